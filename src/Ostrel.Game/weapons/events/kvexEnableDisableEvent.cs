namespace Gunwerk.Utils;

/// <summary>Announces being switched on and off.</summary>
public class kvexEnableDisableEvent : Component
{
    public Action? onEnable;
    public Action? onDisable;

    protected override void OnEnable() => onEnable?.Invoke();

    protected override void OnDisable() => onDisable?.Invoke();
}
