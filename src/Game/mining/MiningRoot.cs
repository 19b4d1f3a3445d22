/*
 * Builds the mine's node, region and camera, then subscribes to the messages that steer them.
 * Entering and leaving only switch the camera, so the map outlives each visit.
 */
namespace Rubblefoot.Game.Mining;

/// <summary>The mine. It stands from start-up on, and the player is in it exactly while its camera is enabled.</summary>
public sealed class MiningRoot
{
    private const int RegionId = 1;

    public MiningRoot()
    {
        root = new Node("mining_root") { Position = new Vector3(0, 0, -90) };
        region = new MiningRegion(RegionId, root);
        camera = new MiningCamera(root, region.bound);
        // Run once by hand so that the game starts outside the mine.
        OnExitMining();

        var bus = GameNotifycation.GetInstance();
        bus.AddEventListener(ENUM_MSG_TYPE.MSG_ENTER_MINING, OnEnterMining);
        bus.AddEventListener(ENUM_MSG_TYPE.MSG_EXIT_MINING, OnExitMining);
        bus.AddEventListener(ENUM_MSG_TYPE.MSG_MINING_REFRESH, OnRefreshMining);
    }

    public Node root { get; }
    public MiningRegion region { get; }
    public MiningCamera camera { get; }

    public static bool IsInMiningScene() => MiningCamera.IsEabled();

    private static void OnEnterMining() => MiningCamera.camera.Enabled = true;

    private static void OnExitMining() => MiningCamera.camera.Enabled = false;

    /// <summary>
    /// Regenerates the contents of the same region object, so references to it and its tile maps
    /// remain valid.
    /// </summary>
    private void OnRefreshMining()
    {
        InitializationHelper.RefreshRegionData(region);
        MiningCamera.ResetCameraPosition();
    }
}
