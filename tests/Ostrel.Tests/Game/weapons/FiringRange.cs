/*
 * Provides the shared setup for the weapon tests: a simulated host, a loaded scene with the
 * shooter manager, and factories for targets, templates and registered weapons. The constructor
 * loads the scene, so Manager is usable by the time a derived test begins. Register and Gun store
 * templates and settings in that manager under Id, and a shot then draws projectiles from its
 * pools. Targets are Dummy receivers that log hits, which the tests compare with expected values.
 * Dispose ends the host and fails the test if errors were logged.
 */
namespace Ostrel.Tests;

/// <summary>A shooter manager and the plainest targets, walls, projectiles and hazards. Shots go from the origin along +z.</summary>
public abstract class FiringRange : IDisposable
{
    /// <summary>
    /// The weapon, its projectile and the hazards share this id, so a test that needs a second
    /// projectile or explosive must register it under another one.
    /// </summary>
    protected const long Id = 7;
    private const string Scene = "Range.scene";

    protected FiringRange()
    {
        Host.Catalog.AddScene(Scene, () => [new Node("Shooter").With(new kvexShooterManager())]);
        LoadRange();
    }

    /// <summary>
    /// The initializer runs before the constructor body, which already needs the host to add and
    /// load the scene.
    /// </summary>
    protected TestHost Host { get; } = new();

    protected static kvexShooterManager Manager => kvexShooterManager.Instance!;

    protected static LayerMask Enemies => LayerMask.Of(Layers.Enemy);

    protected static LayerMask Walls => LayerMask.Of(Layers.Wall);

    /// <summary>
    /// The errors are fetched before the host goes away, and the assertion comes last so that a
    /// failure cannot skip the cleanup.
    /// </summary>
    public void Dispose()
    {
        var errors = Host.Errors;
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>
    /// Loading is asynchronous, so the host has to be advanced until it completes; before that the
    /// scene's manager cannot be relied on.
    /// </summary>
    protected void LoadRange()
    {
        var load = Scenes.LoadAsync(Scene);
        Host.RunUntil(() => load.IsDone);
    }

    /// <summary>The pooled objects of a kind that are out of their pools.</summary>
    protected static List<T> InUse<T>()
        where T : Component => Manager.GetComponentsInChildren<T>();

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    /// <summary>
    /// Whole degrees about the up axis, with 0 along +z and 90 along +x. Rounding lets tests
    /// compare headings exactly.
    /// </summary>
    protected static float Heading(Vector3 direction) => MathF.Round(Vector3.SignedAngle(Vector3.Forward, direction, Vector3.Up));

    /// <summary>
    /// The radius moves the hit point: a default target at z = 5 is struck at 4.5. The collider
    /// goes on before the Dummy, whose Awake registers it as a receiver.
    /// </summary>
    protected static Dummy Target(float x, float z, int health = 1000, float radius = 0.5f) =>
        new Node("Dummy") { Layer = Layers.Enemy, Position = new Vector3(x, 0, z) }
            .With(new SphereCollider { Radius = radius })
            .Add(new Dummy { Health = health });

    /// <summary>A wall along the range, with its face at this x.</summary>
    protected static Node Wall(float x) =>
        new Node("Wall") { Layer = Layers.Wall, Position = new Vector3(x + (0.5f * MathF.Sign(x)), 0, 0) }
            .With(new BoxCollider { Size = new Vector3(1, 4, 400) });

    /// <summary>
    /// The mirror effect starts inactive and below the bullet; a reflection shows it on the surface
    /// for 0.2 seconds.
    /// </summary>
    protected static Node Bullet()
    {
        var root = new Node("Bullet");
        var mirror = root.AddChild(new Node("Mirror").Inactive());
        return root.With(new kvexProjectileRaycast { mirrorEffect = mirror, mirrorEffectTime = 0.2f });
    }

    protected static Node Missile() =>
        new Node("Missile").With(new SphereCollider { IsTrigger = true, Radius = 0.3f }, new kvexProjectileMissile());

    protected static Node Laser()
    {
        var root = new Node("Laser").With(new BoxCollider { IsTrigger = true, Size = new Vector3(0.5f, 0.5f, 0.01f) }, new LineRenderer());
        return root.With(new kvexProjectileLaser
        {
            mirrorEffect = root.AddChild(new Node("Mirror").Inactive()),
            DistanceEmitEffect = root.AddChild(new Node("Pulse")),
        });
    }

    /// <summary>
    /// Two separate trigger spheres do the work: the blast finds what to damage, the smaller fuse
    /// finds what sets the charge off. Each detector sits on the node that holds its own sphere.
    /// </summary>
    protected static Node Explosive()
    {
        var blast = new Node("Blast").With(new SphereCollider { IsTrigger = true, Radius = 1 });
        var fuse = new Node("Fuse").With(new SphereCollider { IsTrigger = true, Radius = 0.5f });
        return new Node("Explosive").WithChildren(blast, fuse).With(new kvexExplosive
        {
            explosiveEffectObject = blast,
            damageRangeDetector = blast.AddComponent<kvexDamageRangeDetector>(),
            triggerRangeDetector = fuse.AddComponent<kvexTriggerRangeDetector>(),
        });
    }

    /// <summary>A gear of small blades on a ring of radius 2 about the up axis.</summary>
    protected static RotatingGearData Gear(float duration = 4, float speed = 90) => new()
    {
        gearID = Id,
        hitLayer = Enemies,
        gearDuration = duration,
        rotationSpeed = speed,
        rotationAxis = Vector3.Up,
        rotationRadius = 2,
        colliderPrefab = Template.Create(() => new Node("Blade").With(new SphereCollider { Radius = 0.1f })),
    };

    /// <summary>
    /// The cube reaches 2 units from its centre on each axis, so a default target at x = 1 is
    /// inside and one at x = 5 is outside.
    /// </summary>
    protected static Node Trap() => new Node("Trap").With(new BoxCollider { IsTrigger = true, Size = new Vector3(4) }, new kvexTrap());

    /// <summary>
    /// Writes the condition into the record it is given, so one record shared by two calls would
    /// keep the later condition.
    /// </summary>
    protected static ProjectileModeConfig Mode(ProjectileMode mode, TriggerConditionMode when, ProjectileModeParams record)
    {
        record.triggerConditionMode = when;
        return new ProjectileModeConfig { mode = mode, paramsObj = record };
    }

    /// <summary>
    /// Overwrites the id and hit layer of the data passed in. A test that wants another layer has
    /// to change it after registration. The default pool of one makes successive shots reuse the
    /// same object.
    /// </summary>
    protected static void Register(long id, Func<Node> template, ProjectileData data, int poolSize = 1)
    {
        data.projectileID = id;
        data.hitLayer = Enemies;
        Manager.RegisterProjectile(id, Template.Create(template), data, poolSize, 30);
    }

    /// <summary>A single-shot weapon whose projectiles fly at 20 for 2 seconds.</summary>
    protected static kvexShooterWeapon Gun(Func<Node> projectile, ProjectileData? data = null, Action<WeaponData>? tune = null)
    {
        Register(Id, projectile, data ?? new ProjectileData());
        var settings = new WeaponData
        {
            weaponID = Id,
            projectileID = Id,
            shootMode = ShootMode.Single,
            dispersionTimeInterval = 0,
            velocity = 20,
            maxFlightTime = 2,
            isInfinityAmmo = true,
        };
        // Runs after the defaults and before registration, so a caller can override any of these
        // settings.
        tune?.Invoke(settings);
        var node = new Node("Gun");
        // The gun node is its own muzzle at the origin, and the aim point one unit ahead gives the
        // default direction, +z.
        var gun = node.Add(new kvexShooterWeapon { muzzle = node, aimPosition = new Node("Aim", node) { Position = Vector3.Forward } });
        Manager.RegisterWeapon(gun, settings);
        return gun;
    }

    /// <summary>
    /// At 40 units a second the beam reaches its full 20 units in half a second. Walls are its
    /// destroy layer, so they stop it.
    /// </summary>
    protected static kvexShooterWeapon BeamGun(params ProjectileModeConfig[] modes) =>
        Gun(Laser, new ProjectileData { laserRadius = 0.5f, destroyLayer = Walls, modeConfigs = [.. modes] }, beam =>
        {
            beam.trajectoryMode = TrajectoryMode.Extension;
            beam.aimMaxDistance = 20;
            beam.velocity = 40;
        });

    /// <summary>Takes a point of damage from each hit, keeps the records, and dies and respawns as a pooled monster does.</summary>
    protected sealed class Dummy : kvexAutoRegisterDamageReceiver
    {
        /// <summary>
        /// Counts hits left, not damage: a hit takes one point whatever its rate, so 1 means death
        /// at the first hit.
        /// </summary>
        public int Health;

        public List<kvexDamage> Hits { get; } = [];

        public override kvexDamageResult TakeDamage(kvexDamage damage)
        {
            // Read before the death handling below, so that the result tells whether the target
            // was active when the hit arrived.
            var wasActive = isActive;
            // Stores a new record, not the caller's object, so the log does not depend on what
            // happens to that object later.
            Hits.Add(new kvexDamage(damage));
            if (--Health <= 0)
            {
                Die();
            }

            return new kvexDamageResult(Health, Health <= 0, wasActive);
        }

        /// <summary>
        /// Announces the death while the node is still active, then hides it.
        /// </summary>
        public void Die()
        {
            OnDeath();
            Node.SetActive(false);
        }

        /// <summary>
        /// Moves the node before activating it, so it does not reappear for a moment where it died,
        /// and then registers again. Health is not restored.
        /// </summary>
        public void Respawn(Vector3 position)
        {
            Node.Position = position;
            Node.SetActive(true);
            InitAutoRegisterDamageReceiver();
        }

        protected override void Awake() => InitAutoRegisterDamageReceiver();
    }
}
