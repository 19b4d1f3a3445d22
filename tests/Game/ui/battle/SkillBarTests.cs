/*
 * Follows the first skill button through being ready, in use and cooling down, with auto on and
 * off, and checks that an empty slot opens the skill screen. Looks reads the button's components,
 * whose active backgrounds and grey icon tell the states apart.
 */
using Rubblefoot.Harness;

namespace Rubblefoot.Tests.Game.UI.Battle;

public sealed class SkillBarTests() : GameTest(new() { Save = SampleSaves.MidGame })
{
    private const string First = "UISkillView/btn_Skill_0", Auto = "UISkillView/btn_Auto";

    private UISkillBtnComponents Looks => Game.Find(First).Require<UISkillBtnComponents>();

    [Fact]
    public void OnAutoASkillGoesRoundByItselfAndTakesNoTaps()
    {
        Game.EnterGame();
        Assert.True(Game.IsShown(Auto + "/img_Status_0"));
        for (int round = 0; round < 2; round++)
        {
            // The helper always returns false, so it never ends the wait. It is there to repeat
            // its assertion at every check until the state appears.
            Game.RunUntil(() => Looks.goStatusBg_2.Active || AssertTakesNoTaps(), 60);
            Game.RunUntil(() => Looks.imgIconGrey.Node.Active || AssertTakesNoTaps());
        }

        bool AssertTakesNoTaps()
        {
            Assert.False(Looks.imgIcon.Node.Active && Game.Find(First).Require<Button>().Interactable);
            return false;
        }
    }

    [Fact]
    public void OffAutoAReadySkillWaitsForItsTapAndTheChoiceIsKept()
    {
        Game.EnterGame();
        Game.Tap(Auto);
        Game.RunUntil(() => Looks.goStatusBg_1.Active && Game.CanUse(First));
        // Here running out of time is the success: the skill must still be ready after 5 seconds
        // without a tap.
        Assert.False(Game.TryRunUntil(() => !Looks.goStatusBg_1.Active, 5));

        Game.Tap(First);
        Game.RunUntil(() => Looks.goStatusBg_2.Active, 5);
        Assert.False(Game.CanUse(First));
        Game.RunUntil(() => Looks.imgIconGrey.Node.Active);
        Game.Run(1);
        // A second into the cooldown the mask must be partly filled, neither empty nor full.
        Assert.InRange(Looks.imgRoundMask_0.FillAmount, 0.1f, 0.99f);
        Assert.False(Game.CanUse(First));
        Game.RunUntil(() => Looks.goStatusBg_1.Active && Game.CanUse(First), 60);

        // The restart shows that the choice was saved and not just held in memory.
        Game.Restart();
        Game.EnterGame();
        Assert.True(Game.IsShown(Auto + "/img_Status_1"));
    }

    [Fact]
    public void AnEmptySlotLeadsToTheSkills()
    {
        Game.EnterGame();
        Game.Tap("UISkillView/btn_Skill_5");
        Game.RunUntil(() => Game.IsOpen("UISkillmentView"), 1);
    }
}
