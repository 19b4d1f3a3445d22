using System.Collections.Concurrent;
using System.Reflection;

namespace Rubblefoot.Engine;

/// <summary>
/// Behaviour on a <see cref="Node"/>. Its public fields and settable public auto-properties are its settings, which a clone takes over
/// (see <see cref="SettingAttribute"/>); a failure in one of its calls is logged and the frame goes on.
/// </summary>
public abstract class Component : SceneObject
{
    private static readonly ConcurrentDictionary<Type, int> overriddenCalls = new();

    private readonly int calls;
    private bool hasTasks;
    private bool isDying;

    protected Component() => calls = overriddenCalls.GetOrAdd(GetType(), FindOverriddenCalls);

    public Node Node { get; internal set; } = null!;

    /// <summary>The node of a component that belongs to the UI.</summary>
    public RectNode RectNode => (RectNode)Node;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasWoken { get; private set; }
    internal bool HasStarted { get; private set; }
    internal int RunSerial { get; private set; }

    /// <summary>
    /// Runs <paramref name="steps"/> to its first wait now and the rest over later frames, until the node is deactivated or destroyed.
    /// On an inactive node nothing runs and the result is null.
    /// </summary>
    public FrameTask? StartTask(IEnumerator<Wait> steps)
    {
        if (IsDestroyed || !Node.ActiveInHierarchy)
            return null;
        hasTasks = true;
        return Runtime.Current.Tasks.Start(this, steps);
    }

    public void StopAllTasks()
    {
        if (hasTasks)
            Runtime.Current.Tasks.StopAll(this);
        hasTasks = false;
    }

    public sealed override void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        Refresh();
        if (HasWoken)
            Receive(Call.Destroy);
        StopAllTasks();
        IsDestroyed = true;
        Node.Remove(this);
    }

    /// <summary>Once, when the node is first active in the hierarchy, even if the component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame call.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>After all frame calls, tasks and tweens of the frame.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Every <see cref="Time.FixedStep"/> of game time, before the bodies move.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>While running: the node's rectangle changed its size or pivot.</summary>
    protected virtual void OnRectChanged() { }

    /// <summary>While running: a direct child came, went, changed its size or its place in the order, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    internal bool Overrides(Call call) => (calls & 1 << (int)call) != 0;

    /// <summary>Makes whichever of the wake, enable and disable calls the component's and the node's state now ask for.</summary>
    internal void Refresh()
    {
        if (!HasWoken && !isDying && Node.ActiveInHierarchy)
        {
            HasWoken = true;
            Receive(Call.Wake);
        }

        bool shouldRun = Enabled && !isDying && Node.ActiveInHierarchy;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            if (shouldRun)
            {
                RunSerial++;
                Runtime.Current.Scene.Enlist(this);
            }
            Receive(shouldRun ? Call.Enable : Call.Disable);
        }

        if (!Node.ActiveInHierarchy)
            StopAllTasks();
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Receive(Call.Start);
    }

    internal void Receive(Call call, bool flag = false)
    {
        if (!Overrides(call))
            return;
        try
        {
            switch (call)
            {
                case Call.Wake: OnWake(); break;
                case Call.Enable: OnEnable(); break;
                case Call.Start: OnStart(); break;
                case Call.Frame: OnFrame(); break;
                case Call.LateFrame: OnLateFrame(); break;
                case Call.FixedStep: OnFixedStep(); break;
                case Call.Disable: OnDisable(); break;
                case Call.Destroy: OnDestroy(); break;
                case Call.Focus: OnFocus(flag); break;
                case Call.Pause: OnPause(flag); break;
                case Call.Quit: OnQuit(); break;
                case Call.RectChanged: OnRectChanged(); break;
                case Call.ChildrenChanged: OnChildrenChanged(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private static int FindOverriddenCalls(Type type) => type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
        .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
        .Sum(method => 1 << (int)Enum.Parse<Call>(method.Name["On".Length..]));
}
