namespace Ostrel.Engine.UI;

/// <summary>Cuts off, for the eye and for the pointer, whatever its children have outside its upright rectangle.</summary>
public sealed class Mask : UIComponent
{
    protected override void OnEnable() => RectNode.Mask = this;

    protected override void OnDisable() => RectNode.Mask = null;
}
