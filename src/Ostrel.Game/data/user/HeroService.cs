namespace Ostrel.Data;

/// <summary>Changes to the hero documents of the embedded database.</summary>
public interface HeroService
{
    /// <summary>Brings a new hero to level 1.</summary>
    void Initialize(Hero hero);

    void Upgrade(Hero hero);
}
