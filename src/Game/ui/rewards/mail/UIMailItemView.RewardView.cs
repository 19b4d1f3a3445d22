/*
 * Draws one reward slot of a mail row and sends its icons flying when the mail is taken. Show and
 * Fly sort rewards alike: a type from PROP_TYPE_MIN to PROP_TYPE_MAX is a prop, looked up by id,
 * and other types are currencies. Fly is given its reward anew instead of using what Show last
 * drew, since the row may show another mail by then.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.UI;

public sealed partial class UIMailItemView
{
    /// <summary>One of a mail's two rewards: a prop or a currency.</summary>
    private sealed class RewardView(Node go)
    {
        private const string CurrencyFrame = "em_di_ht_zs_fk";

        private readonly Picture frame = go.Require<Picture>();
        private readonly Picture icon = go.Find("Icon")!.Require<Picture>();
        private readonly Label count = go.Find("Count")!.Require<Label>();

        public void Show(MailSystem.MailReward? reward)
        {
            go.Active = reward is not null;
            if (reward is null)
                return;
            count.Text = reward.count.ToText();
            if (reward.type is < PROP_TYPE_MIN or > PROP_TYPE_MAX)
            {
                icon.ShowCurrency(reward.type);
                // Rows are reused, so a currency sets its own frame again in case a prop was here
                // before.
                UIHelper.SetImage(frame, "Common", CurrencyFrame);
            }
            else if (RewardIcons.FindProp(reward.id) is { } prop)
            {
                RewardIcons.ShowProp(icon, frame, prop);
            }
        }

        /// <summary>The mine's currencies have no place on the play screen to fly to.</summary>
        public void Fly(MailSystem.MailReward? reward)
        {
            // A null reward gives a null type, which matches no case, so an empty slot flies
            // nothing.
            switch (reward?.type)
            {
                case >= PROP_TYPE_MIN and <= PROP_TYPE_MAX when RewardIcons.FindProp(reward.id) is { } prop:
                    RewardIcons.FlyProp(prop, reward.count, go.Position);
                    break;
                case CURRENCY_TYPE_GOLD or CURRENCY_TYPE_DIAMOND:
                    GameNotifycation.GetInstance().Notify(ENUM_MSG_TYPE.MSG_FLYING_COIN, reward.type, reward.count, go.Position, true);
                    break;
                case int key when CURRENCY_TYPE_KEY_GROUP.Contains(key):
                    RewardIcons.FlyKeys(key, reward.count, go.Position);
                    break;
            }
        }
    }
}
