namespace Rubblefoot.Game.Sdk;

/// <summary>The reminders that one builder makes.</summary>
public sealed class NotificationBody
{
    public List<NotificationMessage> Msgs { get; } = [];

    public void AddMsg(NotificationMessage message) => Msgs.Add(message);

    public void Clear() => Msgs.Clear();
}
