namespace Rubblefoot.Engine;

/// <summary>
/// Widens what a clone takes over from a component. On a non-public field: copy it too. On a plain class or struct that settings hold:
/// copy it member by member, as a component is, instead of sharing it (a class needs a constructor without arguments).
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SettingAttribute : Attribute;
