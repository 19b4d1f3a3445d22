/*
 * Works the debug console through its dropdown, input field and button. Each stop sets Debug,
 * which StartGame hands to the game's setup.
 */
namespace Rubblefoot.Playtest;

/// <summary>The screens behind --debug.</summary>
internal sealed class DebugLeg : ITourLeg
{
    public IEnumerable<TourStop> Stops =>
    [
        new("UITestView", game =>
        {
            game.Choose("Console/Dropdown", "操作代币");
            game.Tap("Console/Help");
            game.Fill("Console/ConsoleInput", "1001 500");
            game.Tap("Console/Button");
        })
        { Debug = true },
        new("UITestView.commands", game => game.Tap("Console/Dropdown")) { Debug = true },
        new("UITestLocalizationTextView", game =>
        {
            // This command opens the test view, so the range fields can be filled only after the
            // console's button is tapped.
            game.Choose("Console/Dropdown", "打开多语言测试界面");
            game.Tap("Console/Button");
            game.Fill("InputField_from", "10000");
            game.Fill("InputField_to", "10040");
            game.Tap("RefreshButton");
        })
        { Debug = true },
    ];
}
