using Rubblefoot.Content;
using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Game.Battle.Levels;

public sealed class LateFightTests() : GameTest(new() { Save = SampleSaves.Late })
{
    [Fact]
    public void DamageNumbersKeepComingButNeverFloodTheFight()
    {
        Game.EnterGame();
        List<int> counts = [];
        for (int sample = 0; sample < 40; sample++)
        {
            Game.Run(0.25);
            counts.Add(Scene.Current.Roots.SelectMany(root => root.GetAllBelow<NumberCrowd>())
                .Count(number => number.IsRunning && number.text.Enabled));
        }

        Assert.InRange(counts.Max(), 5, NumberCrowd.MostOnScreen);
        Assert.Contains(counts[^10..], count => count > 0);
    }
}
