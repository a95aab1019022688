namespace Gunwerk;

/// <summary>Destroys its node some seconds after its start.</summary>
public class kvexDestroyGameObject : kvexBehaviour
{
    public float delay;
    public Action? onDestroy;

    protected override void Start() => StartRoutine(DestroyLater());

    private IEnumerator DestroyLater()
    {
        yield return Wait.Seconds(delay);
        onDestroy?.Invoke();
        Node.Destroy();
    }
}
