namespace Ostrel.Engine;

internal sealed partial class PhysicsWorld
{
    private readonly List<PhysicsConstraint> _solving = [];

    public List<PhysicsConstraint> Constraints { get; } = [];

    /// <summary>Adds what the collider overlaps, and what its core went through in its last <paramref name="travel"/>.</summary>
    public void FindContacts(Collider own, Vector3 travel, LayerMask mask, List<Contact> into)
    {
        RefreshMoved();
        var shape = own.Shape;
        var start = shape.Center - travel;
        var length = travel.Length();
        var heading = travel.Normalized;
        var core = shape.InnerRadius;
        var box = new BoundsTable.Box(
            Vector3.Min(start, shape.Center) - shape.BoundingExtents, Vector3.Max(start, shape.Center) + shape.BoundingExtents);
        for (var slot = 0; _table.Next(box, ref slot) is { } other;)
        {
            if (!IsSolidIn(mask, other) || other.Node == own.Node)
            {
                continue;
            }

            if (length > 0 && other.Shape.Cast(start, core, heading, length, out var distance, out var normal))
            {
                var impact = start + heading * distance;
                var collision = new Collision(other, impact - normal * core, normal);
                into.Add(new Contact(collision, Vector3.Dot(impact - shape.Center, normal), distance));
            }
            else if (shape.Penetrates(other.Shape, out var point, out normal, out var depth))
            {
                into.Add(new Contact(new Collision(other, point, normal), depth, length));
            }
        }
    }

    // Walks a copy, since a contact's listeners may switch any constraint on or off.
    private void SolveConstraints()
    {
        _solving.Clear();
        _solving.AddRange(Constraints);
        foreach (var constraint in _solving)
        {
            if (constraint.IsActiveAndEnabled)
            {
                constraint.Solve(this, Time.FixedDelta);
            }
        }
    }

    /// <summary>A collision, how deep it goes, and how far along the step's travel it began.</summary>
    internal readonly record struct Contact(Collision Collision, float Depth, float Distance);
}
