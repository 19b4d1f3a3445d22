namespace Rubblefoot.Game.UI;

/// <summary>One entry of a data-bound list. An empty text or sprite name hides its widget.</summary>
public interface IUIListData
{
    /// <summary>0 or less is an empty place.</summary>
    int id { get; }

    string name { get; }
    (string atlas, string sprite) icon { get; }
    (string atlas, string sprite) frame { get; }
    int level { get; }

    /// <summary>Toward the next level, which is affordable from 1. Below 0 hides the bar.</summary>
    float progress { get; }

    string progressText { get; }
    (string atlas, string sprite) frameOnline { get; }
    bool locked { get; }
    int count { get; }

    /// <summary>Worn or deployed.</summary>
    bool present { get; }

    /// <summary>Shows the pointing hand.</summary>
    bool hand { get; }

    /// <summary>The entries of the item's own nested list.</summary>
    IEnumerable<IUIListData>? properties { get; }

    string value { get; }
    string quality { get; }

    /// <summary>Asks for the unlock animation; the item that plays it clears the request.</summary>
    bool playLockAnim { get; set; }
}
