using System.Reflection;
using Microsoft.Xna.Framework.Graphics;

namespace Rubblefoot.Desktop;

/// <summary>
/// The textures and render targets that a device has made and that are not yet disposed, wherever they are held, and what their texels
/// take: on a graphics card its own memory, and under a software renderer the process's.
/// </summary>
public readonly record struct TextureCensus(int Count, long Bytes)
{
    // The device keeps a weak reference to every resource that it makes, so as to restore them all after a reset. Nothing public lists
    // them, and no list of the renderer's own would see a texture that some other code made and kept.
    private static readonly FieldInfo Resources = DeviceField("_resources");
    private static readonly FieldInfo ResourcesLock = DeviceField("_resourcesLock");

    public static TextureCensus Of(GraphicsDevice device)
    {
        var resources = (HashSet<WeakReference>)Resources.GetValue(device)!;
        (int count, long bytes) = (0, 0L);
        lock (ResourcesLock.GetValue(device)!)
        {
            foreach (var resource in resources)
            {
                if (resource.Target is Texture2D { IsDisposed: false } texture)
                    (count, bytes) = (count + 1, bytes + BytesOf(texture));
            }
        }
        return new(count, bytes);
    }

    private static long BytesOf(Texture2D texture)
    {
        long texels = 0;
        for (int level = 0; level < texture.LevelCount; level++)
            texels += (long)Math.Max(1, texture.Width >> level) * Math.Max(1, texture.Height >> level);
        long depth = texture is RenderTarget2D { DepthStencilFormat: not DepthFormat.None } target ? (long)target.Width * target.Height * 4 : 0;
        return texels * TexelSize(texture.Format) + depth;
    }

    private static int TexelSize(SurfaceFormat format) => format switch
    {
        SurfaceFormat.Alpha8 => 1,
        SurfaceFormat.Bgr565 or SurfaceFormat.Bgra5551 or SurfaceFormat.Bgra4444 or SurfaceFormat.HalfSingle => 2,
        SurfaceFormat.Rgba64 or SurfaceFormat.Vector2 or SurfaceFormat.HalfVector4 => 8,
        SurfaceFormat.Vector4 => 16,
        _ => 4,
    };

    private static FieldInfo DeviceField(string name) =>
        typeof(GraphicsDevice).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)
            ?? throw new MissingFieldException(nameof(GraphicsDevice), name);
}
