namespace Rubblefoot.Content;

/// <summary>
/// Leaves a damage number unseen if it is born into a crowd, and lifts one that would cover an older one. A late team lands dozens of
/// blows a second, whose numbers would hide the fight and each other, and one blow that strikes several times shows the same number
/// several times over, from one spot. A number rises in the open street: one born under the top bar, the stage's title or a side button
/// starts where its whole rise is clear of them and of a boss's bar, and one that an older number would lift under them is not shown.
/// </summary>
public sealed class NumberCrowd : Component
{
    public const int MostOnScreen = 10;

    private const int MostInOnePlace = 4;

    /// <summary>World units.</summary>
    private const float PlaceRadius = 2;

    private static readonly PerRun<List<Node>> shown = new(() => []);

    public Label text = null!;

    /// <summary>What the middle of the text passes through as it rises, in world units from the number's place.</summary>
    public Rect rise;

    /// <summary>World units kept free around the text, so that outlines never touch.</summary>
    private const float Gap = 0.06f;

    private bool isNew;

    /// <summary>The battle's, kept, since finding it searches the scene.</summary>
    private Camera? camera;

    private Camera? MainCamera => camera ??= Camera.Main;

    protected override void OnEnable() => isNew = true;

    protected override void OnDisable() => shown.Value.Remove(Node);

    // Late, because a number gets its place only after it has been switched on, and rises on tweens that run before.
    protected override void OnLateFrame()
    {
        if (isNew)
        {
            isNew = false;
            text.Enabled = HasRoom() && PlaceInTheOpen();
            if (text.Enabled)
                shown.Value.Add(Node);
        }
        if (text.Enabled)
        {
            StepClear();
            if (MainCamera is { } view && OverBattle.Covered(Extent(), OverBattle.CoversForNumbers(view)))
                Hide();
        }
    }

    /// <summary>Moves the number to where nothing on the screen covers its rise.</summary>
    /// <returns>Whether there is such a place within reach.</returns>
    private bool PlaceInTheOpen()
    {
        if (MainCamera is not { } camera)
            return true;
        Vector2 size = text.TextSize / Sprite.UnitsPerWorldUnit + new Vector2(Gap);
        var path = new Rect(rise.Min + Node.Position.XY - size / 2, rise.Size + size);
        if (OverBattle.Clearing(path, OverBattle.CoversForNumbers(camera), camera.WorldRect.Center.X) is not { } shift)
            return false;
        Node.Position += shift.WithZ(0);
        return true;
    }

    private void Hide()
    {
        text.Enabled = false;
        shown.Value.Remove(Node);
    }

    /// <summary>Moves this number up until its text is clear of every number shown before it. Older numbers never move.</summary>
    private void StepClear()
    {
        var numbers = shown.Value;
        int own = numbers.IndexOf(Node);
        for (int i = 0; i < own; i++)
        {
            if (numbers[i].Get<NumberCrowd>() is not { } older)
                continue;
            var (mine, theirs) = (Extent(), older.Extent());
            // Up, past the older one's top: a number that rises beside another never has to jump across it.
            if (mine.Overlaps(theirs))
                Node.Position += new Vector3(0, theirs.Top - mine.Bottom, 0);
        }
    }

    /// <summary>The text's box in world units, with its share of the gap.</summary>
    private Rect Extent() => Rect.Around(text.Node.Position.XY, text.TextSize / Sprite.UnitsPerWorldUnit + new Vector2(Gap));

    private bool HasRoom()
    {
        int near = 0;
        foreach (var other in shown.Value)
        {
            if (Vector2.Distance(other.Position.XY, Node.Position.XY) < PlaceRadius)
                near++;
        }
        return near < MostInOnePlace && shown.Value.Count < MostOnScreen;
    }
}
