namespace Rubblefoot.Game.Fighters;

/// <summary>One row of the table "skill", shared by everyone who has the skill. Times are seconds.</summary>
public class SkillData
{
    public int id;

    /// <summary>The skill whose description follows this one's.</summary>
    public string descRelevantId = "";

    /// <summary>The item whose level is the skill's.</summary>
    public int levelRelevantId;

    public string descKey = "";
    public List<VariableType> descValues = [];

    /// <summary>Growth per level above the first.</summary>
    public Dictionary<VariableType, float> levelParams = [];

    // Shown and played when a release begins.
    public string effectName = "";
    public string effectDummyName = "";
    public string animationName = "";
    public string audioName = "";
    public bool shakeScreen;
    public float shakeDuration;
    public float shakeStren;

    public SkillType skillType;
    public ReleaseType releaseType;

    /// <summary>The skill counts as usable only while its scope holds a target.</summary>
    public bool releaseCheck;

    /// <summary>The first release moment comes at once, instead of after one interval.</summary>
    public bool releaseZero;

    public int releaseCount;
    public float cdTime;
    public float releaseTime;
    public float releaseInterval;

    /// <summary>The dummy point at which the scope is centred and bullets start.</summary>
    public string scopeDummy = "";

    public ScopeType scopeType;
    public Vector2 scopeSize;
    public int targetCount;

    /// <summary>A release moment does nothing unless the scope holds a target.</summary>
    public bool targetCheck;

    /// <summary>A mask of <see cref="Layers"/>.</summary>
    public int targetMask;

    public ChooseType chooseType;

    public SkillAction skillAction;
    public BulletData? bulletData;
    public SummonerData? summonerData;
    public BuffData? buffData;

    /// <summary>A multiple of the owner's attack.</summary>
    public float baseDamage;

    /// <summary>One impact deals the damage of the whole release time at the owner's attack speed.</summary>
    public bool multiDamage;

    public string impactEffectName = "";
    public string impactAudioName = "";

    /// <summary>A cell that should hold a number and does not reads as 0; the content check finds such cells.</summary>
    public virtual void LoadCsv(string id)
    {
        var row = new TableRow(SkillConfig.__FILE_NAME__, id);
        this.id = Invariant.ParseInt(id);
        descRelevantId = row.Text("DescRelevantId");
        levelRelevantId = row.Int("LevelRelevantId");
        descKey = row.Text("DescKey");
        effectName = row.Text("EffectName");
        effectDummyName = row.Text("EffectDummyName");
        animationName = row.Text("AnimationName");
        audioName = row.Text("AudioName");
        skillType = (SkillType)row.Int("SkillType");
        releaseType = (ReleaseType)row.Int("ReleaseType");
        releaseCheck = row.Flag("ReleaseCheck");
        releaseZero = row.Flag("ReleaseZero");
        releaseCount = row.Int("ReleaseCount");
        cdTime = row.Float("CDTime");
        releaseTime = row.Float("ReleaseTime");
        releaseInterval = row.Float("ReleaseInterval");
        scopeDummy = row.Text("ScopeDummy");
        scopeType = (ScopeType)row.Int("ScopeType");
        scopeSize = new Vector2(row.Float("ScopeSizeX"), row.Float("ScopeSizeY"));
        targetCount = row.Int("TargetCount");
        targetCheck = row.Flag("TargetCheck");
        targetMask = Layers.Mask(row.List("TargetMask"));
        chooseType = (ChooseType)row.Int("ChooseType");
        skillAction = (SkillAction)row.Int("SkillAction");
        bulletData = skillAction == SkillAction.BULLET ? new BulletData(row) : null;
        summonerData = skillAction == SkillAction.SUMMONER ? new SummonerData(row) : null;
        buffData = skillAction == SkillAction.BUFF ? new BuffData(row) : null;
        baseDamage = row.Float("BaseDamage");
        multiDamage = row.Flag("MultiDamage");
        impactEffectName = row.Text("ImpactEffectName");
        impactAudioName = row.Text("ImpactAudioName");
        descValues = [.. row.List("DescParam").Select(ParseVariable)];
        levelParams =
            row.List("LevelParam").Select(ParseVariable).Zip(row.List("VariableValue").Select(Invariant.ParseFloat)).ToDictionary();
        shakeScreen = row.Flag("ShakeScreen");
        shakeDuration = row.Float("ShakeDuration");
        shakeStren = row.Float("ShakeStren");

        static VariableType ParseVariable(string text) => (VariableType)Invariant.ParseInt(text);
    }

    public float LevelFormula(VariableType type, float value, int level) => value + levelParams.GetValueOrDefault(type) * (level - 1);

    /// <summary>How long the usable state lasts before it starts over.</summary>
    public float GetUsableTime() => 10;

    public float GetCDTime() => cdTime;

    public float GetReleaseTime(int level) => LevelFormula(VariableType.RELEASE_TIME, releaseTime, level);

    public float GetReleaseInterval(int level) => LevelFormula(VariableType.RELEASE_INTERVAL, releaseInterval, level);

    public float GetDamagePercent(int level) => LevelFormula(VariableType.DAMAGE_PERCENT, baseDamage, level);

    public float GetSummonerTime(int level) =>
        summonerData is null ? 0 : LevelFormula(VariableType.SUMMONER_TIME, summonerData.lifeTime, level);

    public float GetBuffValue(int level) => buffData is null ? 0 : LevelFormula(VariableType.BUFF_VALUE, buffData.attributeValue, level);

    public float GetBuffTime(int level) => buffData is null ? 0 : LevelFormula(VariableType.BUFF_TIME, buffData.lifeTime, level);

    public int GetReleaseCount(int level) => GetReleaseMoments(level).Count();

    /// <summary>The times into a release at which the skill acts. Those that the release is too short for are left out.</summary>
    public IEnumerable<float> GetReleaseMoments(int level)
    {
        float length = GetReleaseTime(level), interval = GetReleaseInterval(level);
        float moment = releaseZero ? 0 : interval;
        for (int i = 0; i < releaseCount; i++, moment += interval)
        {
            if (moment < length)
                yield return moment;
        }
    }

    public string GetDescription(int level)
    {
        object?[] arguments = [.. descValues.Select(variable => Describe(variable, level))];
        return Localization.GetInstance().Format(descKey, arguments) + SkillConfig.GetSkillData(descRelevantId)?.GetDescription(level);
    }

    private string Describe(VariableType variable, int level) => variable switch
    {
        VariableType.CD_TIME => cdTime.ToText("F1"),
        VariableType.SUMMONER_TIME => GetSummonerTime(level).ToText("F1"),
        VariableType.DAMAGE_PERCENT => ((long)(GetDamagePercent(level) * 100)).ToText(),
        VariableType.RELEASE_COUNT => GetReleaseCount(level).ToText(),
        VariableType.RELEASE_INTERVAL => GetReleaseInterval(level).ToText("F2"),
        VariableType.RELEASE_TIME => GetReleaseTime(level).ToText("F1"),
        VariableType.BUFF_VALUE => GetBuffValue(level).ToText("F1"),
        VariableType.BUFF_TIME => GetBuffTime(level).ToText("F1"),
        _ => "Error",
    };
}
