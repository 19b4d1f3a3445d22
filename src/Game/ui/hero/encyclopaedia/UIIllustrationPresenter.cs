/*
 * Sends an analytics event with the level of each group in the table that has a saved entry;
 * groups without one are left out.
 */
namespace Rubblefoot.Game.UI;

/// <summary>Tells analytics how far the encyclopaedia is filled.</summary>
public sealed class UIIllustrationPresenter : UIBasePresenter<UIIllustrationView>
{
    public void ReportLevels()
    {
        var saved = EncyclopaediaProxy.GetInstance();
        var levels = TableRow.All(IllustrationTableDatas.TableName)
            .Where(row => saved.HasID(row.Id))
            .Select(row => BIEventHelper.Entry(row.Id, saved.GetLevel(row.Id)));
        BISystem.GetInstance().SendBIEvent("Encyclopaedia", new() { ["encyclopaedia_have"] = levels.ToList() });
    }
}
