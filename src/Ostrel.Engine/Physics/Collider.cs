namespace Ostrel.Engine;

/// <summary>A volume that follows its node's position, rotation and scale. While enabled, queries and triggers see it.</summary>
public abstract class Collider : Component, IPoseWatcher
{
    private PhysicsWorld? _world;
    private ConvexShape _shape;
    private bool _shapeIsStale = true;
    private bool _isTrigger;

    /// <summary>
    /// A trigger is invisible to casts and reports what overlaps it to the <see cref="ITriggerListener"/>s of both nodes.
    /// </summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger != value)
            {
                _isTrigger = value;
                _world?.Remove(this);
                _world?.Add(this);
            }
        }
    }

    /// <summary>
    /// For debris: the collider only lets its body land on the ground, and no query or trigger sees it. Set it in the template.
    /// </summary>
    public bool IsCosmetic { get; set; }

    /// <summary>The middle of the volume in the node's space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The axis-aligned box around the volume, in world space.</summary>
    public Bounds Bounds => new(Shape.Center, Shape.BoundingExtents * 2);

    /// <summary>The nearest body on this node or above it.</summary>
    public RigidBody? AttachedBody => Node.GetComponentInParent<RigidBody>();

    internal ref readonly ConvexShape Shape
    {
        get
        {
            if (_shapeIsStale)
            {
                _shape = BuildShape(Node.TransformPoint(Center), Node.Rotation, Vector3.Abs(Node.WorldScale));
                _shapeIsStale = false;
            }

            return ref _shape;
        }
    }

    /// <summary>Where the world keeps this collider's bounds; slots are in order of arrival.</summary>
    internal int Slot { get; set; }

    /// <summary>Counts departures from the world, so that a pair remembered from an earlier life is recognised as such.</summary>
    internal int Life { get; set; }

    internal bool AwaitsRefresh { get; set; }

    /// <summary>Scratch for the trigger pass.</summary>
    internal long Mark { get; set; }

    /// <summary>What this trigger overlapped in the last physics step.</summary>
    internal List<ColliderLife>? Overlaps { get; set; }

    /// <summary>The nearest point of the volume; the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    public Vector3 ClosestPointOnBounds(Vector3 point) => Bounds.ClosestPoint(point);

    void IPoseWatcher.OnPoseInvalidated() => Invalidate();

    protected override void OnEnable()
    {
        _shapeIsStale = true;
        _world = IsCosmetic ? null : PhysicsWorld.Current;
        _world?.Add(this);
    }

    protected override void OnDisable()
    {
        _world?.Remove(this);
        _world = null;
    }

    private protected abstract ConvexShape BuildShape(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        Invalidate();
    }

    private void Invalidate()
    {
        _shapeIsStale = true;
        _world?.Refresh(this);
    }
}
