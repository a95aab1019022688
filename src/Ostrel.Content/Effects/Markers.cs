namespace Ostrel.Content;

/// <summary>Effects that stay on a monster, a hero or the lane to tell the player something.</summary>
internal static class Markers
{
    // Badges sit side by side over the shoulders, so that a monster can wear both.
    private static readonly Vector3 LeftBadge = new(0, 1.05f, -0.45f);
    private static readonly Vector3 RightBadge = new(0, 1.05f, 0.45f);

    public static Node Burn() => new Node("Burn").With(
        Bits.Rising(Glyphs.Flame, Hue.Fire, 11, 1, new Vector3(0.7f, 0.8f, 0.7f))
            .Tuned(flames => (flames.WorldSpace, flames.Lift) = (false, 1.4f)));

    public static Node Slow() => new Node("Slow").With(
        Bits.OnGround(Glyphs.Snowflake, Hue.Ice.Main.WithAlpha(0.7f), new Vector2(1.35f)).Tuned(flake => flake.Spin = 40));

    public static Node Weakness() => Badge("Weakness", Glyphs.Withering, Hue.Field.Main, LeftBadge);

    public static Node Vulnerable() => Badge("Vulnerable", Glyphs.BrokenShield, Hue.Danger.Main, RightBadge);

    public static Node Laceration() => new Node("Laceration").With(
        Bits.Flash(Glyphs.Slash, Hue.Laser.Main, 1.7f, 0.33f).Tuned(slash => (slash.Loop, slash.WorldSpace) = (true, false)),
        Bits.Sparks(Hue.Laser, 3, 0.8f).Tuned(sparks => (sparks.Loop, sparks.Duration) = (true, 0.33f)));

    /// <summary>The leader's aura while his skill weapon is out.</summary>
    public static Node Overdrive() => new Node("Overdrive").With(
        Bits.OnGround(Glyphs.Ring, Hue.Steel.Main, new Vector2(2.2f)).Tuned(ring => (ring.Throb, ring.ThrobRate) = (0.08f, 3)),
        Bits.Rising(Glyphs.Chevron, Hue.Steel, 12, 0.45f, new Vector3(1.4f, 0.4f, 1.4f)).Tuned(arrows => arrows.Speed = (2.5f, 4)),
        Bits.Bang("skill"));

    public static Node Selection() => new Node("Selection").With(
        Bits.OnGround(Glyphs.DashedRing, Hue.Bolt.Main, new Vector2(2.3f)).Tuned(ring => (ring.Spin, ring.Throb) = (70, 0.04f)));

    /// <summary>One unit long in x, to be stretched to a hero's range, and as wide as the lane.</summary>
    public static Node Range() => new Node("Range").With(LightSheets.Renderer(LightSheets.Range, Hue.Steel.Main));

    private static Node Badge(string name, Sprite glyph, Color color, Vector3 position) => new Node(name).WithChildren(
        Bits.At(position, new SpriteRenderer { Sprite = glyph, Color = color, Size = new Vector2(0.44f), Throb = 0.08f, Lift = 1.5f }));
}
