namespace Ostrel.Engine;

/// <summary>
/// Sparks, smoke and flashes. Playing only notes the time; particles are worked out when somebody looks (<see cref="Advance"/>),
/// so an emitter costs nothing without a window and answers <see cref="IsPlaying"/> the same with one.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    private ParticleEmitter[]? _family;
    private ParticleField? _field;
    private float _emissionStart;
    private float _emissionEnd = float.NegativeInfinity;
    private float _lastEmit = float.NegativeInfinity;
    private int _owed;

    /// <summary>True while it emits or any of its particles may still be alive.</summary>
    public bool IsPlaying => Now < MathF.Max(_emissionEnd, _lastEmit) + Lifetime.Max;

    /// <summary>The clock it runs on.</summary>
    public float Now => RealTime ? Time.UnscaledNow : Time.Now;

    /// <summary>Starts from the beginning; particles already out live on.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (ParticleEmitter emitter in Family(withChildren))
        {
            emitter.Restart();
        }
    }

    /// <summary>Ends the emission; particles already out live on.</summary>
    public void Stop(bool withChildren = true)
    {
        foreach (ParticleEmitter emitter in Family(withChildren))
        {
            emitter._emissionEnd = MathF.Min(emitter._emissionEnd, emitter.Now);
        }
    }

    /// <summary>Removes the particles that are out.</summary>
    public void Clear(bool withChildren = true)
    {
        foreach (ParticleEmitter emitter in Family(withChildren))
        {
            emitter.Forget();
        }
    }

    /// <summary>Sends out particles now, playing or not, from this emitter and those below it.</summary>
    public void Emit(int count)
    {
        foreach (ParticleEmitter emitter in Family(withChildren: true))
        {
            emitter._owed = (emitter._lastEmit == emitter.Now ? emitter._owed : 0) + count * emitter.PerEmit;
            emitter._lastEmit = emitter.Now;
        }
    }

    /// <summary>Brings the particles up to the present and returns the living ones, thinned to about the given share.</summary>
    public ReadOnlySpan<Particle> Advance(float share = 1)
    {
        _field ??= new ParticleField(this);
        _field.Advance(_emissionStart, _emissionEnd, share);
        _field.Add(_owed, _lastEmit, share);
        _owed = 0;
        return _field.Particles;
    }

    /// <summary>Where a particle is in the world at an age.</summary>
    public Vector3 PositionOf(in Particle particle, float age)
    {
        float travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        Vector3 origin = WorldSpace ? particle.Origin : particle.Origin + Node.Position;
        return origin + particle.Velocity * travel - new Vector3(0, 0.5f * Gravity * age * age, 0);
    }

    /// <summary>Fills the list with this frame's strikes on an object; there are none without a <see cref="ParticleCollider"/>.</summary>
    public void GetCollisionEvents(Node other, List<ParticleCollision> into)
    {
        into.Clear();
        GetComponent<ParticleCollider>()?.GetCollisionEvents(other, into);
    }

    internal void Remove(int index) => _field?.Remove(index);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Restart();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _emissionEnd = float.NegativeInfinity;
        Forget();
    }

    private void Restart()
    {
        _emissionStart = Now + StartDelay;
        _emissionEnd = Loop ? float.PositiveInfinity : _emissionStart + Duration;
        _field?.Rewind();
    }

    private void Forget()
    {
        _owed = 0;
        _lastEmit = float.NegativeInfinity;
        _field?.Clear();
    }

    private ReadOnlySpan<ParticleEmitter> Family(bool withChildren)
    {
        _family ??= [this, .. GetComponentsInChildren<ParticleEmitter>(includeInactive: true).Where(other => other != this)];
        return withChildren ? _family : _family.AsSpan(0, 1);
    }
}
