/*
 * Derives the mark, its icon and the spinning animation from RouletteSystem in one place,
 * RefreshRedpoint. Timer, ad and screen-closing events call it, as does the owning view when it
 * opens.
 */
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;

namespace Rubblefoot.Game.UI;

/// <summary>The entrance to the lucky wheel, which spins while a turn waits.</summary>
public sealed class UIRouletteEntryView : UIEntryView<UIRouletteEntryComponents>
{
    public const string SystemOpenID = "105";

    public UIRouletteEntryView(UIRouletteEntryComponents components) : base(components, UIViewDefine.UIRouletteView)
    {
        ShowOnceOpen(SystemOpenID);
        // A tick with 5 seconds left does nothing; one with 0 refreshes.
        Bus.AddEventListener<int>(MSG_Roulette_TIMER, seconds => RefreshIf(seconds <= 0));
        Bus.AddEventListener<int>(MSG_AD_READY, adId => RefreshIf(adId == RouletteSystem.AdID));
        // This message carries no ad id to filter by, so it refreshes each time.
        Bus.AddEventListener(MSG_AD_NOT_READY, RefreshRedpoint);
        UIManager.GetInstance().AddViewCloseListener(view => RefreshIf(view == UIViewDefine.UIRouletteView));
    }

    public void RefreshRedpoint()
    {
        var roulette = RouletteSystem.GetInstance();
        bool turnWaits = roulette.EnableTurn();
        ShowMark(turnWaits, roulette.IsFreeReolette() ? RedpointNode.ePointType.Redpoint : RedpointNode.ePointType.VideoIcon);

        // A hidden player cannot start, so it is told to start once the entrance appears.
        m_components.animation.PlaysOnShow = turnWaits;
        // A clip that already plays is left alone, so repeated refreshes do not restart it.
        if (!turnWaits)
            m_components.animation.Stop();
        else if (!m_components.animation.IsPlaying)
            m_components.animation.Play();
    }

    private void RefreshIf(bool concernsTheWheel)
    {
        if (concernsTheWheel)
            RefreshRedpoint();
    }
}
