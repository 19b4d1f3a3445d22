/*
 * Gathers everyone who can appear in a fight into one list of Fighter records and writes the
 * tables from it, so that a sprite has the same id in each. The hero, the partners and the window
 * civilians have fixed ids, while enemies get one row for each kind and strength in Roster.Cast.
 * Skills are collected from the fighters, then from the hero's slots, and last from the summons
 * that those skills make. Only fighters with a Kind get a row in "monster".
 */
namespace Rubblefoot.ContentBuilder;

/// <summary>Writes the skills, and the four tables in which every sprite has a row.</summary>
public sealed class FighterTablesStep : IBuildStep
{
    /// <summary>
    /// Partners and window civilians count up from these by their place in their lists, so
    /// inserting one shifts the ids after it. Enemy ids start above 100,000, clear of them all.
    /// </summary>
    private const int HeroId = 100, FirstPartnerId = 3001, FirstWindowCivilianId = 901;

    public IEnumerable<DerivedFile> Build(ContentFolder content)
    {
        List<Fighter> fighters = [Hero, .. WindowCivilians, .. Partners, .. Roster.Cast.Select(pair => Enemy(pair.Kind, pair.Strength))];
        // A kind brings the same skills at every strength, hence the reduction to one row per id.
        // The slotted skills belong to no fighter and have to be added here.
        var skills = fighters.SelectMany(fighter => fighter.Skills).Concat(HeroSkills.Slotted).DistinctBy(skill => skill.Id).ToList();
        // The inner list is complete before AddRange starts; a lazy query would read the list
        // while it grows, and throw. Helpers are followed one level deep.
        skills.AddRange([.. skills.Select(skill => skill.Deed.Helper).OfType<SkillRow>()]);
        return
        [
            DerivedFile.Table("skill", SkillRow.Header, skills.OrderBy(skill => skill.Id).Select(skill => skill.Cells())),
            DerivedFile.Table("sprite", "ID,Type,GraphicType,ResourcesName", fighters.Select(SpriteCells)),
            DerivedFile.Table("sprite_skill", "ID,SkillManifest", fighters.Select(SkillCells)),
            DerivedFile.Table(
                "sprite_property",
                "ID,SpriteID,Attack_num,Attack_power,HP_num,HP_power,HPRestore,Critical,CriticalHurt,AttackSpeed,MovingSpeed,RunSpeed",
                fighters.Select(PropertyCells)),
            DerivedFile.Table(
                "monster", "ID,AI,Tag,BornMove,DeadRes,DropGold,Music", fighters.Where(f => f.Kind is not null).Select(MonsterCells)),
        ];
    }

    /// <summary>
    /// Only the innate skills are listed in his manifest.
    /// </summary>
    private static Fighter Hero => new(HeroId, SpriteType.Hero, "hero", HeroSkills.Innate)
    {
        Attack = 10,
        Health = 200,
        Recovery = 2,
        CritDamage = 0.5f,
        AttackSpeed = 1,
        Speed = 2.2f,
    };

    /// <summary>Their attack and attack speed come from the table "partner", and the rest from the hero.</summary>
    private static IEnumerable<Fighter> Partners =>
        PartnerSkills.All.Select(
            (partner, i) => new Fighter(FirstPartnerId + i, SpriteType.Partner, $"partner_{partner.Name}", [partner.Attack]));

    /// <summary>The same civilians as on the street, but with nothing to do and nothing to drop.</summary>
    private static IEnumerable<Fighter> WindowCivilians => Roster.Kinds.Where(kind => kind.Type == SpriteType.Civilian)
        .Select((kind, i) => new Fighter(FirstWindowCivilianId + i, kind.Type, kind.Template, []) { Kind = kind with { Tree = "" } });

    /// <summary>
    /// Health is rounded but kept at 1 or more, so a weak kind's 0.3 becomes 1 and not 0.
    /// </summary>
    private static Fighter Enemy(EnemyKind kind, Strength strength) => new(kind.IdAt(strength), kind.Type, kind.Template, kind.Skills)
    {
        Kind = kind,
        Attack = kind.Attack * strength.Attack,
        Health = Math.Max(1, Math.Round(kind.Health * strength.Health)),
        Gold = kind.Gold * strength.Gold,
        AttackSpeed = 1,
        Speed = kind.Speed,
    };

    private static object[] SpriteCells(Fighter f) => [f.Id, (int)f.Type, f.Type == SpriteType.Building ? 3 : 1, f.Template];

    private static object[] SkillCells(Fighter f) => [f.Id, string.Join('&', f.Skills.Select(skill => skill.Id))];

    /// <summary>
    /// The cells follow the header's order: the id serves as row and sprite id, and the speed as
    /// both moving and running speed.
    /// </summary>
    private static object[] PropertyCells(Fighter f) =>
        [f.Id, f.Id, .. BigNumber(f.Attack), .. BigNumber(f.Health), f.Recovery, 0, f.CritDamage, f.AttackSpeed, f.Speed, f.Speed];

    /// <summary>
    /// The limit is checked before the cast, which has no defined result for a double too large for
    /// an int. The caller has already dropped fighters without a Kind.
    /// </summary>
    private static object[] MonsterCells(Fighter f) => f.Gold > int.MaxValue
        ? throw new ContentException($"Sprite {f.Id} would drop more gold than the column \"DropGold\" can hold.")
        :
        [
            f.Id, f.Kind!.Tree, f.Kind.IsBoss ? 1 : 0, f.Type is SpriteType.Ground ? 1 : 0,
            f.Kind.Death.Effect, (int)Math.Round(f.Gold), f.Kind.Death.Sound,
        ];

    /// <summary>A mantissa below 1000 with two decimals, and its power of ten.</summary>
    private static object[] BigNumber(double value)
    {
        // The whole-number division rounds the exponent down to a multiple of three: 45,678 has
        // logarithm 4.66, so 4 / 3 * 3 = 3 and the cells are 45.68 and 3. Zero takes the first
        // branch, as it has no logarithm.
        int power = value < 1000 ? 0 : (int)Math.Log10(value) / 3 * 3;
        return [Math.Round(value / Math.Pow(10, power), 2), power];
    }

    private sealed record Fighter(int Id, SpriteType Type, string Template, SkillRow[] Skills)
    {
        /// <summary>Null on the hero's side.</summary>
        public EnemyKind? Kind { get; init; }

        public double Attack { get; init; }
        /// <summary>
        /// Partners and window civilians keep this default.
        /// </summary>
        public double Health { get; init; } = 1;
        /// <summary>
        /// Kept as a double so that MonsterCells can see a value beyond an int's range.
        /// </summary>
        public double Gold { get; init; }
        public float Recovery { get; init; }
        public float CritDamage { get; init; }
        public float AttackSpeed { get; init; }
        public float Speed { get; init; }
    }
}
