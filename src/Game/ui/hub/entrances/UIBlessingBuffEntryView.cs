/*
 * Keeps a lit and a grey node for each buff type and uses the lit nodes' Active flags as its
 * record of which blessings are in force. RefreshStates fills the lamps from the system, timer
 * messages then change them one at a time, and RefreshRedpoint reads them back to light the mark.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The entrance to the blessings, with a lamp for each; it is marked until all three are in force.</summary>
public sealed class UIBlessingBuffEntryView : UIEntryView<UIBlessingBuffEntryComponents>
{
    public const string SystemOpenID = "103";

    /// <summary>For the buff types from 1 on.</summary>
    private readonly (Node Lit, Node Grey)[] lamps;

    public UIBlessingBuffEntryView(UIBlessingBuffEntryComponents components) : base(components, UIViewDefine.UIBlessingBuffView)
    {
        // Must be filled before the listener below is added, since OnTimer indexes it.
        lamps =
        [
            (components.goBuff_1_normal, components.goBuff_1_grey),
            (components.goBuff_2_normal, components.goBuff_2_grey),
            (components.goBuff_3_normal, components.goBuff_3_grey),
        ];
        ShowOnceOpen(SystemOpenID);
        Bus.AddEventListener<int, int>(ENUM_MSG_TYPE.MSG_BLESSING_BUFF_TIMER, OnTimer);
    }

    private static BlessingBuffSystem Blessings => SystemsManager.GetInstance().BlessingBuffSystem;

    public void RefreshStates()
    {
        foreach (var (buffType, status) in Blessings.GetBlessingBuffStatus(BlessingBuffSystem.AllTypes))
            SetState(buffType, status.active);
        RefreshPointType();
    }

    public void RefreshRedpoint() => m_components.RedpointNode.ActiveValue = Array.Exists(lamps, static lamp => !lamp.Lit.Active);

    private void OnTimer(int buffType, int seconds)
    {
        SetState(buffType, seconds > 0);
        RefreshPointType();
    }

    private void SetState(int buffType, bool inForce)
    {
        // Buff types are one-based, so type 3 uses lamps[2]; a type outside 1 to 3 changes
        // nothing.
        if (buffType >= 1 && buffType <= lamps.Length)
            (lamps[buffType - 1].Lit.Active, lamps[buffType - 1].Grey.Active) = (inForce, !inForce);
    }

    private void RefreshPointType()
    {
        int[] waiting = [.. Enumerable.Range(1, lamps.Length).Where(buffType => !lamps[buffType - 1].Lit.Active)];
        // The video icon needs at least one unlit blessing and no free one among the unlit; with
        // all three lit the plain dot is set.
        bool needsAd = waiting.Length > 0 && !waiting.Any(Blessings.IsFreeCollect);
        m_components.RedpointNode.PointType = needsAd ? RedpointNode.ePointType.VideoIcon : RedpointNode.ePointType.Redpoint;
    }
}
