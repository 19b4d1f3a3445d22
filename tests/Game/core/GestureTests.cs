/*
 * Drives the gesture recogniser with simulated fingers on a large pad and checks which gestures it
 * reports. The constructor hooks every gesture to the Heard list, the tests press, move and
 * release at given points, and AssertHeard compares the list and empties it for the next stretch.
 * Time matters too, since Run decides between click, double click and long press.
 */
using Gesture;
using Rubblefoot.Tests.Engine.UI;

namespace Rubblefoot.Tests.Game.Core;

public class GestureTests : WidgetTest
{
    private readonly RectNode pad;

    public GestureTests()
    {
        Pointers.Node.Add(new CustomInputModule { pinchThreshold = 50 });
        pad = Panel("pad", 0, 0, 1000, 1000);
        pad.Add<GestureDispatcher>();
        // The events are static, so these handlers also hear dispatchers that a test adds later.
        GestureDispatcher.onClick += (_, _) => Heard.Add("click");
        GestureDispatcher.onDoubleClick += (_, _) => Heard.Add("double");
        GestureDispatcher.onLongPress += (_, _) => Heard.Add("long");
        GestureDispatcher.onDrag += (_, _, delta) => Heard.Add($"drag {delta.X}");
        GestureDispatcher.onDragEnd += (_, _) => Heard.Add("drag end");
        GestureDispatcher.onBeginPinch += distance => Heard.Add($"begin {distance}");
        GestureDispatcher.onPinch += distance => Heard.Add($"pinch {distance}");
        GestureDispatcher.onEndPinch += distance => Heard.Add($"end {distance}");
    }

    [Fact]
    public void QuickClicksPairUp()
    {
        for (int i = 0; i < 3; i++)
        {
            Tap(50, 50);
            Run(0.1);
        }
        Run(0.5);
        Tap(50, 50);
        // The second click completes a pair and uses it up, so the third doesn't form another
        // double with it. The fourth comes too late to pair with the third.
        AssertHeard("click", "click", "double", "click", "click");
    }

    [Fact]
    public void ALongPressOrADragTakesThePlaceOfTheClick()
    {
        Press(50, 50);
        Run(0.95);
        AssertHeard();
        Run(0.1);
        Release(50, 50);
        // The long press falls between 0.95 and 1.05 seconds, and the release after it adds no
        // click.
        AssertHeard("long");

        Press(50, 50);
        Move(150, 50);
        Run(2);
        Release(150, 50);
        // Two seconds of holding still after a move give a single zero drag and no long press.
        AssertHeard("drag 100", "drag 0", "drag end");
    }

    [Fact]
    public void TwoFingersPinchOnlyPastTheThresholdAndNeitherDragNorClick()
    {
        Press(100, 50, 0);
        Press(200, 50, 1);
        // The fingers start 100 apart. This move makes it 130, a change of 30 and under the
        // threshold of 50; the next makes it 160, a change of 60, and starts the pinch.
        Move(70, 50, 0);
        AssertHeard();
        Move(230, 50, 1);
        AssertHeard("begin 160", "pinch 160");
        Release(230, 50, 1);
        Release(70, 50, 0);
        AssertHeard("end 160");
    }

    [Fact]
    public void FingersOnDifferentTargetsDoNotPinch()
    {
        Panel("other", 0, 1000, 1000, 500).Add<GestureDispatcher>();
        Press(100, 900, 0);
        Press(100, 1100, 1);
        // The gap grows from 200 to about 510, far past the threshold, but the fingers rest on
        // different dispatchers, so the move counts as a drag.
        Move(200, 1400, 1);
        AssertHeard("drag 100");
    }

    [Fact]
    public void AFingerLiftedDuringAPinchLetsGoOfItsButton()
    {
        Listen(Panel("button", 0, 1200, 100, 100));
        Press(50, 1250, 2);
        Press(100, 50, 0);
        Press(200, 50, 1);
        Release(50, 1250, 2);
        AssertHeard("down", "up");
    }

    [Fact]
    public void ThePressNamesTheLowestThingBehindThePadEvenAfterItWasHiddenInMidPress()
    {
        Panel("low", 0, 0, 100, 100);
        Panel("high", 0, 40, 100, 100);
        // The pad has to lie on top to receive the press. Both panels cover the point (50, 50),
        // and the one lower in sibling order is named; only "high" covers (50, 120).
        pad.MakeLastSibling();
        GestureDispatcher.onDown += (node, _) => Heard.Add($"down on {node}");

        Press(50, 50);
        pad.Active = false;
        Release(50, 50);
        pad.Active = true;
        Press(50, 120);
        AssertHeard("down on low", "down on high");
    }
}
