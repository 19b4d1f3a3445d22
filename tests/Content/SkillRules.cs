/*
 * Checks the skill table both as raw text and as the SkillData that SkillConfig makes of it. The
 * constructor loads that configuration, and Skills then pairs each row with its parsed form, so a
 * failure can be reported against the row while the rule is tested on the parsed values. The tests
 * cover whether a skill can act, how long summons live, assets and descriptions, and the reach of
 * basic attacks.
 */
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Tests.Content;

public sealed class SkillRules : ContentCheck
{
    /// <summary>
    /// Taken as the longest way a bullet has to fly, and divided by its speed to get its time in
    /// the air.
    /// </summary>
    private const float ScreenDiagonal = 17;
    private const int HighestLevel = 200;

    /// <summary>From the lowest lane to well above the planes, and as far down again.</summary>
    private const float FullHeight = 16;

    private static readonly string[] Numbers =
    [
        "LevelRelevantId", "SkillType", "ReleaseType", "ReleaseCheck", "ReleaseZero", "ReleaseCount", "CDTime", "ReleaseTime",
        "ReleaseInterval", "ScopeType", "ScopeSizeX", "ScopeSizeY", "TargetCount", "TargetCheck", "ChooseType", "SkillAction",
        "BaseDamage", "MultiDamage", "ShakeScreen", "ShakeDuration", "ShakeStren",
    ];

    /// <summary>
    /// The test framework creates a new instance for each test, so the configuration is loaded
    /// before any of them reads Skills.
    /// </summary>
    public SkillRules() => SkillConfig.LoadConfig();

    private IEnumerable<(ContentRow Row, SkillData Skill)> Skills => Rows("skill").Select(row => (row, SkillConfig.GetSkillData(row.Key)!));

    [Fact]
    public void EverySkillCanAct()
    {
        foreach (var (row, skill) in Skills)
        {
            // The values are thrown away: reading each column as a number is the check.
            Array.ForEach(Numbers, column => row.Float(column));
            row.Expect(
                Enum.IsDefined(skill.skillType) && Enum.IsDefined(skill.releaseType) && Enum.IsDefined(skill.scopeType)
                && Enum.IsDefined(skill.chooseType) && Enum.IsDefined(skill.skillAction), "a kind is out of range");
            row.Expect(skill.GetReleaseCount(1) == skill.releaseCount && skill.releaseCount > 0, "every moment must lie below ReleaseTime");
            // Only an IMPACT skill must have targetCheck set; the other actions need just a
            // positive targetCount.
            row.Expect(skill.targetCount > 0 && (skill.targetCheck || skill.skillAction != SkillAction.IMPACT), "would hit nothing");
            // Layer names are joined by '&', as in "Enemy&Building", and each must have a bit of
            // its own. An empty mask has no names to test and passes.
            row.Expect(
                row.Text("TargetMask").Split('&', StringSplitOptions.RemoveEmptyEntries).All(
                    layer => layer != "Partner" && Layers.Bit(layer) != 0),
                "TargetMask names partners, or no layer");
            row.Expect(row.Ints("LevelParam").Length == skill.levelParams.Count, "LevelParam and VariableValue differ in length");
            row.Expect(!row.Ints("LevelParam").Any(variable => variable is 7 or 8), "a buff grows in its description only");
            row.Expect(skill.bulletData is null or { moveSpeed: > 0 }, "the bullet has no speed");
            if (skill.buffData is { } buff)
            {
                row.Expect(
                    row.Int("Param0") > 0 && AttributeFormulaParameters.IsSlot(buff.attributeType), "needs whole seconds and a slot");
                row.Expect(
                    buff.attributeId != COMBAT_ATTRIBUTE_HP && !PropertiesProducer.IsSharedWithHero(buff.spriteType, buff.attributeId),
                    "this attribute cannot be buffed");
            }
        }
    }

    [Fact]
    public void ASummonedObjectOutlivesItsSkillAndItsBullets()
    {
        foreach (var (row, skill) in Skills)
        {
            if (skill.summonerData is not { } summon)
                continue;
            row.ExpectRowOf("skill", "Param3");
            row.Expect(summon.dummyName is not [] && summon.summonCount > 0, "summons nothing");
            row.Expect(
                summon.dummyAttach || !summon.dummyName.Any(name => name.Contains("camera_centerdown")), "this point only works attached");
            // A missing inner skill has already been reported through Param3, so there is nothing
            // to time.
            if (SkillConfig.GetSkillData(summon.skillId.ToText()) is not { } inner)
                continue;
            // The division binds tighter than ??, so a skill without a bullet gives null and then
            // 0. A speed of 10 gives 1.7.
            float flight = ScreenDiagonal / inner.bulletData?.moveSpeed ?? 0;
            // Tries the lowest and the highest level only. With a last release at 3 and a flight
            // of 1.7, the summoned object must last longer than 4.7; exactly 4.7 fails.
            foreach (int level in new[] { 1, HighestLevel })
                row.Expect(
                    inner.GetReleaseMoments(level).LastOrDefault() + flight < skill.GetSummonerTime(level), "ends before its skill does");
        }
    }

    [Fact]
    public void EverySkillFindsItsAssetsAndTexts()
    {
        foreach (var (row, skill) in Skills)
        {
            // The data a skill carries decides which column names its template: a bullet comes
            // first, then a buff, then the rest. IMPACT skills need none.
            if (skill.skillAction != SkillAction.IMPACT)
                row.ExpectAsset<Template>(skill.bulletData is not null ? "Param6" : skill.buffData is not null ? "Param5" : "Param4");
            // An empty column is allowed. A named effect must have an emitter at its root that
            // does not loop, and a missing template or emitter fails as well.
            foreach (string column in new[] { "EffectName", "ImpactEffectName" }.Where(column => row.Text(column) != ""))
                row.Expect(Assets.Load<Template>(row.Text(column))?.Root.Get<ParticleEmitter>() is { Loop: false },
                    $"{column} is no effect that ends");
            if (skill.levelRelevantId == 0)
                continue;
            row.ExpectTextKeys("DescKey");
            // Follows DescRelevantId for nine steps, by which time the chain must have run out.
            // Ten skills linked in a row would thus be reported just like a circle.
            var chain =
                Enumerable.Range(0, 9).Aggregate((SkillData?)skill, (link, _) => SkillConfig.GetSkillData(link?.descRelevantId ?? ""));
            // The description is built only once the chain is known to end. A brace left in the
            // text means a placeholder that got no value.
            if (row.Expect(chain is null, "DescRelevantId leads in a circle"))
                row.Expect(!skill.GetDescription(1).Contains('{'), "the text wants more values than DescParam gives");
        }
    }

    [Fact]
    public void EverySlottedSkillGrowsWithItsOwnItem()
    {
        foreach (var row in Enumerable.Range(2001, 18).Select(id => Row("skill", id)))
            row.Expect(row.Int("LevelRelevantId") == row.Id, "LevelRelevantId must be the skill's own id");
    }

    // Anything that the team's basic attacks cannot reach keeps a level from ever ending.
    [Fact]
    public void TheTeamsBasicAttacksReachEverythingAndGainFromSpeed()
    {
        foreach (var fighter in Rows("sprite").Where(row => row.Int("Type") is SPRITE_TYPE_BIOLOGY_ROLE or SPRITE_TYPE_BIOLOGY_PARTNER))
        {
            var manifest = Row("sprite_skill", fighter.Id).Ints("SkillManifest");
            // A fighter's basic attacks are the COMMON skills in its own manifest; its other
            // skills are not held to these rules.
            var basics = Skills.Where(entry => manifest.Contains(entry.Skill.id) && entry.Skill.skillType == SkillType.COMMON).ToList();
            fighter.Expect(basics.Count > 0, "has no basic attack");
            foreach (var (row, skill) in basics)
            {
                int foes = Layers.Mask("Enemy", "Building");
                row.Expect(skill is { releaseType: ReleaseType.SEQUENTIAL, releaseCheck: true, multiDamage: true },
                    "is not set up as a basic attack");
                // Both layers must be in the mask, which is why the result is compared with foes
                // and not with 0. Further layers do no harm.
                row.Expect(skill.scopeType == ScopeType.BOX && skill.scopeSize.Y >= FullHeight && (skill.targetMask & foes) == foes,
                    "cannot reach all foes");
            }
        }
    }
}
