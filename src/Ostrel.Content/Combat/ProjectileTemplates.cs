/*
 * Registers the templates of what heroes shoot: bullets, missiles, a laser and its refraction
 * mirror. Each builder attaches the visible parts first and then adds the projectile component,
 * which receives references to those same nodes or to the trails found under them. Bullets check
 * ahead with a radius, while missiles and the laser use trigger colliders.
 */
namespace Ostrel.Content;

internal static class ProjectileTemplates
{
    /// <summary>Seconds between two hits of a beam on one monster.</summary>
    private const float BeamHitInterval = 0.5f;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(CombatAssets.Bullet, () => Bullet("Bullet", BulletLook.Rifle, BulletLook.Burning, radius: 0.12f));
        catalog.AddTemplate(CombatAssets.SkillBullet, () => Bullet("SkillBullet", BulletLook.Overdrive, BulletLook.Burning, radius: 0.2f));
        catalog.AddTemplate(CombatAssets.Bolt, () => Bullet("Bolt", BulletLook.Bolt, BulletLook.BurningBolt, radius: 0.25f));
        catalog.AddTemplate(CombatAssets.Missile, () => Missile("Missile", small: false));
        catalog.AddTemplate(CombatAssets.SplitMissile, () => Missile("SplitMissile", small: true));
        catalog.AddTemplate(CombatAssets.Laser, Laser);
        catalog.AddTemplate(CombatAssets.Refraction, Looks.BeamMirror);
    }

    /// <summary>
    /// Both looks are children from the start, with the burning one inactive. The list keeps the
    /// normal model first and the burning one second.
    /// </summary>
    private static Node Bullet(string name, BulletLook normal, BulletLook burning, float radius)
    {
        Node[] models = [Looks.Bullet(normal), Looks.Bullet(burning).Inactive()];
        var root = new Node(name).WithChildren(models);
        return root.With(new kvexProjectileRaycast { projectModelObject = [.. models], frontCheckRadius = radius, trails = Trails(root) });
    }

    // The trigger is wide enough that a missile cannot step over a monster between two physics steps.
    private static Node Missile(string name, bool small)
    {
        // Only the model depends on small; both missiles have the same trigger radius of 0.45.
        var root = new Node(name).WithChildren(Looks.Missile(small));
        return root.With(new SphereCollider { IsTrigger = true, Radius = 0.45f }, new kvexProjectileMissile { trails = Trails(root) });
    }

    private static Node Laser()
    {
        // Mirror and pulse are kept in variables because each is both a child of the laser and a
        // reference on its component. The mirror starts hidden.
        var mirror = Looks.BeamMirror().Inactive();
        var pulse = Looks.BeamPulse();
        return new Node("Laser").WithChildren(Looks.Beam(), mirror, pulse).With(
            new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f, 0.6f, 0.01f) },
            new kvexProjectileLaser
            {
                damageFrequency = BeamHitInterval,
                enemyLayer = LayerMask.Of(Layers.Enemy),
                mirrorEffect = mirror,
                DistanceEmitEffect = pulse,
            });
    }

    /// <summary>
    /// Call this once the models are attached, or the list comes back empty. Inactive nodes are
    /// included so that any trail on the hidden burning bullet is found too.
    /// </summary>
    private static List<TrailRenderer> Trails(Node root) => root.GetComponentsInChildren<TrailRenderer>(includeInactive: true);
}
