/*
 * Collects mails singly, all at once and by an ad, and checks the rows that remain and the
 * diamonds paid. The constructor replaces the game's mails with four of 1, 10, 100 and 1000
 * diamonds, so any sum shows which of them were paid. The one worth 10 needs an ad. The list adds
 * mails at its end, and the screen shows it in reverse.
 */
using Rubblefoot.Game.UI;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Game.UI.Rewards;

public sealed class MailScreenTests : RewardScreenTest
{
    private const string View = "UIMailView";

    private static List<MailSystem.MailItem> Mails => MailSystem.GetInstance().mailData.mails;

    public MailScreenTests()
    {
        Enter();
        PauseBattle();
        Mails.Clear();
        Mails.AddRange([Mail(1), Mail(10, MailSystem.ReceiveType.AD), Mail(100), Mail(1000)]);
        Game.OpenView(View, new UIMailModel());
    }

    /// <summary>
    /// Reads the first reward's count from each active row, top to bottom.
    /// </summary>
    private string[] Shown =>
        [.. from row in Game.Find(View + "/Content").Children where row.Active select row.Find("Reward1/Count")!.Require<Label>().Text];

    [Fact]
    public void Mails_show_newest_first_and_each_pays_once()
    {
        long before = Wallet.diamond;
        Assert.Equal(["1000", "100", "10", "1"], Shown);
        // Rows are numbered from 0, so this is the second one, worth 100.
        Game.Tap(View + "/Mail#1/btn_Receive");
        Assert.Equal(["1000", "10", "1"], Shown);

        // Takes the mails of 1000 and 1 in one go, hence 1001 in the tip, and leaves the ad's mail
        // alone.
        TapThrice("btn_ReceiveAll");
        Assert.Equal(["10"], Shown);
        Assert.Contains("Claimed Diamonds ×1001", Game.TextsAt("UITipsView"));
        Game.Step();
        Assert.False(IsLit(View + "/btn_ReceiveAll"), "Only the ad's mail is left.");
        Game.Tap(View + "/btn_Close");
        Game.Run(1);

        Restart();
        // 100 and 1001 make 1101, which must have been saved along with the one mail left.
        Assert.Equal(before + 1101, Wallet.diamond);
        Assert.False(Assert.Single(Mails).isNew);
    }

    [Fact]
    public void The_second_tap_of_a_double_tap_lands_on_the_row_that_moved_up_and_does_nothing()
    {
        long before = Wallet.diamond;
        Vector2 collect = Game.AimAt(View + "/Mail#1/btn_Receive");
        Game.Tap(collect);
        // The ad's mail now lies under the same point, and a tap this soon must not open its
        // offer. After the settling time it does.
        Game.Run(0.1);
        Game.Tap(collect);
        Assert.Equal(["1000", "10", "1"], Shown);
        Assert.False(Game.IsOpen("UIVideoPopupView"), "The ad's mail moved up under the finger.");

        Game.Run(ScrollView.MovedRowSeconds);
        Game.Tap(collect);
        Assert.True(Game.IsOpen("UIVideoPopupView"));
        Assert.Equal(before + 100, Wallet.diamond);
    }

    [Fact]
    public void An_ad_pays_the_mail_that_was_tapped_even_if_the_rows_move_meanwhile()
    {
        long before = Wallet.diamond;
        Game.Tap(View + "/Mail#2/btn_Video");
        StartAd();
        // The new mail goes to the top and pushes the tapped one down while its ad plays. The
        // payment must be 10, for the mail and not for its old place.
        Mails.Add(Mail(5000));
        MailSystem.GetInstance().UpdateTonight(null);
        FinishAd();

        Assert.Equal(before + 10, Wallet.diamond);
        Assert.Equal(["5000", "1000", "100", "1"], Shown);
    }

    private static MailSystem.MailItem Mail(int diamonds, MailSystem.ReceiveType type = MailSystem.ReceiveType.COMMON) => new()
    {
        isNew = true,
        receiveType = type,
        deleteTimestamp = MailSystem.GetInstance().timestamp + MailSystem.__ONE_DAY__,
        reward1 = new() { type = CURRENCY_TYPE_DIAMOND, count = diamonds },
    };
}
