namespace Rubblefoot.Engine;

/// <summary>Tells a subclass, late in each frame, which <see cref="ContactArea"/>s its node's rectangle touches.</summary>
public abstract class ContactSensor : Component
{
    private readonly List<ContactArea> touching = [];

    protected virtual void OnContactEnter(ContactArea other) { }

    /// <summary>In every frame of a contact after its first.</summary>
    protected virtual void OnContactStay(ContactArea other) { }

    /// <summary>Also when either side is hidden. A frame's exits come before its entries.</summary>
    protected virtual void OnContactExit(ContactArea other) { }

    protected sealed override void OnLateFrame()
    {
        EndLostContacts();
        var areas = ContactArea.Running;
        for (int i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            if (touching.Contains(area))
            {
                OnContactStay(area);
            }
            else if (Touches(area))
            {
                touching.Add(area);
                OnContactEnter(area);
            }
        }
    }

    protected sealed override void OnDisable() => EndLostContacts();

    private void EndLostContacts()
    {
        while (FindLostContact() is { } lost)
        {
            touching.Remove(lost);
            OnContactExit(lost);
        }
    }

    private ContactArea? FindLostContact()
    {
        foreach (var area in touching)
        {
            if (!Touches(area))
                return area;
        }
        return null;
    }

    // Two rectangles are apart exactly when a side of one of them separates them.
    private bool Touches(ContactArea area) => IsRunning && area.IsRunning && Reaches(RectNode, area.RectNode) && Reaches(area.RectNode, RectNode);

    private static bool Reaches(RectNode from, RectNode to) =>
        Matrix3x2.Invert(to.ToWorld, out var toLocal) && from.WorldCorners.Transform(toLocal).Bounds.Overlaps(to.LocalRect);
}
