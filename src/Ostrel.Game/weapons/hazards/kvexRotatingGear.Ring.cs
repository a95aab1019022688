/*
 * Builds and rebuilds the ring that the gear spins. SetupRotatingColliders hides the pool, takes
 * blades from it, instantiates those it lacks and records their offsets from the centre, which
 * RotationCoroutine then turns. SetupColliderEventListeners has to follow, because it subscribes
 * to the blades listed in rotatingColliders. Pooled blades are hidden between rings and destroyed
 * by CleanupColliderPool.
 */
namespace Gunwerk;

// The blades: made once, kept for later rings, and spaced evenly around the centre.
public partial class kvexRotatingGear
{
    /// <summary>The template of one blade; it needs a collider.</summary>
    public Node? colliderPrefab;

    public float rotationRadius = 2f;

    /// <summary>
    /// World-space offsets from the centre. The fixed order lets the rotation replace values by
    /// index while it walks them.
    /// </summary>
    private readonly OrderedDictionary<Collider, Vector3> _colliderOffsets = [];
    private readonly List<Node> _colliderObjectPool = [];
    private int _currentColliderCount;

    /// <summary>The blades of the present ring.</summary>
    public List<Collider> rotatingColliders { get; } = [];

    /// <summary>Rebuilds the ring with another number of blades, spinning on if it was.</summary>
    public virtual void UpdateColliderCount(int newCount)
    {
        if (newCount < 1)
        {
            Log.Warning($"Invalid collider count: {newCount}, must be greater than 0!");
            return;
        }

        if (newCount == _currentColliderCount)
        {
            Log.Info($"Collider count is already {newCount}, no need to update!");
            return;
        }

        var wasActive = isGearActive;
        // Contacts cause no hits while the ring is rebuilt. The life cycle routine is not touched,
        // so the time already spun still counts.
        DeactivateTrap();
        try
        {
            SetupRotatingColliders(newCount);
            SetupColliderEventListeners();
            // Set only after both steps succeed. When the template is missing, the exception is
            // logged and the same count can be asked for again.
            _currentColliderCount = newCount;
            var reused = Math.Min(newCount, _colliderObjectPool.Count);
            Log.Info($"Successfully updated collider count to {newCount} (reused {reused} colliders) for trap {gearID}");
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to update collider count: {failure.Message}");
        }

        if (wasActive)
        {
            ActivateTrap();
            RestartRotation();
        }
    }

    /// <summary>Destroys every blade.</summary>
    public virtual void CleanupColliderPool()
    {
        // Comes before the lists are emptied, since it finds the blades through rotatingColliders.
        RemoveColliderEventListeners();
        _colliderObjectPool.ForEach(blade => blade.OrNull()?.Destroy());
        _colliderObjectPool.Clear();
        HideAllColliders();
        _currentColliderCount = 0;
    }

    private void SetupRotatingColliders(int count)
    {
        // Hides blades that the new ring does not need: with 5 in the pool and a count of 3, the
        // last two stay hidden.
        HideAllColliders();
        var kept = _colliderObjectPool.Count;
        for (var index = 0; index < count; index++)
        {
            var blade = index < kept ? _colliderObjectPool[index] : Node.Instantiate(BladeTemplate, Center.Position, Quaternion.Identity);
            if (blade != null)
            {
                Place(blade, index, count);
                Enlist(blade, isNew: index >= kept);
            }
        }

        InitializeColliderOffsets();
        Log.Info($"Setup {rotatingColliders.Count} active colliders (pool size: {_colliderObjectPool.Count}) for trap {gearID}");
    }

    private Node BladeTemplate => colliderPrefab.OrNull() ?? throw new InvalidOperationException("The gear has no collider template.");

    private void Place(Node blade, int index, int count)
    {
        blade.Name = $"RotatingCollider_{index}_{gearID}";
        blade.SetParent(Center);
        // Four blades around the up axis stand at 0, 90, 180 and 270 degrees. The angle multiplies
        // the axis, so an axis of length 2 would double these steps.
        var outward = Quaternion.Euler(rotationAxis * (index * 360f / count)) * Vector3.Forward;
        blade.Position = Center.Position + (outward * rotationRadius);
        blade.SetActive(true);
    }

    private void Enlist(Node blade, bool isNew)
    {
        // A new blade joins the pool only if it has a collider, so later rings do not reuse a
        // blade that cannot hit.
        if (blade.GetComponent<Collider>() is { } volume)
        {
            volume.IsTrigger = true;
            rotatingColliders.Add(volume);
            if (isNew)
            {
                _colliderObjectPool.Add(blade);
            }
        }
        else if (isNew)
        {
            Log.Warning($"Spawned collider object {blade.Name} has no Collider component!");
            blade.Destroy();
        }
    }

    private void InitializeColliderOffsets()
    {
        if (!HasBlades())
        {
            return;
        }

        _colliderOffsets.Clear();
        foreach (var blade in rotatingColliders.Where(blade => blade != null))
        {
            _colliderOffsets[blade] = blade.Node.Position - Center.Position;
        }
    }

    private void SetupColliderEventListeners()
    {
        if (!HasBlades())
        {
            return;
        }

        // A reused blade may still carry the handler of an earlier ring, because HideAllColliders
        // does not unsubscribe. Removing it first keeps one contact from causing two hits.
        RemoveColliderEventListeners();
        foreach (var blade in rotatingColliders.Where(blade => blade != null))
        {
            blade.Node.GetOrAddComponent<ColliderEventListener>().OnTriggerEnterEvent += HandleColliderTriggerEnter;
        }
    }

    private void RemoveColliderEventListeners()
    {
        foreach (var blade in rotatingColliders)
        {
            if (blade.OrNull()?.GetComponent<ColliderEventListener>() is { } listener)
            {
                listener.OnTriggerEnterEvent -= HandleColliderTriggerEnter;
            }
        }
    }

    private void HideAllColliders()
    {
        _colliderObjectPool.ForEach(blade => blade.OrNull()?.SetActive(false));
        rotatingColliders.Clear();
        _colliderOffsets.Clear();
    }

    private bool HasBlades()
    {
        if (rotatingColliders.Count == 0)
        {
            Log.Warning("No rotating colliders assigned to kvexRotatingTrap!");
        }

        return rotatingColliders.Count > 0;
    }
}
