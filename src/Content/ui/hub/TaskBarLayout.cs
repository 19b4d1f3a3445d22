namespace Rubblefoot.Content;

/// <summary>The main quest, on the right above the skills.</summary>
public sealed class TaskBarLayout : IContentPack
{
    private const float RewardWidth = 124;

    /// <summary>Room for the title and two lines of the quest at the smallest size, which a summons' count with four digits takes.</summary>
    private const float Height = 114;

    private const float TitleHeight = 32;

    public void Register(AssetCatalog assets) => assets.AddTemplate(UIViewDefine.UITaskView, Build);

    private static Node Build()
    {
        var (root, panel) = Frames.Overlay();
        var parts = root.Add<UITaskComponents>();
        var bar = panel.AddPicture("Bar", "hub_quest", At.BottomRight(16, Frames.HubHeight + SkillBarLayout.Height + 10, 590, Height)).RectNode;

        parts.goPS = bar.AddPicture("Shine", "hub_quest_done", At.Fill()).Hidden().Node;
        parts.goPS.AddPicture("Glow", "ui_selected", At.Fill(-5)).RectNode.Playing("hub_blink");
        parts.goPS.AddEffect("Twinkles", Effect.Looping(Particles.Twinkles(0xFFE566, 0) with { Rate = 7, Area = new(6, 0.9f), Speed = 0.4f }));

        bar.AddIcon("Icon", "icon_quests", At.Left(10, 64, 64));
        var titleStyle = TextStyle.Small with { Size = 26, Color = Palette.Gold };
        parts.textTitle = bar.AddLabel("Title", titleStyle, At.Fill(82, 8, RewardWidth - 20, Height - 8 - TitleHeight), Alignment.Left);
        parts.textDesc = bar.AddLabel("Desc", TextStyle.Small, At.Fill(82, 8 + TitleHeight, RewardWidth - 20, 6), Alignment.Left);

        // The reward belongs to the button, so that it goes when the last quest has been collected.
        parts._buttonCollect = bar.AddHotspot("btn_Collect", At.Fill());
        var reward = parts._buttonCollect.Node.AddGroup("Reward", At.Right(0, RewardWidth - 16, 96));
        parts.imgToken = reward.AddIcon("Icon", "icon_diamond", At.Center(77, 77, y: 10));
        parts.textTokenValue = reward.AddLabel("Amount", TextStyle.Small, At.BottomRow(4, 38));
        parts.redPointNode = bar.AddRedDot();
        parts.goGuideClickHand = bar.AddPointingHand("Hand", At.Center(0, 0, 60, 24));
        parts.goGuideClickHand.LocalRotation = 180;
        return root;
    }
}
