/*
 * Fills a panel that already exists: the constructor finds the labels, arrows and rows by path,
 * and OpenAndRefresh picks a prop type and starts at the player's current summon level.
 * OpenAndRefresh and both arrows go through ShowLevel, which redraws the level text, the arrows
 * and the rows. It reads m_propType and m_maxLevel, which only OpenAndRefresh sets, so that call
 * must come before an arrow is pressed.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The shop's panel of odds: each quality's chance in one random draw, level by level.</summary>
public sealed class UIShop_ChanceMsgView
{
    public const int RowCount = 7;

    private readonly Node m_goPanel;
    private readonly Label m_textTitle, m_textDesc, m_textDesc1, m_textSwitchLevel;
    private readonly SoundButton m_btnLeft, m_btnRight;
    private readonly ItemView[] m_itemViewList;
    private int m_propType, m_currentLevel, m_maxLevel;

    public UIShop_ChanceMsgView(Node goPanel)
    {
        m_goPanel = goPanel;
        m_textTitle = Part("Image_Bg/text_Title").Require<Label>();
        m_textDesc = Part("Image_Bg/text_Desc").Require<Label>();
        m_textDesc1 = Part("Image_Bg/text_Desc_1").Require<Label>();
        m_textSwitchLevel = Part("Image_Bg/SwitchLevel/text").Require<Label>();
        m_btnLeft = new SoundButton(Part("Image_Bg/SwitchLevel/btn_Left").Require<Button>());
        m_btnRight = new SoundButton(Part("Image_Bg/SwitchLevel/btn_Right").Require<Button>());
        var m_goItems = Enumerable.Range(0, RowCount).Select(index => Part($"Image_Bg/ItemContent/Item_{index}"));
        m_itemViewList = [.. m_goItems.Select(row => new ItemView(row))];
        m_btnLeft.onClick += () => ShowLevel(m_currentLevel - 1);
        m_btnRight.onClick += () => ShowLevel(m_currentLevel + 1);

        Node Part(string path) => goPanel.Find(path)!;
    }

    public static void SetActive(Node? go, bool isActive) => UICommonTools.SetActive(go, isActive);

    public void OpenAndRefresh(int propType)
    {
        // The type and the top level must be stored before ShowLevel runs, since it reads both.
        m_propType = propType;
        m_maxLevel = SummonSystem.GetInstance().tableDatas.GetMaxLevel(propType);
        ShowLevel(SummonProxy.GetInstance().GetSummonLevelAndTimes(propType).level);
        m_textTitle.Text = Localization.GetInstance().Format("抽卡概率界面文字key01");
        m_textDesc.Text = Localization.GetInstance().Format("抽卡概率界面文字key03");
        m_textDesc1.Text = Localization.GetInstance().Format("抽卡概率界面文字key04");
        SetActive(m_goPanel, true);
    }

    public void Close() => SetActive(m_goPanel, false);

    private void ShowLevel(int level)
    {
        m_currentLevel = level;
        m_textSwitchLevel.Text = Localization.GetInstance().Format("抽卡概率界面文字key02", level);
        // Hiding the arrows is what keeps the level in range, as ShowLevel itself does not clamp.
        // With a top level of 10, level 1 shows only the right arrow and level 10 only the left.
        SetActive(m_btnLeft.gameObject, level > 1);
        SetActive(m_btnRight.gameObject, level < m_maxLevel);
        // All rows go dark first, so that a level without table data, or with fewer qualities than
        // rows, shows nothing left over from the previous level.
        foreach (var row in m_itemViewList)
            row.Show(false);
        if (SummonSystem.GetInstance().tableDatas.GetTableData(m_propType, level) is not { } odds)
            return;
        // Zip stops at the shorter side: five qualities fill five rows and leave two hidden, and
        // an eighth quality would get no row.
        foreach (var (row, (quality, (weight, _))) in m_itemViewList.Zip(odds.quality_probability))
            row.Refresh(quality, weight / (float)odds.totalProbability);
    }

    private sealed class ItemView(Node goItem)
    {
        private readonly Picture m_imgIcon = goItem.Find("icon")!.Require<Picture>();
        private readonly Label m_textName = goItem.Find("text_Name")!.Require<Label>();
        private readonly Label m_textChance = goItem.Find("text_Chance")!.Require<Label>();

        private int m_quality;

        public void Refresh(int quality, float chance)
        {
            var row = SystemsManager.GetInstance().PropGrowthSystem.tableDatas.GetQualityTableData(quality)!;
            if (quality != m_quality)
                (m_quality, m_imgIcon.Sprite) = (quality, ResourceManager.GetInstance().LoadSpriteImage("Common", row.frameName));
            m_textName.Text = Localization.GetInstance().Format(row.nameKey);
            // The chance comes as a fraction of 1, so a weight of 25 in a total of 1000 arrives as
            // 0.025 and is written as 2.5 percent.
            m_textChance.Text = ConvertUnitHelper.ForceXDecimalPlaces(chance * 100, 4) + "%";
            Show(true);
        }

        public void Show(bool isActive) => SetActive(goItem, isActive);
    }
}
