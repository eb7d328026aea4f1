namespace WennasWay.Platform.Drawing;

/// <summary>A named place in the order of drawing. Higher ranks are drawn in front.</summary>
public readonly record struct SortingLayer(string Name, int Rank);
