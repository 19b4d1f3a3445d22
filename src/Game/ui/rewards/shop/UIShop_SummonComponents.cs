/*
 * Holds the summon page's widgets as separate fields and lets Column gather those of one column
 * into a record, so that the page can treat its columns alike. The fields must be filled before
 * Column is called, because the record copies the references at that moment.
 */
namespace Rubblefoot.Game.UI;

/// <summary>The widgets of the summon page. A name's first digit is its column: partners, skills, gear.</summary>
public sealed class UIShop_SummonComponents : UIBaseComponents
{
    /// <summary>The second digit is the summon type.</summary>
    public UIShop_Summon_ButtonComponents buttonComponents_0_0 = null!, buttonComponents_0_1 = null!,
        buttonComponents_1_0 = null!, buttonComponents_1_1 = null!,
        buttonComponents_2_0 = null!, buttonComponents_2_1 = null!;

    /// <summary>The last heads the whole page.</summary>
    public Label textTitle_0 = null!, textTitle_1 = null!, textTitle_2 = null!, textTitle_3 = null!;

    public Label textSummonLevel_0 = null!, textSummonLevel_1 = null!, textSummonLevel_2 = null!;
    public Slider sliderSummonLevel_0 = null!, sliderSummonLevel_1 = null!, sliderSummonLevel_2 = null!;
    /// <summary>
    /// Reads like 3/10 while draws are still missing for the next level, and a fixed text
    /// otherwise.
    /// </summary>
    public Label textSummonProgress_0 = null!, textSummonProgress_1 = null!, textSummonProgress_2 = null!;
    public Node goChanceMsgPanel = null!;
    public Node goUpgradeTips_0 = null!, goUpgradeTips_1 = null!, goUpgradeTips_2 = null!;
    public Node goLockPart_0 = null!, goLockPart_1 = null!, goLockPart_2 = null!;
    public UIVideoButton uivideoButton_0 = null!, uivideoButton_1 = null!, uivideoButton_2 = null!;
    public RedpointNode summonToggleRedpoint = null!;
    /// <summary>
    /// One hand serves all columns: the view moves it onto the big draw of the guided type.
    /// </summary>
    public Node goGuideClickHand = null!;

    /// <summary>
    /// Any index other than 0 and 1 gives the gear column instead of failing. The arguments go by
    /// position, so two swapped labels would still compile and show each other's text.
    /// </summary>
    public SummonColumnWidgets Column(int index) => index switch
    {
        0 => new(buttonComponents_0_0, buttonComponents_0_1, uivideoButton_0, textTitle_0,
            textSummonLevel_0, sliderSummonLevel_0, textSummonProgress_0, goUpgradeTips_0, goLockPart_0),
        1 => new(buttonComponents_1_0, buttonComponents_1_1, uivideoButton_1, textTitle_1,
            textSummonLevel_1, sliderSummonLevel_1, textSummonProgress_1, goUpgradeTips_1, goLockPart_1),
        _ => new(buttonComponents_2_0, buttonComponents_2_1, uivideoButton_2, textTitle_2,
            textSummonLevel_2, sliderSummonLevel_2, textSummonProgress_2, goUpgradeTips_2, goLockPart_2),
    };
}

/// <summary>The widgets of one column.</summary>
public sealed record SummonColumnWidgets(
    UIShop_Summon_ButtonComponents Draw11, UIShop_Summon_ButtonComponents Draw35, UIVideoButton Video, Label Title,
    Label Level, Slider Bar, Label Progress, Node UpgradeTips, Node Lock);
