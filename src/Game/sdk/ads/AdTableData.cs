namespace Rubblefoot.Game.Sdk;

public enum ADPlayType { INCENTIVE_AD = 1, PLUG_AD = 2 }

/// <summary>The feature that an ad belongs to.</summary>
public enum ArgsAffectType { RouletteType = 1, DailyTaskType, BlessingBuffType, OnHookType, MailType, InstanceType, StudyType }

/// <summary>One row of the ad table.</summary>
public sealed class AdTableData
{
    public int PipelineID;
    public int AdID;
    public ADPlayType PlayType;
    public ArgsAffectType AdAffectType;

    /// <summary>Plays allowed on one played day; below 0 there is no limit.</summary>
    public int MaxTimes;

    /// <summary>Seconds that this ad rests on top of <see cref="PublicCD"/>. With 0 it has no cool-down of its own.</summary>
    public int CD;

    public float EffectNum_1;
    public float EffectNum_2;

    /// <summary>1 is on, anything else off.</summary>
    public int Switch;

    /// <summary>Seconds that every ad of the play type rests after one of them was shown.</summary>
    public float PublicCD;

    /// <summary>The SDK's name for the place that the ad is loaded into. Many ads can share one.</summary>
    public string SpaceID = "";

    public override string ToString() =>
        $"ID={AdID.ToText()}, adAffectType={AdAffectType}, maxTimes={MaxTimes.ToText()}, CD={CD.ToText()}, " +
        $"effectNum_1={EffectNum_1.ToText()}, effectNum_2={EffectNum_2.ToText()}";
}
