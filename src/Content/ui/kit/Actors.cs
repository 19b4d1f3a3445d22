namespace Rubblefoot.Content;

/// <summary>Fighters and effects of the battlefield, shown on a screen.</summary>
public static class Actors
{
    /// <summary>An animated fighter standing at a point measured from the middle of <paramref name="parent"/>.</summary>
    /// <param name="zoom">1 is its size in battle; below 0 it faces right.</param>
    public static RectNode AddFighter(this Node parent, string name, string fighter, float x, float y, float zoom, string clip = "idle")
    {
        var spot = parent.AddGroup(name, At.Center(0, 0, x, y));
        var figure = Assets.Require<Template>(fighter).Instantiate(spot);
        figure.LocalScale = new Vector3(zoom, MathF.Abs(zoom), 1) * Sprite.UnitsPerWorldUnit;
        figure.Require<BoxShape>().DestroyNow();
        figure.Require<CutoutAnimator>().Clip = clip;
        return spot;
    }

    /// <summary>Particles at a point measured from the middle of <paramref name="parent"/>.</summary>
    public static ParticleEmitter AddEffect(this Node parent, string name, Node effect, float x = 0, float y = 0, float zoom = 1)
    {
        effect.Name = name;
        effect.SetParent(parent, keepWorld: false);
        effect.LocalPosition = new Vector3(x, y, 0);
        effect.LocalScale = new Vector3(zoom * Sprite.UnitsPerWorldUnit);
        return effect.Require<ParticleEmitter>();
    }
}
