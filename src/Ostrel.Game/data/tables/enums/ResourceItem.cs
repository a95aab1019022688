namespace Ostrel.Data;

/// <summary>What a reward grants or a cost takes: <c>Coin</c> is cashes, <c>Gem</c> gold bars, <c>Strength</c> energy.</summary>
public enum ResourceItem
{
    Coin = 1,
    Gem = 2,
    Strength = 3,
    Item = 4,
    Chip = 5,
    Equip = 6,
    EXP = 7,
    HeroFrags = 8,
}
