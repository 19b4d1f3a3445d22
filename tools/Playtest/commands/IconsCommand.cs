using System.Buffers.Binary;
using System.CommandLine;
using System.Text;
using Rubblefoot.Desktop;
using SkiaSharp;

namespace Rubblefoot.Playtest;

/// <summary>Draws the window's icon for the packages: as Windows and macOS icon files, and as a picture for Linux menus.</summary>
internal sealed class IconsCommand : Command
{
    private const string IconSprite = "app_icon";

    private static readonly int[] WindowsSides = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    // Each macOS entry is a PNG of one size, named by the type that the system reads it as.
    private static readonly (string Type, int Side)[] MacEntries =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    private const int MenuSide = 256;

    // The macOS grid, in units of a 1024 canvas: a plate of 824 in the middle, clear around it but for a soft shadow that falls beneath
    // it, blurred by a Gaussian of that deviation.
    private const float MacGrid = 1024, MacPlate = 824, MacShadowDrop = 12, MacShadowBlur = 14;
    private const byte MacShadowAlpha = 80;

    // The icon's art draws its plate 152 units wide with corners of 34 and an outline of 6, in a drawing 160 units wide: with the
    // outline's outer half, the plate spans 158 and its corners 37.
    private const float ArtPlateShare = 158f / 160, ArtCornerShare = 37f / 158;

    private readonly Argument<string> folder =
        new("DIR") { Description = "Gets Rubblefoot.ico, Rubblefoot.icns and rubblefoot.png." };

    public IconsCommand() : base("icons", "Write the game's icon in the forms that the packages need.")
    {
        Add(folder);
        SetAction(given => Run(given.GetRequiredValue(folder)));
    }

    private static void Run(string folder)
    {
        string artFolder = Path.Combine(AssetCatalog.FindContentFolder(), "art");
        var sprite = ArtLibrary.Open(artFolder).FindSprite(IconSprite) ?? throw new PlayFailure($"The art has no sprite {IconSprite}.");
        var art = new VectorArt(artFolder);
        Directory.CreateDirectory(folder);

        File.WriteAllBytes(Path.Combine(folder, "Rubblefoot.ico"), WindowsIcon([.. WindowsSides.Select(side => Png(art, sprite, side))]));
        File.WriteAllBytes(Path.Combine(folder, "Rubblefoot.icns"),
            MacIcon([.. MacEntries.Select(entry => (entry.Type, MacPng(art, sprite, entry.Side)))]));
        File.WriteAllBytes(Path.Combine(folder, "rubblefoot.png"), Png(art, sprite, MenuSide));
    }

    private static byte[] Png(VectorArt art, Sprite sprite, int side)
    {
        using var bitmap = art.Render(sprite, side, side);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// The icon on the grid that every macOS icon stands on, so that the Dock and the Finder show it as large as its neighbours: the art's
    /// plate spans the grid's, over its shadow.
    /// </summary>
    private static byte[] MacPng(VectorArt art, Sprite sprite, int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(side / MacGrid);
            float margin = (MacGrid - MacPlate) / 2, corner = MacPlate * ArtCornerShare;
            using var shadow = new SKPaint
            {
                Color = new SKColor(0, 0, 0, MacShadowAlpha),
                IsAntialias = true,
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MacShadowBlur),
            };
            canvas.DrawRoundRect(SKRect.Create(margin, margin + MacShadowDrop, MacPlate, MacPlate), corner, corner, shadow);
            canvas.Translate(MacGrid / 2, MacGrid / 2);
            canvas.Scale(MacPlate / ArtPlateShare / sprite.Size.X, MacPlate / ArtPlateShare / sprite.Size.Y);
            canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y / 2);
            canvas.DrawPicture(art.Drawing(sprite));
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>An icon directory whose images are all PNG, which every Windows since Vista reads at any size.</summary>
    private static byte[] WindowsIcon(IReadOnlyList<byte[]> pngs)
    {
        const int HeaderSize = 6, EntrySize = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pngs.Count);
        int offset = HeaderSize + EntrySize * pngs.Count;
        foreach (byte[] png in pngs)
        {
            int side = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16));
            // A side of 256 does not fit the byte, and is written as 0.
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (byte[] png in pngs)
            writer.Write(png);
        return file.ToArray();
    }

    /// <summary>A macOS icon family: a big-endian length after each four-letter type, counting its own header.</summary>
    private static byte[] MacIcon(IReadOnlyList<(string Type, byte[] Png)> entries)
    {
        const int HeaderSize = 8;
        using var file = new MemoryStream();
        Span<byte> length = stackalloc byte[4];
        file.Write("icns"u8);
        BinaryPrimitives.WriteInt32BigEndian(length, HeaderSize + entries.Sum(entry => HeaderSize + entry.Png.Length));
        file.Write(length);
        foreach (var (type, png) in entries)
        {
            file.Write(Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteInt32BigEndian(length, HeaderSize + png.Length);
            file.Write(length);
            file.Write(png);
        }
        return file.ToArray();
    }
}
