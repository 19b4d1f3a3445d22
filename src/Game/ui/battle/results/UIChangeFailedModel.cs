namespace Rubblefoot.Game.UI;

/// <summary>The tips of a defeat, by rising id.</summary>
public sealed class UIChangeFailedModel(string? tipIDs) : UIModel
{
    private const string splitStr = "&";

    public readonly List<int> defeatTipsIDList =
        [.. (tipIDs ?? "").Split(splitStr, StringSplitOptions.RemoveEmptyEntries).Select(id => Invariant.ParseInt(id)).Order()];
}
