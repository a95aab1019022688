namespace Ostrel.Data;

/// <summary>The rank of a monster.</summary>
public enum NpcType
{
    Common = 0,
    Elite = 1,
    Boss = 2,
}
