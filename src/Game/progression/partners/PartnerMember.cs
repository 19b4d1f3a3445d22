namespace Rubblefoot.Game.Progression;

/// <summary>
/// A partner as the roster shows it, owned or not, or the placeholder of an empty slot.
/// Level and copies change only at <see cref="Refresh"/>.
/// </summary>
public sealed class PartnerMember : IUIListData
{
    private const string Table = "partner";
    private const string FrameAtlas = "Common";

    public readonly int tableId;

    /// <summary>Where the partner's attack goes.</summary>
    public readonly AttributeParametersMark attr1;

    /// <summary>Where its attack speed goes.</summary>
    public readonly AttributeParametersMark attr2;

    /// <summary>Its attack as a share of the hero's, before levels.</summary>
    public readonly float initial1;

    /// <summary>The share that each level adds, the first one included.</summary>
    public readonly float increase1;

    /// <summary>Its attacks per second.</summary>
    public readonly float initial2;

    private readonly PropTableData? prop;

    public PartnerMember(int tableId, bool locked)
    {
        this.tableId = tableId;
        this.locked = locked;
        prop = tableId > 0 ? Props.GetPropTableData(tableId) : null;
        if (prop is null)
            return;

        var row = new TableRow(Table, tableId);
        attr1 = row.Mark("AttributeParameters_1");
        attr2 = row.Mark("AttributeParameters_2");
        initial1 = Number("Initial_1");
        initial2 = Number("Initial_2");
        increase1 = Number("Increase_1");
        Refresh();

        float Number(string column) => row.Text(column) == "" ? 0 : TableDatas.Get<float>(Table, row.Key, column);
    }

    public int id => tableId;
    public bool locked { get; set; }

    /// <summary>In a slot.</summary>
    public bool present { get; set; }

    public bool hand { get; set; }
    public bool playLockAnim { get; set; }
    public int level { get; private set; }
    public int count { get; private set; }
    public float progress { get; private set; }
    public string progressText { get; private set; } = "";

    // Texts are made when they are read, so that they follow a change of language.
    public string name => prop is null ? "" : Localize(prop.nameKey);

    public string quality => prop?.qualityTableData.ColoredName ?? "";

    public string value => prop is null ? "" : DescribeBonus(HavingBonus);

    public (string atlas, string sprite) icon => (prop?.atlasName ?? "", prop?.iconName ?? "");

    public (string atlas, string sprite) frame => (FrameAtlas, prop?.qualityTableData.frameName ?? "");

    public (string atlas, string sprite) frameOnline => (FrameAtlas, prop?.qualityTableData.frameNameOnline ?? "jn_di_ch_zb_07");

    public IEnumerable<IUIListData>? properties => prop is null ? null : [Line(attr1, atk.ToString(2)), Line(attr2, initial2.ToText())];

    /// <summary>Follows the hero's attack, so it cannot be read before the hero's attributes exist.</summary>
    public OperationData atk =>
        Player.GetInstance().MainRoleProperty[GameConstants.COMBAT_ATTRIBUTE_ATTACK_POWER] * (initial1 + increase1 * level);

    public float atkSpeed => initial2;

    /// <summary>The copies that the next level takes.</summary>
    public int updateCount => Props.GetNeededCount_By_IntensifyProp(GameConstants.PROP_TYPE_PARTNER, level);

    public bool possess => count > 0 || level > 1;

    /// <summary>What owning the partner adds to the hero's attack, as a fraction.</summary>
    public float HavingBonus => Props.GetHavingBonus(tableId, level);

    private static PropTableDatas Props => SystemsManager.GetInstance().PropGrowthSystem.tableDatas;

    public static string DescribeBonus(float bonus) => $"{Localize("角色属性key01")} + {bonus.ToText("P2").Replace(" ", "")}";

    public void Refresh()
    {
        if (prop is null)
            return;
        (level, count) = PropProxy.GetInstance().GetPropLevel_CountItem(tableId);
        progress = (float)count / updateCount;
        progressText = $"{count} / {updateCount}";
    }

    private static string Localize(string key) => Localization.GetInstance().Format(key);

    private static DefaultUIListData Line(AttributeParametersMark mark, string value) =>
        new() { name = mark.name, icon = (FrameAtlas, mark.icon), value = value };
}
