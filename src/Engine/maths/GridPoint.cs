namespace Rubblefoot.Engine;

/// <summary>A cell of a grid, or a size in cells: a column and a row.</summary>
public readonly record struct GridPoint(int X, int Y);
