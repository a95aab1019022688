namespace Gunwerk;

/// <summary>Takes the body and the collider off its node once the body has come to rest. The node stays.</summary>
public class kvexDestroyOnSleep : Component
{
    private const float CheckInterval = 2f;

    protected override void Start() => StartRoutine(StripAtRest(GetComponent<RigidBody>(), GetComponent<Collider>()));

    private static IEnumerator StripAtRest(RigidBody? body, Collider? volume)
    {
        yield return null;
        while (body != null && !body.IsSleeping)
        {
            yield return Wait.Seconds(CheckInterval);
        }

        if (body != null)
        {
            body.Destroy();
            volume?.Destroy();
        }
    }
}
