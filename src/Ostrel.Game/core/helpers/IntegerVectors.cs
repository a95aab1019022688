namespace Morvane.Framework.Ostrel.Extensions.Engines;

/// <summary>A point of a flat grid.</summary>
public readonly record struct Vector2Int(int X, int Y);

/// <summary>A point of a grid in space.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
