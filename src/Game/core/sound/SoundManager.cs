/*
 * Lends out SoundAgents from a queue of idle ones and makes a new one only when the queue is
 * empty. A one-shot agent comes back by itself, through the OnSoundFinish callback, while a
 * looping one stays in playingLoopAgents until a StopLoopSound call. SoundBlockLogic reads that
 * list in order of starting to silence the oldest loops of a clip. Music has one agent of its own,
 * which never enters the queue. Init loads volumes and mutes, which Takeout then copies to each
 * agent it hands out.
 */
using System.Diagnostics.CodeAnalysis;
using Assist.Sound;
using Extend.Sound;
using Sound;

namespace Rubblefoot.Game.Core;

/// <summary>Plays the music, one-shot effects, and looping effects that their owner stops again. Faults are only diagnostics.</summary>
public sealed class SoundManager : SingletonObject<SoundManager>, IChangeUser
{
    public enum SoundEnum { OpenView, CloseView, ClickButton }

    private const string key_music_volume = "music_volume";
    private const string key_sound_volume = "sound_volume";

    private readonly SoundAgent musicAgent = new(onPlayFinished: null) { loop = true };
    private readonly Queue<SoundAgent> cachedAgents = [];
    private readonly List<SoundAgent> playingLoopAgents = [];
    private readonly SoundBlockLogic blockLogic = new();
    /// <summary>
    /// Stays 0 until Init or the setter gives it a value.
    /// </summary>
    private float _soundVolume;
    private bool _soundMute;

    public NameManager nameMgr { get; } = new();

    public float musicVolume
    {
        get => musicAgent.volume;
        set
        {
            musicAgent.volume = value;
            Preferences.SetFloat(key_music_volume, value);
        }
    }

    /// <summary>One-shot effects that are already playing keep their volume.</summary>
    public float soundVolume
    {
        get => _soundVolume;
        set
        {
            _soundVolume = value;
            Preferences.SetFloat(key_sound_volume, value);
            playingLoopAgents.ForEach(agent => agent.volume = value);
        }
    }

    public bool musicMute
    {
        get => musicAgent.mute;
        set => musicAgent.mute = value;
    }

    public bool soundMute
    {
        get => _soundMute;
        set
        {
            _soundMute = value;
            // A blocked loop stays silent when sound is turned on again; only SoundBlockLogic may
            // lift its block.
            playingLoopAgents.ForEach(agent => agent.mute = value || agent.block);
        }
    }

    /// <summary>Needs the player's settings.</summary>
    public void Init()
    {
        // Going through the setter also stores the value, so the default of 1 is written on a
        // first run.
        musicVolume = Preferences.GetFloat(key_music_volume, 1);
        soundVolume = Preferences.GetFloat(key_sound_volume, 1);
        musicMute = !SettingProxy.GetInstance().GetSettingValue_bool(GameConstants.SETTING_TYPE_BGM);
        soundMute = !SettingProxy.GetInstance().GetSettingValue_bool(GameConstants.SETTING_TYPE_AMBIENT_SOUNDS);
    }

    public void PlayMusic(string? fileName)
    {
        if (!string.IsNullOrEmpty(fileName))
            musicAgent.Play(fileName);
    }

    public void StopMusic() => musicAgent.Stop();

    public void PlayOneshotSound(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return;
        var agent = Takeout();
        // Must precede Play, which reads loop to decide whether to call back at the end; a reused
        // agent may still be set to loop.
        agent.loop = false;
        agent.Play(name);
    }

    public void PlayLoopSound(int id, string? name)
    {
        if (!IsName(name))
            return;
        if (FindLoop(id, name) is not null)
        {
            Logger.LogError(Logger.StrFormat("不能重复播放循环音效{0} {1}", id, name));
            return;
        }

        var agent = Takeout();
        // The key holds the requested name, not the clip drawn below, so the owner can stop the
        // loop without knowing which variant plays.
        agent.Id = new(id, name);
        agent.loop = true;
        agent.Play(nameMgr.GetOne(name));
        // Appending keeps the list in order of starting, and must come before OnSoundPlay, which
        // ignores an agent that is not listed.
        playingLoopAgents.Add(agent);
        blockLogic.OnSoundPlay(agent, playingLoopAgents);
    }

    public void StopLoopSound(int id, string? name)
    {
        if (!IsName(name))
            return;
        if (FindLoop(id, name) is { } agent)
            StopLoopSound(agent);
        else
            Logger.LogError(Logger.StrFormat("不能停止一个没有播放的循环音效 {0} {1}", id, name));
    }

    /// <summary>Stops all of an owner's loops.</summary>
    public void StopLoopSound(int id) => playingLoopAgents.FindAll(agent => agent.Id.id == id).ForEach(StopLoopSound);

    /// <summary>The stopped loop keeps its place among the audible ones until the next start or stop.</summary>
    public void StopLoopSound(SoundAgent sa)
    {
        // Loops get no callback at their end, so the agent is silenced and queued for reuse here.
        OnSoundFinish(sa);
        blockLogic.OnSoundStop(sa, playingLoopAgents);
        playingLoopAgents.Remove(sa);
    }

    public SoundAgent Takeout()
    {
        // A queued agent still has the key, volume, mute and block of its last use, so all four
        // are set anew; loop is left to the caller.
        var agent = cachedAgents.TryDequeue(out var idle) ? idle : new SoundAgent(OnSoundFinish);
        (agent.Id, agent.volume, agent.mute, agent.block) = (IdStruct.None, soundVolume, soundMute, false);
        return agent;
    }

    public void Putback(SoundAgent sa) => cachedAgents.Enqueue(sa);

    public void OnSoundFinish(SoundAgent sa)
    {
        sa.Stop();
        Putback(sa);
    }

    public void ChangeUser() { }

    private SoundAgent? FindLoop(int id, string name) => playingLoopAgents.Find(agent => agent.Id == new IdStruct(id, name));

    private static bool IsName([NotNullWhen(true)] string? name)
    {
        if (!string.IsNullOrEmpty(name))
            return true;
        Logger.LogError($"没有找到声音：{name}");
        return false;
    }
}
