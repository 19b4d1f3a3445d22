/*
 * Checks that the level tables form playable chains and that their rows point at things that
 * exist. One test walks the links from each level type's StartLevel and reports any level left
 * over. The others go row by row through level, level_type and level_defeat, with separate demands
 * for the main line and for dungeons.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Content;

public sealed class LevelRules : ContentCheck
{
    [Fact]
    public void EachTypeIsOneRisingChain()
    {
        for (var type = LEVEL_TYPE_MAIN; type <= LEVEL_TYPE_GOLDCOIN; type++)
        {
            var suffix = type == LEVEL_TYPE_MAIN ? "" : "_Copy";
            // Levels leave this set as the walk meets them. A link to a visited level or to one of
            // another type therefore fails and ends the walk, and whatever remains afterwards is a
            // stray.
            var unvisited = Rows("level").Where(row => row.Int("Type") == type).ToDictionary(row => row.Id);
            var link = Row("level_type", type);
            // The walk begins at the level_type row, whose StartLevel acts as the first link. The
            // first level must point back to -1 and have a ShowID above 0; for a chain 5, 8 the
            // second must point back to 5. A next id of 0 or less ends the chain.
            var (previousId, previousShowId, id) = (-1, 0, link.Int("StartLevel"));
            while (id > 0 && link.Expect(unvisited.Remove(id, out var level), $"leads to {id}, which is no further level of type {type}"))
            {
                link = level!;
                link.Expect(link.Int($"PreviousLevelID{suffix}") == previousId, $"PreviousLevelID{suffix} must be {previousId}");
                link.Expect(link.Int("ShowID") > previousShowId, "ShowID must rise");
                (previousId, previousShowId, id) = (id, link.Int("ShowID"), link.Int($"NextLevelID{suffix}"));
            }
            foreach (var stray in unvisited.Values)
                stray.Expect(false, "no chain reaches this level");
        }
    }

    [Fact]
    public void EveryLevelCanBeStartedAndLeft()
    {
        foreach (var row in Rows("level"))
        {
            row.ExpectRowOf("level_type", "Type");
            row.ExpectTextKeys("LevelName");
            row.Expect(LevelTableDataCenter.GetInstance().DateBackToOriginal(row.Id) is not null, "its links do not lead back to -1");
            // Main levels leave the loop here, so the demands below hold for dungeons only.
            if (row.Int("Type") == LEVEL_TYPE_MAIN)
            {
                row.Expect(row.Int("TimeLimit") == -1, "the main line has no TimeLimit");
                row.ExpectRowOf("drop", "DropID");
                continue;
            }
            row.Expect(row.Int("TimeLimit") > 0, "a dungeon needs a TimeLimit");
            // This is the plain column. The chain of dungeon levels runs through NextLevelID_Copy
            // instead.
            row.Expect(row.Int("NextLevelID") == -1, "the next dungeon level would start without its overlay");
            row.ExpectRowOf("currency", "RewardType");
            row.Expect(row.Float("RewardNum") > 0, "a dungeon needs a reward");
        }
    }

    [Fact]
    public void LevelTypesAndTheirDefeatTipsAreDescribed()
    {
        foreach (var row in Rows("level_type"))
        {
            row.ExpectTextKeys("Name", "Describe");
            row.ExpectSprite("Common", "TypeBG");
            row.ExpectSprite("Common", "UIDecorate01");
            row.ExpectRowOf("level_defeat", "Defeat");
            row.Expect(row.Int("Show") == 0 || CURRENCY_TYPE_KEY_GROUP.Contains(row.Int("TicketID")), "TicketID is no key");
        }
        foreach (var row in Rows("level_defeat"))
        {
            row.ExpectTextKeys("DescribeKey");
            row.ExpectSprite("Common", "DefeatIcon");
        }
    }
}
