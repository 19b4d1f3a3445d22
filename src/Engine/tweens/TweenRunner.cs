/*
 * Steps the playing tweens in the order they were added and leaves nested ones to their sequence.
 * Killing only marks a tween; Advance drops the dead after its loop, so callbacks can kill without
 * shifting the indexes.
 */
namespace Rubblefoot.Engine;

/// <summary>Moves the run's tweens on, oldest first. A tween that fails is logged and killed.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public IReadOnlyList<Tween> All => tweens;

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(SceneObject? target)
    {
        foreach (var tween in tweens)
        {
            if (target is not null && tween.Concerns(target))
                tween.Kill();
        }
    }

    public void Advance(float seconds)
    {
        // The count is taken first, so a tween that a callback adds waits for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsPlaying && !tween.IsNested)
                    tween.Advance(seconds);
            }
            catch (Exception failure)
            {
                tween.Kill();
                Log.Exception(failure);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested || tween.HasLostTarget);
    }
}
