/*
 * Compares the target's world bounds with the container's and keeps the answer in two properties,
 * each of which raises its callback when it changes. Check does the work, called by the two Get
 * methods on demand or by the fixed step when that is switched on. Locate judges by which corners
 * lie inside and leaves the case of none to LocateOutside. The container's bounds are read once,
 * in Init.
 */
namespace Rubblefoot.Game.UI;

/// <summary>Tells whether an element lies in a container, or else on which side it sticks out. The container must not move.</summary>
public sealed class CheckTargetIsInContainer : Component
{
    /// <summary>
    /// Compared with a squared distance, so it stands for a move of 0.00001 units.
    /// </summary>
    private const float Tolerance = 1e-10f;

    /// <summary>Checks again at every fixed step that finds the target moved.</summary>
    public bool CheckInFixedUpdate;

    public RectNode Container = null!;

    /// <summary>By default the component's own rectangle.</summary>
    public RectNode? Target;

    /// <summary>
    /// Starts as false, so a first check that finds the target outside raises no OnValueChanged.
    /// </summary>
    private bool m_isContains;
    private eRelativePosition m_relativePosition;
    private Rect v3s_Container;
    /// <summary>
    /// Far from any usual place, so that the first fixed step takes the target for moved and checks
    /// it.
    /// </summary>
    private Vector3 lastCenterPos = new(10000);
    private bool m_alreadyInit;

    public enum eRelativePosition { inner, left, right, top, bottom }

    public Action<bool>? OnValueChanged { get; set; }

    public Action<eRelativePosition>? OnRelativePositionChanged { get; set; }

    public bool IsContains
    {
        get => m_isContains;
        set
        {
            // The callback runs before the new value is stored, so a handler must use its
            // argument; the property still gives the old value.
            if (m_isContains != value)
                OnValueChanged?.Invoke(value);
            m_isContains = value;
        }
    }

    public eRelativePosition RelativePosition
    {
        get => m_relativePosition;
        set
        {
            if (m_relativePosition != value)
                OnRelativePositionChanged?.Invoke(value);
            m_relativePosition = value;
        }
    }

    public bool GetTargetIsInContainer()
    {
        Check();
        return IsContains;
    }

    public eRelativePosition GetRelationPosition()
    {
        Check();
        return RelativePosition;
    }

    protected override void OnStart() => Init();

    protected override void OnFixedStep()
    {
        if (CheckInFixedUpdate && Target.Exists() && Vector3.DistanceSquared(Target.Position, lastCenterPos) >= Tolerance)
            Check();
    }

    private void Init()
    {
        // Check may be called before OnStart, so whichever comes first does the set-up.
        if (m_alreadyInit)
            return;
        m_alreadyInit = true;
        Target ??= Node as RectNode;
        v3s_Container = Container.WorldCorners.Bounds;
    }

    private void Check()
    {
        Init();
        // Without a target the last answer stands; before any check that is false and inner.
        if (!Target.Exists())
            return;
        lastCenterPos = Target.Position;
        Rect v3s_Target = Target.WorldCorners.Bounds;
        var position = Locate(v3s_Target);
        // Set before RelativePosition, so during OnValueChanged the side is still that of the
        // previous check.
        IsContains = position == eRelativePosition.inner;
        RelativePosition = position;
    }

    /// <summary>
    /// The corners go round from bottom left over top left and top right to bottom right. Two
    /// inside on one side mean that the target sticks out on the opposite one: in a container from
    /// 0 to 100, a target with X from 80 to 120 and Y from 40 to 60 has only its left corners
    /// inside, which gives right.
    /// </summary>
    private eRelativePosition Locate(Rect target) =>
        (Holds(target.Left, target.Bottom), Holds(target.Left, target.Top), Holds(target.Right, target.Top), Holds(target.Right, target.Bottom)) switch
        {
            (true, true, false, false) => eRelativePosition.right,
            (false, false, true, true) => eRelativePosition.left,
            (false, true, true, false) => eRelativePosition.bottom,
            (true, false, false, true) => eRelativePosition.top,
            (false, false, false, false) => LocateOutside(target),
            _ => eRelativePosition.inner,
        };

    /// <summary>
    /// Height decides first, by which target edge is nearer to the container's bottom line: with
    /// that line at 0, a target from 120 to 140 has its bottom edge nearer, which gives top. Left
    /// and right are considered only when both edges are equally far from it.
    /// </summary>
    private eRelativePosition LocateOutside(Rect target) =>
        (Nearer(v3s_Container.Bottom, target.Bottom, target.Top), Nearer(v3s_Container.Left, target.Left, target.Right)) switch
        {
            ( < 0, _) => eRelativePosition.top,
            ( > 0, _) => eRelativePosition.bottom,
            (_, > 0) => eRelativePosition.left,
            (_, < 0) => eRelativePosition.right,
            _ => eRelativePosition.inner,
        };

    /// <summary>Negative when the first edge is the nearer one to the line.</summary>
    private static int Nearer(float line, float first, float second) => MathF.Abs(first - line).CompareTo(MathF.Abs(second - line));

    /// <summary>
    /// The borders belong to the container, so a target of exactly its size and place is inside.
    /// </summary>
    private bool Holds(float x, float y) =>
        x >= v3s_Container.Left && x <= v3s_Container.Right && y >= v3s_Container.Bottom && y <= v3s_Container.Top;
}
