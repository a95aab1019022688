namespace Ostrel.Engine.UI;

/// <summary>Fades or disables a node together with everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Whether the controls below react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer hits anything below.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    protected override void OnEnable() => (Node as RectNode)?.Group = this;

    protected override void OnDisable() => (Node as RectNode)?.Group = null;
}
