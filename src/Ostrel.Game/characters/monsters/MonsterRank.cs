namespace Ostrel.Characters;

/// <summary>The codes of a monster's <c>monsterType</c>, which are also its priority under focus fire.</summary>
public static class MonsterRank
{
    public const int Unknown = -1;
    public const int Common = 0;
    public const int Elite = 1;
    public const int Boss = 2;
}
