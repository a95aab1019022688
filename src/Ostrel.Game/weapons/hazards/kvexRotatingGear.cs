/*
 * Runs the life of the gear and delivers its hits. Initialize stores the settings, has the blades
 * built and subscribed to, and starts StartTrapLifeCycle, which activates the gear, starts the
 * rotation and, given a positive duration, ends it and hides the blades. isGearActive is the
 * shared switch: while it is false, the rotation loop ends and blade contacts do nothing.
 */
namespace Gunwerk;

/// <summary>A ring of blades that circle a centre for a time and hit whatever they sweep into.</summary>
public partial class kvexRotatingGear : kvexBehaviour
{
    private const float WindDownSeconds = 1f;

    public Node? overrideDamageSender;
    public long gearID;
    public LayerMask hitLayer;

    /// <summary>Seconds that it spins; 0 or less is until it is stopped.</summary>
    public float trapDuration = 10f;

    /// <summary>The gear's own node when left empty.</summary>
    public Node? rotationCenter;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 90f;

    /// <summary>How much of the turn goes into each Euler angle.</summary>
    public Vector3 rotationAxis = Vector3.Up;

    /// <summary>Asks an editor to draw the ring; nothing in the running game reads it.</summary>
    public bool showGizmos;

    /// <summary>
    /// Kept apart from the rotation, so that a change of blade count can restart the spin without
    /// restarting the duration.
    /// </summary>
    private OwnedRoutine? _trapLifeCoroutine;
    private OwnedRoutine? _rotationCoroutine;

    public bool isGearActive { get; private set; }

    private Node Center => rotationCenter.OrNull() ?? Node;

    protected override void OnDestroy()
    {
        StopAllCoroutinesSafely();
        // The blades are children of the centre, which may be another node, so they need not
        // vanish with the gear.
        CleanupColliderPool();
    }

    public static bool IsInLayerMask(int layer, LayerMask mask) => mask.Contains(layer);

    /// <summary>Builds the ring and sets it spinning.</summary>
    public virtual void Initialize(RotatingGearData? data)
    {
        if (data == null)
        {
            Log.Warning("TrapData is null, cannot initialize kvexRotatingTrap!");
            return;
        }

        _currentColliderCount = data.colliderCount;
        gearID = data.gearID;
        hitLayer = data.hitLayer;
        trapDuration = data.gearDuration;
        rotationSpeed = data.rotationSpeed;
        rotationAxis = data.rotationAxis;
        rotationRadius = data.rotationRadius;
        colliderPrefab = data.colliderPrefab.OrNull() ?? colliderPrefab;
        SetPassthrough(data.passthroughObejct, gearID);
        // The settings above are stored even when this check ends the call, but no ring is built
        // and no life cycle begins.
        if (colliderPrefab == null || data.colliderCount <= 0)
        {
            Log.Warning("Collider prefab or count is invalid in TrapData!");
            return;
        }

        SetupRotatingColliders(data.colliderCount);
        SetupColliderEventListeners();
        Initialized();
    }

    public virtual void ActivateTrap()
    {
        if (!isGearActive)
        {
            isGearActive = true;
            // Measured from where the blades stand now, so the rotation goes on from there.
            InitializeColliderOffsets();
        }
    }

    /// <summary>
    /// Clears the flag alone: the blades stay visible, and the rotation ends at its next check.
    /// </summary>
    public virtual void DeactivateTrap() => isGearActive = false;

    public virtual void ApplyDamageToCollider(Collider target)
    {
        if (IsInLayerMask(target.Node.Layer, hitLayer))
        {
            // There is no template and no pause per target, so two blades that reach one target
            // hit it twice.
            var record = HazardContact.NewRecord(this, kvexDamageMode.Gear, gearID, target, null, overrideDamageSender);
            CheckAndApplyDamage(target.Node, record);
        }
    }

    public virtual void CheckAndApplyDamage(Node target, kvexDamage record) =>
        target.GetComponent<kvexAutoRegisterDamageReceiver>()?.TakeDamage(record);

    /// <summary>Stops the gear and hides its blades.</summary>
    public virtual void ResetTrap()
    {
        StopAllCoroutinesSafely();
        HideAllColliders();
        isGearActive = false;
        _currentColliderCount = 0;
    }

    protected virtual IEnumerator StartTrapLifeCycle()
    {
        ActivateTrap();
        if (rotatingColliders.Count > 0)
        {
            RestartRotation();
        }

        if (trapDuration <= 0f)
        {
            yield break;
        }

        // With 10 seconds, hits end at 10 and the blades stand still until they are hidden at 11.
        yield return Wait.Seconds(trapDuration);
        DeactivateTrap();
        _rotationCoroutine?.Stop();
        yield return Wait.Seconds(WindDownSeconds);
        RemoveColliderEventListeners();
        HideAllColliders();
    }

    protected virtual IEnumerator RotationCoroutine()
    {
        // Taken once, so another rotationCenter matters only after the rotation restarts.
        var center = Center;
        while (isGearActive && center != null)
        {
            // At 90 degrees per second, a frame of 0.02 seconds turns the ring by 1.8 degrees.
            var turn = Quaternion.Euler(rotationAxis * (rotationSpeed * Time.Delta));
            for (var i = 0; i < _colliderOffsets.Count; i++)
            {
                var (blade, offset) = _colliderOffsets.GetAt(i);
                if (blade != null && blade.Node.ActiveSelf)
                {
                    // The offset is turned rather than the position, so the ring keeps its radius
                    // while the centre moves.
                    _colliderOffsets.SetAt(i, turn * offset);
                    blade.Node.Position = center.Position + (turn * offset);
                }
            }

            yield return null;
        }
    }

    private void Initialized()
    {
        // An older life cycle would otherwise hide the new ring when its own time ran out.
        StopAllCoroutinesSafely();
        // ActivateTrap does nothing while the flag is set and would skip measuring the offsets.
        isGearActive = false;
        _trapLifeCoroutine = new OwnedRoutine(this, StartTrapLifeCycle());
        _trapLifeCoroutine.Start();
    }

    private void RestartRotation()
    {
        // Two running routines would turn the same offsets twice a frame and double the speed.
        _rotationCoroutine?.Stop();
        _rotationCoroutine = new OwnedRoutine(this, RotationCoroutine());
        _rotationCoroutine.Start();
    }

    private void StopAllCoroutinesSafely()
    {
        _trapLifeCoroutine?.Stop();
        _rotationCoroutine?.Stop();
    }

    private void HandleColliderTriggerEnter(Collider other)
    {
        // The handlers stay attached during the wind-down, when contacts must not hurt.
        if (isGearActive)
        {
            ApplyDamageToCollider(other);
        }
    }
}
