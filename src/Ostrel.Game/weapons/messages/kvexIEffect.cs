namespace Gunwerk;

/// <summary>Something named, such as a flash or a shock wave, that reaches a node from a place.</summary>
public interface kvexIEffect
{
    string? EffectName { get; }

    float EffectDuration { get; }

    Vector3 EffectPosition { get; }

    Node? Sender { get; }
}
