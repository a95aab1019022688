namespace Ostrel.Engine;

public enum Blend { Opaque, Alpha, Additive }

/// <summary>How a surface is drawn. Materials do not split batches: only the blend and the sidedness do.</summary>
public sealed class Material : ShaderValues
{
    public string Name = "Material";

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color = Color.White;

    public Blend Blend;
    public bool Lit = true;
    public bool DoubleSided;

    /// <summary>For pictures on a canvas: draw without colour.</summary>
    public bool Greyscale;

    public Material Clone() => (Material)CopyWithOwnValues();

    public void SetTextureScale(string texture, Vector2 scale) => SetVector(texture, new Vector4(scale, 0, 0));
}
