/*
 * Checks the diamond and gold dungeons: first the row of the level type, with its key, unlock
 * number and start level, then the levels of that type, comparing each one that names a successor
 * with that successor.
 */
using Rubblefoot.Game.UI;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Content;

/// <summary>What the dungeon screens take for granted.</summary>
public sealed class DungeonRules : ContentCheck
{
    [Theory]
    [InlineData(2, 1002, UIManagerExtension.DiamondDungeon)]
    [InlineData(3, 1003, UIManagerExtension.GoldDungeon)]
    public void A_dungeon_has_its_key_its_pictures_and_a_chain_of_rising_levels(int type, int key, int unlock)
    {
        var dungeon = Row("level_type", type);
        dungeon.Expect(dungeon.Int("Show") == 1 && dungeon.Int("TicketID") == key, $"must be listed, with the key {key}");
        dungeon.Expect(dungeon.Int("Unlock") == unlock, $"the jumps look for it under {unlock}");
        dungeon.ExpectSprite("Bossimage", "UIDecorate02");
        dungeon.ExpectRowOf("level", "StartLevel");

        foreach (var level in Rows("level").Where(level => level.Int("Type") == type))
        {
            level.Expect(!CURRENCY_TYPE_KEY_GROUP.Contains(level.Int("RewardType")), "the reward popup cannot pay keys");
            if (level.Int("NextLevelID_Copy") <= 0)
                continue;
            // The successor must point back and have a higher ShowID, so two levels cannot share a
            // successor and the chain cannot loop. A NextLevelID_Copy of 0 or less ends it.
            var next = Row("level", level.Int("NextLevelID_Copy"));
            next.Expect(
                next.Int("PreviousLevelID_Copy") == level.Id && next.Int("ShowID") > level.Int("ShowID"), $"does not follow {level.Id}");
        }
    }
}
