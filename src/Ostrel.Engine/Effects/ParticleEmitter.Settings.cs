namespace Ostrel.Engine;

// Sizes, speeds and the emitting volume follow the node's scale. Directions are in the node's own space.
public sealed partial class ParticleEmitter
{
    /// <summary>Seconds of emission; one cycle of a loop.</summary>
    public float Duration = 0.5f;

    public bool Loop;
    public bool PlayOnEnable = true;
    public bool RealTime;

    /// <summary>Seconds from being played until the first particle.</summary>
    public float StartDelay;

    /// <summary>Particles at the start of each cycle.</summary>
    public int Burst;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles for each one that <see cref="Emit"/> asks for.</summary>
    public int PerEmit = 1;

    /// <summary>Particles stay where they were born instead of moving with the node.</summary>
    public bool WorldSpace = true;

    public Vector3 Direction = Vector3.UnitZ;

    /// <summary>Degrees a particle may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Cone = 180;

    /// <summary>Particles leave level, outward all round; <see cref="Direction"/> and <see cref="Cone"/> are not used.</summary>
    public bool Radial;

    /// <summary>How far out along its own direction a particle is born.</summary>
    public Spread Radius;

    /// <summary>The size of a box in which particles are born at random.</summary>
    public Vector3 Box;

    public Spread Lifetime = 0.4f;
    public Spread Speed;

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity;

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag;

    /// <summary>Null is a soft round glow.</summary>
    public Sprite? Sprite;

    public Facing Facing;
    public Spread Size = 0.3f;

    /// <summary>Size at death over size at birth. The change is fast at first, as in a blast.</summary>
    public float Growth = 1;

    /// <summary>Height over width.</summary>
    public float Stretch = 1;

    /// <summary>Degrees at birth, and degrees a second.</summary>
    public Spread Turn;
    public Spread Spin;

    public Color Color = Color.White;

    /// <summary>Null keeps the colour of birth.</summary>
    public Color? EndColor;

    /// <summary>The fractions of a life spent fading in and fading out.</summary>
    public float FadeIn;
    public float FadeOut = 0.5f;

    /// <summary>0 covers what is behind it, 1 only adds light.</summary>
    public float Additive;

    /// <summary>World units by which particles are drawn nearer the camera, to keep them out of the ground and of bodies.</summary>
    public float Lift;
}
