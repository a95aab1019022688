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
        var euler = new Vector3(Swing(angleX, pingPongTime.X), Swing(angleY, pingPongTime.Y), Swing(angleZ, pingPongTime.Z));
        evaluateToDirection = MathF.Min(evaluateToDirection + (Time.Delta * speed.Length()), 1f);
        targetTransform.Forward = Vector3.Lerp(rest, Quaternion.Euler(euler) * rest, evaluateToDirection);
    }

    private static float Swing(Vector2 ends, float time) => Maths.Lerp(ends.X, ends.Y, Maths.PingPong(time, 1f));
}
