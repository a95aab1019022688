namespace Ostrel.Content;

public enum BlastLook
{
    /// <summary>A fireball: rockets, exploding bullets.</summary>
    Fire,

    /// <summary>A yellow burst of shrapnel: the crossbow's bombs.</summary>
    Shell,

    /// <summary>The same, heavier, with a double ring.</summary>
    HeavyShell,

    /// <summary>A fountain of sparks and dirt.</summary>
    Mine,

    /// <summary>A burning monster set off by the laser.</summary>
    Plasma,

    /// <summary>A monster collapsing in on itself.</summary>
    Collapse,

    /// <summary>A force field letting go.</summary>
    Field,
}

public static partial class Looks
{
    // Explosives are put away half a second after they go off.
    private const float BlastSeconds = 0.48f;

    /// <summary>A blast with its sound. Its shock ring runs out to the radius, at a scale of 1.</summary>
    public static Node Blast(BlastLook look, float radius) => look switch
    {
        BlastLook.Shell => Shrapnel(radius).With(Bits.Bang("blast_shell")),
        BlastLook.HeavyShell => Shrapnel(radius).With(
            Bits.Puffs(Hue.Bolt.Hot, Hue.Bolt.Deep, 6, radius * 0.7f, 0.4f),
            Bits.ShockRing(Hue.Bolt.Hot, radius, 0.3f).Tuned(ring => ring.StartDelay = 0.15f),
            Bits.Bang("blast_large", shake: 0.004f)),
        BlastLook.Mine => Burst(Hue.Bolt, radius).With(
            Bits.Sparks(Hue.Bolt, 12, radius * 1.2f, 0.45f).Tuned(sparks => (sparks.Direction, sparks.Cone) = (Vector3.Up, 28)),
            Bits.Debris(Glyphs.Shard, Hue.Rubble, 7, 8),
            Bits.Bang("blast_shell")),
        BlastLook.Plasma => Burst(Hue.Laser, radius).With(
            Bits.Puffs(Hue.Laser.Hot, Hue.Laser.Deep.WithAlpha(0.6f), 6, radius * 0.7f, 0.4f),
            Bits.Sparks(Hue.Fire, 8, radius),
            Bits.Bang("blast_energy")),
        BlastLook.Collapse => Burst(Hue.Field, radius).With(
            Bits.Flash(Glyphs.Swirl, Hue.Field.Main, radius * 3.4f, 0.4f).Tuned(swirl => (swirl.Growth, swirl.Spin) = (0.25f, 700)),
            Bits.Sparks(Hue.Field, 10, radius).Tuned(sparks => (sparks.Radius, sparks.Speed) = (radius, -radius * 6)),
            Bits.Bang("blast_field")),
        BlastLook.Field => Burst(Hue.Field, radius).With(
            Bits.Flash(Glyphs.Ring, Hue.Field.Main, radius * 1.8f, 0.35f),
            Bits.Debris(Glyphs.Hexagon, Hue.Field, 10, radius * 4).Tuned(cells => (cells.Size, cells.Gravity) = ((0.4f, 0.7f), 6)),
            Bits.Bang("blast_field", shake: 0.003f)),
        _ => Fireball(radius).With(Bits.Bang("blast_small")),
    };

    /// <summary>A floating mine, blinking while it waits.</summary>
    public static Node Mine() => new Node("Mine").With(
        new MeshRenderer { Mesh = ShotMeshes.Mine },
        new ContactShadow { Radius = 0.45f },
        Bits.Glow(Hue.Bolt.Main.WithAlpha(0.7f), 1.1f).Tuned(glow => (glow.Throb, glow.ThrobRate) = (0.4f, 3)),
        Bits.OnGround(Glyphs.DashedRing, Hue.Bolt.Main.WithAlpha(0.8f), new Vector2(1.4f)).Tuned(ring => ring.Spin = 90));

    /// <summary>The splash of a monster breaking apart; it waits to be played. Its node belongs at the monster's middle.</summary>
    public static ParticleEmitter DeathBurst(float height)
    {
        ParticleEmitter drops = Bits.Debris(Glyphs.Dot, Hue.Acid, 7, 3.5f * height, 0.6f);
        ParticleEmitter stain = Bits.Flash(Glyphs.Scorch, Color.Hex("#3c5a1e90"), height * 0.9f, 2.5f);
        (stain.Facing, stain.Additive, stain.Size, stain.Growth) = (Facing.Ground, 0, height * 0.7f, 1.2f);
        drops.Box = new Vector3(0.3f, height, 0.3f);
        ParticleEmitter dust = Bits.Puffs(Color.Hex("#c8d8a890"), Color.Hex("#8c947860"), 2, height * 0.45f, 0.35f);
        var node = new Node("DeathBurst").With(drops, stain, dust);
        node.GetComponents<ParticleEmitter>().ForEach(emitter => emitter.PlayOnEnable = false);
        return drops;
    }

    /// <summary>The dust and splinters of something of this size coming down.</summary>
    public static Node Wreckage(Vector3 size) => new Node("Wreckage").With(
        Bits.Puffs(Hue.Rubble.Hot.WithAlpha(0.85f), Hue.Rubble.Main.WithAlpha(0.5f), 22, 1.9f, 1.3f).Tuned(dust => dust.Box = size),
        Bits.Debris(Glyphs.Shard, Hue.Rubble, 36, 13, 0.9f).Tuned(shards => (shards.Box, shards.Size) = (size, (0.25f, 0.55f))),
        Bits.Sparks(Hue.Fire, 20, 2, 0.5f).Tuned(sparks => sparks.Box = size));

    internal static Node Fireball(float radius, float seconds = BlastSeconds) => Burst(Hue.Fire, radius).With(
        Bits.Puffs(Color.Hex("#6a4a40d0"), Bits.Soot, 3, radius * 0.95f, seconds).Tuned(smoke => smoke.Lift = radius * 0.2f),
        Bits.Puffs(Color.Hex("#ffb830"), Hue.Fire.Deep, 6, radius * 0.9f, seconds * 0.8f).Tuned(fire => fire.Additive = 0.1f),
        Bits.Puffs(Hue.Fire.Hot, Hue.Bolt.Main, 3, radius * 0.6f, seconds * 0.55f).Tuned(heart => heart.Lift = radius),
        Bits.Sparks(Hue.Fire, 7, radius, seconds * 0.8f));

    private static Node Shrapnel(float radius) => Burst(Hue.Bolt, radius).With(
        Bits.Flash(Glyphs.Star, Hue.Bolt.Main, radius * 1.3f, 0.22f).Tuned(star => (star.EndColor, star.Additive) = (Hue.Bolt.Deep, 0)),
        Bits.Sparks(Hue.Bolt, 14, radius, 0.4f).Tuned(sparks => sparks.Radial = true),
        Bits.Puffs(Color.Hex("#8a6a30d0"), Bits.Soot, 4, radius * 0.7f, BlastSeconds).Tuned(smoke => smoke.Lift = radius * 0.2f));

    private static Node Burst(Hue hue, float radius) => new Node("Blast").With(
        Bits.ShockRing(hue.Main, radius, 0.4f),
        Bits.Lamp(hue, radius + 2.5f, flashSeconds: 0.35f),
        Bits.Flash(null, hue.Deep.WithAlpha(0.7f), MathF.Min(radius * 2.2f, 4.5f), 0.22f),
        Bits.Flash(Glyphs.Star, hue.Hot, MathF.Min(radius, 2), 0.1f).Tuned(flash => flash.Lift = radius + 1));
}
