namespace VXSDK.Plugin;

/// <summary>What each SDK needs from the engine around it.</summary>
internal static class SdkHost
{
    public static IJavaBridge Java => Runtime.Current.Services.Get<IJavaBridge>();

    /// <summary>A node that lasts as long as the game.</summary>
    public static Node CreateNode(string name)
    {
        var node = new Node(name);
        Scene.KeepAcrossLoads(node);
        return node;
    }

    /// <summary>Calls the actions with the frame time as text and empties the list, all under the list's lock.</summary>
    public static void Drain(List<Action<string>> actions, Action<Exception> onFailure)
    {
        lock (actions)
        {
            for (var i = 0; i < actions.Count; i++)
            {
                try
                {
                    actions[i](((float)Time.Elapsed).ToText());
                }
                catch (Exception e)
                {
                    onFailure(e);
                }
            }

            actions.Clear();
        }
    }
}
