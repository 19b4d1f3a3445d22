/*
 * Plays the animated parts of the in-world HUD on a bare node and checks where they stand at
 * chosen moments. Each test adds components to Root, the parent of the shared label, moves time on
 * with Step or Run, then reads the label and Root. Times add up within a test, so changing one Run
 * shifts every check after it.
 */
namespace Rubblefoot.Tests.Game.Battle;

public class HudMotionTests : WorldTest
{
    private readonly Label label;

    public HudMotionTests() => label = Label.InWorld("label", new Node("root"), 30);

    private Node Root => label.Node.Parent!;

    /// <summary>
    /// A positive total gives a count and a zero total a percentage, neither rounded up: half of 5
    /// is 2.5 and shows 2, while 45.67% shows 45.6%. A value of 3 is capped at 100%.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f, "2/5")]
    [InlineData(0, 0.4567f, "45.6%")]
    [InlineData(0, 3, "100%")]
    public void ASliderWritesItsProgress(int total, float value, string text)
    {
        Root.Add(new HUDSlider { Text = label, TotleNum = total, Value = value });
        Step();
        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void ALoopingPopIgnoresASecondStartAndRepeatsUntilStopped()
    {
        var pop = Root.Add(new PopOutAndFadeAway { m_HoverTime = 0.3f, m_isLoop = true, m_loopTimeSpace = 1 });
        int fades = 0;
        pop.StartTween(() => fades++);
        // Had this start been accepted, its callback would push the count past 100, so the total
        // of 2 also proves it was dropped.
        pop.StartTween(() => fades += 100);
        Run(3.3);
        Assert.Equal((2, 0f), (fades, label.Alpha));
        pop.StopLoop();
        Run(5);
        Assert.Equal((2, Vector3.Zero), (fades, Root.LocalScale));
    }

    [Fact]
    public void AFloatAndAFlutterEndWhereTheyBegan()
    {
        var (bob, flutter) = (Root.Add<FloatUpAndDown>(), Root.Add<FlutterUpAndHide>());
        Step();
        bob.StartFloat();
        bob.StartFloat();
        Run(0.8);
        Assert.Equal(0.5f, Root.Position.Y, 0.01f);
        bob.StopFloat();

        flutter.StartFlutter();
        Run(1);
        Assert.Equal(1, Root.Position.Y, 0.01f);
        Run(0.3);
        Assert.Equal((Vector3.Zero, 0f, 0), (Root.Position, label.Alpha, Tween.LiveCount));
    }

    [Fact]
    public void ASpeechBubbleTypesWrapsAtItsWidthAndCloses()
    {
        label.Wrap = true;
        var bubble = new Node("bubble", Root);
        var speech = Root.Add(new HUD_DialogueText
        {
            txt = "Nobody told me that there would be a giant in the street today",
            maxWidth = 3,
            hoverTime = 1,
            TextComponent = label,
            ContentSizeFitter = label.Node.Add(new FitToContent { Height = true }),
            BgParent = bubble,
            BgSprite = bubble.Add<SpriteRenderer>(),
            PopOutTween = Root.Add(new PopOutAndClose { StartTweenOnStart = false }),
        });
        speech.StartDoText();
        Run(0.5);
        // The sentence has 62 characters, so half a second in it must be partly typed, and a
        // second later complete.
        Assert.InRange(label.Text.Length, 15, 35);
        Run(1);
        Assert.Equal(speech.txt, label.Text);
        // The background is the 3 units of maxWidth plus 0.18 of margin.
        Assert.Equal(3.18f, speech.BgSprite.SlicedSize!.Value.X, 0.01f);
        Run(1.5);
        Assert.Equal(Vector3.Zero, Root.LocalScale);
    }
}
