/*
 * Builds the auto-cast button and six slot buttons once, on load, and passes the bar's opening and
 * closing on to them. Opening re-reads the stored auto-cast setting and has each slot button take
 * up its slot's present skill or lock. Between openings the buttons follow game messages by
 * themselves.
 */
using static Rubblefoot.Game.UI.UISkillPresenter;

namespace Rubblefoot.Game.UI;

/// <summary>The six skill buttons and the auto-cast button under the battle.</summary>
public sealed class UISkillView : UIBaseView<UISkillComponents>
{
    private UISkill_AutoBtnView UISkill_AutoBtnView = null!;
    private UISkill_SkillBtnView[] UISkill_SkillBtnViews = [];

    protected override void OnCtorFunction()
    {
        UIPanelLayer = UIPanelLayer.Main;
        Present<UISkillPresenter>();
    }

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        var parts = m_components;
        UISkill_AutoBtnView = new UISkill_AutoBtnView(parts.goAutoButton);
        // The number is the button's index into the skill slots and the filter for slot messages,
        // so it has to stay paired with the right node and unlock id.
        UISkill_SkillBtnViews =
        [
            new(parts.goSkillButton_0, 0, SystemOpenID_1), new(parts.goSkillButton_1, 1, SystemOpenID_2),
            new(parts.goSkillButton_2, 2, SystemOpenID_3), new(parts.goSkillButton_3, 3, SystemOpenID_4),
            new(parts.goSkillButton_4, 4, SystemOpenID_5), new(parts.goSkillButton_5, 5, SystemOpenID_6),
        ];
    }

    protected override void OnOpenFunction(UIModel? args)
    {
        UISkill_AutoBtnView.ReadStatusFormStorage();
        foreach (var button in UISkill_SkillBtnViews)
            button.OnOpenView();
    }

    protected override void OnCloseFunction() => Array.ForEach(UISkill_SkillBtnViews, static button => button.OnCloseView());
}
