/*
 * Moves and scales the trap during the active phase of its life. ResetMotion prepares the
 * direction, the counters and the target scale from the settings, so it has to run after they are
 * set. The two Handle methods then advance the node by one frame's time.
 */
namespace Gunwerk;

public partial class kvexTrap
{
    public bool isMovable;
    public MoveMode moveMode = MoveMode.ConstantSpeed;
    public Vector3 moveDirection = Vector3.Forward;
    public float moveSpeed = 2f;
    public float totalMoveDistance;

    public ScaleMode scaleMode = ScaleMode.Gradually;
    public ScaleValueMode scaleValueMode = ScaleValueMode.ScaleAll;
    public float maxScale;

    private readonly Vector3 _initialScale = Vector3.One;
    private Vector3 _normalizedMoveDirection;
    private float _movedDistance;
    private Vector3 _targetScale;
    private float _scaleElapsedTime;

    private void ResetMotion()
    {
        _normalizedMoveDirection = moveDirection.Normalized;
        _movedDistance = 0f;
        _scaleElapsedTime = 0f;
        _targetScale = GetScaleValue(_initialScale, maxScale);
    }

    private Vector3 GetScaleValue(Vector3 scale, float factor) => scaleValueMode switch
    {
        ScaleValueMode.ScaleAll => scale * factor,
        ScaleValueMode.ScaleX => scale.WithX(scale.X * factor),
        ScaleValueMode.ScaleY => scale.WithY(scale.Y * factor),
        ScaleValueMode.ScaleZ => scale.WithZ(scale.Z * factor),
        _ => scale,
    };

    private void HandleTrapMovement(float deltaTime)
    {
        // ConstantSpeed has no distance limit. Otherwise the distance is spread over the trap's
        // duration and cut to what is left: 6 units in 3 seconds give 1 unit for a 0.5 second
        // frame.
        var step = moveMode == MoveMode.ConstantSpeed
            ? moveSpeed * deltaTime
            : MathF.Min(totalMoveDistance / trapDuration * deltaTime, totalMoveDistance - _movedDistance);
        if (isMovable && step > 0f)
        {
            Node.Position += _normalizedMoveDirection * step;
            _movedDistance += step;
        }
    }

    private void HandleTrapScaling(float deltaTime)
    {
        // A maxScale of zero or less means no growth.
        if (scaleMode == ScaleMode.Gradually && maxScale > 0f)
        {
            _scaleElapsedTime += deltaTime;
            Node.LocalScale = Vector3.LerpClamped(_initialScale, _targetScale, _scaleElapsedTime / trapDuration);
        }
    }
}
