namespace Rubblefoot.Game.Progression;

public sealed partial class MailSystem
{
    /// <summary>Sent on a weekday, or on a day counted from the first start.</summary>
    public enum MailType { EVERYDAY = 1, BIRTHDAY = 2 }

    public enum ReceiveType { COMMON = 1, AD = 2 }

    /// <summary>A mail that the game can send.</summary>
    public sealed class MailCsv(TableRow row)
    {
        public readonly MailType mailType = (MailType)row.Int("MailType");
        public readonly ReceiveType receiveType = (ReceiveType)row.Int("Type");

        /// <summary>The weekday from 0 (Sunday), or the day from 1 (the first start).</summary>
        public readonly int days = row.Int("Days", fallback: -1);

        /// <summary>Days from the start of the sending day until it is deleted.</summary>
        public readonly int expired = row.Int("Expired");

        public readonly MailReward? reward1 = MailReward.Parse(row.List("Award1"));
        public readonly MailReward? reward2 = MailReward.Parse(row.List("Award2"));
        public readonly string key = row.Text("MailTipsKey");
    }

    /// <summary>Props or a currency.</summary>
    public sealed class MailReward
    {
        /// <summary>A prop type, or else a currency id.</summary>
        public int type;

        /// <summary>The prop; unused for a currency.</summary>
        public int id;

        public int count;

        public bool IsProp => type is >= GameConstants.PROP_TYPE_MIN and <= GameConstants.PROP_TYPE_MAX;

        internal static MailReward? Parse(string[] parts)
        {
            var reward = new MailReward();
            bool sound = parts.Length == 3
                && Invariant.TryParse(parts[0], out reward.type)
                && Invariant.TryParse(parts[1], out reward.id)
                && Invariant.TryParse(parts[2], out reward.count);
            return sound ? reward : null;
        }

        internal MailReward Copy() => (MailReward)MemberwiseClone();
    }

    /// <summary>A mail in the box. Its stamps are UTC seconds.</summary>
    public sealed class MailItem
    {
        public bool isNew;
        public long sendTimestamp;
        public long deleteTimestamp;
        public MailType mailType;
        public ReceiveType receiveType;
        public MailReward? reward1;
        public MailReward? reward2;
        public string key = "";
    }

    /// <summary>The saved mailbox.</summary>
    public sealed class MailData
    {
        /// <summary>The first start.</summary>
        public long birthTimestamp;

        /// <summary>The midnight from which the next mails are due.</summary>
        public long nextTimestamp;

        public List<MailItem> mails = [];

        /// <summary>Deletes what has expired.</summary>
        public void RefreshData(long timestamp) => mails.RemoveAll(mail => mail.deleteTimestamp <= timestamp);
    }
}
