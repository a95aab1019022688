namespace Ostrel.Battle;

/// <summary>What the pool, the spawner and death all do to a monster's node.</summary>
internal static class MonsterBody
{
    /// <summary>Where a dead body waits for its pool.</summary>
    public static readonly Vector3 OutOfSight = new(0, -10000, 0);

    /// <summary>Switches animation, collision, navigation and physics together, whichever of them the body has.</summary>
    public static void SetSimulated(Node body, bool simulated)
    {
        body.GetComponent<Animator>()?.Enabled = simulated;
        body.GetComponent<Collider>()?.Enabled = simulated;
        body.GetComponent<NavAgent>()?.Enabled = simulated;
        if (body.TryGetComponent<RigidBody>(out var rigidBody))
        {
            rigidBody.DetectCollisions = simulated;
            rigidBody.IsKinematic = !simulated;
        }
    }
}
