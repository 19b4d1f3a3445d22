/*
 * Checks how queued pointer input turns into presses, releases, clicks and drags, which widget or
 * collider it reaches, and how a sensor reports contacts. The click tests send events at screen
 * positions, step the runtime so that they are handled, and compare the names gathered in Heard.
 * Queue leaves events waiting, so that several can meet one step, while Press, Move, Release and
 * Tap take a step after each event. AssertHeard empties the list, so each check covers only what
 * came since the last one.
 */
namespace Rubblefoot.Tests.Engine.UI;

public class PointerTests : WidgetTest
{
    [Theory]
    [InlineData(InputEvent.Mouse)]
    [InlineData(0)]
    public void QuickClicksAllArrive(int pointer)
    {
        Listen(Panel("button", 0, 0, 100, 100));
        // All 40 events are waiting before the first step, so each press has its release right
        // behind it with no frame between.
        for (int i = 0; i < 20; i++)
        {
            Queue(InputKind.PointerDown, 50, 50, pointer);
            Queue(InputKind.PointerUp, 50, 50, pointer);
        }
        Step(20);
        Assert.Equal(Enumerable.Repeat<string[]>(["down", "up", "click"], 20).SelectMany(names => names), Heard);
    }

    [Fact]
    public void AClickNeedsPressAndReleaseOnTheSameUsableButton()
    {
        // The triggers and the button sit on the parent, while the pictures that take the pointer
        // are its children. Going from 95 to 105 changes the picture under the pointer but not the
        // button.
        var button = Listen(Box("button", 0, 0, 200, 100));
        Panel("left", 0, 0, 100, 100, button.Node);
        Panel("right", 100, 0, 100, 100, button.Node);

        Press(95, 50);
        Run(5);
        Release(105, 50);
        AssertHeard("down", "up", "click");

        // A drag cancels the click, even one that comes back and that nothing takes, but the press lasts.
        Press(50, 50);
        Move(150, 50);
        AssertHeard("down");
        Release(50, 50);
        AssertHeard("up");

        // The button ends at x 200, so this release falls outside it: the up still arrives, the
        // click does not.
        Press(195, 50);
        Release(205, 50);
        AssertHeard("down", "up");

        // Being usable at the release is not enough, since the press came while the button was
        // not. The triggers note down and up either way.
        button.Interactable = false;
        Press(50, 50);
        button.Interactable = true;
        Release(50, 50);
        AssertHeard("down", "up");

        // A group on the root stops taps from clicking the buttons below it, yet a direct call to
        // Click still raises Clicked.
        Root.Add(new WidgetGroup { Interactable = false });
        Tap(50, 50);
        AssertHeard("down", "up");
        button.Click();
        AssertHeard("click");
    }

    [Theory]
    [InlineData("shield")]
    [InlineData("focus")]
    [InlineData("focus while the press is queued")]
    public void AnInterruptionReleasesWithoutAClick(string how)
    {
        Listen(Panel("button", 0, 0, 100, 100));
        Queue(InputKind.PointerDown, 50, 50);
        // Zero steps leave the press in the queue, so the focus goes before the press is handled.
        // The down and the up must be heard even then.
        Step(how.EndsWith("queued") ? 0 : 1);
        Pointers.Enabled = how != "shield";
        Runtime.SetFocus(how == "shield");
        Step();
        AssertHeard("down", "up");

        Pointers.Enabled = true;
        // The interruption has already ended the press, so the player's own release must not bring
        // a second up.
        Release(50, 50);
        AssertHeard();
    }

    [Fact]
    public void ClicksBehindOneThatRaisesTheShieldAreDropped()
    {
        Listen(Panel("button", 0, 0, 100, 100)).Clicked += () => Pointers.Enabled = false;
        for (int i = 0; i < 2; i++)
        {
            Queue(InputKind.PointerDown, 50, 50);
            Queue(InputKind.PointerUp, 50, 50);
        }
        Step();
        // This tap meets the raised shield and is dropped like the queued click; enabling the
        // pointers again brings neither back.
        Tap(50, 50);
        Pointers.Enabled = true;
        Step();
        AssertHeard("down", "up", "click");
    }

    [Fact]
    public void ClicksBehindOneThatHoldsTheInputWaitForItAndComeInOrder()
    {
        var opener = Listen(Panel("opener", 0, 0, 100, 100));
        opener.Clicked += () => Pointers.HoldsInput = true;
        Listen(Panel("ok", 200, 0, 100, 100)).Clicked += () => Heard.Add("ok");
        Queue(InputKind.PointerDown, 50, 50);
        Queue(InputKind.PointerUp, 50, 50);
        Queue(InputKind.PointerDown, 250, 50);
        Queue(InputKind.PointerUp, 250, 50);
        Step();
        Tap(250, 50);
        AssertHeard("down", "up", "click");

        Pointers.HoldsInput = false;
        Step();
        // Both the click queued behind the opener's and the later tap have waited. Each "ok"
        // follows its "click" because Listen subscribed its own note first.
        AssertHeard("down", "up", "click", "ok", "down", "up", "click", "ok");
    }

    [Fact]
    public void AFailingListenerIsLoggedAndTheNextClickWorks()
    {
        Listen(Panel("button", 0, 0, 100, 100)).Clicked += () => throw new InvalidOperationException("broken");
        Tap(50, 50);
        Tap(50, 50);
        AssertHeard("down", "up", "click", "down", "up", "click");
        Assert.Equal(2, TakeErrors().Length);
    }

    [Fact]
    public void TheTopmostWidgetThatTakesThePointerIsHit()
    {
        Panel("back", 0, 0, 400, 400);
        var front = Panel("front", 0, 0, 100, 100);
        Panel("overhang", 50, 0, 200, 100, front);
        front.Require<Picture>().Alpha = 0;
        // A picture with alpha 0 is still hit. The overhang reaches x 250, so it is hit beyond its
        // parent's edge at 100.
        Assert.Equal(("front", "overhang"), (NameAt(10, 10), NameAt(200, 10)));

        // The clipper cuts the overhang off at x 100, so the point at 200 falls through to the
        // back panel.
        front.Add<Clipper>();
        Assert.Equal(("overhang", "back"), (NameAt(60, 10), NameAt(200, 10)));

        front.Require<Picture>().TakesPointer = false;
        Assert.Equal("back", NameAt(10, 10));

        // The picture's own flag left its child hittable; the group's flag covers the child too.
        front.Add(new WidgetGroup { TakesPointer = false });
        Assert.Equal("back", NameAt(60, 10));
    }

    [Fact]
    public void CollidersTakeClicksAndDragsWhereNoWidgetDoes()
    {
        var mine = new Node("Mine camera") { Position = new Vector3(0, 0, -100) };
        mine.Add<Camera>();
        mine.Add<ColliderPicker>();
        new Node("Unseen").Add(new BoxShape { Size = new Vector2(50) });
        var region = new Node("Region") { Position = new Vector3(0, 0, -90) };
        region.Add(new BoxShape { Size = new Vector2(50) });
        var triggers = region.Add<PointerTriggers>();
        triggers.Listen(PointerAction.Click, _ => Heard.Add("click"));
        triggers.Listen(PointerAction.Drag, pointer => Heard.Add($"drag {pointer.Delta.X}"));
        Panel("bar", 0, 0, 1080, 100);

        Tap(500, 50);
        AssertHeard();
        Press(500, 500);
        Release(505, 500);
        // Five units of travel still make a click, while the 100 units below make a drag and no
        // click.
        AssertHeard("click");
        Press(500, 500);
        Move(600, 500);
        Release(600, 500);
        AssertHeard("drag 100");
    }

    [Fact]
    public void ASensorFeelsEachPegOfATurningWheelOnce()
    {
        // The wheel turns about 300, 300 with its pegs 190 away, so north starts under the pointer
        // and east arrives after 90 degrees. A step of 2 degrees moves a peg by about 6.6, less
        // than its width of 20, so no contact is skipped.
        var wheel = Box("wheel", 100, 100, 400, 400);
        Box("north", 190, 380, 20, 20, wheel).Add<ContactArea>();
        Box("east", 380, 190, 20, 20, wheel).Add<ContactArea>();
        Box("pointer", 295, 485, 10, 60).Add(new Sensor { Note = Heard.Add });
        for (; wheel.LocalRotation < 180; wheel.LocalRotation += 2)
            Step();
        AssertHeard("enter north", "exit north", "enter east", "exit east");
    }

    private sealed class Sensor : ContactSensor
    {
        public Action<string> Note = null!;

        protected override void OnContactEnter(ContactArea other) => Note("enter " + other.Node.Name);

        protected override void OnContactExit(ContactArea other) => Note("exit " + other.Node.Name);
    }
}
