using System.Reflection;
using Rubblefoot.Platform;
using Vexlor.SDK.BI;
using Vexlor.SDK.BI.Android;
using TypeUtil = VXSDK.Plugin.Utils.TypeUtil;

namespace Rubblefoot.Tests.Game.Sdk;

public sealed class AnalyticsSdkTests : SdkTest
{
    /// <summary>
    /// Throws when no event has been sent, so a test that reads it also proves that something
    /// arrived.
    /// </summary>
    private TrackedEvent Last => Desktop.Analytics.Events.Last();

    [Fact]
    public void AFailedStartIsTriedAgainAndASuccessfulOneIsNotRepeated()
    {
        // An empty key and a key with a space inside are each refused with one logged error and no
        // exception.
        BISdk.Init("app", "", "avst", isDebug: true);
        BISdk.Init("app", "two words", "avst", isDebug: true);
        Assert.Collection(TakeErrors(), line => Assert.Contains("null or empty", line), line => Assert.Contains("blank space", line));

        // The scripted exception escapes Init, and the SDK must not count itself as started
        // afterwards. Passing null removes the script, and clearing Calls keeps the failed attempt
        // out of the count below.
        Desktop.Java.Script("init", _ => throw new JavaException("down"));
        Assert.Throws<JavaException>(() => BISdk.Init(isDebug: false));
        Desktop.Java.Script("init", null);
        Calls.Clear();

        // A leading space is accepted and reaches the bridge untrimmed, unlike the inner space
        // above. The second Init must not produce another "init" call, which Assert.Single
        // verifies.
        BISdk.Init("app", " key", "avst", isDebug: false);
        BISdk.Init(isDebug: false);
        Assert.Equal(["app", " key", "avst", false], Assert.Single(Calls, call => call.Method == "init").Arguments.Skip(1));
    }

    [Fact]
    public void AnEventBeforeTheStartIsComplainedAboutAndStillSent()
    {
        // Nothing is set on the builder, yet "isagree" is written as false. The appsflyer channel
        // comes from the WithAF variant of the call.
        BISdk.TrackEventWithAF(CCPAEvent.Builder().Build());

        Assert.Equal(["[BI SDK] BISdk not init, please call BISdk.Init at first"], TakeErrors());
        Assert.True(BISdk.IsInitialized);
        Assert.Equal(new TrackedEvent("TrackCCPA", """{"isagree":false}""", """{"appsflyer":true}"""), Last);
    }

    [Fact]
    public void AnEventWritesWhatWasSetInFieldOrderWithItsParametersLast()
    {
        // The setters run in the reverse of the expected order, so the output can't be following
        // call order. Adding "ratio" again replaces 1 with 0.1, five billion needs a 64-bit field,
        // and NaN becomes text because JSON has no number for it.
        var login = LoginEvent.Builder()
            .AddCustomParam("ratio", 1).AddCustomParam("ratio", 0.1f).AddCustomParam("at", new DateTime(2024, 1, 2).AddMilliseconds(1))
            .AddCustomParam("day", DayOfWeek.Monday).AddCustomParam("odd", float.NaN)
            .CoinNum(3).UserName("Pip").InTime(5_000_000_000).Build();

        Assert.Equal(
            """{"intime":5000000000,"name":"Pip","coinnum":3,"params":""" +
            """{"ratio":0.1,"at":"2024-01-02 00:00:00.001","day":"Monday","odd":"NaN"}}""",
            login.ToJson());
    }

    [Fact]
    public void EveryBuilderSetsEveryFieldOfItsEvent()
    {
        foreach (var builder in TypeUtil.GetObjectOfBase<VXEventBuilder>())
        {
            builder.Init();
            // Setters are public delegate fields, called with 1 converted to their first type
            // argument, such as "1" for a string or true for a bool. A setter whose type can't be
            // converted from 1 makes this throw.
            foreach (var setter in builder.GetType().GetFields())
                ((Delegate)setter.GetValue(builder)!).DynamicInvoke(Convert.ChangeType(1, setter.FieldType.GenericTypeArguments[0]));

            var built = builder.Build();
            // Inherited fields are left out of the count, so a declared field that no setter fills
            // shows up as a missing JSON member.
            var fields = built.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
            Assert.Equal(fields.Length, Json.Parse(built.ToJson()).AsObject().Count);
        }
    }

    [Fact]
    public void ASwitchWritesARemovedChannelAndFollowsItsBuilder()
    {
        var builder = ChannelSwitch.NewBuilder().removeChannel(AnalyticsChannel.appsflyer);
        var channels = builder.build();
        // Appending after build() still changes the built switch, so the two share their state.
        builder.appendChannel(AnalyticsChannel.sensors);

        Assert.Equal("""{"appsflyer":false,"sensors":true}""", channels.ToJson());
    }

    [Fact]
    public void DeviceInfoComesBackOnTheMainThreadAndAttributionOnTheJavaThread()
    {
        BISdk.Init(isDebug: false);
        var main = Environment.CurrentManagedThreadId;
        var heard = new List<(string? Text, bool OnMain)>();
        BISdk.SetOnAttributeListener(json => heard.Add((json, Environment.CurrentManagedThreadId == main)));

        BISdk.SendAttributeData("""{"source":"friend"}""");
        BISdk.GetDeviceInfo(json => heard.Add((DeviceInfo.FromJson(json)!.AppName, Environment.CurrentManagedThreadId == main)));
        // Neither callback has run yet; both are heard by the end of the next frame.
        Assert.Empty(heard);
        Step();

        Assert.Equal([("""{"source":"friend"}""", false), ("Rubblefoot", true)], heard);
        Assert.Equal(heard[0].Text, BISdk.GetAttributeData());
        Assert.Throws<JavaException>(() => BISdk.SendAttributeData("not json"));
    }

    [Fact]
    public void TheStandInAcceptsTheRemainingCallsAndRefusesUnknownOnes()
    {
        new Node("Demo").Add<Vexlor.SDK.BI.Sample.Sample>();
        Step();
        BISdk.SetUserIsAgreePrivatePolicy(true);
        BISdk.RemoveOnlineTimeKeys(["mode"]);
        BISdk.SensorsProfileSet("a", 1);
        BISdk.SensorsProfileSetOnce("b", "x");
        BISdk.SensorsProfileIncrementNumber("c", 1.5m);

        // Calls[^1] is the newest call, so nothing may reach the bridge between the action and
        // this check.
        Assert.Equal(["""{"c":1.5}"""], Calls[^1].Arguments);
        Assert.True(BISdk.IsUserAgreePrivatePolicy());
        VXDAndroid.javaArrayFromCS(["x", "y"]);
        Assert.Equal([new("x"), new("y")], (JavaString[])Calls[^1].Arguments[0]!);
        Assert.Throws<JavaException>(() => Desktop.Java.FindClass("no.Such"));
        Assert.Throws<JavaException>(() => Desktop.Java.FindClass(VXDAndroid.EntryClass).Call("init", "too few"));
    }

#pragma warning disable CS0618 // The old front is what is under test.
    [Fact]
    public void TheOldFrontTakesTheNameBeforeTheId()
    {
        VXDSdk.init("app", "key", "avst", isDebug: false);
        VXDSdk.logCustomEvent("name", "id", new() { ["k"] = "v" });

        // Name and id are both strings, so swapping them would still compile; only the distinct
        // values here reveal the order.
        Assert.Equal(new TrackedEvent("CustomEvent", """{"id":"id","name":"name","params":{"k":"v"}}""", "{}"), Last);
    }
#pragma warning restore CS0618
}
