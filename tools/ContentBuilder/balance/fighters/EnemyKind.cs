namespace Rubblefoot.ContentBuilder;

/// <summary>The table "sprite"'s numbers for what a sprite is.</summary>
internal enum SpriteType
{
    Hero = 1,
    Partner = 2,
    Civilian = 10,
    Ground = 20,
    Plane = 21,
    Building = 22,
}

/// <summary>Something that the hero can knock down. Health, attack and gold are multiples of its <see cref="Strength"/>'s.</summary>
/// <param name="Number">The last two digits of its sprite ids.</param>
/// <param name="Speed">World units per second.</param>
/// <param name="Tree">Its behaviour, an outline in content/trees.</param>
internal sealed record EnemyKind(
    int Number, SpriteType Type, string Template, double Health, double Attack, double Gold, float Speed, string Tree,
    params SkillRow[] Skills)
{
    public bool IsBoss { get; init; }
    public (string Effect, string Sound) Death { get; init; } = ("ef_death_vehicle", "sfx_explosion");

    public int IdAt(Strength strength) => 100_000 + 100 * strength.Step + Number;
}

/// <summary>One step of difficulty. Nothing scales enemies while the game runs, so each kind has a sprite row for each step.</summary>
/// <param name="Attack">Damage per second.</param>
internal sealed record Strength(int Step, double Health, double Attack, double Gold);
