namespace Ostrel.Characters;

/// <summary>Something a hero can carry. Equipping an item with a <paramref name="Weapon"/> puts that weapon into the hero's hand.</summary>
public sealed record HeroItem(int Id, string Name, HeroWeapon? Weapon = null, bool LeftHand = false)
{
    public int Amount { get; set; }
}
