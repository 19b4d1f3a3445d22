/*
 * Checks drawing at two levels: VectorArt, which turns SVG symbols into bitmaps, and
 * PolygonClipper, which cuts textured quads. Some tests render the shipped art; others build a
 * tiny art folder through Render, which writes a palette and a sheet around the given body and
 * draws the symbol "subject". That symbol's view is 20 units wide and drawn 20 pixels wide, so
 * pixel x shows the unit from x - 10.
 */
using System.Xml.Linq;
using Rubblefoot.Desktop;
using Rubblefoot.Tests.Engine;
using SkiaSharp;

namespace Rubblefoot.Tests.Desktop;

public sealed class DrawingTests : EngineTest
{
    private readonly DirectoryInfo art = Directory.CreateTempSubdirectory("rubblefoot-art-");

    public override void Dispose()
    {
        art.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void EveryShippedPictureDrawsSomething()
    {
        var shipped = new VectorArt(Path.Combine(Runtime.Assets.Folder, "art"));
        var blank = Runtime.Assets.Art.Atlases.SelectMany(atlas => atlas.Sprites).Where(sprite =>
        {
            using var bitmap = shipped.Render(sprite, 32, 32);
            return bitmap.Pixels.All(pixel => pixel.Alpha == 0);
        });
        // The query is lazy, so the rendering happens here.
        Assert.Empty(blank);
    }

    [Fact]
    public void PicturesDrawnOnManyThreadsAtOnceMatchThoseDrawnOneByOne()
    {
        string folder = Path.Combine(Runtime.Assets.Folder, "art");
        var sprites = Runtime.Assets.Art.Atlases.SelectMany(atlas => atlas.Sprites).ToList();
        var alone = new VectorArt(folder);
        // An instance of its own, so that the threads meet one that has not drawn anything yet,
        // rather than one warmed up by the single-threaded pass.
        var together = new VectorArt(folder);
        var pixels = new byte[sprites.Count][];
        Parallel.For(0, sprites.Count, new ParallelOptions { MaxDegreeOfParallelism = 16 }, i =>
        {
            using var bitmap = together.Render(sprites[i], 32, 32);
            // Each index writes only its own slot, so no lock is needed.
            pixels[i] = bitmap.Bytes;
        });
        Assert.All(Enumerable.Range(0, sprites.Count), i =>
        {
            using var bitmap = alone.Render(sprites[i], 32, 32);
            Assert.True(bitmap.Bytes.AsSpan().SequenceEqual(pixels[i]), sprites[i].Name);
        });
    }

    // Each of these is red in its left half and clear in its right.
    [Theory]
    [InlineData("""<rect x="-10" y="-10" width="10" height="20"/>""")]
    [InlineData("""<rect x="-10" y="-10" width="10" height="20" fill="url(#shared)"/>""")]
    [InlineData("""<use href="#block" x="-110" y="-10"/>""")]
    [InlineData("""<use href="#block" x="-30" y="-20" width="30" height="60"/>""")]
    public void ASymbolDrawsWithItsSheetsAttributesPaintsAndOtherSymbols(string body)
    {
        // The shapes end at x = 0, the left edge of pixel 10. The block's rect starts at 100, so a
        // shift of -110 puts it at -10 to 0; given a size of 30 by 60, its 10 by 20 view grows
        // threefold and covers -30 to 0.
        using var bitmap = Render(body);
        Assert.Equal((SKColors.Red, 0), (bitmap.GetPixel(9, 10), bitmap.GetPixel(10, 10).Alpha));
    }

    [Fact]
    public void AMissingPaintIsAnErrorLineThatNamesThePicture()
    {
        Render("""<rect width="9" height="9" fill="url(#nowhere)"/>""").Dispose();
        Assert.Matches("\"subject\".*\"nowhere\"", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ClippingATurnedQuadKeepsThePictureInPlace()
    {
        // X and Y are the place, Z and W the picture's coordinates, here ten times the place. The
        // buffer is larger than the quad because clipping writes its extra corners into the same
        // array.
        var corners = new Vector4[PolygonClipper.MostCorners];
        Vector2[] diamond = [new(0, -3), new(3, 0), new(0, 3), new(-3, 0)];
        diamond.Select(corner => new Vector4(corner, corner.X * 10, corner.Y * 10)).ToArray().CopyTo(corners, 0);

        int count = PolygonClipper.Clip(corners, 4, new Rect(-2, -2, 4, 4));

        // The square cuts off each of the diamond's four tips and leaves two corners there, such
        // as (1, 2) and (-1, 2) at the top edge: 4 x 2 = 8.
        Assert.Equal(8, count);
        Assert.All(corners[..count], corner =>
        {
            Assert.Equal(2, MathF.Max(MathF.Abs(corner.X), MathF.Abs(corner.Y)), tolerance: 1e-4f);
            // New corners must have their picture coordinates interpolated too: (1, 2) has to
            // carry (10, 20).
            Assert.True(Vector2.Distance(new Vector2(corner.X, corner.Y) * 10, new Vector2(corner.Z, corner.W)) < 1e-3f);
        });
    }

    private SKBitmap Render(string body)
    {
        // Both stops are red, so the gradient looks the same as the plain fill that shapes inherit
        // from the svg element written by Save.
        Save("palette.svg", """<linearGradient id="shared"><stop stop-color="red"/><stop offset="1" stop-color="red"/></linearGradient>""");
        Save("Atlas/sheet.svg", $"""
            <symbol id="block" viewBox="100 0 10 20"><rect x="100" width="10" height="20"/></symbol>
            <symbol id="subject" viewBox="-10 -10 20 20">{body}</symbol>
            """);
        return new VectorArt(art.FullName).Render(ArtLibrary.Open(art.FullName).FindSprite("subject")!, 20, 20);

        void Save(string name, string content)
        {
            var file = new FileInfo(Path.Combine(art.FullName, name));
            file.Directory!.Create();
            XElement.Parse($"""<svg xmlns="http://www.w3.org/2000/svg" fill="red">{content}</svg>""").Save(file.FullName);
        }
    }
}
