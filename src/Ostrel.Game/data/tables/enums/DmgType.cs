namespace Ostrel.Data;

/// <summary>The damage type of a hero's attacks.</summary>
public enum DmgType
{
    Physics = 1,
    Fire = 2,
    Energy = 3,
    Field = 4,
}
