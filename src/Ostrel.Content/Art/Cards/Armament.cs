namespace Ostrel.Content;

/// <summary>What makes a card's picture one hero's own: the colour, and the thing that the hero shoots.</summary>
/// <param name="Hero">The name that the hero's sprites go by.</param>
internal sealed record Armament(int HeroId, string Hero, Action<Pen> Shot)
{
    public static readonly Armament Bullets = new(1001, "Rook", Things.Bullet);
    public static readonly Armament Missiles = new(2001, "Ember", Things.Missile);
    public static readonly Armament Beams = new(2002, "Lux", Things.Ray);
    public static readonly Armament Fields = new(2003, "Vesper", Things.Orb);
    public static readonly Armament Bolts = new(2004, "Bramble", Things.Bolt);

    public static readonly IReadOnlyList<Armament> All = [Bullets, Missiles, Beams, Fields, Bolts];

    public Hue Hue => Hue.OfHero(HeroId);

    /// <summary>Whatever is not pure energy goes up in flames.</summary>
    public Hue BlastHue => this == Beams || this == Fields ? Hue : Hue.Fire;
}
