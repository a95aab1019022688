namespace Ostrel.Engine;

/// <summary>The motions that the simulation may not give a body.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezePosition = 1,
    FreezeRotation = 2,
    FreezeAll = FreezePosition | FreezeRotation,
}
