namespace Rubblefoot.Game.UI;

/// <summary>The hub's tabs from left to right, as messages number them.</summary>
public enum MainTab { Role, Partners, Dungeons, Castle, Shop }
