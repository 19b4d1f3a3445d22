/*
 * Checks the SDK's helpers one area at a time: versions, weighted picks, time stamps, keys and
 * digests, deep copies, files, XML, logging and time limits. The tests don't depend on one
 * another. Those that touch the disk build their paths with At inside a temporary folder that
 * Dispose deletes, and the time-limit test moves the engine's clock while real threads do the
 * work.
 */
using Pelixo;
using VXSDK.Plugin;
using VXSDK.Plugin.Encrypt;
using VXSDK.Plugin.Utils;

namespace Rubblefoot.Tests.Game.Sdk;

public sealed class UtilityTests : SdkTest
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so none of them sees files left by another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("rubblefoot-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// Parts compare as numbers, so 10 beats 9 and "02" equals "2". When the shared parts are equal
    /// the longer version wins, and null counts the same as empty.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.0", "1.0.0", -1)]
    [InlineData("1.02", "1.2", 0)]
    [InlineData("", "1", -1)]
    [InlineData("1", null, 1)]
    [InlineData("", null, 0)]
    public void VersionsCompareNumberByNumber(string? current, string? target, int order) =>
        Assert.Equal(order, VXCommUtil.CompareVersion(current, target));

    [Fact]
    public void TheEnginesBuildSuffixIsIgnored()
    {
        // Only the version is replaced; the other facts keep their current values.
        Runtime.Services.Set(AppFacts.Current with { EngineVersion = "2020.3.5b12" });

        Assert.Equal((true, false), (VXCommUtil.IsEngine2020OrNewer(), VXCommUtil.IsEngine2021OrNewer()));
    }

    [Fact]
    public void APickerHonoursItsWeightsAndServesOneBatch()
    {
        var called = 0;
        // With weights 1, 0 and 3, "rare" is due a quarter of 400 picks, about 100. The range of
        // 60 to 140 is wide enough that chance alone will hardly ever fail the test.
        var picker = new WeightRandom().AddWeight(1, _ => called++, "rare").AddWeight(0, null, "never").AddWeight(3, null, "common");

        var picks = picker.StartWeightRandom<string>(400);

        Assert.DoesNotContain("never", picks);
        Assert.InRange(called, 60, 140);
        Assert.Equal(called, picks.Count(pick => pick == "rare"));
        // The batch has used up the picker, so another draw gives -1, as does an empty weight
        // text. In "0,5,0" only index 1 can win.
        Assert.Equal((-1, -1, 1), (picker.StartWeightRandom(), RandomUtil.RandomByWeightStr(""), RandomUtil.RandomByWeightStr("0,5,0")));
        Assert.Equal([1, 2, 3, 4], RandomUtil.RandomList([1, 2, 3, 4]).Order());
    }

    [Fact]
    public void StampsAreSecondsOrMillisecondsAndUnmarkedDatesAreLocal()
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));

        // The longer stamp is read as milliseconds and loses its last 999, while the ten-digit one
        // below still counts as seconds and lands in 2286.
        Assert.Equal(DateUtil.TimeStampToUTCDateTime(1_800_000_000), DateUtil.TimeStampToUTCDateTime(1_800_000_000_999));
        Assert.Equal(2286, DateUtil.TimeStampToUTCDateTime(9_999_999_999).Year);
        // Sixty seconds is 00:01 in UTC and 09:01 in this zone. The way back starts from a date
        // without a kind, which must be taken as local to give 60 again.
        Assert.Equal("1970-01-01 09:01:00", DateUtil.DateToString(DateUtil.TimeStampToDateTime(60)));
        Assert.Equal(60, DateUtil.DateTimeToTimeStamp(new DateTime(1970, 1, 1, 9, 1, 0)));
    }

    [Fact]
    public void KeyTextsAndDigestsHaveTheirAgreedForms()
    {
        var pair = RSAUtil.GenerateKeyPair();
        // Windows line ends in the key text must not matter, and the non-ASCII sample shows that
        // the text's encoding survives the round trip.
        var secret = RSAUtil.getInstance(RSAUtil.KeyToPem(pair.Public).Replace("\n", "\r\n"), isPrivate: false).Encrypt("石");
        Assert.Equal("石", RSAUtil.getInstance(RSAUtil.KeyToPem(pair.Private), isPrivate: true).Decrypt(secret));

        Assert.Equal("abcd", PELUtils.ReadPemContent("-----BEGIN-----\nab\ncd\n-----END-----\n"));
        // This is the MD5 of "abc", so the parts are sorted and joined and the null is skipped.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", HttpSecurity.MakeSign(["b", null, "a", "c"]));

        // The digest of "abc" begins 90 01 50 98 3c d2.
        Assert.Equal(unchecked(0x171 + (0xEA << 8) + (0x174 << 16) + (0x23E << 24)), MD5Util.ToHash("abc"));
        Assert.StartsWith("md5file() fail, error:", Assert.Throws<IOException>(() => MD5Util.MD5OfFile(At("missing"))).Message);
    }

    [Fact]
    public void DeepCopiesShareNothingWithTheirSource()
    {
        var source = new Chain { numbers = [1, 2], next = new() { numbers = [3] } };
        Func<Chain, Chain?>[] copiers = [VXCommUtil.DeepCopyByBinary, VXCommUtil.DeepCopyByXml, VXCommUtil.DeepCopyByReflection];
        foreach (var copy in copiers.Select(copier => copier(source)!))
        {
            Assert.Equivalent(source, copy, strict: true);
            // Changes the nested list, since a shallow copy would pass the comparison above and
            // fail only here.
            copy.next!.numbers[0] = 0;
            Assert.Equal([3], source.next.numbers);
        }

        // The object now points at itself. The copier must reuse the copy it has already made, or
        // it would never finish.
        source.next = source;
        var loop = VXCommUtil.DeepCopyByReflection(source)!;
        Assert.Same(loop, loop.next);
    }

    [Fact]
    public void FoldersAreCopiedFilteredAndClearedWithoutCountingSideCars()
    {
        foreach (var file in (string[])["from/art/a.svg", "from/art/a.svg.meta", "from/art/b.txt", "from/c.txt", "from/c.txt~"])
            FileUtil.CreateTextFile(At(file), file);

        FileUtil.CopyFolder(At("from"), At("to"), skipMeta: true);
        var found = new List<string>();
        // The filter applies to the art folder alone: b.txt is dropped there, while c.txt in the
        // unfiltered parent is listed.
        FileUtil.RecursivePath(At("to"), new() { [At("to/art")] = ".svg;.png" }, found);
        Assert.Equal(["c.txt", "a.svg"], found.Select(Path.GetFileName));
        Assert.False(File.Exists(At("to/art/a.svg.meta")));

        Assert.Throws<IOException>(() => FileUtil.MoveFile(At("from/c.txt"), At("to/c.txt"), overwrite: false));
        FileUtil.ClearFolder(At("to"));
        // Creates the missing "new" folder on the way. A folder holding nothing but a .meta file
        // below it still counts as empty.
        FileUtil.MoveFile(At("from/art/a.svg.meta"), At("to/new/a.meta"));
        Assert.Equal((true, false), (FileUtil.IsEmptyFolder(At("to")), FileUtil.IsEmptyFolder(At("from"))));
    }

    [Fact]
    public void AnXmlFileIsMadeEditedByNameAndRefusedUnderAnotherRoot()
    {
        var made = new XMLDoc(At("app"), "manifest.xml", "manifest", XMLDoc.NsStrAndroid);
        made.CheckAndAddNamespace("android", XMLDoc.NsStrAndroid);
        made.SetElementValue(made.Root!, "meta-data", "key", "old");
        made.Save();

        var opened = XMLDoc.Load(At("app/manifest.xml"), null, XMLDoc.NsStrAndroid);
        // Same element and key name, so the existing entry is edited instead of a second one being
        // added. The null value on the next call adds no element, which leaves exactly one child.
        opened.SetElementValue(opened.Root!, "meta-data", "key", "new");
        opened.SetElementInnerValue(opened.Root!, "string", "unset", null);
        opened.Save();

        Assert.Contains("""<meta-data android:name="key" android:value="new" />""", File.ReadAllText(At("app/manifest.xml")));
        Assert.Single(opened.Root!.Elements());
        // Passing null as the root name, as above, skips this check.
        Assert.Throws<InvalidDataException>(() => XMLDoc.Load(At("app/manifest.xml"), "resources"));
    }

    [Fact]
    public void ALoggerIsSwitchedAtItsMakingAndTheSharedOneNeverOffAgain()
    {
        SDKLog.GetInstance().Exp(new InvalidOperationException());
        // The shared logger already exists, so asking for it again with enable: true doesn't
        // switch it on; a new prefix makes a new logger that honours the flag.
        SDKLog.GetInstance(SDKLog.DefaultLog, enable: true).E("still off");
        SDKLog.GetInstance("[own] ", enable: true).EF("{0}", 1.5);
        VXPluginComm.SetLogEnable(true);
        // Switching off after switching on has no effect, so the later "ab" is still written. E
        // without arguments writes nothing.
        VXPluginComm.SetLogEnable(false);
        VXPluginComm.Log.E();
        VXPluginComm.Log.E("a", "b");

        Assert.Equal(["[own] 1.5", "[VexoSDK VXPluginComm] ab"], TakeErrors());
    }

    [Fact]
    public void WorkThatOutlastsItsTimeLimitIsReported()
    {
        // Holds the slow work until Set, so it can't finish before its limit however fast the
        // machine is.
        using var release = new ManualResetEventSlim();
        Task<bool> slow = CommExt.CheckTimeout(release.Wait, 2), failing = CommExt.CheckTimeout(() => throw new IOException(), 2);
        PumpUntil(() => failing.IsCompleted);
        // Moves the engine's clock past the two-second limit. The failing task was completed
        // first, so it reports false: an exception ends the work and is not a timeout.
        Run(2.1);
        PumpUntil(() => slow.IsCompleted);
        release.Set();

        Assert.Equal([true, false], new[] { slow, failing }.Select(task => task.Result));
    }

    /// <summary>
    /// GetFullPath also turns the slashes into the platform's own separators.
    /// </summary>
    private string At(string path) => Path.GetFullPath(path, folder);

    public sealed class Chain
    {
        public List<int> numbers = [];
        public Chain? next;
    }
}
