/*
 * Builds force fields and fire to fit a given area, with sizes, lamps and the amount of rising
 * particles all derived from it. Each call returns a new node, with nothing kept here.
 */
namespace Ostrel.Content;

// Sizes are the ground covered: x, then z.
public static partial class Looks
{
    /// <summary>The standing force field. Scale this node to open and close it.</summary>
    public static Node ForceField(Vector2 size) => new Node("ForceField").With(
        LightSheets.Renderer(LightSheets.Honeycomb(size), Hue.Field.Main),
        Bits.Lamp(Hue.Field, MathF.Max(size.X, size.Y) * 0.6f),
        Bits.Rising(Glyphs.Hexagon, Hue.Field, size.X * size.Y / 2, 0.55f, new Vector3(size.X, 0, size.Y) * 0.9f)
            .Tuned(cells => cells.Speed = (2, 3.5f)));

    /// <summary>A wall of force, long in x, that sweeps along z.</summary>
    public static Node SweepingField(Vector2 size)
    {
        var wall = new Node("SweepingField").With(
            Bits.OnGround(null, Hue.Field.Main, new Vector2(size.X * 1.2f, size.Y + 1.2f)),
            Bits.Rising(Glyphs.Hexagon, Hue.Field, size.X * 3, 0.5f, new Vector3(size.X, 0.4f, size.Y)));
        // The strands are 0.6 wide and 0.6 apart, so their edges meet and they read as one wall,
        // up to about 1.7.
        foreach (float height in (float[])[0.2f, 0.8f, 1.4f])
        {
            var strand = new LineRenderer { Color = Hue.Field.Main, StartWidth = 0.6f, EndWidth = 0.6f, Core = 0.3f, Ripple = 0.3f };
            strand.SetPositions(new Vector3(-size.X / 2, height, 0), new Vector3(size.X / 2, height, 0));
            wall.Add(strand);
        }

        return wall;
    }

    /// <summary>
    /// The mark isn't additive, since added light can't darken the ground. The glow is a little
    /// smaller and lifted by 0.01 to separate it from the mark. Flames start within 0.75 of the
    /// size, and their amount follows the area: 4 by 2 gives 24.
    /// </summary>
    public static Node BurningGround(Vector2 size) => new Node("BurningGround").With(
        Bits.OnGround(Glyphs.Scorch, Color.Hex("#241410c0"), size * 1.3f).Tuned(mark => mark.Additive = 0),
        Bits.OnGround(null, Hue.Fire.Deep, size * 1.25f).Tuned(glow => (glow.Throb, glow.ThrobRate, glow.Lift) = (0.08f, 5, 0.01f)),
        Bits.Lamp(Hue.Fire, size.X + 1),
        Bits.Rising(Glyphs.Flame, Hue.Fire, size.X * size.Y * 3, 0.9f, new Vector3(size.X, 0, size.Y) * 0.75f));
}
