/*
 * Loads the extra columns of a page step, a portrait, its flip flag and a text key, after the base
 * class has read the shared ones.
 */
namespace Rubblefoot.Game.Progression;

/// <summary>A step in which a portrait speaks.</summary>
public sealed class ImageText : TutorialStep
{
    public string Portrait = "";
    public bool Flip;
    public string PageTextKey = "";

    public override void LoadData(int id)
    {
        // Must run first: it sets Id, and Row looks the step up by Id.
        base.LoadData(id);
        Portrait = Row.Text("Portrait");
        Flip = Flag("Flip");
        PageTextKey = Row.Text("PageTextKey");
    }
}
