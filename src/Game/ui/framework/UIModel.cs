namespace UIFramework;

/// <summary>Base of what a screen is handed when it opens.</summary>
public class UIModel
{
    public EnterQueueState enterQueueState;

    /// <summary>Where the request to open stands in the queue of pop-ups.</summary>
    public enum EnterQueueState
    {
        None,
        InQueue,
        OutOfQueue,
    }
}
