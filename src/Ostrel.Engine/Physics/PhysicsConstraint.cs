namespace Ostrel.Engine;

/// <summary>A component that corrects bodies in every physics step, after they have moved and before triggers are looked for.</summary>
public abstract class PhysicsConstraint : Component
{
    internal abstract void Solve(PhysicsWorld world, float delta);

    protected override void OnEnable() => PhysicsWorld.Current.Constraints.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Constraints.Remove(this);
}
