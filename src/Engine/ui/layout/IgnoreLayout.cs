namespace Rubblefoot.Engine;

/// <summary>Marks a child, such as a background, that its parent's layout leaves where it is.</summary>
public sealed class IgnoreLayout : Component;
