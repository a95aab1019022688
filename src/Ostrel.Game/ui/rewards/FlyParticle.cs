/*
 * Moves one picture through launch, buffer, an optional dwell and the move, with a flag and a
 * timer for each phase. InitializeWithLaunch stores the Flight and starts the first phase. Update
 * then runs a single phase per frame, and a phase that ends raises the flag of the next and
 * records the position from which it starts. Move closes the chain by calling the flight's
 * callbacks, after which the particle stays still until it is initialized again.
 */
namespace Ostrel.UI;

/// <summary>A picture of a <see cref="ParticleFlyEffect"/>: it is launched, wobbles, may dwell, then flies to its target.</summary>
public sealed partial class FlyParticle : UIComponent
{
    private const float WobbleSize = 5;

    private Flight _flight;

    private bool isLaunching;
    private float launchTimer;

    private bool isBuffering;
    private float bufferTimer;
    private Vector3 bufferStartPosition;

    private bool isDwelling;
    private bool isDwellSpreading;
    private float dwellElapsed;
    private float spreadAngle;
    private Vector3 dwellStartPosition;

    private bool isMoving;
    private float elapsedTime;
    private Vector3 moveStartPosition;

    /// <summary>The anchored position, with its depth.</summary>
    private Vector3 Place
    {
        get => new(RectNode.AnchoredPosition, Node.LocalPosition.Z);
        set
        {
            // The local position is written for its depth; the anchored position follows, so that
            // it has the last word on x and y.
            Node.LocalPosition = value;
            RectNode.AnchoredPosition = value.AsVector2();
        }
    }

    public void InitializeWithLaunch(in Flight flight)
    {
        // Particles are reused, so the flags and timers of the previous flight must go before a
        // new one starts.
        ResetParticle();
        _flight = flight;
        isLaunching = true;
        isDwellSpreading = flight.dwellTime > 0 && flight.enableDwellSpread;
        spreadAngle = RandomAngle();
        Place = flight.startPosition;
    }

    public void ResetParticle()
    {
        isLaunching = isBuffering = isDwelling = isMoving = false;
        launchTimer = bufferTimer = dwellElapsed = elapsedTime = 0;
    }

    protected override void Update()
    {
        if (isLaunching)
        {
            Launch();
        }
        else if (isBuffering)
        {
            Buffer();
        }
        else if (isDwelling)
        {
            Dwell();
        }
        else if (isMoving)
        {
            Move();
        }
    }

    private static float RandomAngle() => Rng.Cosmetic.Range(0, MathF.Tau);

    /// <summary>Counts this frame and gives the share of the phase that has passed.</summary>
    private static float Advance(ref float timer, float duration)
    {
        timer += Time.Delta;
        // A duration of zero gives 1 on the first frame, which also keeps it out of the division.
        return timer >= duration ? 1 : timer / duration;
    }

    private void Launch()
    {
        var progress = Advance(ref launchTimer, _flight.decelerationTime);
        if (progress >= 1)
        {
            (isLaunching, isBuffering) = (false, true);
            bufferStartPosition = _flight.startPosition = Place;

            // What follows starts from where the launch ended, and spreads in a direction of its own.
            if (isDwellSpreading)
            {
                spreadAngle = RandomAngle();
            }

            return;
        }

        // The easing runs backwards, from 1 to 0, so the speed falls to nothing. With EaseOutExpo
        // and a forceIntensity of 2, it is still 75% of the initial speed when 90% of the time has
        // passed.
        var currentVelocity = _flight.initialVelocity * ApplyEasing(1 - progress);
        RectNode.AnchoredPosition += currentVelocity * Time.Delta;
    }

    private void Buffer()
    {
        var progress = Advance(ref bufferTimer, _flight.bufferTime);
        // One full sine wave: the picture swings 5 units out along the diagonal at a quarter of
        // the time, 5 the other way at three quarters, and ends where it began.
        var wobble = WobbleSize * MathF.Sin(MathF.Tau * progress);
        Place = bufferStartPosition + new Vector3(wobble, wobble, 0);
        if (progress >= 1)
        {
            isBuffering = false;
            isDwelling = _flight.dwellTime > 0;
            isMoving = !isDwelling;
            // Both starts are set because the dwell may be skipped; if it runs, it sets the start
            // of the move again.
            dwellStartPosition = moveStartPosition = Place;
        }
    }

    private void Dwell()
    {
        var progress = Advance(ref dwellElapsed, _flight.dwellTime);
        if (isDwellSpreading)
        {
            // At a curve value of 0.2, a spreadRadius of 20 and a spreadSpeed of 1, the picture is
            // 4 units from where it began to dwell.
            var reach = _flight.moveCurve.Evaluate(ApplyEasing(progress)) * _flight.spreadRadius * _flight.spreadSpeed;
            Place = dwellStartPosition + (new Vector3(MathF.Cos(spreadAngle), MathF.Sin(spreadAngle), 0) * reach);
        }

        if (progress >= 1)
        {
            (isDwelling, isMoving) = (false, true);
            moveStartPosition = Place;
        }
    }

    private void Move()
    {
        var progress = Advance(ref elapsedTime, _flight.duration);

        // A curve that dips below zero has no root.
        var curved = MathF.Max(_flight.moveCurve.Evaluate(ApplyEasing(progress)), 0);
        // A forceIntensity of 2 takes the square root, so a curve value of 0.2 becomes a share of
        // about 0.45 of the way.
        var share = MathF.Pow(curved, 1 / _flight.forceIntensity);
        var flutter = new Vector3(MathF.Sin(5 * elapsedTime), MathF.Cos(3 * elapsedTime), 0) * 0.5f * (1 - share);
        Place = Vector3.Lerp(moveStartPosition, _flight.targetPosition, Maths.Clamp01(share)) + flutter;
        // Time alone ends the flight, even if the curve has not brought the picture to the target.
        if (progress < 1)
        {
            return;
        }

        // A listener may launch this particle again.
        var flight = _flight;
        isMoving = false;
        flight.onComplete?.Invoke(this, flight.initIndex, flight.maxCounts);
        // The index decides, not a count of arrivals: of 10 particles, the one with index 9 raises
        // onAllComplete.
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
