namespace Rubblefoot.Engine;

/// <summary>The calls that the engine makes into a component; each is named after its "On" method.</summary>
internal enum Call { Wake, Enable, Start, Frame, LateFrame, FixedStep, Disable, Destroy, Focus, Pause, Quit, RectChanged, ChildrenChanged }
