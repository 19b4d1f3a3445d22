namespace Rubblefoot.Engine;

/// <summary>Something under a screen point, with the camera that sees it and the sorting of its canvas.</summary>
public readonly record struct Hit(Node Node, Camera Camera, string SortingLayer = SortingLayers.Default, int Order = 0);
