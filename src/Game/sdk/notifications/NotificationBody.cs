/*
 * Collects messages in one list, which Msgs hands out itself, so a caller's edits and Clear both
 * change it.
 */
namespace Rubblefoot.Game.Sdk;

/// <summary>The reminders that one builder makes.</summary>
public sealed class NotificationBody
{
    private readonly List<NotificationMessage> _msgs = [];

    public List<NotificationMessage> Msgs => _msgs;

    public void AddMsg(NotificationMessage message) => _msgs.Add(message);

    public void Clear() => _msgs.Clear();
}
