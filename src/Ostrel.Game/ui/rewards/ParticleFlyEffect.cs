/*
 * Launches bursts of pooled particles and takes them back when they land. Awake checks the
 * template and builds the pool, without which no burst starts. The Play overloads resolve their
 * end points and meet in Burst, which starts the Spawn routine; that takes particles one by one
 * and gives each a Flight from PlanFlight. A landing particle calls OnParticleComplete, which
 * raises the event and returns it to the pool. activeParticles lists those in flight.
 */
namespace Ostrel.UI;

public enum SpreadType
{
    Sphere,
    Cube,
    Cylinder,
}

/// <summary>
/// A burst of small pictures that fly from one point to another, as rewards do to their counter. The positions it is given become
/// anchored positions in <see cref="canvasRect"/> as they are.
/// </summary>
public sealed partial class ParticleFlyEffect : Component
{
    /// <summary>Carries a <see cref="FlyParticle"/>.</summary>
    public Node? particleTemplate;

    /// <summary>
    /// Read once, in Awake, to stock the pool; bursts may use more particles than this.
    /// </summary>
    public int poolSize = 50;
    public int spawnCount = 10;

    /// <summary>The wait after each particle is this times its index.</summary>
    public float spawnInterval = 0.05f;

    /// <summary>
    /// In seconds, the most by which chance lengthens or shortens each wait.
    /// </summary>
    public float randomDelayOffset = 0.02f;

    /// <summary>0 is straight down, 90 to the right, 180 straight up.</summary>
    public float launchAngle = 150;

    public float angleSpread = 60;
    public float maxLaunchSpeed = 500;
    public float minLaunchSpeed = 200;
    public float decelerationTime = 0.2f;
    public float bufferTime = 0.1f;

    /// <summary>Decides how far the flight gets: a curve that ends below 1 stops short of the target.</summary>
    public Curve moveCurve = Curve.EaseInOut(0, 0, 0.6f, 0.2f);

    public float duration = 1.5f;
    public FlyParticle.EaseType easeType = FlyParticle.EaseType.EaseOutExpo;
    /// <summary>
    /// Works in two places: it steepens EaseOutExpo, and in the final move it takes the matching
    /// root of the curve's value, so above 1 it brings the particle further along for values
    /// between 0 and 1.
    /// </summary>
    public float forceIntensity = 2;
    public float spreadRange = 1;
    public SpreadType spreadType;
    public float dwellTime;
    public bool enableDwellSpread = true;
    public float spreadRadius = 20;
    public float spreadSpeed = 1;
    public Node? targetTransform;
    public Vector3 targetPosition;
    public Node? startTransform;
    public Vector3 startPosition;

    /// <summary>The particles' parent; the emitter's own node when it is not set.</summary>
    public RectNode? canvasRect;

    private readonly List<FlyParticle> activeParticles = [];
    private ObjectPool? particlePool;

    /// <summary>Raised for each particle, with the world position at which it arrived.</summary>
    public event Action<Vector3>? OnParticleCompleteEvt;

    private Node ParticleParent => canvasRect ?? Node;

    public static Vector2 CalculateLaunchVelocity(float angle, float speed)
    {
        // At 150 degrees and a speed of 350 this gives about (175, 303), which is up and to the
        // right.
        var (sin, cos) = MathF.SinCos(angle * Maths.Deg2Rad);
        return new Vector2(sin, -cos) * speed;
    }

    /// <summary>
    /// A node takes precedence over the fixed position, which serves when that node is missing.
    /// </summary>
    public void Play() => Play(startTransform.OrNull()?.Position ?? startPosition, targetTransform.OrNull()?.Position ?? targetPosition);

    /// <summary>
    /// A missing target node gives a null position, on which Burst returns without launching or
    /// calling onComplete.
    /// </summary>
    public void Play(Vector3 start, Node? target, bool useScreenPos = false, Action? onComplete = null) =>
        Burst(start, target.OrNull()?.Position, onComplete);

    public void Play(Node? start, Vector3 target, bool useScreenPos = false, Action? onComplete = null) =>
        Burst(start.OrNull()?.Position, target, onComplete);

    public void Play(Node? start, Node? target, bool useScreenPos = false, Action? onComplete = null) =>
        Burst(start.OrNull()?.Position, target.OrNull()?.Position, onComplete);

    public void Play(Vector3 start, Vector3 target, bool useScreenPos = false, Action? onComplete = null) =>
        Burst(start, target, onComplete);

    /// <summary>
    /// Picks a flat offset with no depth: a disc of radius spreadRange, a square reaching
    /// spreadRange to each side, or for Cylinder a shape as wide as the square and half as high. An
    /// unknown type gives no offset.
    /// </summary>
    public Vector3 GetRandomOffset()
    {
        var random = Rng.Cosmetic;
        var offset = spreadType switch
        {
            SpreadType.Sphere => random.InsideUnitCircle,
            SpreadType.Cube => new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f)),
            SpreadType.Cylinder => new Vector2(random.InsideUnitCircle.X, random.Range(-0.5f, 0.5f)),
            _ => Vector2.Zero,
        };
        return new Vector3(offset * spreadRange, 0);
    }

    public void OnParticleComplete(FlyParticle particle, int index, int count)
    {
        // Only a particle still listed as in flight is released, so a second call for the same
        // landing does nothing.
        if (activeParticles.Remove(particle))
        {
            // Listeners are told before the release, while the particle is still active and in the
            // place where it landed.
            OnParticleCompleteEvt?.Invoke(particle.Node.Position);
            particlePool!.Release(particle);
        }
    }

    protected override void Awake()
    {
        if (particleTemplate?.GetComponent<FlyParticle>() is null)
        {
            Log.Error($"The particle template {(particleTemplate == null ? "is not assigned" : "must carry a FlyParticle")}.");
            return;
        }

        if (particleTemplate is not RectNode)
        {
            Log.Warning("The particle template is not a UI element and may not work in the UI.");
        }

        // The check above guarantees a FlyParticle on each copy. Copies are made inactive, so the
        // stock stays hidden until Get activates a particle.
        particlePool = new ObjectPool(
            () => Node.Instantiate(particleTemplate, ParticleParent).Inactive().GetComponent<FlyParticle>()!,
            particle => particle.Node.SetActive(true),
            particle => particle.Node.SetActive(false),
            particle => particle.Node.Destroy(),
            poolSize);
    }

    /// <summary>
    /// The pool is null when Awake rejected the template.
    /// </summary>
    protected override void OnDestroy() => particlePool?.Clear();

    private void Burst(Vector3? start, Vector3? target, Action? onComplete)
    {
        if (particlePool == null || start == null || target == null)
        {
            return;
        }

        if (canvasRect == null)
        {
            Log.Warning("The canvas rectangle is not assigned; world space is used directly.");
        }

        StartRoutine(Spawn(start.Value, target.Value, onComplete));
    }

    private IEnumerator Spawn(Vector3 start, Vector3 target, Action? onComplete)
    {
        for (var i = 0; i < spawnCount; i++)
        {
            var particle = particlePool!.Get();
            // canvasRect may have changed since this particle was created or last used, so the
            // parent is set on each launch.
            particle.Node.SetParent(ParticleParent, keepWorldPose: false);
            particle.Node.LocalScale = Vector3.One;
            activeParticles.Add(particle);
            // The callback goes to each particle of the burst, but only the one with the last
            // index calls it.
            particle.InitializeWithLaunch(PlanFlight(i, start, target) with { onAllComplete = onComplete });
            // The waits grow with the index: at an interval of 0.05 they are about 0, 0.05, 0.1
            // and so on, so the tenth particle starts after some 1.8 seconds. A delay of zero or
            // less launches the next one in the same frame.
            var delay = (spawnInterval * i) + Rng.Cosmetic.Range(-randomDelayOffset, randomDelayOffset);
            if (delay > 0)
            {
                yield return Wait.Seconds(delay);
            }
        }
    }

    private FlyParticle.Flight PlanFlight(int index, Vector3 start, Vector3 target)
    {
        // One draw sets both angle and speed, so they rise together. By the default values, 0
        // gives 120 degrees at speed 200, and a draw near 1 gives almost 180 degrees at 500.
        var share = Rng.Cosmetic.Value;
        var angle = launchAngle + (angleSpread * (share - 0.5f));
        return new FlyParticle.Flight
        {
            startPosition = start + GetRandomOffset(),
            targetPosition = target,
            duration = duration,
            moveCurve = moveCurve,
            dwellTime = dwellTime,
            easeType = easeType,
            forceIntensity = forceIntensity,
            enableDwellSpread = enableDwellSpread,
            spreadRadius = spreadRadius,
            spreadSpeed = spreadSpeed,
            initialVelocity = CalculateLaunchVelocity(angle, Maths.Lerp(minLaunchSpeed, maxLaunchSpeed, share)),
            decelerationTime = decelerationTime,
            bufferTime = bufferTime,
            initIndex = index,
            maxCounts = spawnCount,
            onComplete = OnParticleComplete,
        };
    }
}
