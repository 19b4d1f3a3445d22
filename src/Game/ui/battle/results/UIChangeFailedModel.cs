namespace Rubblefoot.Game.UI;

/// <summary>The tips of a defeat, by rising id. A part that is not a number is tip 0.</summary>
public sealed class UIChangeFailedModel(string? tipIDs) : UIModel
{
    private const string splitStr = "&";

    public readonly List<int> defeatTipsIDList =
        [.. (tipIDs ?? "").Split(splitStr, StringSplitOptions.RemoveEmptyEntries).Select(TipID).Order()];

    private static int TipID(string part) => Invariant.TryParse(part, out int id) ? id : 0;
}
