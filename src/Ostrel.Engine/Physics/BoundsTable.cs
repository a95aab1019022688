using System.Runtime.Intrinsics;

namespace Ostrel.Engine;

/// <summary>
/// The broad phase: the colliders' bounding boxes, packed in order of arrival and searched from end to end. With a few hundred
/// colliders that nearly all move every frame there is no tree to keep up, and answers come in a stable order for free.
/// </summary>
internal sealed class BoundsTable
{
    private Box[] _boxes = new Box[256];
    private Collider?[] _colliders = new Collider?[256];
    private int _count;
    private int _holes;

    public void Add(Collider collider)
    {
        if (_count == _boxes.Length)
        {
            Array.Resize(ref _boxes, _count * 2);
            Array.Resize(ref _colliders, _count * 2);
        }

        collider.Slot = _count++;
        _colliders[collider.Slot] = collider;
        _boxes[collider.Slot] = Box.Nowhere;
    }

    public void Remove(Collider collider)
    {
        _colliders[collider.Slot] = null;
        _boxes[collider.Slot] = Box.Nowhere;
        collider.Slot = -1;
        if (++_holes > 16 + _count / 4)
        {
            CloseHoles();
        }
    }

    public void Update(Collider collider)
    {
        ref readonly var shape = ref collider.Shape;
        var extents = shape.BoundingExtents;
        _boxes[collider.Slot] = new Box(shape.Center - extents, shape.Center + extents);
    }

    public Box BoxOf(Collider collider) => _boxes[collider.Slot];

    /// <summary>The first collider from <paramref name="slot"/> on whose bounds touch the box; the slot moves past it.</summary>
    public Collider? Next(Box box, ref int slot)
    {
        var boxes = _boxes.AsSpan(0, _count);
        for (var i = slot; i < boxes.Length; i++)
        {
            if (boxes[i].Touches(box))
            {
                slot = i + 1;
                return _colliders[i];
            }
        }

        return null;
    }

    private void CloseHoles()
    {
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            if (_colliders[i] is { } collider)
            {
                collider.Slot = kept;
                _colliders[kept] = collider;
                _boxes[kept++] = _boxes[i];
            }
        }

        Array.Clear(_colliders, kept, _count - kept);
        _count = kept;
        _holes = 0;
    }

    internal readonly struct Box(Vector3 min, Vector3 max)
    {
        private readonly Vector128<float> _min = min.AsVector128();
        private readonly Vector128<float> _max = max.AsVector128();

        /// <summary>Touches nothing, since no comparison with NaN holds.</summary>
        public static Box Nowhere => new(Vector3.NaN, Vector3.NaN);

        public bool Touches(Box other) =>
            (Vector128.LessThanOrEqual(_min, other._max) & Vector128.LessThanOrEqual(other._min, _max))
            .ExtractMostSignificantBits() == 0b1111;
    }
}
