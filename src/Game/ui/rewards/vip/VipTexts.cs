namespace Rubblefoot.Game.UI;

/// <summary>The ad VIP's standing, as the blessings and the VIP panel both print it.</summary>
internal static class VipTexts
{
    public static void Show(Label level, Label attack, Label health)
    {
        var vip = SystemsManager.GetInstance().advertisementVipSystem;
        var texts = Localization.GetInstance();
        level.Text = texts.Format("广告VIP文字", vip.m_vipLevel);
        attack.Text = texts.Format("广告VIP属性文字1", (vip.GetBonusValue_0() * 100).ToText() + "%");
        health.Text = texts.Format("广告VIP属性文字2", (vip.GetBonusValue_1() * 100).ToText() + "%");
    }
}
