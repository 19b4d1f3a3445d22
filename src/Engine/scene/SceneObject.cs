using System.Diagnostics.CodeAnalysis;

namespace Rubblefoot.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame. A child that has moved to another parent by then is spared.</summary>
    public void Destroy() => Runtime.Current.Scene.DestroyLater(this);

    public abstract void DestroyNow();
}

public static class SceneObjectExtensions
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };
}
