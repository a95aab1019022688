namespace Ostrel.Data;

/// <summary>The leader starts every battle; teammates are recruited by cards.</summary>
public enum HeroType
{
    Leader = 1,
    Teammate = 2,
}
