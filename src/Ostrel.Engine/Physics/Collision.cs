namespace Ostrel.Engine;

/// <summary>A meeting with another solid collider: a point on its surface, and its outward normal there.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal)
{
    public RigidBody? Body => Collider.AttachedBody;

    /// <summary>The node of the other body, or of the other collider when it has none.</summary>
    public Node Node => Body?.Node ?? Collider.Node;
}

/// <summary>An enabled component that hears of each contact that its node's <see cref="SolidContacts"/> begins.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision);
}
