namespace Ostrel.Engine;

/// <summary>
/// An enabled component that hears, in the physics step, of overlaps between its node's colliders and others when either is a trigger.
/// Implement only the calls you need.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Called in every step after the one that raised the entry.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Called when the two move apart, but not when one is disabled or destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
