/*
 * Runs one charge from arming to its return to the pool. Initialize copies the settings, clears
 * what the former life left and may light the fuse; each update then checks the fuse and the blast
 * countdown. Explode shows the blast node, and hits follow when the damage detector reports
 * entering colliders to OnPlayerEnterDamageRange. Once the blast time is over, both nodes are
 * hidden and the charge is handed to kvexShooterManager. Timed, contact and commanded delays share
 * inTimer, so a delay asked for while the fuse burns changes nothing.
 */
namespace Gunwerk;

/// <summary>
/// A pooled charge. It goes off by its fuse, on contact or on command, hits everything that its blast touches once, and returns to
/// its pool. <see cref="ExplosiveData"/> explains the settings.
/// </summary>
public class kvexExplosive : kvexBehaviour
{
    /// <summary>Every hit delivers a copy of this.</summary>
    public kvexDamage? damage;

    /// <summary>The body, shown before the blast.</summary>
    public Node? explosiveObject;

    /// <summary>The blast: its look and its trigger.</summary>
    public Node? explosiveEffectObject;

    public kvexDamageRangeDetector? damageRangeDetector;
    public kvexTriggerRangeDetector? triggerRangeDetector;
    public Node? overrideDamageSender;

    public long explosiveID;
    public float explosionRadius;
    public ExplosiveMethod method;
    public LayerMask hitLayer;
    public bool isCollisionTrigget;
    public bool isExplodeHide;
    public float timeToExplode = 10f;
    public float timeToExplodeEffect = 10f;
    public float explosionDelayTime = 10f;

    public Action? onInitTimer;

    /// <summary>Raised with the seconds that the fuse has burnt.</summary>
    public Action<float>? onUpdateTimer;

    public Action? onExplode;
    /// <summary>
    /// Raised before the damage is delivered, and also for a collider that has no damage receiver.
    /// </summary>
    public Action<Collider>? onHit;

    /// <summary>
    /// Nodes already hit in this life. The key is the node, so two colliders on one node cost it a
    /// single hit.
    /// </summary>
    private readonly HashSet<Node> _damageObjects = [];
    private readonly List<Node> _cachedDamageReceivers = [];
    private bool _isPlayerInTriggerRange;
    /// <summary>
    /// Receivers counted when the blast began; the hit records carry it as their damageCount.
    /// </summary>
    private int _explodeDamageNum;
    private Countdown? _explosionTimer;
    private Countdown? _destroyTimer;

    /// <summary>The fuse has been lit in this life; it is never lit twice.</summary>
    public bool inTimer { get; private set; }

    protected override void Awake()
    {
        var updatable = Node.AddComponent<Updatable>();
        // Subscribed here and not in Initialize, which runs for each life and would stack up
        // handlers. The start hook also connects the detectors when Initialize was not called.
        updatable.OnStart += InitializeDetectors;
        updatable.OnUpdate += OnUpdate;
    }

    /// <summary>Arms the explosive for a new life.</summary>
    public virtual void Initialize(ExplosiveData? data)
    {
        if (data == null)
        {
            Log.Warning("ExplosiveData is null, cannot initialize kvexExplosive!");
            return;
        }

        explosiveID = data.explosiveID;
        method = data.method;
        hitLayer = data.hitLayer;
        timeToExplode = data.timeToExplode;
        explosionRadius = data.explosionRadius;
        isCollisionTrigget = data.isCollisionTrigget;
        isExplodeHide = data.isExplodeHide;
        explosionDelayTime = data.explosionDelayTime;
        timeToExplodeEffect = data.timeToExplodeEffect;
        SetPassthrough(data.passthroughObejct, explosiveID);
        Initialized();
    }

    public virtual void Explode()
    {
        onExplode?.Invoke();
        // With isExplodeHide the body vanishes as the blast appears; otherwise it stays until the
        // blast countdown ends.
        explosiveObject.OrNull()?.SetActive(!isExplodeHide);
        explosiveEffectObject.OrNull()?.SetActive(true);
        _explodeDamageNum = GetAllObjectsInExplosionRange();
        StartDestroyTimer(timeToExplodeEffect);
    }

    /// <summary>The command that a manual explosive waits for.</summary>
    public virtual void ActiveExplosion()
    {
        if (method == ExplosiveMethod.Manual)
        {
            ExplodeAfterDelay();
        }
    }

    public void SetOverrideDamageSender(Node? target) => overrideDamageSender = target;

    public void SetDamage(kvexDamage template) => damage = template;

    /// <summary>
    /// Drops both countdowns without exploding or recycling, and lets the fuse be lit again.
    /// </summary>
    public void ResetAllTimerStates()
    {
        _explosionTimer = null;
        _destroyTimer = null;
        inTimer = false;
    }

    public void StartExplosionTimer(float seconds)
    {
        if (!inTimer)
        {
            onInitTimer?.Invoke();
            inTimer = true;
            _explosionTimer = new Countdown(Time.Now, seconds);
        }
    }

    public void StartDestroyTimer(float seconds) => _destroyTimer = new Countdown(Time.Now, seconds);

    /// <summary>How many receivers stand within half the blast's scale of its centre.</summary>
    public int GetAllObjectsInExplosionRange()
    {
        if (explosiveEffectObject == null)
        {
            Log.Warning("explosiveEffectObject is not assigned! Cannot detect spherical explosion range.");
            return 0;
        }

        var center = explosiveEffectObject.Position;
        // Initialize writes explosionRadius into the blast's scale, so a setting of 6 under
        // unscaled parents counts receivers up to 3 units away.
        var radius = explosiveEffectObject.WorldScale.X / 2f;
        var count = 0;
        kvexShooterManager.Instance?.GetAllDamageReceiverObjects(_cachedDamageReceivers);
        foreach (var receiver in _cachedDamageReceivers)
        {
            if (receiver != null && Vector3.Distance(receiver.Position, center) <= radius)
            {
                count++;
            }
        }

        _cachedDamageReceivers.Clear();
        return count;
    }

    public void OnPlayerEnterDamageRange(Collider target)
    {
        if (!_damageObjects.Add(target.Node))
        {
            return;
        }

        var record = HazardContact.NewRecord(this, kvexDamageMode.Explosive, explosiveID, target, damage, overrideDamageSender);
        record.damageCount = _explodeDamageNum;
        onHit?.Invoke(target);
        if (target.GetComponent<kvexAutoRegisterDamageReceiver>() is { } receiver)
        {
            receiver.TakeDamage(record);
            receiver.ShowHitEffect(record);
        }
    }

    public void OnPlayerEnterTriggerRange(Node visitor)
    {
        // The first visitor of a life sets the flag whatever the method, and later ones are
        // ignored.
        if (_isPlayerInTriggerRange)
        {
            return;
        }

        _isPlayerInTriggerRange = true;
        if (method == ExplosiveMethod.Automatic && isCollisionTrigget)
        {
            ExplodeAfterDelay();
        }
    }

    // Only entering counts: staying in a range and leaving it have no effect.
    public void OnPlayerExitDamageRange(Collider target)
    {
    }

    public void OnPlayerStayTriggerRange(Node visitor)
    {
    }

    public void OnPlayerExitTriggerRange(Node visitor)
    {
    }

    private void Initialized()
    {
        // Must come before the fuse is lit below, since a leftover inTimer would make
        // StartExplosionTimer do nothing.
        ResetAllTimerStates();
        _explodeDamageNum = 0;
        _isPlayerInTriggerRange = false;
        _damageObjects.Clear();
        InitializeDetectors();
        explosiveObject.OrNull()?.SetActive(true);
        if (explosiveEffectObject != null)
        {
            explosiveEffectObject.SetActive(false);
            explosiveEffectObject.LocalScale = new Vector3(explosionRadius);
        }

        // The delay is added to the fuse: 5 seconds with a delay of 2 go off after 7. With
        // timeToExplode at 0 or less no fuse is lit here, and the charge waits for contact or a
        // direct call.
        if (method == ExplosiveMethod.Automatic && timeToExplode > 0f)
        {
            StartExplosionTimer(timeToExplode + explosionDelayTime);
        }
    }

    private void InitializeDetectors()
    {
        damageRangeDetector?.Initialization(this, hitLayer);
        triggerRangeDetector?.Initialization(this, hitLayer);
    }

    private void ExplodeAfterDelay()
    {
        if (explosionDelayTime > 0f)
        {
            StartExplosionTimer(explosionDelayTime);
        }
        else
        {
            Explode();
        }
    }

    private void OnUpdate(float deltaTime)
    {
        if (_explosionTimer is { } fuse)
        {
            UpdateExplosionTimer(fuse);
        }

        // Read after the fuse has been handled, so a blast time of 0 is over in the same update in
        // which the fuse runs out.
        if (_destroyTimer is { } blast)
        {
            UpdateDestroyTimer(blast);
        }
    }

    private void UpdateExplosionTimer(Countdown fuse)
    {
        onUpdateTimer?.Invoke(fuse.Elapsed);
        if (fuse.IsOver)
        {
            // Cleared before Explode, so that the fuse fires once and a listener that arms the
            // charge anew keeps its new fuse.
            _explosionTimer = null;
            // The last report is the exact duration, since elapsed time overshoots: a fuse of 7
            // seconds may report 7.02 and then 7.
            onUpdateTimer?.Invoke(fuse.Duration);
            Explode();
        }
    }

    private void UpdateDestroyTimer(Countdown blast)
    {
        if (blast.IsOver)
        {
            // Cleared first, or later updates would hand the same charge to the pool again.
            _destroyTimer = null;
            explosiveObject.OrNull()?.SetActive(false);
            explosiveEffectObject.OrNull()?.SetActive(false);
            kvexShooterManager.Instance?.RecycleExplosiveToPool(explosiveID, this);
        }
    }

    /// <summary>
    /// Compares clock readings instead of summing frame times. A duration of 0 or less is over at
    /// once.
    /// </summary>
    private readonly record struct Countdown(float StartTime, float Duration)
    {
        public float Elapsed => Time.Now - StartTime;

        public bool IsOver => Elapsed >= Duration;
    }
}
