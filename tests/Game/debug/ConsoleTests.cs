/*
 * Drives the debug console through its own controls: Run passes a command and its parameters and
 * returns what was printed. The effects are then read from the wallet, the preferences, the items
 * or the hero. Start has to come first wherever the console is used; the test without the debug
 * option starts over with another setup instead.
 */
using Rubblefoot.Harness;
using UITest;
using static Rubblefoot.Game.Data.GameConstants;
using static UITest.CommandType;

namespace Rubblefoot.Tests.Game.Debugging;

public sealed class ConsoleTests() : GameTest(new GameSetup { Debug = true })
{
    private string Output => Game.TextAt("Console/Description");
    private string Parameters => Game.Find("ConsoleInput").Require<TextField>().Text;
    private IReadOnlyList<string> Offered => Game.Find("Console/Dropdown").Require<Dropdown>().Options;

    private static long Diamonds => CoinProxy.GetInstance().diamond;

    [Fact]
    public void WithoutTheDebugOptionThereIsNoConsole()
    {
        StartOver(() => new GameSetup());
        Game.EnterGame();
        Assert.Null(Scene.Find(UIViewDefine.UITestView));
    }

    [Fact]
    public void ACommandIsRunEchoedAndRemembered()
    {
        Start();
        long before = Diamonds;
        Game.Run(1);
        // The echo drops the surplus blanks. Type 1001 is the currency that Diamonds reads.
        Assert.Equal("操作代币: 1001 500\n", Run(操作代币, " 1001  500 "));
        Assert.Equal(before + 500, Diamonds);
        // Taking more than there is gets echoed like a success but changes nothing, hence 500 -
        // 200 = 300 below.
        Assert.Equal("操作代币: 1001 -999999\n", Run(操作代币, "1001 -999999"));
        Run(操作代币, "1001 -200");
        Assert.Equal(before + 300, Diamonds);

        Game.Tap("Console/Close");
        Assert.False(Game.IsShown("Panel/Console"));
        Game.Tap("UITestView/Open");
        Assert.True(Game.IsShown("Panel/Console"));

        Game.Restart();
        Game.RunToLogin();
        // After a restart the last command used is offered first, with its last parameters filled
        // in.
        Assert.Equal(("操作代币", "1001 -200"), (Offered[0], Parameters));
    }

    // A wrong number of parameters or an unknown type is reported, and the text is stored all the
    // same. A word where a number belongs is neither reported nor stored.
    [Theory]
    [InlineData(操作代币, "1001", "参数个数错误, 需要至少2个参数\n", true)]
    [InlineData(操作代币, "1001 5 5", "参数个数错误, 参数上线是2个参数\n", true)]
    [InlineData(操作代币, "1001 lots", "", false)]
    [InlineData(操作代币, "5555 5", "没有这种代币类型: 5555\n", true)]
    [InlineData(关卡操作, "100 next", "", false)]
    public void BadParametersChangeNothing(CommandType command, string parameters, string printed, bool stored)
    {
        Start();
        long before = Diamonds;
        Assert.Equal(printed, Run(command, parameters));
        Assert.Equal((before, stored), (Diamonds, Preferences.Has(UITestView.PLAYER_PREFS_PARAMS + command)));
    }

    [Fact]
    public void ASearchMatchesAnyOfItsCharactersAndMayMatchNothing()
    {
        Start();
        Run(操作代币, "1001 5");
        Search("输出");
        Assert.Equal(["输出玩家ID", "输出_系统提供属性参数列表", "输出_场内角色属性值列表"], Offered);
        // The field no longer shows "1001 5", which belongs to a command that the search has
        // filtered out.
        Assert.Equal("", Parameters);

        Game.Tap("Console/Clear");
        // No command is left to select, so the two buttons must print nothing. The output had to
        // be cleared first, because it still held the echo of the earlier command.
        Search("?");
        Game.Tap("Console/Button");
        Game.Tap("Console/Help");
        Assert.Equal("", Output);

        Game.Tap("ClearButton_Search");
        Assert.Equal(11, Offered.Count);
    }

    [Fact]
    public void FighterCommandsFindNobodyBeforeALevelRuns()
    {
        Start();
        Assert.Equal("变更属性: 101 5 3 7\n", Run(变更属性, "101 5 3 7"));
        // The listing ends at its dashes with no fighter after them; only the echo follows.
        Assert.EndsWith("-----\n\n输出_场内角色属性值列表: 1 100\n", Run(输出_场内角色属性值列表, "1 100"));
    }

    [Fact]
    public void CommandsReachTheRunningGame()
    {
        Start();
        Run(新手引导开关, "0");
        Game.EnterGame();
        // The hero exists only once the level runs, and the commands below need him.
        Game.RunUntil(() => GameServer.GetInstance().Protagonist is not null);
        var hero = GameServer.GetInstance().Protagonist!;

        // The parameters are attribute, number, power and an optional sprite id: "101 5 3" sets
        // the attack power to 5 × 10^3. Without an id the hero receives the value.
        Run(变更属性, "101 5 3");
        Run(变更属性, $"103 7 1 {hero.SpriteID}");
        Assert.Equal(OperationData.Create(5, 3), hero.SpriteProperties[COMBAT_ATTRIBUTE_ATTACK_POWER]);
        Assert.Equal(OperationData.Create(7, 1), hero.SpriteProperties[COMBAT_ATTRIBUTE_HP_RECOVERY_SPEED]);

        Assert.Contains("propertyID = 101", Run(输出_场内角色属性值列表, "1 100"));
        Assert.Contains("\n1->->systemType: SpriteIntialSystem", Run(输出_系统提供属性参数列表, "1 101 100"));
        // The role table id is optional: left out, or one without starting values, it only leaves the starting value's line out.
        foreach (string parameters in (string[])["1 101", "1 101 -1", "1 101 987654"])
        {
            Assert.DoesNotContain("SpriteIntialSystem", Run(输出_系统提供属性参数列表, parameters));
            Game.CheckErrors();
        }
        Assert.StartsWith(Player.DeviceID + "\n", Run(输出玩家ID));

        Run(增加道具, "99 1");
        Run(增加道具, "11001 3");
        Assert.Equal(3, PropProxy.GetInstance().GetPropLevel_CountItem(11001).count);

        Run(打开广告测试界面);
        Run(无敌);
        Assert.True(DEBUG_GM_UNSTOPPABLE);
        Assert.Equal("关卡表中没有关卡 999999\n关卡操作: 100 999999\n", Run(关卡操作, "100 999999"));
        Run(关卡操作, "100 2");
        // A new level brings a new hero object, so a changed reference shows that the switch to
        // level 2 went through.
        Game.RunUntil(() => GameServer.GetInstance().Protagonist is { } next && next != hero, 10);
    }

    private void Start()
    {
        Game.RunToLogin();
        Game.Run(1);
    }

    private void Search(string text)
    {
        Game.Fill("SearchInput", text);
        Game.Tap("SearchButton");
    }

    private string Run(CommandType command, string parameters = "") => Game.RunCommand(command.ToString(), parameters);
}
