namespace Rubblefoot.Game.Progression;

/// <summary>What every step of a tutorial has.</summary>
public class TutorialStep
{
    public int Id;
    public int NextId;

    /// <summary>Seconds from the player's click until the next step.</summary>
    public float WaitTime;

    public ContentType ContentType;
    public int EventId;

    /// <summary>The battle waits while this step shows.</summary>
    public bool IsPause;

    /// <summary>Leaving this step counts a completion of <see cref="RelateId"/>, even if the game is quit before the end.</summary>
    public bool SavePoint;

    public string RelateId = "";

    protected TableRow Row => new(TutorialHelp.StepsTable, Id);

    public virtual void LoadData(int id)
    {
        Id = id;
        NextId = Row.Int("NextID");
        WaitTime = Row.Float("WaitTime");
        ContentType = (ContentType)Row.Int("ContentType");
        EventId = Row.Int("EventId");
        IsPause = Flag("IsPause");
        SavePoint = Flag("SavePoint");
        RelateId = Row.Text("RelateId");
    }

    protected bool Flag(string column) => Row.Int(column) == TutorialHelp.On;
}

/// <summary>The kinds of step. The overlay shows the first two; the others are messages to the screens.</summary>
public enum ContentType { CLICK_AREA = 1, IMAGE_TEXT, SOFT_TIP, OPEN_VIEW }
