namespace Rubblefoot.Game.Progression;

/// <summary>A step that jumps to a feature's screen.</summary>
public sealed class OpenView : TutorialStep
{
    public string viewId = "";

    public override void LoadData(int id)
    {
        base.LoadData(id);
        viewId = Row.Text("ViewId");
    }
}
