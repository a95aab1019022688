namespace Ostrel.Engine.UI;

/// <summary>Something that shows in a node's rectangle. A node has one at most.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. Off unless asked for, so that decoration never swallows a click.</summary>
    public bool RaycastTarget { get; set; }

    public bool Grey { get; set; }

    /// <summary>On a canvas only its <see cref="Material.Greyscale"/> counts.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether it adds its light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Paint(in Brush brush);

    protected override void OnEnable() => RectNode.Graphic = this;

    protected override void OnDisable() => RectNode.Graphic = null;
}
