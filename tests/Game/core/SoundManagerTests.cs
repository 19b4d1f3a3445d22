/*
 * Checks the sound manager through a recording device that lists the volume of every voice
 * playing. The constructor supplies the device, a loader of half-second clips and the settings,
 * then initialises the manager.
 */
using Rubblefoot.Tests.Engine;
using Rubblefoot.Tests.Engine.Audio;

namespace Rubblefoot.Tests.Game.Core;

public sealed class SoundManagerTests : EngineTest
{
    private readonly RecordingSoundDevice device = new();

    public SoundManagerTests()
    {
        Runtime.Services.Set<ISoundDevice>(device);
        Runtime.Assets.AddLoader(name => name == "missing" ? null : new SoundClip(name, "", Length: 0.5f));
        SettingProxy.GetInstance().LoadData();
        Sounds.Init();
    }

    private static SoundManager Sounds => SoundManager.GetInstance();

    [Fact]
    public void OnlyTheNewestSixLoopsOfANameAreHeard()
    {
        foreach (var id in new[] { 1, 1, 2, 3, 4, 5, 6, 7 })
            Sounds.PlayLoopSound(id, "hum");
        // The repeated id 1 starts no second voice, so eight calls give seven voices. The oldest
        // is silenced but keeps playing.
        Assert.Equal([0, 1, 1, 1, 1, 1, 1], device.Volumes);

        Sounds.soundMute = true;
        Assert.All(device.Volumes, volume => Assert.Equal(0, volume));
        (Sounds.soundMute, Sounds.soundVolume) = (false, 0.5f);
        Sounds.StopLoopSound(7);
        // Stopping the newest leaves five audible loops, and the silenced one isn't brought back.
        Assert.Equal([0, .5f, .5f, .5f, .5f, .5f], device.Volumes);
    }

    [Fact]
    public void OneShotsShareAPoolWhileTheMusicPlaysOn()
    {
        Sounds.PlayMusic("bgm");
        for (var round = 0; round < 3; round++)
        {
            Array.ForEach(["missing", "hit", "hit"], Sounds.PlayOneshotSound);
            // The music and two hits make three voices, since the missing clip adds none. The
            // clips end before the next round.
            Assert.Equal(3, device.Volumes.Length);
            Run(1);
        }
        Assert.Single(device.Volumes);
        // The root count doesn't grow with the rounds, so players are reused.
        Assert.Equal(3, Scene.Current.Roots.Count);
    }

    [Fact]
    public void AVariantNeverComesTwiceInARow()
    {
        SoundSelectorHelper.TryAddSoundSelector("hit", 3);
        var drawn = Enumerable.Range(0, 50).Select(_ => Sounds.nameMgr.GetOne("hit")).ToList();
        Assert.Equal(["hit_1", "hit_2", "hit_3"], drawn.Distinct().Order());
        // Pairs each draw with the one after it.
        Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);
    }
}
