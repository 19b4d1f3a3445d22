namespace Rubblefoot.Engine;

/// <summary>
/// Draws a <see cref="Engine.Rig"/> in motion, at 96 picture units to one of the node's. A frame only moves the clocks: the pose is worked
/// out when it is drawn, so a run without a window pays nothing for it.
/// </summary>
public sealed class CutoutAnimator : Renderer, IFadeable
{
    /// <summary>Plays at first, and after every clip that does not loop.</summary>
    public const string RestingClip = "idle";

    private const float BlendSeconds = 0.12f;

    [Setting] private string clipName = RestingClip;
    private double age;
    private double clipTime;
    private RigClip? fading;
    private double fadingTime;

    public Rig Rig { get; set; } = null!;

    /// <summary>Setting it starts that clip, unless it is the one that plays. An unknown name is logged and changes nothing.</summary>
    public string Clip
    {
        get => clipName;
        set
        {
            if (value == clipName)
                return;
            if (!Rig.Clips.ContainsKey(value))
            {
                Log.Error($"The rig \"{Rig.Name}\" has no clip \"{value}\".");
                return;
            }
            // A clip that had no time to show, as the rest between two blows, is not what the new one has to blend from.
            if (clipTime > 0)
                (fading, fadingTime) = (Playing, clipTime);
            clipName = value;
            clipTime = 0;
        }
    }

    /// <summary>0 freezes.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>From 0, the picture as drawn, to 1, a flat <see cref="FillColor"/>.</summary>
    public float FillPhase { get; set; }

    public Color FillColor { get; set; } = Color.White;
    public float Alpha { get; set; } = 1;

    private RigClip Playing => Rig.Clips[clipName];

    /// <summary>Moves the animation on, whatever the time scale.</summary>
    public void Advance(float seconds)
    {
        age += seconds;
        clipTime += seconds;
        if (Playing is { Loops: false } once && clipTime >= once.Length)
            Clip = RestingClip;
    }

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var parts = Rig.Parts;
        Span<PartPose> pose = stackalloc PartPose[parts.Length];
        Span<Matrix3x2> toScreen = stackalloc Matrix3x2[parts.Length];
        Sample(pose);
        var flash = FillColor.WithAlpha(FillColor.A * FillPhase);

        var rigToScreen = Matrix3x2.CreateScale(1 / Sprite.UnitsPerWorldUnit) * Node.ToWorld * worldToScreen;
        foreach (int i in Rig.ParentsFirst)
        {
            toScreen[i] = parts[i].Parent is >= 0 and var parent
                ? pose[i].ToParent(parts[i].Joint - parts[parent].Joint) * toScreen[parent]
                : pose[i].ToParent(parts[i].Joint) * rigToScreen;
        }

        for (int i = 0; i < parts.Length; i++)
        {
            if (parts[i].Sprite is not { } sprite)
                continue;
            // Asking for the unposed size keeps a part that squashes and swells from being rasterised again and again.
            float stretch = rigToScreen.LargestScale / toScreen[i].LargestScale;
            float alpha = Alpha * pose[i].Opacity;
            Quad corners = new(sprite.Bounds), whole = new(Rect.Unit);
            list.AddPart(sprite, corners, whole, stretch, toScreen[i], Color.White.WithAlpha(alpha));
            if (FillPhase > 0)
                list.AddPart(sprite, corners, whole, stretch, toScreen[i], flash.WithAlpha(alpha * flash.A), DrawMode.Silhouette);
        }
    }

    protected override void OnFrame() => Advance(Time.Delta * TimeScale);

    private void Sample(Span<PartPose> pose)
    {
        for (int i = 0; i < pose.Length; i++)
            pose[i] = Rig.Parts[i].Rest;
        foreach (var undertone in Rig.Undertones)
            undertone.AddTo(pose, age);

        Span<PartPose> before = stackalloc PartPose[pose.Length];
        pose.CopyTo(before);
        Playing.AddTo(pose, clipTime);
        if (fading is null || clipTime >= BlendSeconds)
            return;
        fading.AddTo(before, fadingTime);
        for (int i = 0; i < pose.Length; i++)
            pose[i] = PartPose.Lerp(before[i], pose[i], (float)clipTime / BlendSeconds);
    }
}
