namespace Rubblefoot.Content;

/// <summary>The hand with which a screen shows the player where to tap.</summary>
public static class Hands
{
    /// <summary>A hidden hand that pokes the middle of its rectangle from below. Turn the node to make it come from another side.</summary>
    public static RectNode AddPointingHand(this Node parent, string name, At at)
    {
        var spot = parent.AddGroup(name, at).Hidden();
        spot.AddGroup("Poke", At.Center(0, 0)).Playing("ui_poke").AddPicture("Hand", "icon_hand", At.Center(130, 130, 10, -66));
        return spot;
    }
}
