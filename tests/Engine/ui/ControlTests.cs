/*
 * Drives buttons, toggles, sliders, lists, dropdowns and text fields with pointer, wheel and key
 * events, and checks what they report. Listeners write into Heard, and AssertHeard compares its
 * entries since the previous check, so the order of the steps within a test matters. Widgets
 * overlap on purpose in several tests, to show which of them gets an event.
 */
namespace Rubblefoot.Tests.Engine.UI;

public class ControlTests : WidgetTest
{
    [Fact]
    public void ACloneKeepsTheLayoutsActionsButNotTheListeners()
    {
        var popup = Panel("popup", 0, 0, 100, 100);
        Listen(popup).LayoutAction = () => popup.Active = false;
        popup.Require<PointerTriggers>().AddLayoutAction(PointerAction.Down, _ => popup.Name = "pressed");
        var copy = popup.Clone(Root);

        // The copy lies over the popup as the later sibling, so it takes the tap. Its layout
        // actions must change the copy, although their lambdas captured the popup.
        Tap(50, 50);
        Assert.Equal((true, "popup", false, "pressed"), (popup.Active, popup.Name, copy.Active, copy.Name));
        // The listeners were added to the popup and are not copied, so nothing is heard.
        AssertHeard();
    }

    [Fact]
    public void AGroupSwitchesTheOldToggleOffBeforeTheNewOneReports()
    {
        var group = Root.Add<ToggleGroup>();
        Toggle a = Tab("a", 0), b = Tab("b", 100);
        // The group has to work for an inactive toggle too, as on a tab page that is hidden.
        b.Node.Active = false;

        Tap(50, 50);
        // Without AllowAllOff a tap on the toggle that is on does nothing, and setting the value
        // it already has reports nothing.
        Tap(50, 50);
        a.IsOn = true;
        AssertHeard("a True");
        b.IsOn = true;
        AssertHeard("a False", "b True");
        // SetAllOff works even though taps may not yet switch the last toggle off.
        group.SetAllOff();
        AssertHeard("b False");

        group.AllowAllOff = true;
        Tap(50, 50);
        Tap(50, 50);
        AssertHeard("a True", "a False");

        Toggle Tab(string name, float x)
        {
            var toggle = Panel(name, x, 0, 100, 100).Add(new Toggle { Group = group });
            toggle.Changed += on => Heard.Add($"{name} {on}");
            return toggle;
        }
    }

    [Fact]
    public void ASliderFollowsThePointerAndAsABarLetsItPass()
    {
        var card = Listen(Box("card", 0, 0, 400, 100)).Node;
        var track = Panel("track", 0, 0, 400, 100, card);
        var slider = track.Add(new Slider { Max = 10, WholeNumbers = true, Fill = new RectNode("fill", track).FillParent() });
        slider.Changed += value => Heard.Add($"{value}");

        Press(85, 50);
        // 85 / 400 * 10 = 2.125, rounded to 2, and 2 / 10 of 400 is 80.
        Assert.Equal(80, slider.Fill!.Width, 0.01f);
        Move(900, 50);
        Release(900, 50);
        slider.Value = 99;
        // The drag to 900 is clamped to 10. Setting 99 is clamped to the same value and so reports
        // nothing. The card beneath has heard nothing either.
        AssertHeard("2", "10");

        // A slider that is not interactable serves as a progress bar, and the pointer reaches the
        // card behind it.
        slider.Interactable = false;
        Tap(85, 50);
        AssertHeard("down", "up", "click");
    }

    [Fact]
    public void DraggingAListCancelsTheClickAndTheListCoastsOn()
    {
        var list = List();
        Listen(Panel("row", 0, 900, 200, 100, list.Content));
        Press(50, 150);
        Move(50, 190);
        Move(50, 230);
        Release(50, 230);
        AssertHeard("down", "up");

        Run(5);
        // The drag moved the content 80 units, so at least 150 proves that it coasted on. 800 is
        // the end of its range.
        Assert.InRange(list.Content.AnchoredPosition.Y, 150, 800);
        Assert.Equal(0, list.Content.AnchoredPosition.X);
    }

    [Fact]
    public void APressOnACoastingListStopsItUnderThePointerSoThatTheTapClicks()
    {
        var list = List();
        Listen(Panel("row", 0, 0, 200, 1000, list.Content));
        Press(50, 150);
        Move(50, 190);
        Move(50, 230);
        Release(50, 230);
        // One frame lets the list start coasting before it is pressed again.
        Step();
        float coasting = list.Content.AnchoredPosition.Y;
        AssertHeard("down", "up");

        Tap(50, 150);
        Run(1);
        // The press has to stop the list. If it coasted on, the content would move well over 20
        // units within this second.
        Assert.Equal(coasting, list.Content.AnchoredPosition.Y, 20f);
        AssertHeard("down", "up", "click");
    }

    [Fact]
    public void AListSpringsBackFromPastItsEnd()
    {
        var list = List();
        Press(50, 190);
        Move(50, 0);
        // The pointer pulls 190 units past the top, but the content follows by at most 67: the
        // pull is resisted, not blocked.
        Assert.InRange(list.Content.AnchoredPosition.Y, -67, -10);
        Release(50, 0);
        Run(1);
        // VerticalPosition is 1 at the top and 0 at the bottom.
        Assert.Equal(1, list.VerticalPosition, 0.0001f);
    }

    [Fact]
    public void TheWheelObeysTheAxisSwitchButCodeNeedNot()
    {
        var list = List();
        var wheel = new InputEvent(InputKind.Wheel, new Vector2(50), Scroll: new Vector2(0, -1));
        list.Changed += position => Heard.Add($"{MathF.Round(position.Y * 100)}");

        Send(wheel);
        list.Vertical = false;
        Send(wheel);
        list.VerticalPosition = 0;
        Run(1);
        // One notch moves 120 of the 800 units, leaving 0.85. With Vertical off the second notch
        // is ignored, while setting the position in code still works.
        AssertHeard("85", "0");
        Assert.Equal(800, list.Content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void ADropdownOpensAboveLaterWidgetsAndClosesOnAChoiceOrBesideIt()
    {
        var node = Panel("dropdown", 0, 300, 200, 50);
        var list = Box("list", 0, -200, 200, 200, node);
        list.Add(new StackLayout { Axis = Axis.Vertical });
        var item = Panel("item", 0, 0, 200, 50, list).Add<Button>();
        // The item is a pattern for the options, so it stays inactive itself.
        item.Node.Active = false;
        var dropdown = node.Add(new Dropdown { Caption = node.Add<Label>(), List = list, ItemTemplate = item, Options = ["red", "green"] });
        dropdown.Changed += index => Heard.Add($"chose {index}");
        // This panel covers the area where the list opens and would take its taps if the list did
        // not open above it.
        Listen(Panel("later", 0, 0, 600, 300));

        Tap(50, 320);
        // A tap beside the open list closes it and goes no further, as the panel under it hears
        // nothing.
        Tap(500, 50);
        Assert.False(list.Active);
        Tap(50, 320);
        // The list's top is at 300 and items are 50 high, so 220 falls on the second, index 1.
        Tap(50, 220);
        AssertHeard("chose 1");
        Assert.Equal(("green", false), (dropdown.Caption.Text, list.Active));
    }

    [Fact]
    public void AFieldIsEditedAtItsCaretOnlyWhileSelected()
    {
        var node = Panel("field", 0, 0, 400, 50);
        var field = node.Add(new TextField { Display = Box("text", 0, 0, 400, 50, node).Add(new Label { FontSize = 20 }), Text = "ac" });
        Send(new InputEvent(InputKind.Text, Text: "lost"));

        Queue(InputKind.PointerDown, 11, 20);
        Queue(InputKind.PointerUp, 11, 20);
        Send(new InputEvent(InputKind.Text, Text: "b\r\n𠮷"));
        Step();
        // The tap put the caret between a and c. The line break became a single space, since the
        // field has one line.
        Assert.Equal("ab 𠮷c", field.Display.Text);

        // Backspace removes 𠮷 whole, although it takes two chars. After Home, Backspace has
        // nothing to remove and Delete takes the a.
        foreach (var key in (EditKey[])[EditKey.Backspace, EditKey.Home, EditKey.Backspace, EditKey.Delete])
            Send(new InputEvent(InputKind.Key, Key: key));
        Tap(900, 900);
        Send(new InputEvent(InputKind.Text, Text: "lost"));
        Assert.Equal("b c", field.Text);
    }

    /// <summary>1000 units of content, at its top, in a view of 200.</summary>
    private ScrollView List()
    {
        var view = Panel("view", 0, 0, 200, 200);
        // With anchors and pivot at the top left, the anchored position is 0 at the top and grows
        // to 1000 - 200 = 800 at the bottom.
        var content = new RectNode("content", view) { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.UnitY, Pivot = Vector2.UnitY };
        content.Size = new Vector2(200, 1000);
        return view.Add(new ScrollView { Content = content });
    }
}
