using static Rubblefoot.ContentBuilder.Deed;

namespace Rubblefoot.ContentBuilder;

/// <summary>
/// Each partner's one attack. All deal the partner's attack once a second; their ranges differ so that partners spread out.
/// </summary>
internal static class PartnerSkills
{
    private const int FirstSkill = 3101;

    private static readonly (string Name, Func<string, float, Deed> Flight, float Speed, float Range)[] Partners =
    [
        ("pip", Lob, 11, 5.4f),
        ("mossy", Shot, 10, 6.6f),
        ("drip", Lob, 11, 4.6f),
        ("shroom", Lob, 10, 7.4f),
        ("thorn", Shot, 18, 6),
        ("zap", Shot, 20, 5),
        ("cinder", Shot, 13, 7),
        ("puff", (template, speed) => FromTheSky(template, speed, 90), 45, 7.8f),
        ("flint", Shot, 16, 4.4f),
        ("hoot", Seeker, 20, 6.3f),
        ("frost", Shot, 13, 5.3f),
        ("magma", Lob, 12, 7.2f),
        ("nova", Seeker, 22, 5.8f),
        ("aurum", Shot, 15, 6.8f),
    ];

    /// <summary>In the order of the partners' ids.</summary>
    public static IEnumerable<(string Name, SkillRow Attack)> All => Partners.Select((partner, i) =>
    {
        var scope = Scope.Column(Scope.Foes, "mouse", partner.Range);
        var attack = new SkillRow(FirstSkill + i, Timing.Attack(1), scope, partner.Flight($"bullet_{partner.Name}", partner.Speed), 1)
        {
            IsBasic = true,
            ScalesWithSpeed = true,
            Hit = ($"ef_hit_{partner.Name}", ""),
        };
        return (partner.Name, attack);
    });
}
