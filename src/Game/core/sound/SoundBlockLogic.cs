/*
 * Goes through the running loops in list order, oldest first, whenever one starts or stops, and
 * sets each one's block and mute.
 */
using Extend.Sound;

namespace Assist.Sound;

/// <summary>Keeps all but the newest few loops of one name silent.</summary>
public sealed class SoundBlockLogic
{
    public const int MAX_COUNT = 6;

    public void OnSoundPlay(SoundAgent agent, List<SoundAgent> playingAgents)
    {
        if (playingAgents.Contains(agent))
            Limit(agent.name, playingAgents);
    }

    public void OnSoundStop(SoundAgent agent, List<SoundAgent> playingAgents) => Limit(agent.name, playingAgents);

    private static void Limit(string name, List<SoundAgent> playingAgents)
    {
        var same = playingAgents.FindAll(agent => agent.name == name);
        foreach (var (i, agent) in same.Index())
        {
            // With 8 loops of one clip the bound is 2, so indexes 0 and 1 fall silent; with 6 or
            // fewer it is at most 0 and blocked loops sound again.
            agent.block = i < same.Count - MAX_COUNT;
            agent.mute = agent.block || SoundManager.GetInstance().soundMute;
        }
    }
}
