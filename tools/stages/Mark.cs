namespace WennasWay.Tools.Stages;

/// <summary>One character of a map's grid.</summary>
internal sealed record Mark(Cell Cell, char Character, Sign Sign);
