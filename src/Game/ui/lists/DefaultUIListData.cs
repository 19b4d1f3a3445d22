/*
 * Carries plain settable values from whoever fills a list to the UIListItem that draws them.
 */
namespace Rubblefoot.Game.UI;

/// <summary>A list entry that is just its values.</summary>
public sealed class DefaultUIListData : IUIListData
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public (string atlas, string sprite) icon { get; set; } = ("", "");
    public (string atlas, string sprite) frame { get; set; } = ("", "");
    public int level { get; set; }
    /// <summary>
    /// Starts at 0, which still shows an empty bar; set it below 0 to hide the bar.
    /// </summary>
    public float progress { get; set; }
    public string progressText { get; set; } = "";
    public (string atlas, string sprite) frameOnline { get; set; } = ("", "");
    public bool locked { get; set; }
    public int count { get; set; }
    public bool present { get; set; }
    public bool hand { get; set; }
    public IEnumerable<IUIListData>? properties { get; set; }
    public string value { get; set; } = "";
    public string quality { get; set; } = "";
    /// <summary>
    /// UIListItem sets this back to false, so binding the same entry again does not replay the
    /// animation.
    /// </summary>
    public bool playLockAnim { get; set; }
}
