namespace Ostrel.UI;

/// <summary>
/// One picture of a <see cref="ParticleFlyEffect"/>: it is launched, wobbles, may dwell and spread, then flies to
/// its target.
/// </summary>
public sealed partial class FlyParticle : UIComponent
{
    private const float WobbleSize = 5;

    private Flight _flight;
    private Phase _phase;
    private float _timer;
    private Vector3 _phaseStart;
    private Vector3 _spreadDirection;

    private enum Phase
    {
        Idle,
        Launch,
        Buffer,
        Dwell,
        Move,
    }

    /// <summary>The anchored position, with its depth.</summary>
    private Vector3 Place
    {
        get => new(RectNode.AnchoredPosition, Node.LocalPosition.Z);
        set
        {
            Node.LocalPosition = value;
            RectNode.AnchoredPosition = value.AsVector2();
        }
    }

    public void InitializeWithLaunch(in Flight flight)
    {
        _flight = flight;
        var (sin, cos) = MathF.SinCos(Rng.Cosmetic.Range(0, MathF.Tau));
        _spreadDirection = new Vector3(cos, sin, 0);
        Place = flight.startPosition;
        Begin(Phase.Launch);
    }

    public void ResetParticle() => Begin(Phase.Idle);

    protected override void Update()
    {
        _timer += Time.Delta;
        switch (_phase)
        {
            case Phase.Launch:
                Launch();
                break;
            case Phase.Buffer:
                Buffer();
                break;
            case Phase.Dwell:
                Dwell();
                break;
            case Phase.Move:
                Move();
                break;
        }
    }

    private void Begin(Phase phase) => (_phase, _timer, _phaseStart) = (phase, 0, Place);

    private float Progress(float duration) => _timer >= duration ? 1 : _timer / duration;

    private void Launch()
    {
        if (_timer >= _flight.decelerationTime)
        {
            Begin(Phase.Buffer);
            return;
        }

        RectNode.AnchoredPosition += _flight.initialVelocity * ApplyEasing(1 - Progress(_flight.decelerationTime)) * Time.Delta;
    }

    private void Buffer()
    {
        var wobble = WobbleSize * MathF.Sin(MathF.Tau * Progress(_flight.bufferTime));
        Place = _phaseStart + new Vector3(wobble, wobble, 0);
        if (_timer >= _flight.bufferTime)
        {
            Begin(_flight.dwellTime > 0 ? Phase.Dwell : Phase.Move);
        }
    }

    private void Dwell()
    {
        if (_flight.enableDwellSpread)
        {
            var spread = _flight.moveCurve.Evaluate(ApplyEasing(Progress(_flight.dwellTime)));
            Place = _phaseStart + (_spreadDirection * spread * _flight.spreadRadius * _flight.spreadSpeed);
        }

        if (_timer >= _flight.dwellTime)
        {
            Begin(Phase.Move);
        }
    }

    private void Move()
    {
        // A curve that dips below zero has no root.
        var curved = MathF.Max(_flight.moveCurve.Evaluate(ApplyEasing(Progress(_flight.duration))), 0);
        var share = MathF.Pow(curved, 1 / _flight.forceIntensity);
        var flutter = new Vector3(MathF.Sin(5 * _timer), MathF.Cos(3 * _timer), 0) * 0.5f * (1 - share);
        Place = Vector3.Lerp(_phaseStart, _flight.targetPosition, Maths.Clamp01(share)) + flutter;
        if (_timer < _flight.duration)
        {
            return;
        }

        // A listener may launch this particle again.
        var flight = _flight;
        Begin(Phase.Idle);
        flight.onComplete?.Invoke(this, flight.initIndex, flight.maxCounts);
        if (flight.initIndex >= flight.maxCounts - 1)
        {
            flight.onAllComplete?.Invoke();
        }
    }

    /// <summary>All that one particle needs to know. Positions are anchored positions in its parent.</summary>
    public struct Flight
    {
        public Vector3 startPosition;
        public Vector3 targetPosition;
        public float duration;
        public Curve moveCurve;
        public float dwellTime;
        public EaseType easeType;
        public float forceIntensity;
        public bool enableDwellSpread;
        public float spreadRadius;
        public float spreadSpeed;
        public Vector2 initialVelocity;
        public float decelerationTime;
        public float bufferTime;
        public int initIndex;
        public int maxCounts;
        public Action<FlyParticle, int, int>? onComplete;
        public Action? onAllComplete;
    }
}
