namespace Rubblefoot.Content;

/// <summary>Gives a tool's effect its sound, and removes it when its last particle is gone.</summary>
public sealed class MineBlast : Component
{
    public string? Sound { get; set; }

    protected override void OnWake()
    {
        if (Sound is not null)
            SoundManager.GetInstance().PlayOneshotSound(Sound);
    }

    protected override void OnFrame()
    {
        if (!Node.Require<ParticleEmitter>().IsPlaying)
            Node.Destroy();
    }
}
