namespace Ostrel.Content;

/// <summary>The templates that are nothing but an effect, under the addresses that the battle and the monsters' templates use.</summary>
public static class EffectTemplates
{
    // In the order of the codes that hits carry. A laser's is shown a unit above the monster's feet.
    private static readonly (string Name, Func<Node> Build)[] Hits =
    [
        ("Bullet", () => Hit(Glyphs.Star, Hue.Steel, 0.9f)),
        ("FireBullet", () => Hit(Glyphs.Flame, Hue.Fire, 1)),
        ("Missile", () => Hit(Glyphs.Star, Hue.Fire, 1)),
        ("Shell", () => Hit(Glyphs.Star, Hue.Bolt, 1)),
        ("Mine", () => Hit(Glyphs.Slash, Hue.Bolt, 1.1f)),
        ("Laser", () => Hit(Glyphs.Ring, Hue.Laser, 1)),
    ];

    /// <summary>A monster's seven hit effects: none, then one for each kind of hit.</summary>
    public static IReadOnlyList<string> HitSparks { get; } = ["", .. Hits.Select(hit => Address($"Hit_{hit.Name}"))];

    public static string MonsterShot(int mouldId) => ShotAddress(MonsterShots.Of(mouldId));

    public static string MonsterShotImpact(int mouldId) => ImpactAddress(MonsterShots.Of(mouldId));

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(BattleAssets.AttackScope, Markers.Range);
        catalog.AddTemplate(BattleAssets.Selection, Markers.Selection);
        catalog.AddTemplate(BattleAssets.SkillLoop, Markers.Overdrive);
        catalog.AddTemplate(BattleAssets.TearLaser, Markers.Laceration);
        catalog.AddTemplate(BattleAssets.SlowMarker, Markers.Slow);
        catalog.AddTemplate(BattleAssets.BurnMarker, Markers.Burn);
        catalog.AddTemplate(BattleAssets.WeaknessMarker, Markers.Weakness);
        catalog.AddTemplate(BattleAssets.VulnerableMarker, Markers.Vulnerable);
        catalog.AddTemplate(BattleAssets.BossExplosion, SelfDestruction);
        for (int i = 0; i < Hits.Length; i++)
        {
            catalog.AddTemplate(HitSparks[i + 1], Hits[i].Build);
        }

        foreach (MonsterShots.Shot shot in MonsterShots.All)
        {
            catalog.AddTemplate(ShotAddress(shot), shot.BuildMissile);
            catalog.AddTemplate(ImpactAddress(shot), shot.BuildImpact);
        }
    }

    private static string Address(string name) => $"{BattleAssets.Effects}{name}.prefab";

    private static string ShotAddress(MonsterShots.Shot shot) => Address($"Thrown_{shot.Name}");

    private static string ImpactAddress(MonsterShots.Shot shot) => Address($"Impact_{shot.Name}");

    /// <summary>It faces where the blow came from. The first emitter's duration is how long it is kept.</summary>
    private static Node Hit(Sprite glyph, Hue hue, float size) => new Node("Hit").With(
        Bits.Flash(glyph, hue.Main, size, 0.16f).Tuned(flash => (flash.Duration, flash.Lift, flash.Turn) = (0.3f, 1, (-30, 30))),
        Bits.Sparks(hue, 4, size, 0.28f).Tuned(sparks => sparks.Cone = 70),
        Bits.Bang("hit"));

    /// <summary>The body is taken away a second into its explosion, so a second, greater burst in front of it hides that moment.</summary>
    private static Node LastBurst()
    {
        Node burst = Bits.At(
            Vector3.Up * 1.6f,
            Bits.Puffs(Color.Hex("#ffb830"), Hue.Fire.Deep, 11, 3.8f, 1).Tuned(fire => fire.Lift = 3.5f),
            Bits.Puffs(Hue.Fire.Hot, Hue.Bolt.Main, 4, 2.4f, 0.6f).Tuned(heart => heart.Lift = 5),
            Bits.Debris(Glyphs.Shard, Hue.Danger, 16, 16, 0.9f).Tuned(shards => (shards.Size, shards.Lift) = ((0.4f, 0.8f), 5)));
        burst.GetComponents<ParticleEmitter>().ForEach(emitter => emitter.StartDelay = 0.8f);
        return burst;
    }

    private static Node SelfDestruction() => Looks.Fireball(3.4f, seconds: 0.9f).WithChildren(LastBurst()).With(
        Bits.Debris(Glyphs.Dot, Hue.Acid, 14, 12, 0.9f),
        Bits.Flash(Glyphs.Scorch, Color.Hex("#1c1414c0"), 4, 3)
            .Tuned(mark => (mark.Facing, mark.Additive, mark.Size, mark.Growth) = (Facing.Ground, 0, 4, 1)),
        new FeedbackPlayer(new SoundFeedback(Sfx.Clip("blast_large")), new CameraShakeFeedback(0.014f, 0.5f)));
}
