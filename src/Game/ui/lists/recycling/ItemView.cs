namespace Rubblefoot.Game.UI;

/// <summary>The simplest binder for a recycling list's item: it shows its index, and logs it when clicked in a debug run.</summary>
public sealed class ItemView
{
    private int index;

    public void Refresh(Node go, int index)
    {
        this.index = index;
        go.Find("ItemText_Level")!.Require<Label>().Text = index.ToText();
        var button = go.Find("SilverItem/Button")!.Require<Button>();
        button.ClearListeners();
        new SoundButton(button).onClick += OnClick;
    }

    /// <summary>There is nothing to let go of: the node's next binder clears its click actions.</summary>
    public void Hide() { }

    private void OnClick()
    {
        if (GameConstants.DEBUG_MODEL)
            Log.Info(index.ToText());
    }
}
