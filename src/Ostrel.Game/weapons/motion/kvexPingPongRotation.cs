namespace Gunwerk.Utils;

/// <summary>Swings a node back and forth around the direction that it started with, easing in each time it is switched on.</summary>
public class kvexPingPongRotation : Component
{
    // The two ends of the swing about each axis, in degrees.
    public Vector2 angleX;
    public Vector2 angleY;
    public Vector2 angleZ;

    /// <summary>Sweeps per second, for each axis.</summary>
    public Vector3 speed = Vector3.One;

    /// <summary>The node that swings; without it, this one.</summary>
    public Node? targetTransform;

    private Vector3 defaultLocalForward;
    private float evaluateToDirection;

    protected override void OnEnable() => evaluateToDirection = 0f;

    protected override void Start()
    {
        targetTransform = targetTransform.OrNull() ?? Node;
        defaultLocalForward = targetTransform.LocalRotation * Vector3.Forward;
    }

    protected override void Update()
    {
        if (targetTransform == null)
        {
            return;
        }

        var rest = targetTransform.Parent?.TransformDirection(defaultLocalForward) ?? defaultLocalForward;
        var pingPongTime = speed * Time.Now;
        var evaluate = new Vector3(Sweep(pingPongTime.X), Sweep(pingPongTime.Y), Sweep(pingPongTime.Z));
        var euler = Vector3.Lerp(new Vector3(angleX.X, angleY.X, angleZ.X), new Vector3(angleX.Y, angleY.Y, angleZ.Y), evaluate);
        evaluateToDirection = MathF.Min(evaluateToDirection + (Time.Delta * speed.Length()), 1f);
        targetTransform.Forward = Vector3.Lerp(rest, Quaternion.Euler(euler) * rest, evaluateToDirection);
    }

    private static float Sweep(float time) => Maths.PingPong(time, 1f);
}
