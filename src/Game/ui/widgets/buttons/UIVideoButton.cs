/*
 * Shows one of three parts, a common or a summon look when ready and a countdown otherwise, and
 * sets the button and its red point to match. Messages from the ad system drive it: OnWake
 * subscribes according to the two flags, and the handlers pass over messages for another ad than
 * adID. With both flags off it hears nothing, and its owner has to call SwitchPart,
 * SetInteractable and SetCountdown.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The button of a rewarded ad: ready, counting down, or used up for today. It follows the ad system unless told not to.</summary>
public sealed class UIVideoButton : UIBaseComponents
{
    public Node? goCommonPart;
    public Label textButtonDesc = null!;
    public Node? goSummonPart;
    public Label textSummonDesc_0 = null!;
    public Label textSummonDesc_1 = null!;
    public Node? goCDPart;
    public Label? textCD;

    /// <summary>Optional; lit while the ad can be watched.</summary>
    public RedpointNode? redpointNode;

    public Button _buttonVideo = null!;
    public EnableStatusType enableStatusType;
    public int adID;

    /// <summary>Counts down in worded minutes instead of hours, minutes and seconds.</summary>
    public bool SpecialTimeFormat;

    public bool ListenTheCDOfAdModule = true;
    public bool CareAdReadyOrNot = true;

    private readonly Subscriptions listeners = new();

    /// <summary>Which of the two ready looks is used.</summary>
    public enum EnableStatusType { Common, Summon }

    public SoundButton ButtonVideo => Wrap(_buttonVideo);

    public int AdID
    {
        get => adID;
        set => adID = value;
    }

    private Node? ReadyPart => enableStatusType == EnableStatusType.Summon ? goSummonPart : goCommonPart;

    public static void SetActive(Node? go, bool active) => UICommonTools.SetActive(go, active);

    public void SwitchPart(bool showCDPart)
    {
        SetActive(goCommonPart, !showCDPart && enableStatusType == EnableStatusType.Common);
        SetActive(goSummonPart, !showCDPart && enableStatusType == EnableStatusType.Summon);
        SetActive(goCDPart, showCDPart);
    }

    public void SetInteractable(bool interactable)
    {
        ButtonVideo.interactable = interactable;
        redpointNode?.ActiveValue = interactable;
    }

    public void SetCountdown(int seconds)
    {
        // A label that is not on show is skipped, so the countdown part must be switched on before
        // this is called. Zero or less leaves the last text standing.
        if (seconds > 0 && textCD is { Node.ActiveInHierarchy: true })
            textCD.Text = SpecialTimeFormat
                ? TimeHelper.FormatTime_Min_Sec(seconds)
                : TimeHelper.FormatTime(TimeHelper.TimeFomatTypeEnum.HAVE_HOUR, seconds);
    }

    protected override void OnWake()
    {
        // Both flags are read only here, so changing them after waking has no effect.
        if (ListenTheCDOfAdModule)
            listeners.Add<int, int>(ENUM_MSG_TYPE.MSG_AD_COUNTDOWN, OnCountdown);
        if (!CareAdReadyOrNot)
            return;
        listeners.Add<int>(ENUM_MSG_TYPE.MSG_AD_READY, OnAdReady);
        // This message names no ad, so it puts out the red point whatever adID is; the button and
        // the parts stay as they are.
        listeners.Add(ENUM_MSG_TYPE.MSG_AD_NOT_READY, () => redpointNode?.ActiveValue = false);
    }

    /// <summary>
    /// The face is picked once, while SwitchPart reads enableStatusType at every call; set the type
    /// before the start so that both use the same part.
    /// </summary>
    protected override void OnStart() => _buttonVideo.Face = ReadyPart?.Get<Picture>();

    protected override void OnDestroy() => listeners.Clear();

    private void OnAdReady(int adId)
    {
        if (adId != adID)
            return;
        SwitchPart(showCDPart: false);
        SetInteractable(true);
    }

    private void OnCountdown(int adId, int seconds)
    {
        if (adId != adID)
            return;
        bool isUsedUp = AdProxy.GetInstance().ReachUpperLimit_TodayPlayTimes(adID, out _);
        // With plays left, 30 seconds shows the countdown with the button off, and 0 shows the
        // ready part with it on. Once the day's plays are used up, the ready part shows with the
        // button off, whatever the seconds.
        SwitchPart(showCDPart: !isUsedUp && seconds > 0);
        SetInteractable(!isUsedUp && seconds <= 0);
        SetCountdown(seconds);
    }
}
