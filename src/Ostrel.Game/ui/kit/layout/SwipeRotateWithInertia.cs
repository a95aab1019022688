/*
 * Turns targetModel by the sideways movement of the first touch. A press on this node sets
 * allowDragging, without which Update does nothing; Follow then turns the touch's movement into a
 * velocity, and Coast lets that velocity fade while no drag is active. Both apply it through Turn.
 * The starting rotation is captured once, and is restored on request or when the node is enabled
 * again.
 */
namespace Ostrel.UI;

/// <summary>Turns a model while the player drags sideways over this node.</summary>
public sealed class SwipeRotateWithInertia : UIComponent, IPointerDownHandler, IPointerUpHandler
{
    public Node? targetModel;
    public Vector3 rotateAxis = Vector3.UnitY;
    public bool reverseCtrl;

    /// <summary>Degrees a second for each pixel that the pointer moves in a frame.</summary>
    public float swipeSensitivity = 0.5f;

    public float inertiaFactor = 2;
    public float inertiaMinThreshold = 0.05f;
    public float dampingFactor = 10;

    private Vector2 lastTouchPos;
    private bool allowDragging;
    private bool isDragging;
    private float currentRotateVelocity;
    private Vector3 initRotation;
    private bool isInit;

    public void OnPointerDown(PointerEvent pointer) => allowDragging = true;

    public void OnPointerUp(PointerEvent pointer) => allowDragging = false;

    /// <summary>Stops, and returns the model to how it stood at the start.</summary>
    public void ResetRotation()
    {
        // Needed when this is called before Start; otherwise the model would be set to zero angles
        // instead of its own.
        CaptureRotation();
        ResetRotation(initRotation);
    }

    public void ResetRotation(Vector3 angles)
    {
        StopRotation();
        targetModel.OrNull()?.Rotation = Quaternion.Euler(angles);
    }

    public void StopRotation() => (currentRotateVelocity, isDragging) = (0, false);

    /// <summary>
    /// At a sensitivity of 0.5, a move of 20 pixels gives 10 degrees a second.
    /// </summary>
    public void CalculateRotateVelocity(float dx) => currentRotateVelocity = swipeSensitivity * dx;

    protected override void Start() => CaptureRotation();

    protected override void OnEnable()
    {
        // A node that is hidden while pressed never hears of the release.
        allowDragging = false;
        // Until a rotation has been captured there is nothing to return to.
        if (isInit)
        {
            ResetRotation(initRotation);
        }
    }

    protected override void Update()
    {
        if (!allowDragging)
        {
            return;
        }

        // The mouse is the first finger.
        if (Input.TouchCount > 0)
        {
            Follow(Input.Touches[0]);
        }

        if (!isDragging)
        {
            Coast();
        }
    }

    private void CaptureRotation()
    {
        // Taken only once, so a model that has already been turned is not mistaken for its
        // starting pose. A target assigned late is captured by the next call.
        if (!isInit && targetModel != null)
        {
            (initRotation, isInit) = (targetModel.Rotation.EulerAngles, true);
        }
    }

    private void Follow(Touch touch)
    {
        // Other phases, such as a finger resting still, change neither the velocity nor the model.
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                (lastTouchPos, isDragging, currentRotateVelocity) = (touch.Position, true, 0);
                break;
            case TouchPhase.Moved:
                CalculateRotateVelocity(touch.Position.X - lastTouchPos.X);
                // Updated after the velocity is computed, so each move is measured from the
                // previous one and not from the first press.
                lastTouchPos = touch.Position;
                Turn();
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                isDragging = false;
                break;
        }
    }

    private void Coast()
    {
        // Scaling alone would only approach zero, so a small remainder is cut off here.
        if (MathF.Abs(currentRotateVelocity) <= inertiaMinThreshold)
        {
            currentRotateVelocity = 0;
            return;
        }

        // With the defaults and a frame of 0.02 s, a velocity of 10 is damped by 0.8 to 8, then
        // raised by 1.004 to 8.032. A larger inertiaFactor therefore makes the fade slower.
        currentRotateVelocity *= 1 - (dampingFactor * Time.Delta);
        if (inertiaFactor > 0.01f)
        {
            currentRotateVelocity *= (inertiaFactor * 0.1f * Time.Delta) + 1;
        }

        Turn();
    }

    private void Turn()
    {
        if (targetModel == null)
        {
            Log.Warning("请先赋值需要旋转的目标模型（targetModel）！");
            return;
        }

        // Scaled by the frame time: 10 degrees a second over 0.02 s turns the model by 0.2
        // degrees.
        targetModel.LocalRotation *= Quaternion.AngleAxis(Time.Delta * (reverseCtrl ? -1 : 1) * currentRotateVelocity, rotateAxis);
    }
}
