namespace Ostrel.Data;

/// <summary>The kind of a battle card.</summary>
public enum CardType
{
    HeroCard = 1,
    NormalCard = 2,
    ChainCard = 3,
    BreakthroughCard = 4,
    ComboCard = 5,
}
