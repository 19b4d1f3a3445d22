namespace VXSDK.Plugin.Utils;

/// <summary>Shorthands for showing, hiding and emptying parts of a screen.</summary>
public static class UiExtension
{
    /// <summary>Shows or hides the component's whole node, children included.</summary>
    public static void SetActive(this Component component, bool active) => component.Node.Active = active;

    public static void SetParentActive(this Component component, bool active) => component.Node.Parent!.Active = active;

    public static void SetVisible(this WidgetGroup group, bool visible) =>
        (group.Alpha, group.Interactable, group.TakesPointer) = (visible ? 1 : 0, visible, visible);

    /// <summary>Destroys the children at the end of the frame.</summary>
    public static void DestroyAll(this Node node)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
            node.Children[i].Destroy();
    }

    /// <summary>Destroys the children at once.</summary>
    public static void DestroyAllIm(this Node node)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
            node.Children[i].DestroyNow();
    }
}
