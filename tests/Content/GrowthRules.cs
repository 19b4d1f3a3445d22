/*
 * Checks the tables that make the hero and his partners stronger: upgrades, props, gear, research,
 * blessings and the like. Bonuses are read through Mark, or OptionalMark where the cell may be
 * empty, which turn a text such as "2&101&101" into a mark and check that it can take effect. The
 * tests then compare the mark's Key, a pair of role and attribute, with what the game expects in
 * that place. Tables are joined by id: an item has the same id as its row in "equipment", "skill"
 * or "partner".
 */
using Rubblefoot.Content;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Content;

public sealed class GrowthRules : ContentCheck
{
    /// <summary>
    /// These must stay constants, because patterns such as (Hero, 101) accept nothing else.
    /// </summary>
    private const int Hero = SPRITE_TYPE_BIOLOGY_ROLE, Partner = SPRITE_TYPE_BIOLOGY_PARTNER;

    [Fact]
    public void UpgradesHaveOneGrowthAndAPriceAtEveryLevel()
    {
        var table = new AttributeGrowthTableDatas();
        table.Init();
        // Asked for by id, because the grouping below sees only attributes that have rows and
        // would pass over a missing one.
        foreach (int id in (int[])[101, 102, 103, 104, 105, 106, 110, 111])
            Expect(table.GetTableData(id, out _), ContentRow.FileOf("attribute"), $"attribute {id} has no rows");

        // An attribute's growth is cut into pieces, one row each, starting at the row's level.
        // Groups keep the order of the table, so First is the topmost row. Reading the key through
        // Mark also checks the mark of each row.
        foreach (var pieces in Rows("attribute").GroupBy(row => Mark(row, "AttributeParameters", "AttributeGrowth").affectedAttributeID))
        {
            var first = pieces.First();
            first.Expect(first.Int("level") == 1, "the first piece must start at level 1");
            first.Expect(Mark(first, "AttributeParameters", "AttributeGrowth").affectedRoleType == Hero, "only the hero can be upgraded");
            foreach (var row in pieces)
            {
                int level = row.Int("level");
                var price = table.GetPriceValue(pieces.Key, level);
                row.Expect(row.Float("AttributeGrowth") == first.Float("AttributeGrowth"), "the attribute would jump at a restart");
                // Looks across the joint between two pieces: if a piece starts at level 101, its
                // price is compared with that at 100, which the piece before it sets.
                row.Expect(price > 0 && price >= table.GetPriceValue(pieces.Key, level - 1), "prices must be positive and never fall");
                // The price is sampled only where a piece starts; further on, the sign of this
                // column has to show that it does not fall.
                row.Expect(row.Float("SpendDate03") >= 0, "prices must not fall within a piece");
            }
        }
    }

    [Fact]
    public void QualitiesRunFromOneAndHaveTheirFramesAndEffects()
    {
        // The index makes the ids follow the table's order without gaps: the third row must have
        // id 3.
        foreach (var (index, row) in Rows("quality").Index())
        {
            row.Expect(row.Id == index + 1 && row.Id <= 7, "ids run from 1 to at most 7");
            row.Expect(
                row.Text("TextColor") is { Length: 6 } color && color.All(char.IsAsciiHexDigit), "TextColor is six hex digits, no #");
            row.ExpectTextKeys("QualityName");
            row.ExpectSprite("Common", "QualityBox");
            row.ExpectSprite("Common", "QualityBox2");
            row.ExpectAsset<Template>("Effect01");
            row.ExpectAsset<Template>("Effect02");
        }
    }

    [Fact]
    public void EveryPropHasItsIcon()
    {
        foreach (var row in Rows("item"))
            row.ExpectSprite(row.Text("Atlas"), "Icon");
    }

    [Fact]
    public void PropsLeadToTheRowsOfTheirKind()
    {
        var items = Rows("item");
        // SetEquals works both ways, so a fourth type fails just as a missing one does.
        Expect(items.Select(row => row.Int("Type")).ToHashSet().SetEquals([1, 2, 3]), ContentRow.FileOf("item"), "types 1 to 3 must occur");
        foreach (var row in items)
        {
            row.ExpectRowOf("quality", "Quality");
            row.ExpectTextKeys("NameKey");
            var mark = Mark(row, "AttributeParameters", "Have_Nitial", "Have_Increase");
            var second = OptionalMark(row, "AttributeParameters1", "Have_Nitial1", "Have_Increase1");
            row.Expect(mark.affectedAttributeID is >= 101 and <= 106, "the screens name only attributes 101 to 106");
            // A target of 0 means there is none. Any other must be an item of the same type, so
            // gear cannot turn into a skill.
            if (row.Int("SyntheticTarget") is not 0 and var target)
                row.Expect(Row("item", target).Int("Type") == row.Int("Type"), "SyntheticTarget is of another type");

            switch (row.Int("Type"))
            {
                case PROP_TYPE_EQUIPMENT:
                    Row("equipment", row.Id);
                    break;
                case PROP_TYPE_SKILL:
                    row.Expect(Row("skill", row.Id).Int("LevelRelevantId") == row.Id, "its skill would not follow its level");
                    break;
                // Takes what is neither gear nor a skill, which are the partners, as the types are
                // limited to three above.
                default:
                    Row("partner", row.Id);
                    row.Expect(Row("sprite", row.Id).Int("Type") == Partner, "its sprite is no partner");
                    row.Expect(mark.Key == (Hero, 101), "a partner's having bonus is shown as the hero's attack");
                    // Attributes 101 and 106 are the ones a partner's own row sets, so a second
                    // bonus on either would clash with it.
                    row.Expect(second.Key is not (Partner, 101 or 106), "this would wipe the deployed partners' own values");
                    break;
            }
        }
    }

    [Fact]
    public void EveryLevelUpToTheMaximumCostsCopies()
    {
        var levels = Rows("item_level");
        foreach (var (index, row) in levels.Index())
        {
            // Ids must rise but may leave gaps: 1, 2, 5 passes, while a first id of 2 does not.
            row.Expect(index == 0 ? row.Id == 1 : row.Id > levels[index - 1].Id, "levels ascend from 1");
            // A price may drop to 0 only after the first level, and must then stay there. Prices
            // of 5, 8, 0, 0 pass; 5, 0, 8 fails at the second level. A negative price fails in
            // either case.
            foreach (string column in (string[])["EquipmentPrice", "SkillPrice", "PartnerPrice"])
                row.Expect(
                    row.Int(column) > 0 || (index > 0 && levels[index..].TrueForAll(later => later.Int(column) == 0)), $"{column} is 0");
        }
    }

    [Fact]
    public void WeaponsRaiseAttackAndShieldsHealth()
    {
        foreach (var row in Rows("equipment"))
        {
            row.Expect(Row("item", row.Id).Int("Type") == PROP_TYPE_EQUIPMENT, "its item is no gear");
            var mark = Mark(row, "AttributeParameters", "Wear_Nitial", "Wear_Increase");
            var second = OptionalMark(row, "AttributeParameters2", "Wear2_Nitial", "Wear2_Increase");
            // Matches the gear's type and its mark together, so a weapon that raises health fails
            // although both values are valid alone.
            row.Expect((row.Int("Type"), mark.Key) is (1, (Hero, 101)) or (2, (Hero, 102)), "weapons go on 101 and shields on 102");
            row.Expect(second.Key is not (Hero, 101 or 102), "the second mark would replace a first one");
        }
    }

    /// <summary>
    /// Bought Recovery only adds, so unless the factors that grow health grow it too, the hero heals an ever smaller share of his health
    /// and wears down while he replays a street's waves.
    /// </summary>
    [Theory]
    [InlineData("item", "AttributeParameters", "Have_Nitial", "Have_Increase", "AttributeParameters1", "Have_Nitial1", "Have_Increase1")]
    [InlineData("equipment", "AttributeParameters", "Wear_Nitial", "Wear_Increase", "AttributeParameters2", "Wear2_Nitial", "Wear2_Increase")]
    public void WhatRaisesHealthOnGearRaisesRecoveryAlike(string table, params string[] columns)
    {
        foreach (var row in Rows(table))
        {
            // The names come in a fixed order: the first mark's column, its two numbers, the
            // second mark's column, its two numbers. The end of a range is exclusive, so 1..3
            // takes the columns at 1 and 2.
            var (health, recovery) = (Mark(row, columns[0], columns[1..3]), OptionalMark(row, columns[3], columns[4..]));
            // Only rows that raise the hero's health are held to this. The second mark must equal
            // the first but for the attribute, 103 in place of 102, and both numbers must match:
            // health with 10 and 2 needs Recovery with 10 and 2.
            if (health.Key == (Hero, 102))
                row.Expect(
                    recovery == health with { affectedAttributeID = 103 } && row.Float(columns[4]) == row.Float(columns[1])
                    && row.Float(columns[5]) == row.Float(columns[2]),
                    "Recovery would fall ever further behind health");
        }
    }

    [Fact]
    public void PartnersGetTheirAttackAndSpeedFromTheirOwnRowAlone()
    {
        foreach (var row in Rows("partner"))
        {
            row.Expect(row.Text("AttributeParameters_1") == "2&101&101" && row.Text("AttributeParameters_2") == "2&106&101", "wrong marks");
            row.Expect(row.Float("Initial_1") > 0 && row.Float("Increase_1") >= 0 && row.Float("Initial_2") > 0, "it would deal no damage");
            var stats = Rows("sprite_property").Find(other => other.Int("SpriteID") == row.Id);
            // Without a matching row stats is null, the first comparison is false, and the second
            // is not reached. Both figures must be 0 so that the partner's own row is their only
            // source.
            row.Expect(
                stats?.Float("Attack_num") == 0 && stats.Float("AttackSpeed") == 0, "needs a \"sprite_property\" row with both at 0");
        }
    }

    [Fact]
    public void EveryEncyclopaediaTabHasGroupsAndEveryGroupProps()
    {
        var groups = Rows("encyclopaedia");
        Expect(
            groups.Select(row => row.Int("Type")).ToHashSet().SetEquals([1, 2, 3]), ContentRow.FileOf("encyclopaedia"), "tabs are 1 to 3");
        foreach (var row in groups)
        {
            string[] places = [.. Enumerable.Range(1, 5).Select(n => $"ItemID{n}")];
            // Requires at least one filled place out of five. The places left at 0 are skipped by
            // the next check.
            row.Expect(places.Count(place => row.Int(place) > 0) > 0, "a group without props levels without end");
            Array.ForEach(places, place => row.ExpectRowOf("item", place, none: 0));
            row.ExpectTextKeys("Key");
            Mark(row, "AttributeParameters", "Value", "ValueType");
            OptionalMark(row, "HideParameters", "HideValue");
        }
    }

    [Fact]
    public void TheResearchTreeGrowsLineByLineFromItsRoot()
    {
        Row("study", 101);
        // Sorted by id before grouping, and groups keep that order, so the index within a study
        // can be compared with StudyLevel below.
        var levels = Rows("study_subset").OrderBy(row => row.Id).ToLookup(row => row.Int("StudyID"));
        foreach (var row in Rows("study"))
        {
            int line = row.Int("Line");
            row.Expect(line == 1 || Rows("study").Exists(other => other.Int("Line") == line - 1), "lines run from 1 without gaps");
            foreach (int parent in row.Ints("PreposeStudyIDList").Where(id => id != -1))
                row.Expect(Row("study", parent).Int("Line") == line - 1, $"prerequisite {parent} is not in the line above");
            row.Expect(Rows("study").Count(other => other.Int("Line") == line) <= ResearchLayouts.NodesPerRow, "its line is too full to show");
            row.ExpectTextKeys("NameKey", "DescKey");
            row.ExpectSprite("Jd", "StudyIcon");
            Mark(row, "AttributeParameters", "ValueType");
            OptionalMark(row, "AttributeParameters2");
            // Finds studies without levels; the StudyID check in the loop below finds levels
            // without a study.
            row.Expect(levels.Contains(row.Id), "it has no levels");
        }

        foreach (var (index, row) in levels.SelectMany(study => study.Index()))
        {
            row.ExpectRowOf("study", "StudyID");
            row.Expect(row.Int("StudyLevel") == index + 1, "StudyLevel runs from 1 in id order");
            row.Expect(row.Int("StudyCD") > 0 && row.Int("StudyCost") > 0 && row.Int("Diamond") > 0, "time and prices must be positive");
            // Takes the absolute value because growth may also lower an attribute: -0.02 passes,
            // 0.005 does not.
            row.Expect(MathF.Abs(row.Float("AttributeGrowth")) >= 0.01f, "it would show as 0%");
        }
    }

    [Fact]
    public void BlessingsAndAdVipLevelsRunFromOne()
    {
        var experience = Row("baseconfig", 3);
        experience.Expect(experience.Int("Parameter1") > 0, "blessings must gain experience, or they are free for ever");
        var blessings = Rows("buff").OrderBy(row => row.Id).ToLookup(row => row.Int("BuffType"));
        // A type without rows gives an empty group, counts 0 and fails too.
        foreach (int type in (int[])[1, 2, 3])
            Expect(blessings[type].Count() >= 2, ContentRow.FileOf("buff"), $"type {type} needs two levels, or it is free for ever");
        // The index starts again at 0 for each type, so each type needs its own run of levels from
        // 1 in id order.
        foreach (var (index, row) in blessings.SelectMany(type => type.Index()))
        {
            row.Expect(
                row.Int("BuffType") is >= 1 and <= 3 && row.Int("level") == index + 1 && row.Int("Exp") > 0, "bad type, level or Exp");
            Mark(row, "AttributeParameters1", "Value1");
            OptionalMark(row, "AttributeParameters2", "Value2");
            OptionalMark(row, "AttributeParameters3", "Value3");
        }

        var vips = Rows("advertisement_vip");
        foreach (var row in vips)
        {
            AttributeParametersMark[] marks =
            [
                Mark(row, "AttributeParameters1", "Value1"), Mark(row, "AttributeParameters2", "Value2"),
                Mark(row, "HideParameters", "HideValue"),
            ];
            // The order of the three marks is fixed: attack, then health, then one that may be on
            // another of the fighters' attributes.
            row.Expect(
                marks is [{ Key: (Hero, 101) }, { Key: (Hero, 102) }, { IsForFighters: true }], "attack, health, then any fighter's");
            // The third mark can still repeat one of the first two, which the pattern above lets
            // through.
            row.Expect(marks.Distinct().Count() == marks.Length, "one bonus would replace another");
            // An Exp of -1 marks the end and is allowed on the last row alone, so adding a level
            // means giving the former last row a positive Exp.
            row.Expect(row == vips[^1] ? row.Int("Exp") == -1 : row.Int("Exp") > 0, "Exp is positive, and -1 at the last level");
        }
    }

    [Fact]
    public void IdleDropsNameRealPropsAndMostlyGiveNone()
    {
        Row("drop", 10001);
        foreach (var row in Rows("drop"))
        {
            row.Expect(row.Int("Gold") > 0, "idling would pay no gold");
            // Drops the unused places, marked -1, and splits the rest: true holds the places with
            // props, false those that give none.
            var slots = Enumerable.Range(1, 10).Where(n => row.Int($"ItemType{n}") != -1).ToLookup(n => row.Int($"ItemType{n}") == 1);
            foreach (int n in slots[true])
            {
                row.ExpectRowOf("item", $"itemID{n}");
                row.Expect(row.Int($"Num{n}") > 0, $"Num{n} must be positive");
            }
            // The weights of empty draws must exceed those of props: 90 against 10 passes, 50
            // against 50 does not.
            row.Expect(slots[false].Sum(Weight) > slots[true].Sum(Weight), "with a draw each minute, most must give nothing");

            int Weight(int n) => row.Int($"Weight{n}");
        }
    }

    [Fact]
    public void TheHerosSheetHasItsTextsAndIcons()
    {
        var row = Row("lead", Player.Default_RoleID);
        row.ExpectTextKeys("LeadNamekey");
        row.ExpectSprite("Common", "PassiveSkillsicon");
        for (int n = 1; n <= 5; n++)
        {
            Mark(row, $"Parameters{n}", $"Growth{n}");
            row.ExpectTextKeys($"TipsKey{n}");
            row.ExpectSprite("Common", $"Icon{n}");
        }
    }

    /// <summary>
    /// Reads a mark whose cell may be empty, in which case the checks in Mark are skipped. The
    /// number cells are read either way, so text in one shows up even when there is no mark.
    /// </summary>
    private static AttributeParametersMark OptionalMark(ContentRow row, string column, params string[] numbers)
    {
        Array.ForEach(numbers, number => row.Float(number));
        return row.Text(column) == "" ? AttributeParametersMark.ReadString("", "&") : Mark(row, column);
    }

    /// <summary>Reads a mark that must have an effect, and checks that the cells that go with it hold numbers.</summary>
    private static AttributeParametersMark Mark(ContentRow row, string column, params string[] numbers)
    {
        Array.ForEach(numbers, number => row.Float(number));
        var mark = AttributeParametersMark.ReadString(row.Text(column), "&");
        var (role, attribute) = mark.Key;
        int slot = (int)mark.parameterType;
        // The comparisons bind before the equalities, so the last part means (role == NonRole) ==
        // (attribute > 200). Attributes above 200 belong to no role and the others to a real one:
        // (Hero, 101) passes, (NonRole, 101) fails.
        row.Expect(
            AttributeFormulaParameters.IsSlot(slot) && TableDatas.HasId("attribute_key", attribute.ToText())
            && role == Marks.NonRole == attribute > 200,
            $"{column} \"{row.Text(column)}\" names no slot of an attribute of that role");
        // The first 201 is a slot, the second an attribute. Slots 201 to 215 multiply, which does
        // nothing for attributes that start at 0: slot 203 on attribute 104 fails, while slot 101
        // on it passes here.
        row.Expect(
            slot is not (>= 201 and <= 215) || attribute is not (201 or 104 or (>= 110 and <= 117)), $"{column} multiplies a base of 0");
        // Partners take the attributes in this set from the hero, so a partner's mark must not
        // name one.
        row.Expect(role != Partner || !Partner_Use_Role_Properties.Contains(attribute), $"{column} would overwrite the hero's value");
        return mark;
    }
}
