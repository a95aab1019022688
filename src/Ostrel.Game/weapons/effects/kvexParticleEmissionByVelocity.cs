namespace Gunwerk.Utils;

/// <summary>Scales an emitter's rate by a body's speed over the ground.</summary>
public class kvexParticleEmissionByVelocity : Component
{
    public RigidBody rigidbodyReference = null!;
    public ParticleEmitter particle = null!;

    /// <summary>Speeds above 1 count as 1.</summary>
    public bool normalizeVelocity = true;

    /// <summary>Emits in full at rest, and less with speed.</summary>
    public bool inverse;

    private float rate;

    protected override void Start() => rate = particle.Rate;

    protected override void FixedUpdate()
    {
        var speed = rigidbodyReference.Velocity.WithY(0f).Length();
        var factor = normalizeVelocity ? MathF.Min(speed, 1f) : speed;
        particle.Rate = MathF.Max(inverse ? rate - (factor * rate) : factor * rate, 0f);
    }
}
