/*
 * Describes a notification channel as a record, so two channels with equal settings compare equal.
 */
namespace Rubblefoot.Engine;

/// <summary>How the notifications that are sent on it announce themselves.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public NotificationImportance Importance { get; init; } = NotificationImportance.Normal;
    public bool BypassesDoNotDisturb { get; init; }
    public bool ShowsBadge { get; init; }
    public bool Lights { get; init; }
    public bool Vibrates { get; init; }
    /// <summary>
    /// With no initializer this starts as the enum's zero, Private, not as its lowest member,
    /// Secret.
    /// </summary>
    public LockScreenVisibility LockScreen { get; init; }
}

public enum NotificationImportance { None = 0, Low = 2, Normal = 3, High = 4 }

public enum LockScreenVisibility { Secret = -1, Private = 0, Public = 1 }
