namespace Rubblefoot.ContentBuilder;

/// <summary>What a skill does at each of its moments: the table's action, with the cells "Param0" onward.</summary>
internal sealed record Deed(int Action, object[] Parameters, bool NeedsTarget = true)
{
    /// <summary>Seconds for which a seeking bullet may circle.</summary>
    private const float Patience = 4;

    /// <summary>The skill of the object that this summons.</summary>
    public SkillRow? Helper { get; private init; }

    public static Deed Impact => new(1, []);

    public static Deed Shot(string template, float speed) => Bullet(template, speed);

    public static Deed Lob(string template, float speed) => Bullet(template, speed, arcs: true);

    /// <summary>Stays upright and passes through all but its own target.</summary>
    public static Deed Wave(string template, float speed) => Bullet(template, speed, turns: false, onlyTarget: true);

    /// <summary>Comes in from off the screen; 90 degrees is straight above the target.</summary>
    public static Deed FromTheSky(string template, float speed, float angle) => Bullet(template, speed, onlyTarget: true, skyAngle: angle);

    public static Deed Seeker(string template, float speed) => Bullet(template, speed, script: "smart") with { NeedsTarget = false };

    /// <summary>Multiplies an attribute of all fighters of a type by 1 + <paramref name="bonus"/>, in a slot that only buffs use.</summary>
    public static Deed Buff(string template, int seconds, int spriteType, int attribute, float bonus) =>
        new(4, [seconds, spriteType, attribute, 215, bonus, template], NeedsTarget: false);

    public static Deed SummonOnTarget(string template, float seconds, SkillRow helper) =>
        new(3, [seconds, 1, "root", helper.Id, template, 0]) { Helper = helper };

    public static Deed SummonAt(string dummy, string template, float seconds, SkillRow helper) =>
        new(3, [seconds, 1, dummy, helper.Id, template, 0], NeedsTarget: false) { Helper = helper };

    /// <summary>One object on each of the owner's two summoning points, where they stay as he walks.</summary>
    public static Deed SummonEscort(string template, float seconds, SkillRow helper) =>
        new(3, [seconds, 2, "summoner_1&summoner_2", helper.Id, template, 1], NeedsTarget: false) { Helper = helper };

    private static Deed Bullet(
        string template, float speed, bool arcs = false, bool turns = true, bool onlyTarget = false, float skyAngle = 0, string script = "")
    {
        var (path, start) = (arcs ? 2 : 1, skyAngle == 0 ? 0 : 1);
        return new(2, [Patience, speed, path, turns ? 1 : 0, skyAngle, onlyTarget ? 1 : 0, template, script, "head", start]);
    }
}
