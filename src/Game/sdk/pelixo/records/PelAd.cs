namespace Pelixo;

/// <summary>One report on an ad space. The fields are the keys of the Java side's JSON, and what it left out is null.</summary>
public class PelAd
{
    public string? positionId;
    public string? adType;
    public string? platformId;
    public string? platformDesc;
    public string? bid;
    public PelError? error;

    public string? PositionId { get => positionId; set => positionId = value; }
    public string? AdType { get => adType; set => adType = value; }
    public string? PlatformId { get => platformId; set => platformId = value; }
    public string? PlatformDesc { get => platformDesc; set => platformDesc = value; }
    public string? Bid { get => bid; set => bid = value; }
    public PelError? Error { get => error; set => error = value; }

    public void OnClicked() => PELIXOAndroid.OnClicked(positionId);

    public void OnDisplayed() => PELIXOAndroid.OnDisplayed(positionId);

    public void OnClosed() => PELIXOAndroid.OnClosed(positionId);

    public override string ToString() => Json.Write(this);
}
