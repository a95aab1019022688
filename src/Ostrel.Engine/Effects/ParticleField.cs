/*
 * Turns an emitter's settings and emission times into particles on demand. Advance drops the dead,
 * then fills the time since the last look with bursts and a steady stream, while Add sends out a
 * given count. Both end in Spawn, which picks the random values and stores the particle. The time,
 * place and cycle of the last look carry over between calls, so Rewind has to run when emission
 * starts over.
 */
namespace Ostrel.Engine;

/// <summary>The living particles of one emitter. It catches up on any stretch of time that nobody watched.</summary>
internal sealed class ParticleField(ParticleEmitter emitter)
{
    private const int MaxParticles = 512;

    // A stream apart from every other, so that looking at particles changes nothing else that is random.
    private readonly Rng _random = new(App.Local<Seeds>().Next++);
    private Particle[] _particles = new Particle[8];
    private int _count;
    private int _nextCycle;
    private float _seenAt = float.NegativeInfinity;
    private Vector3 _seenPosition;
    private float _owed;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public void Clear() => _count = 0;

    /// <summary>
    /// The last particle takes the freed slot, so a caller that removes while looping must go from
    /// the end down.
    /// </summary>
    public void Remove(int index) => _particles[index] = _particles[--_count];

    public void Rewind()
    {
        _nextCycle = 0;
        _owed = 0;
        _seenAt = float.NegativeInfinity;
    }

    public void Advance(float emissionStart, float emissionEnd, float share)
    {
        float now = emitter.Now;
        RemoveDead(now);

        // Whatever was born before this is dead by now.
        float from = MathF.Max(emissionStart, now - emitter.Lifetime.Max);
        float to = MathF.Min(emissionEnd, now);
        // Fails while the start delay runs, and once emission ended more than the longest lifetime
        // ago.
        if (to >= from)
        {
            AddBursts(emissionStart, from, to, share);
            AddStream(MathF.Max(from, _seenAt), to, share);
        }

        _seenAt = now;
        _seenPosition = emitter.Node.Position;
    }

    public void Add(int count, float birth, float share)
    {
        // Rounding up keeps at least one particle for any positive count and share.
        for (int i = 0; i < MathF.Ceiling(count * share); i++)
        {
            Spawn(birth, emitter.Node.Position);
        }
    }

    private void AddBursts(float start, float from, float to, float share)
    {
        float cycle = MathF.Max(emitter.Duration, 0.01f);
        int last = emitter.Loop ? (int)((to - start) / cycle) : 0;
        // Cycles already sent out are not repeated, and those too old to matter are skipped. With
        // a looping cycle of 0.5 s, 1.2 s after the start, the last is number 2.
        for (_nextCycle = Math.Max(_nextCycle, (int)((from - start) / cycle)); _nextCycle <= last; _nextCycle++)
        {
            Add(emitter.Burst, start + _nextCycle * cycle, share);
        }
    }

    private void AddStream(float from, float to, float share)
    {
        float rate = emitter.Rate * share;
        if (rate <= 0 || to <= from)
        {
            return;
        }

        Vector3 here = emitter.Node.Position;
        bool hasPath = float.IsFinite(_seenAt);
        // The fraction left over carries to the next look, which keeps births evenly spaced. At 10
        // a second, 0.25 s owes 2.5: births fall 0.15 s and 0.05 s before the end, and 0.5
        // remains.
        for (_owed += (to - from) * rate; _owed >= 1; _owed--)
        {
            float birth = to - (_owed - 1) / rate;
            Spawn(birth, hasPath ? Vector3.Lerp(_seenPosition, here, Maths.InverseLerp(_seenAt, to, birth)) : here);
        }
    }

    private void Spawn(float birth, Vector3 position)
    {
        float lifetime = emitter.Lifetime.Pick(_random);
        // A particle already dead by now, or one beyond the limit, is dropped.
        if (birth + lifetime <= emitter.Now || _count == MaxParticles)
        {
            return;
        }

        if (_count == _particles.Length)
        {
            Array.Resize(ref _particles, _count * 2);
        }

        Node node = emitter.Node;
        Vector3 heading = PickHeading();
        Vector3 inBox = emitter.Box * new Vector3(_random.Value - 0.5f, _random.Value - 0.5f, _random.Value - 0.5f);
        Vector3 offset = node.TransformVector(inBox + heading * emitter.Radius.Pick(_random));
        float scale = MathF.Abs(node.WorldScale.Z);
        // Without WorldSpace the origin is only the offset, because PositionOf adds the node's
        // position.
        _particles[_count++] = new Particle(
            birth,
            lifetime,
            emitter.WorldSpace ? position + offset : offset,
            node.TransformDirection(heading) * (emitter.Speed.Pick(_random) * scale),
            emitter.Size.Pick(_random) * scale,
            emitter.Turn.Pick(_random),
            emitter.Spin.Pick(_random));
    }

    private Vector3 PickHeading()
    {
        (float sin, float cos) = MathF.SinCos(_random.Value * MathF.Tau);
        if (emitter.Radial)
        {
            return new Vector3(cos, 0, sin);
        }

        // Picking the cosine evenly, not the angle, spreads headings evenly over the cone's cap;
        // 180 degrees gives -1 to 1.
        float along = _random.Range(MathF.Cos(emitter.Cone * Maths.Deg2Rad), 1f);
        float across = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return Quaternion.FromToRotation(Vector3.UnitZ, emitter.Direction) * new Vector3(cos * across, sin * across, along);
    }

    private void RemoveDead(float now)
    {
        int kept = 0;
        // Compacts in place: the write index never passes the read index.
        foreach (Particle particle in Particles)
        {
            if (particle.Birth + particle.Lifetime > now)
            {
                _particles[kept++] = particle;
            }
        }

        _count = kept;
    }

    private sealed class Seeds
    {
        public int Next = 1;
    }
}
