namespace Rubblefoot.Game.UI;

/// <summary>A red dot or a video mark. In a tree of them a parent is lit while any of its children is.</summary>
public sealed class RedpointNode : Component
{
    public Toggle toggleRedpoint = null!;
    public Toggle toggleVideoIcon = null!;
    public RedpointNode? Parent;
    public List<RedpointNode> Children = [];

    private ePointType m_pointType;
    private bool m_activeValue;

    public enum ePointType { Redpoint, VideoIcon }

    /// <summary>Shows at the next write of <see cref="ActiveValue"/>.</summary>
    public ePointType PointType { get => m_pointType; set => m_pointType = value; }

    public Toggle togglePoint => PointType == ePointType.VideoIcon ? toggleVideoIcon : toggleRedpoint;

    /// <summary>Any write also activates the node, so the mark belongs on a node of its own.</summary>
    public bool ActiveValue
    {
        get => m_activeValue;
        set
        {
            m_activeValue = value;
            if (value)
                togglePoint.IsOn = true;
            else
                togglePoint.Group?.SetAllOff();
            Node.Active = true;
            NotifyParent();
        }
    }

    public void NotifyParent() => Parent?.Refresh();

    public void Refresh()
    {
        if (Children.Count > 0)
            ActiveValue = Children.Exists(static child => child.m_activeValue);
    }
}
