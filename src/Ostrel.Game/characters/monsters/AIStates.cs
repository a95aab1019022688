namespace Ostrel.Characters;

/// <summary>What a monster is busy with. In battle it only idles and chases; the others mean that it has no target.</summary>
public enum AIStates
{
    Idle,
    PatrolSubPoints,
    PatrolWaypoints,
    Wander,
    Chase,
}
