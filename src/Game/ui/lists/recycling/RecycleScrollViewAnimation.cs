namespace Rubblefoot.Game.UI;

/// <summary>An animation beside a recycling list, which keeps the list's items in place until it ends.</summary>
public abstract class RecycleScrollViewAnimation : Component
{
    public string AniName = "";

    private Action? callBack;

    protected RecycleScrollView List => Node.Require<RecycleScrollView>();

    protected static void Skip(string reason, Action? cb)
    {
        Logger.LogError(reason);
        cb?.Invoke();
    }

    protected void Begin(Action? cb) => (List.CanInteract, callBack) = (false, cb);

    protected void Done()
    {
        var finished = callBack;
        (List.CanInteract, callBack) = (true, null);
        finished?.Invoke();
    }

    protected override void OnDestroy() => callBack = null;
}
