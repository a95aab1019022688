namespace Gunwerk;

/// <summary>Tells whether an effect was seen: in the main camera's view, with nothing between it and this node's eye.</summary>
public class kvexCheckEffectVisibility : kvexBehaviour
{
    /// <summary>An obstacle nearer to the effect than this does not hide it.</summary>
    private const float Glare = 1f;

    public LayerMask layerObstacle;

    /// <summary>The eye, in the node's space.</summary>
    public Vector3 checkPoint = new(0f, 1.5f, 0f);

    public bool debugMode;
    public kvexEffectReceiver.kvexEffectEvent? OnVisible;
    public kvexEffectReceiver.kvexEffectEvent? OnNotVisible;

    private Camera? mainCamera;

    public Vector3 visibilityPoint => Node.TransformPoint(checkPoint);

    protected override void Start() => mainCamera = Camera.Main;

    public static bool IsObjectVisible(Camera camera, Vector3 position) =>
        camera.WorldToViewportPoint(position) is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f, Z: >= 0f };

    public void CheckEffectIsVisible(kvexIEffect effect) => (CheckIfEffectIsVisible(effect) ? OnVisible : OnNotVisible)?.Invoke(effect);

    public bool CheckIfEffectIsVisible(kvexIEffect effect)
    {
        var origin = effect.EffectPosition;
        if (mainCamera == null || !IsObjectVisible(mainCamera, origin))
        {
            return false;
        }

        var isHit = Physics.Linecast(origin, visibilityPoint, out var hit, layerObstacle);
        var isHidden = isHit && hit.Node != Node && hit.Distance >= Glare;
        if (debugMode)
        {
            Log.Info(isHidden ? $"Object is not in view because of a obstacle: {hit.Node.Name}" : "Object is in view!");
            if (isHidden || !isHit)
            {
                DebugDraw.Line(origin, isHidden ? hit.Point : visibilityPoint, isHidden ? Color.Red : Color.Green, effect.EffectDuration);
            }
        }

        return !isHidden;
    }
}
