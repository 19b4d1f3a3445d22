/*
 * Adds a diamond-priced draw button with a hidden, pulsing label for a free draw, and returns the
 * component, placed on the button's own node, that refers to its parts.
 */
namespace Rubblefoot.Content;

/// <summary>The button that buys a draw, which the shop and its results share.</summary>
internal static class SummonButtons
{
    public static UIShop_Summon_ButtonComponents AddDrawButton(this Node parent, string name, Tone tone, At at)
    {
        var (button, caption, price) = parent.AddPriceButton(name, tone, "icon_diamond", at);
        // The width comes from the placement, less 12 on either side: 280 for a button of 304. The
        // placement must therefore carry a fixed width and not stretch with its parent.
        var free = button.Node.AddLabel("Free", TextStyle.Heading, At.Center(at.ExtraSize.X - 24, 52, y: -18)).Hidden();
        free.RectNode.Playing("ui_pulse");
        return button.Node.Add(new UIShop_Summon_ButtonComponents
        {
            _button = button,
            goNormalBg = button.Node,
            textDesc = caption,
            textDesc_down = free,
            imgCoinIcon = price.Icon,
            textCoinValue = price.Amount,
        });
    }
}
