namespace Ostrel.Characters;

/// <summary>One hit as a health controller receives it: the final amount and where it landed.</summary>
public sealed class DamageRecord
{
    public float damageValue;

    /// <summary>The hit-effect code as decimal text; none shows no effect.</summary>
    public string? damageType;

    public Node? sender;
    public Node? receiver;
    public Vector3 hitPosition;
    public bool hitReaction = true;
}
