namespace Ostrel.Characters;

/// <summary>What a monster is after: where it is, its health and its shape.</summary>
public readonly record struct MonsterTarget(Node? node, IHealthController? character, Collider? collider);
