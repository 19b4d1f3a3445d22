namespace Rubblefoot.Game.UI;

/// <summary>Runs the action of the link that is clicked in the label on its node.</summary>
public sealed class SuperLinkPointer : Component, IClickHandler
{
    public Label text { get; private set; } = null!;

    /// <summary>By the link's place in the text, from 0.</summary>
    public Dictionary<int, Action> CallbackDic { get; } = [];

    void IClickHandler.OnPointerClick(PointerEvent pointer) =>
        CallbackDic.GetValueOrDefault(text.LinkAt(pointer.Position, UIManager.GetInstance().UICamera))?.Invoke();

    protected override void OnWake() => text = Node.Require<Label>();
}
