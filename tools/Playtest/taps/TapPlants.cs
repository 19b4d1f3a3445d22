namespace Rubblefoot.Playtest;

/// <summary>
/// Faults put into a running game from outside its code, so that the tap script can be seen to fail on what its counts are there to catch.
/// </summary>
internal static class TapPlants
{
    /// <summary>A lesson's veil lets presses through to what it covers, so that a hold goes on buying under the lesson's page.</summary>
    public const string HoldUnderLessons = "hold-under-lessons";

    public static readonly string[] Names = [HoldUnderLessons];

    /// <summary>Puts the fault in from the next frame on; the steps to the moment of a press are made without it.</summary>
    public static void Into(GameDriver game, string plant)
    {
        if (plant != HoldUnderLessons)
            return;
        game.Stepped += () =>
        {
            var screens = UIManager.GetInstance();
            if (!screens.PanelIsOpen(UIViewDefine.UITutorialView))
                return;
            if (screens.GetPanelView(UIViewDefine.UITutorialView)!.UIPanelGameObject.GetBelow<UITutorialComponents>() is { } page)
                page.shield.TakesPointer = false;
        };
    }
}
