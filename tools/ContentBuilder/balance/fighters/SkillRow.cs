namespace Rubblefoot.ContentBuilder;

/// <summary>A row of the table "skill". Times are seconds and lengths world units.</summary>
/// <param name="Damage">Of each hit, as a multiple of the owner's attack.</param>
internal sealed record SkillRow(int Id, Timing Timing, Scope Scope, Deed Deed, float Damage = 0)
{
    public const string Header =
        "ID,DescRelevantId,LevelRelevantId,DescKey,EffectName,EffectDummyName,AnimationName,AudioName,SkillType,ReleaseType,ReleaseCheck,"
        + "ReleaseZero,ReleaseCount,CDTime,ReleaseTime,ReleaseInterval,ScopeDummy,ScopeType,ScopeSizeX,ScopeSizeY,TargetCount,TargetCheck,"
        + "TargetMask,ChooseType,SkillAction,Param0,Param1,Param2,Param3,Param4,Param5,Param6,Param7,Param8,Param9,BaseDamage,MultiDamage,"
        + "ImpactEffectName,ImpactAudioName,DescParam,LevelParam,VariableValue,ShakeScreen,ShakeDuration,ShakeStren";

    /// <summary>What each level of a player's skill adds, as a share of its first level's damage.</summary>
    private const float GrowthPerLevel = 0.05f;

    private const int ParameterColumns = 10;

    /// <summary>The item whose level is the skill's; 0 for a skill that does not grow.</summary>
    public int Item { get; init; }

    public float Cooldown { get; init; }

    /// <summary>Gets the bonus on basic attacks instead of the one on skills.</summary>
    public bool IsBasic { get; init; }

    /// <summary>The damage is per second of the release, times the owner's attack speed.</summary>
    public bool ScalesWithSpeed { get; init; }

    /// <summary>Runs beside whatever else the owner is doing.</summary>
    public bool Parallel { get; init; }

    public string Sound { get; init; } = "";

    /// <summary>Shown on one of the owner's dummy points as the release begins.</summary>
    public (string Name, string Dummy) Effect { get; init; } = ("", "");

    public (string Effect, string Sound) Hit { get; init; } = ("", "");

    /// <summary>The strength, in degrees, with which the camera shakes throughout the release.</summary>
    public float Shake { get; init; }

    public string Text { get; init; } = "";
    public Figure[] Figures { get; init; } = [];

    public object[] Cells()
    {
        bool grows = Item > 0 && Damage > 0;
        return
        [
            Id, Deed.Helper?.Id ?? (object)"", Item, Text, Effect.Name, Effect.Dummy, Timing.Clip, Sound, IsBasic ? 1 : 2, Parallel ? 2 : 1,
            Flag(Scope.Layers != ""), Flag(Timing.AtOnce), Timing.Count, Cooldown, Timing.Length, Timing.Interval,
            Scope.Dummy, Scope.Shape, Scope.Width, Scope.Height, Scope.Targets, Flag(Deed.NeedsTarget), Scope.Layers,
                Scope.AtRandom ? 2 : 1,
            Deed.Action, .. Deed.Parameters, .. Enumerable.Repeat<object>(0, ParameterColumns - Deed.Parameters.Length),
            Round(Damage), Flag(ScalesWithSpeed), Hit.Effect, Hit.Sound, string.Join('&', Figures.Cast<int>()),
            grows ? (int)Figure.Damage : "", grows ? Round(Damage * GrowthPerLevel) : "",
            Flag(Shake > 0), Shake > 0 ? Timing.Length : 0, Shake,
        ];

        static int Flag(bool value) => value ? 1 : 0;
        static double Round(float value) => Math.Round(value, 4);
    }
}

/// <summary>A value that a skill's description can name.</summary>
internal enum Figure
{
    SummonSeconds = 2,
    Damage = 3,
    Count = 4,
    BuffSeconds = 8,
}
