namespace Rubblefoot.Game.UI;

/// <summary>The two bars over the mine. Everything between them lets taps through to the map.</summary>
public sealed class UIMiningView : UIBaseView<UIMiningComponents>
{
    private const int PickaxeSlot = 1;

    private UIMiningTopView top = null!;
    private UIMiningBottomView bottom = null!;

    public override void UpdateFunction(float deltaTime)
    {
        base.UpdateFunction(deltaTime);
        top.UpdateMap();
        bottom.RefreshLeftTime();
    }

    protected override void OnCtorFunction() => Present<UIBasePresenter>();

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        bottom = new UIMiningBottomView(m_components.GoBottom);
        top = new UIMiningTopView(m_components.GoTop);
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        base.OnOpenFunction(args);
        top.RefreshShow();
        bottom.SetIndex(PickaxeSlot);

        // The first map's time starts when the player first sees it.
        var mine = MiningProxy.GetInstance();
        if (!mine.HasBeganMining)
        {
            mine.HasBeganMining = true;
            mine.RefreshStamp = TimeHelper.GetTimeStamp(false);
        }
    }
}
