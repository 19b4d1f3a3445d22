namespace UIFramework;

/// <summary>Passes the end of a clip on to the screen and to whoever else waits for it.</summary>
public sealed class AnimationEventListener : Component, IClipListener
{
    public Action? OnAnimationDoneCB;
    public Action<string>? OnCustomAnimationDoneCB;

    private UIBaseView? view;

    public void Init(UIBaseView view) => this.view = view;

    public void OnAnimationDone()
    {
        view?.OnPlayAnimationDone();
        OnAnimationDoneCB?.Invoke();
    }

    public void OnCustomAnimationDone(string parameter)
    {
        view?.OnCustomAnimationDone();
        OnCustomAnimationDoneCB?.Invoke(parameter);
    }

    void IClipListener.OnClipEnd(string? text)
    {
        if (text is null)
            OnAnimationDone();
        else
            OnCustomAnimationDone(text);
    }
}
