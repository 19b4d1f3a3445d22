/*
 * Keeps state flags as bits of an integer, and reads the game's clocks through Time, where the
 * caller picks between scaled and real elapsed time.
 */
using Extend.Asset.Runtime;

namespace CommonUtils;

/// <summary>Small helpers for bit flags, clocks and digests.</summary>
public static class GameUtils
{
    /// <summary>
    /// True when at least one bit is shared: 6 against 3 passes on the bit worth 2 alone, and a
    /// state of 0 matches nothing.
    /// </summary>
    public static bool EqualState(long curState, long state) => (curState & state) != 0;

    public static long AddState(long curState, long state) => curState | state;

    /// <summary>
    /// Clearing 2 from 6 leaves 4; bits that were not set stay unset.
    /// </summary>
    public static int ClearState(int curState, int state) => curState & ~state;

    /// <summary>Seconds since start-up.</summary>
    public static float GetTimer(bool ignoreTimeScale) => (float)Elapsed(ignoreTimeScale);

    /// <summary>
    /// An int has room for about 24.8 days of milliseconds.
    /// </summary>
    public static int GetMillisecond(bool ignoreTimeScale) => (int)(Elapsed(ignoreTimeScale) * 1000);

    public static float GetDeltaTime() => Time.Delta;

    public static double GetTimeStampMillsecond() => (Time.UtcNow - DateTimeOffset.UnixEpoch).TotalMilliseconds;

    public static double GetTimeStampSecond() => (Time.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds;

    /// <summary>"01:02:05", wrapping round after a day.</summary>
    public static string SecondToTimer(long second) => $@"{TimeSpan.FromSeconds(second):hh\:mm\:ss}";

    public static DateTime GetDateOfNow() => Time.UtcNow.UtcDateTime;

    /// <summary>An MD5 digest; nothing is encrypted.</summary>
    public static string EncryptString(string str) => AssetUtils.GetMD5(AssetUtils.utf8.GetBytes(str));

    private static double Elapsed(bool ignoreTimeScale) => ignoreTimeScale ? Time.RealElapsed : Time.Elapsed;
}
