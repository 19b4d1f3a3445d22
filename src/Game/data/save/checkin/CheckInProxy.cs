/*
 * Holds the count of received check-in days and writes it at each set. The constructor subscribes
 * to MSG_PAST_DAYS, so an instance must exist, as it does after Player.Load, before a new day can
 * open the view.
 */
namespace Rubblefoot.Game.Data;

/// <summary>Stores the check-in, and offers its next day when a new day begins while it is under way.</summary>
public sealed class CheckInProxy : SaveProxy<CheckInProxy, CheckInStorageData>
{
    public const string StorageKey = "check_in";

    private const int Days = 7;

    public CheckInStorageData data = new();

    public CheckInProxy()
        : base(StorageKey) => GameNotifycation.GetInstance().AddEventListener<int>(ENUM_MSG_TYPE.MSG_PAST_DAYS, OnPastDays);

    public int ReceivedDays
    {
        get => data.ReceivedDays;
        set => SetAndSave(ref data.ReceivedDays, value);
    }

    protected override CheckInStorageData Record { get => data; set => data = value; }

    public void OnPastDays(int days)
    {
        // With 3 days received the view gets 3 and 4; at 0 or 7 nothing opens.
        if (ReceivedDays is > 0 and < Days)
            UIManager.GetInstance().Open("UICheckInView", new UICheckInModel(ReceivedDays, true, ReceivedDays + 1));
    }

    /// <summary>
    /// Unlike the base version, also writes the fresh record to the store.
    /// </summary>
    protected override void StartAfresh() => SetAndSave(ref data, new());
}
