namespace Rubblefoot.Game.Core;

/// <summary>The holder of a call list.</summary>
public interface INotify
{
    Delegate? Handler { get; set; }
}

/// <summary>Typed access to the call list of an <see cref="INotify"/>. <see cref="SetHandler"/> comes first.</summary>
public class BaseHandler<T> where T : Delegate
{
    private INotify? _notify;

    private INotify Target => _notify ?? throw new InvalidOperationException("The handler has no target yet.");

    public virtual void SetHandler(INotify notify) => _notify = notify;

    public virtual void AddListener(T? handler)
    {
        if (handler is not null)
            Target.Handler = Delegate.Combine(Target.Handler, handler);
    }

    public virtual void RemoveListener(T? handler)
    {
        if (handler is not null)
            Target.Handler = Delegate.Remove(Target.Handler, handler);
    }
}
