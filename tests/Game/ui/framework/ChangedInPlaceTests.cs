using Rubblefoot.Harness;
using Rubblefoot.Tests.Game.UI.Rewards;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.UI;

/// <summary>
/// Every control that comes to mean something else where it stands, as a free turn that turns into one for an ad, takes no press made
/// before the player could see the change: a tap or a hold begun just before it, or in the moment after it, does nothing, while one that
/// ended before it and one made once the change was seen act.
/// </summary>
public sealed class ChangedInPlaceTests() : RewardScreenTest(new() { Save = SampleSaves.MidGame })
{
    /// <summary>A control: the screen it stands on, where it is pressed, the buttons that a press there may click, and the change.</summary>
    private sealed record Control(string Name, Action<GameDriver> Open, string Spot, string[] Pressed, Action<GameDriver, bool> Change);

    private static readonly Control[] Controls =
    [
        new("quest bar", _ => { }, "UITaskView/btn_Collect", ["UITaskView/btn_Collect"], (_, done) =>
            ((UITaskView)UIManager.GetInstance().GetPanelView(UIViewDefine.UITaskView)!).SwtichPanelStatus(
                done ? TaskStatusEnum.Completed : TaskStatusEnum.Processing, TaskSystem.GetInstance().CurrentTaskID)),
        new("mail's sponsor row", OpenMail, "UIMailView/Mail/btn_Receive", ["UIMailView/Mail"], (_, sponsored) =>
        {
            Mails.Clear();
            Mails.Add(Mail(sponsored ? MailSystem.ReceiveType.AD : MailSystem.ReceiveType.COMMON));
            ((UIMailView)UIManager.GetInstance().GetPanelView(UIViewDefine.UIMailView)!).Refresh();
        }),
        new("gem vault's Enter", OpenVault, "UIDungeonView/2/btn_Enter", ["UIDungeonView/2/btn_Enter"], (_, spent) =>
        {
            var vault = new DungeonType(2);
            Wallet.OperateCoin(vault.TicketID, spent ? vault.Keys : 1 - vault.Keys, spent ? MonitorOperation.Minus : MonitorOperation.Plus,
                isFree: false, CurrencyObtainPass.GM);
        }),
        new("wheel's Spin", game => game.OpenView(UIViewDefine.UIRouletteView), "UIRouletteView/btn_Start", ["UIRouletteView/btn_Start"],
            (_, used) =>
            {
                var turns = RouletteProxy.GetInstance();
                turns.ClearTurnTimesOfToday(save: false);
                if (used)
                {
                    turns.AddTurnTimes(1, save: false);
                    turns.DateOfLastTurn = LocalDate.Today;
                }
                Bus.Notify(ENUM_MSG_TYPE.MSG_Roulette_TIMER, 0);
            }),
        new("mine's pickaxe", game => game.EnterMine(), "UIMiningView/btn_Pickaxe", ["UIMiningView/btn_Pickaxe"], (_, spent) =>
        {
            Wallet.SetNumber(CURRENCY_TYPE_PICKAXE, spent ? 1 : 2);
            Wallet.OperateCoin(CURRENCY_TYPE_PICKAXE, 1, MonitorOperation.Minus, isFree: false, CurrencyObtainPass.GM);
        }),
        new("research's Finish Now", OpenResearch, "UIResearchView/btn_Research", ["UIResearchView/btn_Research", "UIResearchView/Running"],
            (game, running) =>
            {
                if (running)
                    game.Find("UIResearchView/btn_Research").Require<Button>().Click();
            }),
        new("shop's first draw", OpenShop, "UIShopView/Item_2/btn_Summon35", ["UIShopView/Item_2/btn_Summon35"], (_, drawn) =>
        {
            SummonProxy.GetInstance().data.PropType2TotleTimes[PROP_TYPE_EQUIPMENT] = drawn ? 1 : 0;
            Bus.Notify(ENUM_MSG_TYPE.MSG_SUMMON_AD_CD, PROP_TYPE_EQUIPMENT, 0);
        }),
    ];

    /// <summary>
    /// When a press begins, in seconds from the change or, for a change made under a popup, from when that popup has gone; how long it is
    /// held; whether it may act; and whether the change is made while a popup stands over the control, for a second.
    /// </summary>
    private static readonly (string Name, double At, double Held, bool Acts, bool Covered)[] Presses =
    [
        ("a tap ended just before", -0.2, 0, true, false),
        ("a tap across", -0.04, 0.1, false, false),
        ("a hold across", -0.3, 0.8, false, false),
        ("a tap just after", 0.1, 0, false, false),
        ("a hold just after", 0.2, 0.8, false, false),
        ("a tap once seen", PointerSystem.SeeingSeconds + 0.1, 0, true, false),
        ("a tap just after the popup over it went", 0.2, 0, false, true),
        ("a tap once seen after the popup over it went", PointerSystem.SeeingSeconds + 0.1, 0, true, true),
    ];

    /// <summary>A popup that comes over every control, as a dungeon's result does over its Enter.</summary>
    private const string Cover = UIViewDefine.UIVideoVipView;

    public static TheoryData<string, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var control in Controls)
            {
                foreach (var press in Presses)
                    cases.Add(control.Name, press.Name);
            }
            return cases;
        }
    }

    private static List<MailSystem.MailItem> Mails => MailSystem.GetInstance().mailData.mails;

    [Theory]
    [MemberData(nameof(Cases))]
    public void APressAimedBeforeTheChangeDoesNothing(string controlName, string pressName)
    {
        var control = Controls.Single(control => control.Name == controlName);
        var press = Presses.Single(press => press.Name == pressName);
        Game.EnterGame();
        PauseBattle();
        control.Open(Game);
        control.Change(Game, false);
        Game.Run(1);
        Vector2 spot = Game.AimAt(control.Spot);
        int clicks = 0;
        foreach (var button in control.Pressed.SelectMany(path => Game.Find(path).GetAllBelow<Button>(includeInactive: true)))
        {
            // Only what a press clicks: the research's change is a click of its own button.
            button.Clicked += () => clicks += PointerSystem.Current?.Clicking is null ? 0 : 1;
        }

        if (press.At < 0)
        {
            Game.Press(spot);
            Game.Run(Math.Min(press.Held, -press.At));
            if (press.At + press.Held < 0)
            {
                Game.Release();
                Game.Run(-press.At - press.Held);
            }
            control.Change(Game, true);
            Game.Run(Math.Max(0, press.At + press.Held));
            if (press.At + press.Held >= 0)
                Game.Release();
        }
        else if (press.Covered)
        {
            Game.OpenView(Cover);
            var cover = UIManager.GetInstance().GetPanelView(Cover)!.UIPanelGameObject;
            Game.RunUntil(() => HitTest.Top(spot)?.Node.IsWithin(cover) == true);
            control.Change(Game, true);
            Game.Run(1);
            UIManager.GetInstance().Close(Cover);
            Game.RunUntil(() => HitTest.Top(spot)?.Node.IsWithin(cover) != true);
            Game.Run(press.At);
            Game.Hold(spot, press.Held);
        }
        else
        {
            control.Change(Game, true);
            Game.Run(press.At);
            Game.Hold(spot, press.Held);
        }
        Assert.True(clicks == (press.Acts ? 1 : 0), $"{controlName}, {pressName}: {clicks} clicks.");
    }

    private static void OpenMail(GameDriver game) => game.OpenView(UIViewDefine.UIMailView, new UIMailModel());

    private static void OpenVault(GameDriver game)
    {
        var vault = new DungeonType(2);
        var unlocks = SystemManagement.GetInstance();
        unlocks.datas[vault.UnlockSystemID].state = SystemData.Open;
        unlocks.OnSystemOpen(vault.UnlockSystemID, 0, byEvent: false);
        game.OpenView(UIViewDefine.UIDungeonView);
    }

    private static void OpenResearch(GameDriver game)
    {
        // The first research, not yet begun, with its start button in view.
        ResearchProxy.GetInstance().data = new();
        Wallet.SetNumber(CURRENCY_TYPE_ORE, 1000);
        Wallet.SetNumber(CURRENCY_TYPE_DIAMOND, 1000);
        game.OpenView(UIViewDefine.UIResearchView);
    }

    private static void OpenShop(GameDriver game)
    {
        Wallet.SetNumber(CURRENCY_TYPE_DIAMOND, 100_000);
        game.OpenView(UIViewDefine.UIShopView, new UIShopModel(PROP_TYPE_EQUIPMENT));
    }

    private static MailSystem.MailItem Mail(MailSystem.ReceiveType type) => new()
    {
        receiveType = type,
        deleteTimestamp = MailSystem.GetInstance().timestamp + MailSystem.__ONE_DAY__,
        reward1 = new() { type = CURRENCY_TYPE_DIAMOND, count = 1 },
    };
}
