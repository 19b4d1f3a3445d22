/*
 * Drives the loading bar from a timer that restarts at each opening. Progress messages write to
 * the same slider but leave the timer's value alone, so the next update overwrites them until the
 * timer reaches 1. The listener is added on opening and removed on closing.
 */
namespace Rubblefoot.Game.UI;

/// <summary>Shown while the tables load. Its bar fills at a fixed pace, whatever the loading does.</summary>
public sealed class UILoadingView : UIBaseView
{
    private const float FillPerSecond = 0.3f;
    private const float LeastShown = 0.02f;

    private Slider m_slider = null!;
    private float _value;

    public override void UpdateFunction(float deltaTime)
    {
        // From 0 the bar takes about 3.3 seconds; a first step of 0.005 is raised to 0.02.
        if (_value < 1)
            m_slider.Value = _value = Math.Clamp(_value + FillPerSecond * deltaTime, LeastShown, 1);
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        m_slider = go.Find("Panel/Image/slider")!.Require<Slider>();
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        GameNotifycation.GetInstance().AddEventListener<float>(ENUM_MSG_TYPE.MSG_UI_LOADING_PROGRESS, OnLoadingProgressChanged);
        _value = 0;
    }

    protected override void OnCloseFunction() =>
        GameNotifycation.GetInstance().RemoveEventListener<float>(ENUM_MSG_TYPE.MSG_UI_LOADING_PROGRESS, OnLoadingProgressChanged);

    private void OnLoadingProgressChanged(float progress) => m_slider.Value = progress;
}
