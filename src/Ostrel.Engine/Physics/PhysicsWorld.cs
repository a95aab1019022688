/*
 * Keeps enabled colliders in a bounds table and answers casts and overlap queries from it, testing
 * exact shapes once the table has narrowed the candidates. Moves and reshapes only queue a
 * collider in _moved, and RefreshMoved brings the table up to date before it is read. Tick
 * advances awake bodies, lets constraints correct them, then finds and raises trigger events.
 */
namespace Ostrel.Engine;

/// <summary>The application's enabled colliders and moving bodies, and the fixed step that advances them.</summary>
internal sealed partial class PhysicsWorld : IFrameSystem
{
    /// <summary>Stands in for an unlimited cast distance, which would make the cast's bounds meaningless.</summary>
    private const float Horizon = 1e5f;

    private readonly BoundsTable _table = new();
    private readonly List<Collider> _moved = [];
    private readonly List<RigidBody> _awakeBodies = [];

    public static PhysicsWorld Current => App.Local<PhysicsWorld>();

    public FramePhase Phase => FramePhase.Physics;

    public void Add(Collider collider)
    {
        _table.Add(collider);
        Refresh(collider);
        if (collider.IsTrigger)
        {
            collider.Overlaps ??= [];
            _triggers.Add(new ColliderLife(collider));
        }
    }

    public void Remove(Collider collider)
    {
        _table.Remove(collider);
        // Ends the stay: ColliderLife values taken earlier stop being current, which drops their
        // pairs without an exit event.
        collider.Life++;
        collider.Overlaps?.Clear();
    }

    /// <summary>Notes that the collider's bounds must be measured again before the next query.</summary>
    public void Refresh(Collider collider)
    {
        if (!collider.AwaitsRefresh)
        {
            collider.AwaitsRefresh = true;
            _moved.Add(collider);
        }
    }

    /// <summary>
    /// RigidBody.WakeUp keeps a body from entering twice by clearing IsSleeping before it calls
    /// this.
    /// </summary>
    public void Wake(RigidBody body) => _awakeBodies.Add(body);

    public void Tick()
    {
        // The filter itself moves the bodies; one whose Simulate returns false is marked asleep
        // and comes back only through Wake.
        _awakeBodies.RemoveAll(static body => !body.Simulate(Time.FixedDelta));
        SolveConstraints();
        RefreshMoved();
        FindTriggerEvents();
        RaiseTriggerEvents();
    }

    public bool Cast(Vector3 origin, float radius, Vector3 direction, float maxDistance, LayerMask mask, out RaycastHit hit)
    {
        RefreshMoved();
        hit = default;
        var reach = MathF.Min(maxDistance, Horizon);
        var end = origin + direction * reach;
        var box = new BoundsTable.Box(Vector3.Min(origin, end) - new Vector3(radius), Vector3.Max(origin, end) + new Vector3(radius));
        var found = false;
        for (var slot = 0; _table.Next(box, ref slot) is { } collider;)
        {
            if (IsSolidIn(mask, collider)
                && collider.Shape.Cast(origin, radius, direction, reach, out var distance, out var normal)
                && (!found || distance < reach))
            {
                hit = new RaycastHit(collider, origin + direction * distance - normal * radius, normal, distance);
                // Later shapes are swept only this far: with hits at 8, 5 and 5, the second wins
                // and the third, being no nearer, is ignored.
                reach = distance;
                found = true;
            }
        }

        return found;
    }

    /// <summary>
    /// The caller starts slot at 0 and passes it back untouched to resume after the last match.
    /// </summary>
    public Collider? NextOverlap(Vector3 center, float radius, LayerMask mask, ref int slot)
    {
        RefreshMoved();
        var box = new BoundsTable.Box(center - new Vector3(radius), center + new Vector3(radius));
        while (_table.Next(box, ref slot) is { } collider)
        {
            if (IsSolidIn(mask, collider) && collider.Shape.OverlapsSphere(center, radius))
            {
                return collider;
            }
        }

        return null;
    }

    private static bool IsSolidIn(LayerMask mask, Collider collider) => !collider.IsTrigger && mask.Contains(collider.Node.Layer);

    private void RefreshMoved()
    {
        foreach (var collider in _moved)
        {
            collider.AwaitsRefresh = false;
            // A queued collider may have left the world meanwhile, so a negative slot is skipped.
            if (collider.Slot >= 0)
            {
                _table.Update(collider);
            }
        }

        _moved.Clear();
    }
}
