/*
 * Checks that the sounds named by code or by table cells load as SoundClip assets, and that two
 * clips can repeat without a seam. The first two tests only look names up; the third reads the raw
 * 16-bit samples of the clip's file.
 */
using System.Runtime.InteropServices;

namespace Rubblefoot.Tests.Content;

public sealed class SoundRules : ContentCheck
{
    private static readonly string[] NamedInCode =
        ["bgm", "button", "lvup", "chouka", "choukaxiyou", "turntable", "turntableget", "completetask", "intro"];

    [Fact]
    public void SoundsThatTheCodeNamesExist()
    {
        foreach (string name in NamedInCode)
            Expect(Assets.Load<SoundClip>(name) is not null, "content/sounds", $"there is no sound \"{name}\"");
    }

    [Theory]
    [InlineData("monster", "Music")]
    [InlineData("skill", "AudioName")]
    [InlineData("skill", "ImpactAudioName")]
    public void SoundsThatATableNamesExist(string table, string column)
    {
        // An empty cell means that the row asks for no sound, so it is passed over.
        foreach (var row in Rows(table).Where(row => row.Text(column) != ""))
            row.ExpectAsset<SoundClip>(column);
    }

    [Theory]
    [InlineData("bgm", 60)]
    [InlineData("lvup", 0.2)]
    public void LoopsJoinWithoutAClickOrAGap(string name, double shortestSeconds)
    {
        const int SizeAt = 40, SamplesAt = 44, Near = 200;
        var clip = Assets.Require<SoundClip>(name);
        byte[] file = File.ReadAllBytes(clip.File);
        short[] samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(SamplesAt, BitConverter.ToInt32(file, SizeAt))).ToArray();
        short[] end = samples[^Near..];

        Assert.True(clip.Length >= shortestSeconds);
        // The wrap from the last sample to the first may be at most twice the largest step between
        // neighbours in the last 200 samples: with a largest step of 150, a jump of 300 passes and
        // 301 fails.
        Assert.InRange(Math.Abs(samples[0] - end[^1]), 0, 2 * end.Zip(end[1..], (a, b) => Math.Abs(a - b)).Max());
        // A tail that stays within 30 of zero would be heard as a gap at each repeat.
        Assert.Contains(end, sample => Math.Abs(sample) > 30);
    }
}
