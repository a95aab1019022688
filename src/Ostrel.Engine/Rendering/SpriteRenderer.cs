namespace Ostrel.Engine;

/// <summary>How a flat picture is turned in the world.</summary>
public enum Facing
{
    Camera,

    /// <summary>Lying on the ground (height 0) under its place, turned with its node's heading.</summary>
    Ground,

    /// <summary>In its node's x-y plane.</summary>
    Node,

    /// <summary>Toward the camera, with its top along the direction of travel (for a sprite, its node's forward axis).</summary>
    Travel,
}

/// <summary>A picture in the world: a marker, a glow, a mark on the ground. Its spin and throb cost nothing unless drawn.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>Null is a soft round glow.</summary>
    public Sprite? Sprite;

    public Vector2 Size = Vector2.One;
    public Color Color = Color.White;
    public Facing Facing;

    /// <summary>0 covers what is behind it, 1 only adds light.</summary>
    public float Additive;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    /// <summary>The fraction by which its size swings, <see cref="ThrobRate"/> times a second.</summary>
    public float Throb;

    public float ThrobRate = 2;

    /// <summary>World units by which it is drawn nearer the camera, to keep it out of the body it sits in.</summary>
    public float Lift;
}
