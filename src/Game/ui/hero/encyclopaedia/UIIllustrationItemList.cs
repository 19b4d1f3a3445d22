/*
 * Binds a group to a list row while that row is in view, and raises the group's level on a press.
 * Show attaches the handler and draws; Hide detaches it, so the row can serve another group.
 * LevelUp stores the new level, updates the bonus, redraws, and then tells the owner through
 * onLevelUp.
 */
namespace Rubblefoot.Game.UI;

/// <summary>One group of the encyclopaedia, which has a row only while it is in view.</summary>
public sealed class UIIllustrationItemList(int tableID, Action onLevelUp)
{
    private const string tableName = IllustrationTableDatas.TableName;

    private UIIllustrationItemListComponents? components;

    public int TableID => tableID;

    private static IllustrationSystem Bonuses => SystemsManager.GetInstance().Illustration;

    public void Show(UIIllustrationItemListComponents row)
    {
        // Detaches the handler first, so showing the group twice cannot make one press raise two
        // levels.
        Hide();
        components = row;
        row.LevelUp.onClick += LevelUp;
        Draw(row);
    }

    public void Hide()
    {
        components?.LevelUp.onClick -= LevelUp;
        components = null;
    }

    private void Draw(UIIllustrationItemListComponents row)
    {
        int level = EncyclopaediaProxy.GetInstance().GetLevel(TableID);
        var group = Bonuses.TableDatas.TableDatasDic[TableID];
        row.TextTitle.Text = $"{Localization.GetInstance().Format(new TableRow(tableName, TableID).Text("Key"))} lv.{level.ToText()}";
        // A value of 0.05 at level 3 reads "+15%" for a percent group.
        row.TextIntroduce.Text = group.Mark.name + Amount(group.Value * level);
        row.TextChange.Text = Amount(group.Value);

        int[] props = IllustrationHelper.Groups.GetItemIdsInIllustration(TableID);
        foreach (var (index, place) in row.Icons.Index())
            place.Node.Active = index < props.Length;
        // Zip stops at the shorter side, so props beyond the row's icon places are not drawn.
        var itemScripts = props.Zip(row.Icons, (prop, place) => new UIIllustrationItem(prop, place));
        foreach (var icon in itemScripts)
            icon.Draw(level);

        bool canRise = IllustrationHelper.CanIllustrationLevelUp(TableID);
        row.GoButtonLevelUpRed.Active = row.GoArrow.Active = canRise;
        row.GoButtonLevelUpDisable.Active = !canRise;
        row.GoDisable.Active = !canRise && IllustrationHelper.IsAllLevelZeroInIllustration(TableID);

        string Amount(float value) =>
            group.ValueType == IllustrationValueType.Percent ? $"+{(value * 100).ToText("0")}%" : $"+{value.ToText("F0")}";
    }

    private void LevelUp()
    {
        // The button's look is only a hint; the rule is checked again at the press.
        if (components is null || !IllustrationHelper.CanIllustrationLevelUp(TableID))
            return;
        EncyclopaediaProxy.GetInstance().AddLevel(TableID, 1);
        Bonuses.UpgradeValue(TableID);
        Draw(components);
        onLevelUp();
        components.effect.Play();
    }
}
