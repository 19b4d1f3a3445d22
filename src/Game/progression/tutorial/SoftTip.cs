namespace Rubblefoot.Game.Progression;

/// <summary>A step that asks a screen to show a hint of its own, and blocks nothing.</summary>
public sealed class SoftTip : TutorialStep
{
    /// <summary>Which hint.</summary>
    public string Information = "";

    /// <summary>Its arguments, joined by "&amp;".</summary>
    public string Parameter = "";

    public override void LoadData(int id)
    {
        base.LoadData(id);
        Information = Row.Text("Information");
        Parameter = Row.Text("Parameter");
    }
}
