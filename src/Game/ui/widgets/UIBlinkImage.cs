namespace Rubblefoot.Game.UI;

/// <summary>A mark that shows for a given time.</summary>
public sealed class UIBlinkImage : Component
{
    private float time;

    public void Show(float seconds)
    {
        Node.Active = true;
        time = seconds;
    }

    protected override void OnFrame()
    {
        time -= Time.Delta;
        if (time < 0)
            Node.Active = false;
    }
}
