/*
 * Tests the loading of sound clips from a temporary content folder, and the time that the mixer
 * keeps a voice, seen through a RecordingSoundDevice.
 */
namespace Rubblefoot.Tests.Engine.Audio;

public sealed class SoundSourceTests : EngineTest
{
    [Fact]
    public void AClipIsAsLongAsItsSamplesAndABrokenOneIsMissing()
    {
        using var folder = new TempFolder();
        // The 50 bytes of data at 200 bytes a second last 0.25 seconds. The unknown chunk before
        // them has one byte and a padding byte, which a reader must skip to find the next chunk.
        byte[] wave =
        [
            .. "RIFF\0\0\0\0WAVE"u8, .. "odd "u8, 1, 0, 0, 0, 0, 0,
            .. "fmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 100, 0, 0, 0, 200, 0, 0, 0, 2, 0, 16, 0, .. "data"u8, 50, 0, 0, 0, .. new byte[50],
        ];
        FileReadWrite.Write(folder["audio/whole.wav"], wave);
        FileReadWrite.Write(folder["audio/cut.wav"], wave[..^1]);
        _ = new Runtime(new RunOptions { ContentFolder = folder.Root });

        Assert.Equal(0.25f, Assets.Load<SoundClip>("whole")?.Length);
        Assert.Null(Assets.Load<SoundClip>("cut"));
    }

    [Fact]
    public void AVoiceLastsItsClipsLengthNotCountingAPause()
    {
        var device = new RecordingSoundDevice();
        Runtime.Services.Set<ISoundDevice>(device);
        Mixer.PlayAt(new SoundClip("thud", "", Length: 1), Vector3.Zero);
        Mixer.Paused = true;
        Run(5);
        Mixer.Paused = false;
        Run(0.9);
        // Only 0.9 of the clip's 1 second has counted, as the 5 paused seconds do not. The next
        // 0.2 end the voice, and its node must leave the scene too.
        Assert.Single(device.Volumes);

        Run(0.2);
        Assert.Empty(device.Volumes);
        Assert.Empty(Scene.Current.Roots);
    }
}
