/*
 * Checks that fighters hang together across tables, templates and behaviour trees. One test starts
 * from the "sprite" rows and passes the matching monster and property rows to CheckMonster and
 * CheckValues; another loads the templates those sprites name and looks for the nodes and box that
 * aiming needs. The tree tests read constants from the BTTableCache of GameServer and trees from
 * DataCenter.behaviorData, and compare the names and ids used in one place with what another
 * defines. The tests do not depend on each other's order.
 */
using BehaviorTree;
using GraphicTree;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Content;

public sealed class FighterRules : ContentCheck
{
    /// <summary>
    /// Nodes that a fighter's template must have, with no children of their own. "center" must also
    /// lie within the template's box.
    /// </summary>
    private static readonly string[] DummyPoints = ["root", "center", "mouse", "head", "lag", "summoner_1", "summoner_2", "top"];

    [Fact]
    public void EverySpriteHasItsRows()
    {
        // Keyed by the SpriteID column, not the row's own id. Two rows for one sprite would make
        // ToDictionary throw.
        var properties = Rows("sprite_property").ToDictionary(row => row.Int("SpriteID"));
        foreach (var sprite in Rows("sprite"))
        {
            int type = sprite.Int("Type");
            sprite.Expect(SET_SPRITE_TYPE.Contains(type) && type != SPRITE_TYPE_CAMP_ENEMY, "Type is no kind of sprite");
            sprite.Expect(sprite.Int("GraphicType") == (type == SPRITE_TYPE_BUILDING_NORMAL ? 3 : 1), "must be a rig, or 3 for a building");
            Row("sprite_skill", sprite.Id).ExpectRowOf("skill", "SkillManifest");
            // Only enemies and civilians need a "monster" row. For heroes, partners and buildings
            // this stays null, and CheckMonster is skipped.
            var monster = SET_CAMP_ENEMY_GROUP.Contains(type) || type == SPRITE_TYPE_BIOLOGY_CIVILIAN ? Row("monster", sprite.Id) : null;
            if (monster is not null)
                CheckMonster(monster);
            // The hero must be able to walk, and so must a monster whose AI cell is not empty. A
            // partner has no monster row here, so a speed of 0 is accepted. Expect returns its
            // condition, so values is set when CheckValues gets it.
            if (sprite.Expect(properties.TryGetValue(sprite.Id, out var values), "has no row in \"sprite_property\""))
                CheckValues(values!, mustWalk: type == SPRITE_TYPE_BIOLOGY_ROLE || monster?.Text("AI") is [_, ..]);
        }
    }

    [Fact]
    public void EveryFighterTemplateCanBeAimedAtAndHit()
    {
        // Sprites that share a template are reduced to the first, whose type then decides which
        // layer is expected. Buildings drop out because their GraphicType is 3.
        foreach (var sprite in Rows("sprite").Where(row => row.Int("GraphicType") == 1).DistinctBy(row => row.Text("ResourcesName")))
        {
            if (Assets.Load<Template>(sprite.Text("ResourcesName"))?.Root is not { } top || top.Get<BoxShape>() is not { } box)
            {
                sprite.Expect(false, "ResourcesName is no template with a box on its top node");
                continue;
            }
            string layer = sprite.Int("Type") switch
            {
                SPRITE_TYPE_BIOLOGY_ROLE => "Player",
                SPRITE_TYPE_BIOLOGY_PARTNER => "Partner",
                SPRITE_TYPE_BIOLOGY_CIVILIAN => "Civilian",
                _ => "Enemy",
            };
            Expect(top.Layer == layer && top.LocalScale == Vector3.One, top.Name, $"must be on the layer {layer}, at a scale of 1");
            // The pattern fails both for a point that is missing and for one that has children.
            foreach (string point in DummyPoints)
                Expect(top.Find(point) is { Children: [] }, top.Name, $"needs a childless point \"{point}\"");
            // Compares only X and Y, so the depth of the point does not matter.
            Expect(top.Find("center") is { } center && box.Contains(center.Position.XY), top.Name, "bullets would end outside its box");
        }
    }

    [Fact]
    public void TheSettingsNameRealFightersAndSkills()
    {
        Row("baseconfig", 9).Expect(Row("baseconfig", 9).Float("Parameter2") > 0, "monsters would never arrive");
        Row("baseconfig", 12).ExpectRowOf("skill", "Parameter1");
        Row("baseconfig", 12).ExpectAsset<Template>("Parameter2");
        // Without this an empty list would pass, since the loop below would have nothing to check.
        Row("baseconfig", 15).Expect(Row("baseconfig", 15).Ints("Parameter1") is not [], "names no civilian");
        foreach (var resident in Row("baseconfig", 15).Ints("Parameter1").Select(id => Row("monster", id)))
            resident.Expect(resident.Text("AI") == "" && resident.Int("BornMove") == 0, "would walk out of its window");
    }

    [Fact]
    public void EveryAttributeIsDescribed()
    {
        // The second argument of Range is a count, so this covers ids 100 to 118 and 201 to 209,
        // 28 rows together.
        foreach (var row in Enumerable.Range(100, 19).Concat(Enumerable.Range(201, 9)).Select(id => Row("attribute_key", id)))
        {
            row.ExpectTextKeys("NameKey");
            row.ExpectSprite(AttributeMsgTableData.AtlasName, "Icon");
            row.ExpectRowOf("attribute_key", "Unlock", none: 0);
            row.Expect(
                row.Int("Show") is 0 or 1 && row.Int("ValueType") is 0 or 1 && row.Int("ShowCondition") is 0 or 1, "a switch is 0 or 1");
        }
    }

    [Fact]
    public void TheTreesFindTheirConstants()
    {
        var constants = GameServer.GetInstance().BTTableCache;
        var file = ContentRow.FileOf(BTTableDataCache.tableName);
        Expect(constants.TryGetIntConfig("WalkingDistance", out _), file, "WalkingDistance is missing");
        foreach (string key in new[] { "SkillTestingTime", "EarlyWarningScope" })
            Expect(constants.TryGetFloatConfig(key, out _), file, $"{key} is missing");
        // Here the constant's value matters, not just its presence: it must be the id of the
        // attribute that holds the odds.
        foreach (var (key, attribute) in new[] { ("PlayerGeneralAttack2Odds", 110), ("PlayerGeneralAttack3Odds", 111) })
            Expect(constants.TryGetIntConfig(key, out int id) && id == attribute, file, $"{key} must be {attribute}");
        foreach (string key in new[] { "PlayerGeneralAttack", "PlayerGeneralAttack2", "PlayerGeneralAttack3" })
        {
            constants.TryGetIntConfig(key, out int skill);
            Expect(Row("sprite_skill", SPRITE_TABLEID_ROLE_MAIN).Ints("SkillManifest").Contains(skill), file,
                $"{key} is no skill of the hero");
            Row("skill", skill).Expect(Row("skill", skill).Float("CDTime") == 0, "with a cool-down, combos are rolled every frame");
        }
    }

    [Fact]
    public void EveryTreeIsWellFormed()
    {
        var constants = GameServer.GetInstance().BTTableCache;
        // Collects each tree once: those named by monsters, plus the hero's and the partners'. The
        // empty name is dropped because a monster may go without AI.
        foreach (string name in Rows("monster").Select(row => row.Text("AI")).Concat(["Role", "Partner"]).Distinct().Except([""]))
        {
            var tree = DataCenter.behaviorData.GetBehaviorInfo(name);
            Expect(tree is not null, "content/trees", $"there is no tree \"{name}\"");
            // A missing tree has been reported just above, and the empty list lets the loop go on
            // to the next name.
            foreach (var node in tree?.nodeList ?? [])
            {
                string place = $"content/trees/{name}: node {node.id} ({node.identificationName})";
                // An unknown name gives null, which equals no number, so it fails in the same way
                // as a kind that does not match.
                Expect(BehaviorConfigNode.Instance.GetIdentification(node.identificationName)?.NodeType == (int)node.NodeType, place,
                    "no such kind");
                // The children and the judge entries must list the same ids in the same order, so
                // a swapped pair fails like a missing one.
                if (node.NodeType is NODE_TYPE.IF_JUDEG_PARALLEL or NODE_TYPE.IF_JUDEG_SEQUENCE)
                    Expect(node.childNodeList.SequenceEqual(node.ifJudgeDataList.Select(entry => entry.nodeId)), place,
                        "a child has no role");
                foreach (var parameter in node.parameterList)
                {
                    // The parameter holds the name of a constant, not a time, so that name must be
                    // found among the float constants.
                    if (parameter.parameterName == BTParameterDefine.TimeWattingConfigStr)
                        Expect(constants.TryGetFloatConfig(parameter.stringValue, out _), place, "waits for a constant that is missing");
                    // Such a parameter must be an Int, and the node must have at least one
                    // condition group.
                    if (parameter.parameterName is BTParameterDefine.ToReleaseID or BTParameterDefine.MoveMode)
                        Expect(parameter.parameterType == ParameterType.Int && node.conditionGroupList is not [], place,
                            "would test nothing");
                }
            }
        }
    }

    private static void CheckMonster(ContentRow row)
    {
        row.Expect(row.Int("Tag") is 0 or 1 && row.Int("BornMove") is 0 or 1 && row.Int("DropGold") >= 0, "a number is out of range");
        if (row.Text("DeadRes") != "")
            row.ExpectAsset<Template>("DeadRes");
    }

    /// <summary>
    /// Attack may be 0 but HP may not. The speed is judged only when mustWalk is set.
    /// </summary>
    private static void CheckValues(ContentRow row, bool mustWalk)
    {
        foreach (string column in new[] { "Attack_num", "HPRestore", "Critical", "CriticalHurt", "AttackSpeed", "RunSpeed" })
            row.Expect(row.Float(column) >= 0, $"{column} is negative");
        row.Expect(row.Float("HP_num") > 0 && row.Int("HP_power") >= 0 && row.Int("Attack_power") >= 0, "needs HP, and no negative power");
        row.Expect(row.Float("MovingSpeed") > 0 || !mustWalk, "would never get anywhere");
    }
}
