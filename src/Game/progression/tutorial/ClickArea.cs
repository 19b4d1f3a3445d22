namespace Rubblefoot.Game.Progression;

/// <summary>A step that points at a control and waits for a click.</summary>
public sealed class ClickArea : TutorialStep
{
    private const string NoControl = "-1";

    public string ControlPath = "";
    public ClickType ClickType;

    /// <summary>The side of the control on which the hint sits.</summary>
    public UILocation UILocation;

    /// <summary>Darkens the screen around the control.</summary>
    public bool Focus;

    public string MaskRes = "";
    public string MaskEffect = "";

    // Of the arrow, in layout units.
    public int OffsetX;
    public int OffsetY;

    public string ScreenInfoKey = "";

    public override void LoadData(int id)
    {
        base.LoadData(id);
        string control = Row.Text("ControlID");
        ControlPath = control == NoControl ? "" : TutorialHelp.GetTutorialControlCsv(control, "Path") ?? "";
        ClickType = (ClickType)Row.Int("ClickType");
        UILocation = (UILocation)Row.Int("UILocation");
        Focus = Flag("Focus");
        MaskRes = Row.Text("MaskRes");
        MaskEffect = Row.Text("MaskEffect");
        OffsetX = Row.Int("OffsetX");
        OffsetY = Row.Int("OffsetY");
        ScreenInfoKey = Row.Text("ScreenInfoKey");
    }
}

/// <summary>Buttons and toggles get the player's click; an area takes any click, and a screen waits for none.</summary>
public enum ClickType { AREA, BUTTON, TOGGLE, SCREEN }

/// <summary>A side of a control.</summary>
public enum UILocation { NONE, UP, DOWN, LEFT, RIGHT }
