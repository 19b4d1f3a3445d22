namespace Rubblefoot.Engine;

/// <summary>Delivers events to handlers. A handler's failure is logged, so that it cannot leave a pointer half released.</summary>
public static class UIEvents
{
    /// <summary>The nearest node, from <paramref name="start"/> upwards, with a running handler of that kind.</summary>
    public static Node? FindHandler<THandler>(Node? start) where THandler : class, IUIEventHandler
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (AsHandler<THandler>(node.Components[i]) is not null)
                    return node;
            }
        }
        return null;
    }

    /// <summary>Calls the running handlers on one node; false when it has none.</summary>
    public static bool Send<THandler>(Node? target, UIEvent data, EventCall<THandler> call) where THandler : class, IUIEventHandler =>
        Send<THandler, UIEvent>(target, data, call.Invoke);

    internal static bool Send<THandler, TData>(Node? target, TData data, Action<THandler, TData> call)
        where THandler : class, IUIEventHandler
    {
        bool sent = false;
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (AsHandler<THandler>(target.Components[i]) is not { } handler)
                continue;
            sent = true;
            try
            {
                call(handler, data);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
        return sent;
    }

    private static THandler? AsHandler<THandler>(Component component) where THandler : class, IUIEventHandler =>
        component.IsRunning && component is THandler handler && handler.Accepts<THandler>() ? handler : null;
}
