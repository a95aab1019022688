namespace Ostrel.Engine;

public readonly record struct ParticleCollision(Node Other, Vector3 Intersection, Vector3 Normal);

/// <summary>An enabled component on the emitter's node, told once a frame for each object that its particles struck.</summary>
public interface IParticleCollisionListener
{
    void OnParticleCollision(Node other);
}

/// <summary>Makes the particles of the emitter on its node strike colliders and die there, drawn or not and at any quality.</summary>
public sealed class ParticleCollider : Component
{
    public LayerMask CollidesWith = LayerMask.Everything;

    private readonly List<ParticleCollision> _collisions = [];
    private readonly List<Node> _struck = [];
    private ParticleEmitter? _emitter;

    /// <summary>Fills the list with this frame's strikes on an object and returns how many there are.</summary>
    public int GetCollisionEvents(Node other, List<ParticleCollision> into)
    {
        into.Clear();
        foreach (ParticleCollision collision in _collisions)
        {
            if (collision.Other == other)
            {
                into.Add(collision);
            }
        }

        return into.Count;
    }

    protected override void Start() => _emitter = GetComponent<ParticleEmitter>();

    protected override void Update()
    {
        _collisions.Clear();
        _struck.Clear();
        if (_emitter == null)
        {
            return;
        }

        // Advancing in full here, before any drawing, leaves the window nothing to thin out.
        ReadOnlySpan<Particle> particles = _emitter.Advance();
        for (int i = particles.Length - 1; i >= 0; i--)
        {
            if (Strikes(_emitter, particles[i]))
            {
                _emitter.Remove(i);
            }
        }

        foreach (Node other in _struck)
        {
            foreach (Component component in Node.Components)
            {
                if (component is IParticleCollisionListener listener && component.IsActiveAndEnabled)
                {
                    Guard.Run(static call => call.listener.OnParticleCollision(call.other), (listener, other));
                }
            }
        }
    }

    private bool Strikes(ParticleEmitter emitter, in Particle particle)
    {
        float age = emitter.Now - particle.Birth;
        float before = MathF.Max(0, age - (emitter.RealTime ? Time.UnscaledDelta : Time.Delta));
        if (!Physics.Linecast(emitter.PositionOf(particle, before), emitter.PositionOf(particle, age), out RaycastHit hit, CollidesWith))
        {
            return false;
        }

        _collisions.Add(new ParticleCollision(hit.Collider.Node, hit.Point, hit.Normal));
        if (!_struck.Contains(hit.Collider.Node))
        {
            _struck.Add(hit.Collider.Node);
        }

        return true;
    }
}
