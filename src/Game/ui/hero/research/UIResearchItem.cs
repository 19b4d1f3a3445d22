/*
 * Draws one research into a borrowed set of widgets and reports presses on it with the research's
 * id. The constructor stores its arguments, subscribes and draws the state; DrawLines may follow
 * once the node has been placed, and Release must come before the widgets go to another research.
 * Nothing here redraws an item later, so a change of level needs a new one.
 */
namespace Rubblefoot.Game.UI;

/// <summary>A research as a node of the tree, or as the detail panel's icon. It is drawn when it is made.</summary>
public sealed class UIResearchItem
{
    /// <summary>A child no further than this to one side counts as straight below.</summary>
    private const float StraightTolerance = 1;

    public readonly int TableID;
    public readonly UIResearchItemComponents components;

    private readonly Action<int>? onPress;

    public UIResearchItem(int tableID, UIResearchItemComponents components, Action<int>? onPress = null)
    {
        (TableID, this.components, this.onPress) = (tableID, components, onPress);
        if (onPress is not null)
            components.button.onClick += OnClick;
        Draw();
    }

    private static IStudyCacheData Studies => UIResearchHelper.Studies;

    private bool IsMaxLevel => ResearchProxy.GetInstance().IsMaxLevel(TableID);

    /// <summary>Lets go of the button, which goes on to serve another research.</summary>
    public void Release() => components.button.onClick -= OnClick;

    /// <summary>Connects the node to those of the next row that need it.</summary>
    public void DrawLines(int row)
    {
        if (Studies.GetSonOfID(TableID) is not { } children)
            return;
        var (root, straight, slanted) = IsMaxLevel
            ? (components.RtWhite, components.RtWhiteStraight, components.RtWhiteLines)
            : (components.RtBlack, components.RtBlackStraight, components.RtBlackLines);
        root.Active = true;
        // The next row may be out of view, so its places are worked out by the formula that row
        // uses itself. Each child must stand in that row, or IndexOf gives -1 and the lookup
        // throws.
        var nextRow = Studies.GetIDsByRow(row + 1);
        var positions = UIResearchItemRowLayout.GetPosList((RectNode)components.Node.Parent!, nextRow.Count);
        foreach (var (child, line) in children.Zip(slanted))
        {
            // With a parent 600 wide and three nodes in the next row, the places are 100, 300 and
            // 500. From a node at 300, the child at 100 gives dx 200, so its line is mirrored to
            // the left at width 200; the child at 500 gives -200 and keeps the line's own
            // direction.
            float dx = components.Node.LocalPosition.X - positions[nextRow.IndexOf(child)].X;
            if (MathF.Abs(dx) <= StraightTolerance)
                straight.Active = true;
            else
                (line.Active, line.LocalScale, line.Width) = (true, new Vector3(-MathF.Sign(dx), 1, 1), MathF.Abs(dx));
        }
    }

    private void Draw()
    {
        bool isLocked = UIResearchHelper.IsItemLock(TableID);
        bool isOpen = !isLocked && !IsMaxLevel;
        components.ImageLock.Node.Active = isLocked;
        components.ImageMaxLv.Node.Active = !isLocked && IsMaxLevel;
        components.ImageUnlock.Node.Active = isOpen;
        components.ImageRed.Node.Active = isOpen && UIResearchHelper.CanAffordNext(TableID);
        components.ImageContent.Sprite = UIResearchHelper.GetIcon(TableID);

        var (level, maxLevel) = (ResearchProxy.GetInstance().GetLevel(TableID), Studies.GetMaxLevel(TableID));
        components.TextProgress.Text = $"{level.ToText()}/{maxLevel.ToText()}";
        (components.SliderProgress.Max, components.SliderProgress.Value) = (maxLevel, level);

        List<RectNode> connectors =
        [
            components.RtBlack, components.RtBlackStraight, .. components.RtBlackLines,
            components.RtWhite, components.RtWhiteStraight, .. components.RtWhiteLines,
        ];
        // DrawLines only switches connectors on, so those left from the node's last research must
        // go off first.
        connectors.ForEach(connector => connector.Active = false);
    }

    private void OnClick() => onPress?.Invoke(TableID);
}
