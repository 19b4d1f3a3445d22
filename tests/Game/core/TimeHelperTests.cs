/*
 * Pins how TimeHelper writes durations and converts between stamps, texts and local times. The
 * stamp checks rest on the test clock standing at noon UTC.
 */
using Rubblefoot.Tests.Engine;
using static Rubblefoot.Game.Core.TimeHelper.TimeFomatTypeEnum;

namespace Rubblefoot.Tests.Game.Core;

public sealed class TimeHelperTests : EngineTest
{
    /// <summary>
    /// 90061 seconds are 1 day, 1 hour, 1 minute and 1 second: from a full day on HAVE_DAYS drops
    /// the seconds, while HAVE_HOUR counts on to 25 hours. NO_MINUTE rounds up to whole minutes, so
    /// 3599 gives 01:00 and 18429, which is 5:07:09, gives 05:08. A format beyond the last gives an
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData(HAVE_DAYS, 0, "00h:00m:00s")]
    [InlineData(HAVE_DAYS, 86399, "23h:59m:59s")]
    [InlineData(HAVE_DAYS, 86400, "1D:00h:00m")]
    [InlineData(HAVE_DAYS, 90061, "1D:1h:01m")]
    [InlineData(HAVE_HOUR, 125, "00:02:05")]
    [InlineData(HAVE_HOUR, 3725, "1:02:05")]
    [InlineData(HAVE_HOUR, 90061, "25:01:01")]
    [InlineData(NO_HOUR, 4500, "75:00")]
    [InlineData(NO_MINUTE, 3599, "01:00")]
    [InlineData(NO_MINUTE, 18429, "05:08")]
    [InlineData(NO_FORMAT + 1, 75, "")]
    public void FormatsDurations(TimeHelper.TimeFomatTypeEnum format, int seconds, string text) =>
        Assert.Equal(text, TimeHelper.FormatTime(format, seconds));

    [Fact]
    public void StampsAreUtcWhateverTheZone()
    {
        // Nine hours off UTC, a mix-up of local and universal time would give 21 * 3600 here and
        // not 12 * 3600.
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));
        var stamp = TimeHelper.GetTimeStamp(toMilliseconds: false);
        Assert.Equal(12 * 3600, TimeHelper.GetTimeStampDiscardDayCount(stamp));
        Assert.Equal(stamp, TimeHelper.ConvertStr2TimeStamp("2027-03-01 12:00:00", isMilliseconds: false));
        Assert.Equal(Time.LocalNow, TimeHelper.ConvertStamp2DT($"{stamp}"));
        Assert.Equal(Time.LocalNow, TimeHelper.GMT2Local("Mon, 01 Mar 2027 12:00:00 GMT"));
        Assert.Equal(stamp, TimeHelper.GetLocalUnixTimeStamp(Time.LocalNow));
    }
}
