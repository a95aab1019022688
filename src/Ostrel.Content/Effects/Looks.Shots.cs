/*
 * Assembles the visuals of bullets, rockets, beams and muzzle flashes. The public methods choose a
 * look or a hero's hue, and the private helpers at the end build the parts: Tracer layers two
 * Darts, Bolt pairs a mesh with a trail, and Embers and BeamLine supply fire and beam lines. Every
 * call makes new nodes and components, sharing only sprites, meshes and hues. MuzzleFlash differs
 * from the rest: it stays dark until particles are asked of it.
 */
namespace Ostrel.Content;

public enum BulletLook { Rifle, Overdrive, Burning, Bolt, BurningBolt }

/// <summary>
/// What weapons look like, as nodes and components without any game logic, for templates to attach. Shots point along +z.
/// Everything starts by itself when it is activated.
/// </summary>
public static partial class Looks
{
    /// <summary>
    /// Rifle has no arm of its own: it and any undefined value get the plain tracer.
    /// </summary>
    public static Node Bullet(BulletLook look) => look switch
    {
        BulletLook.Overdrive => Tracer(Hue.Steel, 1.45f).With(Bits.Glow(Hue.Steel.Main.WithAlpha(0.8f), 1.1f)),
        BulletLook.Burning => Tracer(Hue.Fire, 1.2f).With(Embers()),
        BulletLook.Bolt => Bolt(Hue.Bolt),
        BulletLook.BurningBolt => Bolt(Hue.Fire).With(Embers()),
        _ => Tracer(Hue.Steel, 1),
    };

    /// <summary>A rocket with its flame and smoke; the small one is what a rocket splits into.</summary>
    public static Node Missile(bool small = false)
    {
        SpriteRenderer flame = Dart(Hue.Fire.Main, 0.5f, 1.2f).Tuned(dart => (dart.Throb, dart.ThrobRate) = (0.2f, 17));
        // At this rate and lifetime some 10 to 15 puffs exist at once. They grow and turn from
        // warm to grey, which makes the trail look as if it cools.
        var smoke = new ParticleEmitter
        {
            Sprite = Glyphs.Puff,
            Color = Color.Hex("#ffd9a8d0"),
            EndColor = Color.Hex("#8a849090"),
            Loop = true,
            Rate = 34,
            Lifetime = (0.3f, 0.45f),
            Speed = 0.4f,
            Size = (0.22f, 0.32f),
            Growth = 2.2f,
            FadeOut = 0.7f,
        };
        // The scale covers the children too, so the small rocket's flame moves up with its tail,
        // from 0.95 behind the middle to about 0.62.
        return new Node("Missile") { LocalScale = new Vector3(small ? 0.65f : 1) }
            .With(new MeshRenderer { Mesh = ShotMeshes.Rocket }, new ContactShadow { Radius = 0.35f })
            .WithChildren(
                Bits.At(new Vector3(0, 0, -0.95f), flame, smoke),
                Bits.At(new Vector3(0, 0, -0.7f), Dart(Hue.Fire.Hot, 0.26f, 0.6f)));
    }

    /// <summary>The lines of a laser. Their widths are factors of the beam's radius.</summary>
    public static Node Beam() => new Node("Beam")
        .With(Bits.Glow(Hue.Laser.Main, 1.3f).Tuned(glow => (glow.Throb, glow.ThrobRate) = (0.15f, 11)))
        .WithChildren(
            new Node("Halo").With(BeamLine(1.9f, Hue.Laser.Deep.WithAlpha(0.55f), core: 0, ripple: 0.2f)),
            new Node("Core").With(BeamLine(1.1f, Hue.Laser.Main, core: 0.5f, ripple: 0.08f)));

    /// <summary>Where a beam strikes a wall.</summary>
    public static Node BeamMirror() => new Node("Mirror").With(
        new SpriteRenderer { Sprite = Glyphs.Hexagon, Color = Hue.Laser.Main, Size = new Vector2(1.2f), Spin = 120, Additive = 0.4f },
        Bits.Glow(Hue.Laser.Hot, 1.2f),
        Bits.Sparks(Hue.Laser, 0, 1).Tuned(sparks => (sparks.Loop, sparks.Rate) = (true, 24)));

    /// <summary>The bright head that runs down a beam.</summary>
    public static Node BeamPulse() => new Node("Pulse").With(
        Bits.Glow(Hue.Laser.Main, 1.2f),
        new SpriteRenderer { Sprite = Glyphs.Star, Color = Hue.Laser.Hot, Size = new Vector2(0.9f), Spin = 500, Additive = 0.5f });

    /// <summary>Put its node at the muzzle; each particle asked of it is one flash.</summary>
    public static ParticleEmitter MuzzleFlash(int heroId)
    {
        Hue hue = Hue.OfHero(heroId);
        ParticleEmitter star = Bits.Flash(Glyphs.Star, hue.Hot, 1, 0.09f);
        // The rocket hero gets smoke, the others sparks. The count of 0 leaves the amount to
        // PerEmit, set below for either kind.
        ParticleEmitter spray = heroId == 2001
            ? Bits.Puffs(Color.Hex("#ffe2b8"), Color.Hex("#8a849080"), 0, 0.9f, 0.4f)
            : Bits.Sparks(hue, 0, 1, 0.16f);
        (spray.Direction, spray.Cone, spray.PerEmit) = (Vector3.Forward, 24, 3);
        var node = new Node("MuzzleFlash").With(star, Bits.Flash(null, hue.Main, 2, 0.12f), spray);
        // Covers all three emitters, so activating the node shows nothing by itself. Only the star
        // is returned, so the caller reaches the node through it.
        node.GetComponents<ParticleEmitter>().ForEach(emitter => emitter.PlayOnEnable = false);
        return star;
    }

    /// <summary>The sound of a hero's weapon.</summary>
    public static AudioClip? ShotSound(int heroId) => Sfx.Clip(heroId switch
    {
        2001 => "shot_missile",
        2002 => "shot_laser",
        2003 => "shot_field",
        2004 => "shot_crossbow",
        _ => "shot_rifle",
    });

    /// <summary>
    /// Offsets and lengths share the factor, so proportions hold at any size. At size 1 the tips
    /// nearly meet, at -0.55 + 0.85 = 0.3 and -0.2 + 0.45 = 0.25, which puts the hot core in the
    /// head and leaves the coloured tail behind.
    /// </summary>
    private static Node Tracer(Hue hue, float size) => new Node("Tracer").WithChildren(
        Bits.At(new Vector3(0, 0, -0.55f * size), Dart(hue.Main, 0.32f * size, 1.7f * size)),
        Bits.At(new Vector3(0, 0, -0.2f * size), Dart(hue.Hot, 0.17f * size, 0.9f * size).Tuned(dart => dart.Lift = 0.1f)));

    /// <summary>
    /// Mesh and shape are the same for both bolts; the hue alone tells them apart. The trail ends
    /// at zero opacity, so it has no hard end.
    /// </summary>
    private static Node Bolt(Hue hue) => new Node("Bolt").With(
        new MeshRenderer { Mesh = ShotMeshes.Bolt },
        Bits.Glow(hue.Main.WithAlpha(0.7f), 1),
        new TrailRenderer { Color = hue.Main, EndColor = hue.Deep.WithAlpha(0), StartWidth = 0.5f, EndWidth = 0.1f, Core = 0.3f });

    /// <summary>
    /// Streak is solid at its top, which is its front, so facing along the travel leaves the faded
    /// end behind. Size is width, then length.
    /// </summary>
    private static SpriteRenderer Dart(Color color, float width, float length) =>
        new() { Sprite = Glyphs.Streak, Facing = Facing.Travel, Color = color, Size = new Vector2(width, length), Additive = 0.2f };

    /// <summary>
    /// The default box has no extent, so embers start at the shot itself, and their short lives
    /// keep them close to it.
    /// </summary>
    private static ParticleEmitter Embers() =>
        Bits.Rising(Glyphs.Flame, Hue.Fire, 24, 0.38f, default).Tuned(embers => embers.Lifetime = (0.15f, 0.28f));

    /// <summary>
    /// Sets no positions: whoever shows the beam must supply its points and scale the widths.
    /// </summary>
    private static LineRenderer BeamLine(float width, Color color, float core, float ripple) =>
        new() { StartWidth = width, EndWidth = width, Color = color, Core = core, Ripple = ripple, Additive = 0.35f };
}
