namespace Ostrel.Engine;

/// <summary>A soft shadow on the ground under its node. It follows the node's scale and fades as the node rises.</summary>
public sealed class ContactShadow : Renderer
{
    public float Radius = 0.5f;
    public float Strength = 0.5f;

    /// <summary>World height of the ground it falls on.</summary>
    public float GroundHeight;
}
