using Microsoft.Xna.Framework.Graphics;

namespace Rubblefoot.Desktop;

/// <summary>Is shown a polygon as it goes to the GPU, clipped and in screen units.</summary>
public delegate void PolygonObserver(Texture2D texture, ReadOnlySpan<VertexPositionColorTexture> corners);

/// <summary>Gathers textured quads in screen units and sends them to the GPU in as few calls as their pages allow.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int VertexCapacity = 8192;

    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[VertexCapacity];
    private readonly short[] indices = new short[VertexCapacity * 3];
    private readonly SpriteEffect effect = new(device);
    private int vertexCount;
    private int indexCount;

    /// <summary>The page of the quads that are waiting.</summary>
    public AtlasPage? Page { get; private set; }

    public int DrawCalls { get; private set; }

    public PolygonObserver? Observer { get; set; }

    public void Begin(Letterbox box)
    {
        (Page, DrawCalls) = (null, 0);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.TransformMatrix =
            Xna.Matrix.CreateScale(box.Scale.X, -box.Scale.Y, 1) * Xna.Matrix.CreateTranslation(box.Area.Left, box.Area.Top, 0);
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>Clipping happens here rather than by scissor, so that a scrolling list does not break the batch.</summary>
    /// <param name="source">The texture coordinates as fractions of <paramref name="area"/>.</param>
    public void Add(AtlasPage page, in Quad onScreen, in Quad source, Rect area, Xna.Color color, Rect clip)
    {
        if (page != Page || vertexCount + PolygonClipper.MostCorners > VertexCapacity)
            Flush();
        Page = page;

        Span<Vector4> corners = stackalloc Vector4[PolygonClipper.MostCorners];
        corners[0] = Corner(onScreen.A, area.At(source.A));
        corners[1] = Corner(onScreen.B, area.At(source.B));
        corners[2] = Corner(onScreen.C, area.At(source.C));
        corners[3] = Corner(onScreen.D, area.At(source.D));
        Rect bounds = onScreen.Bounds;
        int count = clip.Contains(bounds.Min) && clip.Contains(bounds.Max) ? 4 : PolygonClipper.Clip(corners, 4, clip);

        for (int i = 2; i < count; i++)
        {
            indices[indexCount++] = (short)vertexCount;
            indices[indexCount++] = (short)(vertexCount + i - 1);
            indices[indexCount++] = (short)(vertexCount + i);
        }
        foreach (var corner in corners[..count])
            vertices[vertexCount++] =
                new VertexPositionColorTexture(new Xna.Vector3(corner.X, corner.Y, 0), color, new Xna.Vector2(corner.Z, corner.W));
        if (count > 2)
            Observer?.Invoke(page.Texture, vertices.AsSpan(vertexCount - count, count));

        static Vector4 Corner(Vector2 position, Vector2 texture) => new(position, texture.X, texture.Y);
    }

    public void Flush()
    {
        if (indexCount > 0)
        {
            device.Textures[0] = Page!.Texture;
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, vertexCount, indices, 0, indexCount / 3);
            DrawCalls++;
        }
        (vertexCount, indexCount) = (0, 0);
    }

    public void Dispose() => effect.Dispose();
}
