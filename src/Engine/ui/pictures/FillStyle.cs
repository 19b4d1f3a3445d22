namespace Rubblefoot.Engine;

/// <summary>How a <see cref="Picture"/> grows with its fill amount. The round ones start at twelve o'clock.</summary>
public enum FillStyle { None, FromLeft, FromRight, FromBottom, FromTop, Clockwise, CounterClockwise }
