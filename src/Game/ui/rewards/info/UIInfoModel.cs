namespace Rubblefoot.Game.UI;

/// <summary>A message with one button. Each part is a text key, or a text that is ready to show.</summary>
public class UIInfoModel : UIModel
{
    public string? TitleKey;
    public string? ContentKey;
    public string? BtnKey;
}

/// <summary>A message with an amount of one currency, which its popup pays.</summary>
public sealed class UIInfoRewardModel : UIInfoModel
{
    public int TokenId;
    public OperationData TokenCount = 0;
    public CurrencyObtainPass Pass;
}
