/*
 * Feeds hand-built SDL events to a translator and checks where a click lands and which pointer
 * number a finger gets.
 */
using Rubblefoot.Desktop;

namespace Rubblefoot.Tests.Desktop;

public sealed class InputTranslatorTests
{
    private readonly InputTranslator translator = new();

    /// <summary>
    /// Pixel centres map onto a 1080 by 1920 screen with y upwards. In a 1540 by 960 window the
    /// scale is 0.5 and each side bar is 500 wide, so pixel 500 gives 0.5 / 0.5 = 1.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 959, 1, 1)]
    [InlineData(1540, 960, 500, 0, 1, 1919)]
    [InlineData(1080, 2120, 1079, 100, 1079.5f, 1919.5f)]
    public void AClickLandsOnTheLetterboxedScreen(int width, int height, int pixelX, int pixelY, float x, float y)
    {
        var click = new SdlEvent { Type = SdlEventType.MouseButtonDown, Button = Sdl.LeftButton, MouseX = pixelX, MouseY = pixelY };
        Assert.Equal(new InputEvent(InputKind.PointerDown, new Vector2(x, y)), translator.Translate(click, width, height));
    }

    [Fact]
    public void FingersGetTheLowestFreeIdAndDoNotAlsoClickAsAMouse()
    {
        Assert.Equal(0, Finger(SdlEventType.FingerDown, 9001));
        Assert.Equal(1, Finger(SdlEventType.FingerDown, 77));
        // Lifting still reports 0 but frees it, so 9001's later motion gives null and finger 5
        // takes 0.
        Assert.Equal(0, Finger(SdlEventType.FingerUp, 9001));
        Assert.Null(Finger(SdlEventType.FingerMotion, 9001));
        Assert.Equal(1, Finger(SdlEventType.FingerMotion, 77));
        Assert.Equal(0, Finger(SdlEventType.FingerDown, 5));

        var echo = new SdlEvent { Type = SdlEventType.MouseButtonDown, Button = Sdl.LeftButton, MouseId = Sdl.TouchMouseId };
        Assert.Null(translator.Translate(echo, 540, 960));

        int? Finger(SdlEventType type, long id) => translator.Translate(new SdlEvent { Type = type, FingerId = id }, 540, 960)?.Pointer;
    }
}
