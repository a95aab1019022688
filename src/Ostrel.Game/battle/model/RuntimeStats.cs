namespace Ostrel.Battle;

/// <summary>A hero's panel attributes as decimal texts.</summary>
public sealed class RuntimeStats
{
    public Dictionary<AttributeType, string> Data = [];
    public Dictionary<AttributeType, string> HeroData = [];
}
