using Sound;

namespace Rubblefoot.Game.Core;

/// <summary>Sets up sounds whose variants are numbered: hit_1, hit_2 …</summary>
public static class SoundSelectorHelper
{
    public static void TryAddSoundSelector(string selectorName, int count)
    {
        var names = SoundManager.GetInstance().nameMgr;
        if (!names.HasName(selectorName))
            names.RegisterSelector(new Selector(selectorName, [.. Enumerable.Range(1, count).Select(i => $"{selectorName}_{i}")]));
    }
}
