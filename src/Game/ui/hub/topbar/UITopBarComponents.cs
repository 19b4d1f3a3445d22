namespace Rubblefoot.Game.UI;

/// <summary>The widgets of the top bar. Its slots are 0 gold, 1 diamonds and 2 ore.</summary>
public sealed class UITopBarComponents : UIBaseComponents
{
    public Button buttonSetting = null!;
    public Label? textLevel;
    public List<Node> TokenList = [];
    public Label textTokenValue_0 = null!;
    public Label textTokenValue_1 = null!;
    public Label textTokenValue_2 = null!;
    public Node transTokenIcon_0 = null!;
    public Node transTokenIcon_1 = null!;
    public Node transTokenIcon_2 = null!;
    public CoinFlying? coinFlying_Gold;
    public CoinFlying? coinFlying_Diamond;
    public CoinFlying? coinFlying_Ore;
}
