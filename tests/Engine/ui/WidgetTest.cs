/*
 * Builds the camera, canvas and pointer system that widget tests share, with short ways to make
 * widgets, feed input and check results. Boxes hang under Root unless a parent is given, and
 * buttons made by Listen write to the common Heard list. Input goes through the runtime's queue
 * and takes effect in a step: Send takes that step itself, Queue leaves it to the caller.
 */
namespace Rubblefoot.Tests.Engine.UI;

/// <summary>A canvas that fills the screen, so that a rectangle's numbers are screen positions, and a player to work it.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest()
    {
        Camera = new Node("Camera").Add(new Camera { Depth = 10 });
        Root = new RectNode("Canvas");
        Root.Add(new Canvas { Camera = Camera });
        Root.Add<CanvasScaler>();
        Pointers = new Node("Pointers").Add<PointerSystem>();
    }

    protected Camera Camera { get; }
    protected RectNode Root { get; }
    protected PointerSystem Pointers { get; }
    protected List<string> Heard { get; } = [];

    /// <summary>A rectangle measured from its parent's lower left.</summary>
    protected RectNode Box(string name, float x, float y, float width, float height, Node? parent = null)
    {
        // With both anchors at the parent's lower left corner, the offsets are plain corner
        // positions: x 190 and width 20 span 190 to 210, whatever the parent's size.
        var node = new RectNode(name, parent ?? Root) { AnchorMin = default, AnchorMax = default };
        node.SetOffsets(new Vector2(x, y), new Vector2(x + width, y + height));
        return node;
    }

    protected RectNode Panel(string name, float x, float y, float width, float height, Node? parent = null) =>
        Box(name, x, y, width, height, parent).Add<Picture>().RectNode;

    /// <summary>Makes the node a button that notes its presses, releases and clicks.</summary>
    protected Button Listen(Node node)
    {
        var triggers = node.Add<PointerTriggers>();
        triggers.Listen(PointerAction.Down, _ => Heard.Add("down"));
        triggers.Listen(PointerAction.Up, _ => Heard.Add("up"));
        var button = node.Add<Button>();
        // This is the first handler on Clicked, so one that a test adds later runs after the note,
        // and the note stands even if that one throws.
        button.Clicked += () => Heard.Add("click");
        return button;
    }

    protected void Queue(InputKind kind, float x, float y, int pointer = InputEvent.Mouse) =>
        Runtime.Input.Enqueue(new InputEvent(kind, new Vector2(x, y), pointer));

    protected void Press(float x, float y, int pointer = InputEvent.Mouse) => Send(new(InputKind.PointerDown, new(x, y), pointer));

    protected void Move(float x, float y, int pointer = InputEvent.Mouse) => Send(new(InputKind.PointerMove, new(x, y), pointer));

    protected void Release(float x, float y, int pointer = InputEvent.Mouse) => Send(new(InputKind.PointerUp, new(x, y), pointer));

    protected void Tap(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    protected void Send(InputEvent input)
    {
        Runtime.Input.Enqueue(input);
        Step();
    }

    /// <summary>
    /// The names must match in full and in order. The list is emptied only after a match, ready for
    /// the next stage of a test.
    /// </summary>
    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }

    protected DrawCommand[] Draw()
    {
        var list = new DrawList();
        Runtime.Draw(list);
        return list.Commands.ToArray();
    }

    /// <summary>
    /// Removes small float errors so that rectangles can be compared exactly. MathF.Round takes
    /// halves to the even number, so 2.5 becomes 2.
    /// </summary>
    protected static Rect Rounded(Rect rect) =>
        new(MathF.Round(rect.X), MathF.Round(rect.Y), MathF.Round(rect.Width), MathF.Round(rect.Height));

    /// <summary>
    /// Null when nothing takes the pointer at this point.
    /// </summary>
    protected static string? NameAt(float x, float y) => HitTest.Top(new Vector2(x, y))?.Node.Name;
}
