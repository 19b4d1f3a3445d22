using Rubblefoot.Harness;
using Rubblefoot.Playtest;

namespace Rubblefoot.Tests.Game.UI;

/// <summary>
/// In every list of the game, a press on a row that has just come into the pressed place, as when the row above it is taken, does nothing
/// until the player has seen it there at rest, even when they press row after row on one spot; a press after that acts.
/// </summary>
public sealed class MovedRowTests : GameTest
{
    /// <summary>The screens with a list, which the tour reaches.</summary>
    private static readonly string[] Screens =
    [
        "UIMainView", "UIRoleInfoView", "UIEquipmentView", "UIIntensifyView", "UISummonResultView", "UIPropMergeView", "UIPartnerView",
        "UIIllustrationView", "UISkillmentView", "UIDungeonView", "UIMailView", "UIChangeFailedView", "UIDailyTaskView", "UIResearchView",
        "UIOnHookAwardView", "UIDocumentView", "UITestView", "UITestLocalizationTextView",
    ];

    public static TheoryData<string> Lists => new(Screens);

    /// <summary>
    /// Presses that a person makes on one spot without looking again, each as when it begins in seconds from when the row came to rest and
    /// how long it is held, as seen played by hand: two taps within half a second, quick taps 0.4 s apart after the one that moved the
    /// row, and a steady beat of 0.62 s from press to press, held 0.09 s, whose first press moved the row at its release.
    /// </summary>
    private static readonly (string Name, (double After, double Held)[] Presses)[] Rhythms =
    [
        ("two taps", [(0, 0), (0.45, 0)]),
        ("quick taps", [(0.35, 0), (0.75, 0)]),
        ("a steady beat", [(0.53, 0.09), (1.15, 0.09), (1.77, 0.09)]),
    ];

    [Fact]
    public void EveryScreenWithAListIsTried()
    {
        Game.RunToLogin();
        var holder = new RectNode("Holder");
        var withLists = UIManager.GetInstance().m_allUIViewsDic.Values.Select(view => view.GetType().Name).Where(name =>
            Assets.Load<Template>(name)?.Instantiate(holder).GetBelow<ScrollView>() is not null);
        Assert.Equal(Screens.Order(), withLists.Order());
        holder.Destroy();
    }

    [Theory]
    [MemberData(nameof(Lists))]
    public void APressOnARowThatJustCameIntoItsPlaceDoesNothing(string view)
    {
        var stop = Tour.LegStops().FirstOrDefault(stop => stop.Name == view) ?? new TourStop(view, game => game.OpenView(view));
        StartOver(() => new GameSetup { Save = SampleSaves.Named(stop.Save), Debug = stop.Debug, Tutorial = stop.Tutorial });
        Tour.Walk(Game, stop);
        Game.Run(1);

        var lists = UIManager.GetInstance().GetPanelView(view)!.UIPanelGameObject.GetAllBelow<ScrollView>().Where(list => list.IsRunning).ToList();
        Assert.NotEmpty(lists);
        foreach (var list in lists)
        {
            if (FirstPressableRow(list) is not var (row, button))
            {
                Assert.DoesNotContain(list.Content.Children, child => child.Active && child.GetAllBelow<Button>().Any(IsPressable));
                continue;
            }
            Vector2 spot = button.ScreenCenter;
            var occupant = row;
            foreach (var (name, presses) in Rhythms)
            {
                int clicks = 0;

                // A row like it comes into its place: before it where the list lays its rows out, else over it.
                var newcomer = occupant.Clone(list.Content);
                foreach (var control in newcomer.GetAllBelow<Button>())
                {
                    control.ClearListeners();
                    control.Clicked += () => clicks++;
                }
                if (list.Content.Get<ChildLayout>() is not null)
                    newcomer.SiblingIndex = occupant.SiblingIndex;
                occupant = newcomer;
                Game.Step();

                double at = 0;
                foreach (var (after, held) in presses)
                {
                    Game.Run(after - at);
                    Game.Hold(spot, held);
                    at = after + held;
                }
                Assert.True(clicks == 0, $"{list.Node.Path}: {name} on the row that had just come in acted.");

                Game.Run(ScrollView.MovedRowSeconds);
                Game.Tap(spot);
                Assert.True(clicks == 1, $"{list.Node.Path}: a press on the row at rest after {name} did nothing.");
            }
            UIManager.GetInstance().CloseAllWithoutSome([view]);
            Game.Run(1);
        }
    }

    /// <summary>The first row on show, in the order of the list, with a button that a press at its middle would reach.</summary>
    private static (Node Row, RectNode Button)? FirstPressableRow(ScrollView list)
    {
        Layout.Flush();
        foreach (var row in list.Content.Children.Where(child => child.Active))
        {
            if (row.GetAllBelow<Button>().FirstOrDefault(IsPressable) is { } button)
                return (row, (RectNode)button.Node);
        }
        return null;
    }

    private static bool IsPressable(Button button) => button.IsRunning && button.Interactable && button.Node is RectNode node
        && HitTest.Top(node.ScreenCenter)?.Node.IsWithin(node) == true;
}
