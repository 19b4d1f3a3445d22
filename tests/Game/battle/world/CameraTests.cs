/*
 * Checks how the battle camera glides, jumps and shakes, and what becomes of a glide's callback
 * when another movement replaces it.
 */
namespace Rubblefoot.Tests.Game.Battle;

public class CameraTests : WorldTest
{
    private static Node Camera => Control.mainCamera.Node;

    [Fact]
    public void AGlideMovesOnlySidewaysAndCallsBackOnce()
    {
        int arrivals = 0;
        Control.LookAtSmooth(new Vector3(10, 7, 1), 1, () => arrivals++);
        Run(0.5);
        // Half the time gives half the way: 5 of 10.
        Assert.Equal(5, Camera.Position.X, 0.01f);
        Run(2);
        // Only X is taken from the target; its height 7 and depth 1 are ignored.
        Assert.Equal((new Vector3(10, Rubblefoot.Content.BattleCamera.Y, -10), 1), (Camera.Position, arrivals));
        Assert.Equal(new Vector2(4.375f, 15.625f), Control.GetCameraScope());
        Assert.Equal(new Vector2(10, Rubblefoot.Content.BattleCamera.Y + 3), Control.GetCameraDummyPos("camera_center"));
    }

    [Fact]
    public void AnotherGlideDropsTheCallbackWhileAJumpRunsItAndEndsAShake()
    {
        List<string> calls = [];
        Control.LookAtSmooth(Vector3.UnitX, 1, () => calls.Add("dropped"));
        Control.LookAtSmooth(Vector3.UnitX, 1, () => calls.Add("run"));
        Control.Shake(1, 5);
        Step(3);
        // The jump has to run the second glide's callback and level the camera before it returns.
        Control.LookAt(new Vector3(-4, 0, 0));
        Assert.Equal(Vector3.Zero, Camera.LocalAngles);
        // Gives a leftover glide or callback the time to betray itself.
        Run(2);
        Assert.Equal(["run"], calls);
        Assert.Equal(-4, Camera.Position.X);
    }
}
