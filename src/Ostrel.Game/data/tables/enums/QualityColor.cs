namespace Ostrel.Data;

/// <summary>The quality grade of items and equipment.</summary>
public enum QualityColor
{
    COMMON = 1,
    UNCOMMON = 2,
    RARE = 3,
    EPIC = 4,
    LEGENDARY = 5,
    EXOTIC = 6,
}
