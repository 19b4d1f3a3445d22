namespace Pelixo;

/// <summary>A reward as the ad network describes it. The game pays by its own tables.</summary>
public sealed class PelRewardItem
{
    public string? platform;
    public string? pelPosId;
    public string? platformPosId;
    public string? rewardType;
    public string? rewardAmount;
    public string? bid;

    public string? Platform { get => platform; set => platform = value; }
    public string? PelPosId { get => pelPosId; set => pelPosId = value; }
    public string? PlatformPosId { get => platformPosId; set => platformPosId = value; }
    public string? RewardType { get => rewardType; set => rewardType = value; }
    public string? RewardAmount { get => rewardAmount; set => rewardAmount = value; }
    public string? Bid { get => bid; set => bid = value; }

    public override string ToString() => Json.Write(this);
}
