using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Game.UI.Widgets;

/// <summary>The one gather that placing a notice asks of, against a hit test of its own at every point.</summary>
public sealed class HitAreasTests() : GameTest(new() { Save = SampleSaves.MidGame })
{
    /// <summary>Units between the points tried: finer than the smallest button.</summary>
    private const int Step = 30;

    [Theory]
    [InlineData(null)]
    [InlineData("UIDailyTaskView")]
    [InlineData("UIMailView")]
    [InlineData("UIShopView")]
    public void TheGatheredAreasFindWhatAHitTestFinds(string? view)
    {
        Game.EnterGame();
        if (view is not null)
            Game.OpenView(view);
        Game.Run(1);

        var areas = new HitAreas().Gather();
        List<Hit> hits = [];
        int pointsOnWidgets = 0;
        // Off the whole units on which rectangles end, where the two ways of rounding might part.
        for (float x = Step / 2 + 0.37f; x < Screen.Width; x += Step)
        {
            for (float y = Step / 2 + 0.37f; y < Screen.Height; y += Step)
            {
                var point = new Vector2(x, y);
                HitTest.All(point, hits);
                // Colliders come after the widgets, and are none.
                var expected = hits.Select(hit => hit.Node).FirstOrDefault(node => node.Get<Widget>() is { TakesPointer: true });
                Assert.True(expected == areas.Top(point), $"At {point} a hit test finds {expected?.Path}, the areas {areas.Top(point)?.Path}");
                pointsOnWidgets += expected is null ? 0 : 1;
            }
        }
        Assert.True(pointsOnWidgets > 1000, $"only {pointsOnWidgets} points fell on widgets");
    }
}
