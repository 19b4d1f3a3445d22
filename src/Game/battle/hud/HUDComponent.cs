namespace Rubblefoot.Game.Battle;

/// <summary>On the root of a HUD template: passes clicks, drags and the frame on to the element's logic.</summary>
public sealed class HUDComponent : Component
{
    public Node[] hudButtons = [];

    public HUDBase? hudView { get; private set; }

    public void BindHUDView(HUDBase? hud) => hudView = hud;

    public void OnButtonClick(Node go) => hudView?.OnClick(go);

    public void OnDrag() => hudView?.OnDrag();

    public void OnEndDrag() => hudView?.OnEndDrag();

    protected override void OnFrame() => hudView?.OnUpdate();
}
