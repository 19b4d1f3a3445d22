using Rubblefoot.Content;
using Rubblefoot.Platform;
using Rubblefoot.Tests.Engine;

namespace Rubblefoot.Tests.Game.Sdk;

/// <summary>Base of tests that need the SDKs, their settings and the stand-ins, but no game.</summary>
public abstract class SdkTest : EngineTest
{
    protected SdkTest()
    {
        new SdkSettings().Register(Runtime.Assets);
        Desktop = DesktopServices.Install(Runtime);
        Desktop.Java.Calling += Calls.Add;
    }

    protected DesktopServices Desktop { get; }

    protected List<JavaCall> Calls { get; } = [];

    protected static void OnAnotherThread(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        thread.Join();
    }

    /// <summary>Runs frames without moving the clock until work on a real thread has come back.</summary>
    protected void PumpUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Runtime.Step();
            return condition();
        },
        TimeSpan.FromSeconds(30)));
}
