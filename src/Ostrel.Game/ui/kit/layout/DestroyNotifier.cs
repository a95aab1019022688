namespace Ostrel.UI;

/// <summary>Calls back when its node is destroyed.</summary>
public sealed class DestroyNotifier : Component
{
    public Action? OnDestroyed;

    public static DestroyNotifier GetOrAddComponent(Node node) => node.GetOrAddComponent<DestroyNotifier>();

    protected override void OnDestroy() => OnDestroyed?.Invoke();
}
