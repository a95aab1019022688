namespace Ostrel.Engine;

/// <summary>A component that is told when its node's world pose goes stale. It hears nothing more until the pose has been read.</summary>
public interface IPoseWatcher
{
    void OnPoseInvalidated();
}

public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;
    private bool _isPoseStale = true;
    private IPoseWatcher[] _poseWatchers = [];

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            MoveSilently(value);
            OnLocalPositionSet();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value.Normalized;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>Local to world, for row vectors as System.Numerics has them.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Posed()._worldMatrix;

    public Vector3 Position
    {
        get => Posed()._worldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed()._worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value.Normalized;
    }

    /// <summary>The product of the scales down to this node; exact unless a rotated child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Posed()._worldScale;

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns the forward axis to a world point; a point on the node itself changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        var direction = point - Position;
        if (!direction.IsNearZero)
        {
            Rotation = Quaternion.LookRotation(direction, up ?? Vector3.Up);
        }
    }

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation *= Quaternion.Euler(eulerDegrees);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, WorldMatrix);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(Quaternion.Conjugate(_localRotation) * (inParent - _localPosition), _localScale, Vector3.Zero);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>Sets the local position without <see cref="OnLocalPositionSet"/>, for a subclass that derives it.</summary>
    protected void MoveSilently(Vector3 localPosition)
    {
        _localPosition = localPosition;
        InvalidatePose();
    }

    protected virtual void OnLocalPositionSet()
    {
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 whereFlat) => new(
        scale.X == 0f ? whereFlat.X : value.X / scale.X,
        scale.Y == 0f ? whereFlat.Y : value.Y / scale.Y,
        scale.Z == 0f ? whereFlat.Z : value.Z / scale.Z);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPositionAndRotation(position, rotation);
        LocalScale = Unscale(scale, Parent?.WorldScale ?? Vector3.One, _localScale);
    }

    // A stale node's descendants are stale too, so moving a tree twice between reads walks it once.
    private void InvalidatePose()
    {
        if (_isPoseStale)
        {
            return;
        }

        _isPoseStale = true;
        foreach (var watcher in _poseWatchers)
        {
            watcher.OnPoseInvalidated();
        }

        foreach (var child in Children)
        {
            child.InvalidatePose();
        }
    }

    private Node Posed()
    {
        if (_isPoseStale)
        {
            ComputePose();
        }

        return this;
    }

    private void ComputePose()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;

        var parent = Parent?.Posed();
        _worldMatrix = parent is null ? local : local * parent._worldMatrix;
        _worldRotation = parent is null ? _localRotation : parent._worldRotation * _localRotation;
        _worldScale = parent is null ? _localScale : parent._worldScale * _localScale;
        _isPoseStale = false;
    }
}
