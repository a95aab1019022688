namespace Ostrel.Data;

/// <summary>A card's demand that a hero in the squad has reached a class.</summary>
public sealed class HeroClassParam(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 16773551;

    public int HeroId = json.Int();
    public int HeroFightClass = json.Int();

    public static HeroClassParam DeserializeHeroClassParam(TableValue json) => new(json);
}
