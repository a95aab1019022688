/*
 * Makes the moving parts of a place: flames with sparks, and emitters for snow, sand or fireflies.
 * Fire attaches its nodes to the one it is given, whereas the emitters are returned for the caller
 * to attach, as Place.Drift does. The flame mesh and its animation are built once and shared by
 * all fires, which differ in scale and speed.
 */
using static Ostrel.Content.Paints;

namespace Ostrel.Content;

/// <summary>What moves in a place: flames, and whatever the air carries.</summary>
internal static class Weather
{
    private static readonly Mesh FlameMesh = MeshBuilder.Build("Flames", Flames);

    /// <summary>
    /// A whole turn brings the mesh back to where it began, so the loop has no jump. In the first
    /// throb height and width have opposite signs, so the flame narrows as it stretches.
    /// </summary>
    private static readonly AnimatorController Flicker = new AnimatorController().State("Burn", new AnimationClip(2.4f, loop: true)
        .Spin("", (0, 360, 0)).Throb("", (-0.07, 0.16, -0.07), 7).Throb("", (0.04, 0.09, 0), 17));

    public static void Fire(Node at, float size)
    {
        // Rng.Cosmetic keeps the place's seeded layout untouched by fires. Speeds of 0.8 to 1.2
        // make the 2.4 second clip last 3 to 2 seconds, so neighbouring fires drift out of step.
        at.Part("Flames", FlameMesh).With(new Animator { Controller = Flicker, Cosmetic = true, Speed = Rng.Cosmetic.Range(0.8f, 1.2f) })
            .LocalScale = new Vector3(size);
        // Hangs from the unscaled node, so height and rate are multiplied by size here: size 1.1
        // gives y 0.66 and 6.6 sparks a second.
        at.Joint("Sparks", (0, size * 0.6, 0)).Add(new ParticleEmitter
        {
            Loop = true,
            Rate = 6 * size,
            Direction = Vector3.Up,
            Cone = 18,
            Speed = (1, 2),
            Lifetime = (0.8f, 1.5f),
            Size = (0.1f, 0.18f),
            Color = Rgb(0xffd070),
            EndColor = Rgb(0xff5a20),
            Additive = 0.8f,
        });
    }

    public static ParticleEmitter Snowfall() => Motes(Color.White, 36, new Vector3(-0.5f, -1, 0), (1.5f, 2.4f));

    public static ParticleEmitter BlownSand() => Motes(Rgb(0xffe9c0).WithAlpha(0.6f), 10, Vector3.Left, (3, 5));

    public static ParticleEmitter Fireflies() => Motes(Rgb(0xffe98a).WithAlpha(0.8f), 6, Vector3.Up, (0.1f, 0.4f));

    /// <summary>
    /// Normalizing the direction leaves the pace to speed alone. With a mean life of 3 seconds, a
    /// rate of 36 keeps about 108 motes in the air, and 6 about 18.
    /// </summary>
    private static ParticleEmitter Motes(Color color, float rate, Vector3 direction, Spread speed) => new()
    {
        Loop = true,
        Rate = rate,
        Box = new Vector3(38, 4, 24),
        Direction = direction.Normalized,
        Cone = 16,
        Speed = speed,
        Lifetime = (2.5f, 3.5f),
        Size = (0.13f, 0.24f),
        Color = color,
        FadeIn = 0.2f,
        FadeOut = 0.3f,
    };

    /// <summary>
    /// Modelled at size 1 with its foot at y 0, so scaling in Fire keeps it on the ground. Four
    /// tongues, 0.55 to 0.85 high, lean around a core of 1.15.
    /// </summary>
    private static void Flames(MeshBuilder m)
    {
        m.Lathe(Glow(0xffd84a), 5, (0.16, 0), (0.26, 0.25), (0, 1.15));
        for (var i = 0; i < 4; i++)
        {
            var tongue = m.At(0, (0, i * 90, 0)).At((0, 0, 0.2), (8, 0, 0));
            tongue.Lathe(i % 2 == 0 ? Flame : Glow(0xff6424), 4, (0.1, 0), (0.2, 0.18), (0, 0.55 + i * 0.1));
        }
    }
}
