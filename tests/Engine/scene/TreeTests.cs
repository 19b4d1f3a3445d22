/*
 * Exercises the scene tree: copying, reparenting, anchoring and drawing of nodes. Each test builds
 * its own small tree, and constructing a node is enough to make it take part, since the camera
 * test keeps no reference to its sprites and Runtime.Draw still finds them. Holder and Link carry
 * node references in several shapes, so that one copy shows which of them are redirected.
 */
namespace Rubblefoot.Tests.Engine;

public class TreeTests : EngineTest
{
    [Fact]
    public void ACloneRemapsReferencesIntoItsOwnSubtreeAndKeepsThoseOutside()
    {
        var outside = new Node("outside");
        var template = new Template("card", () =>
        {
            var root = new Node("root");
            var hidden = new Node("hidden", root) { Active = false };
            root.Add(new Holder { One = hidden, Many = { hidden, outside }, Pair = new Link { To = hidden }, Show = () => hidden.Active = true });
            return root;
        });
        // One is set, yet SeenAtWake is null: OnWake has not run on the template's own tree.
        Assert.Null(template.Root.Require<Holder>().SeenAtWake);

        var copy = template.Instantiate();
        var (holder, hidden) = (copy.Require<Holder>(), copy.Find("hidden")!);
        // SeenAtWake already names the copy's node, so references are redirected before OnWake
        // runs.
        Assert.Equal([hidden, hidden, hidden, hidden, outside], [holder.SeenAtWake, holder.One, holder.Pair.To, .. holder.Many]);

        // The lambda captured the template's node, but the copy's lambda must act on the copy's
        // node.
        holder.Show!();
        Assert.True(hidden.Active);
        Assert.False(template.Root.Find("hidden")!.Active);
    }

    [Fact]
    public void ReparentingKeepsWorldOrLocalValuesUnderAMirroredParent()
    {
        var parent = new Node("parent") { Position = new(10, 0, 5), LocalScale = new(-2, 2, 1) };
        var child = new Node("child") { Position = new(12, 2, 0), Rotation = 30 };

        child.SetParent(parent, keepWorld: true);
        Assert.Equal((new Vector3(12, 2, 0), 30f, Vector3.One), (child.Position, child.Rotation, child.WorldScale));
        // World minus parent position, divided by parent scale: (12 - 10) / -2 = -1, (2 - 0) / 2 =
        // 1, (0 - 5) / 1 = -5.
        Assert.Equal(new Vector3(-1, 1, -5), child.LocalPosition);

        child.SetParent(null, keepWorld: false);
        Assert.Equal(new Vector3(-1, 1, -5), child.Position);
    }

    [Fact]
    public void ARectangleFollowsItsAnchors()
    {
        var parent = new RectNode("parent") { Size = new(200, 100), Active = false };
        var bar = new RectNode("bar", parent) { AnchorMin = new(0, 1), AnchorMax = new(1, 1) };
        bar.SetOffsets(new(10, -30), new(-10, 0));

        parent.Size = new(400, 200);
        // The parent now spans -200 to 200 and -100 to 100. Insets of 10 leave 380 of its width,
        // and the strip hangs 30 down from the top edge at 100.
        Assert.Equal(new Rect(-190, 70, 380, 30), bar.WorldCorners.Bounds);
        Assert.Equal(bar.WorldCorners, bar.Clone(parent).WorldCorners);
    }

    [Fact]
    public void ACameraDrawsOnlyBetweenItsPlanesInSortingOrder()
    {
        var camera = new Node("camera") { Position = new(0, 0, -10) }.Add(new Camera { Size = 6, Viewport = new(0, 0.4f, 1, 0.6f) });
        foreach (var (name, z, order) in new[] { ("front", 0, 1), ("near", -10, 0), ("far", 0, 0), ("mine", -90, 0) })
        {
            var sprite = new Sprite { Name = name, Sheet = "", Bounds = new(0, 0, 96, 96) };
            new Node(name) { Position = new(0, 0, z) }.Add(new SpriteRenderer { Sprite = sprite, Order = order });
        }

        var list = new DrawList();
        Runtime.Draw(list);
        // Order decides first, then the farther sprite is drawn earlier. A sprite level with the
        // camera is drawn; "mine", 80 units behind it, is not.
        Assert.Equal(["far", "near", "front"], list.Commands.ToArray().Select(command => command.Sprite!.Name));
        // The viewport covers y 768 to 1920 of a 1080 by 1920 screen, so its centre is (540,
        // 1344). Its 1152 pixels show 12 units, 96 each, hence x = 540 + 96.
        Assert.True(Vector3.Distance(new(636, 1344, 10), camera.WorldToScreen(Vector3.UnitX)) < 0.01f);
    }

    [Setting]
    private sealed class Link
    {
        public Node? To;
    }

    private sealed class Holder : Component
    {
        public Node? One;
        public Link Pair = new();

        public List<Node> Many { get; } = [];
        public Action? Show { get; set; }
        public Node? SeenAtWake { get; private set; }

        protected override void OnWake() => SeenAtWake = One;
    }
}
