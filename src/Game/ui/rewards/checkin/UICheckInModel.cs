namespace Rubblefoot.Game.UI;

/// <summary>How many check-in days have been received, and whether this opening hands out another.</summary>
public sealed class UICheckInModel(int receivedDays, bool hasReceivingDay, int receivingDay) : UIModel
{
    public int ReceivedDays { get; set; } = receivedDays;
    public bool HasReceivingDay { get; set; } = hasReceivingDay;
    public int ReceivingDay { get; set; } = receivingDay;
}
