namespace Rubblefoot.Game.UI;

/// <summary>Fits a picture inside a box, keeping its proportions.</summary>
public static class ImageSizeHelper
{
    public static void SetImageSize(Picture? image, Vector2 givenSize)
    {
        image?.SetNativeSize();
        image?.RectNode.Size *= GetScaleRatio(image.RectNode.Size, givenSize);
    }

    public static float GetScaleRatio(Vector2 sourceSize, Vector2 givenSize) => MathF.Min(givenSize.X / sourceSize.X, givenSize.Y / sourceSize.Y);
}
