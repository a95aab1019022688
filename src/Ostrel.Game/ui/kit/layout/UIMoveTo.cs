namespace Ostrel.UI;

/// <summary>Moves its node from a point of the UI to where a point of the world shows, and offers other moves between the two.</summary>
public sealed class UIMoveTo : Component
{
    public Node formUI = null!;
    public Node toWorld = null!;
    public float duration = 1;

    /// <summary>How far along the UI canvas's forward direction the move ends; with 0 it ends on the canvas.</summary>
    public float distance = 100;

    public static Tween MoveFormTo(Node moved, Vector3 from, Vector3 to, float duration)
    {
        moved.Position = from;
        return moved.TweenPosition(to, duration).SetEase(Ease.Linear);
    }

    public static Tween MoveFormUIToWorldInUICamera(Node moved, Node ui, Node world, float duration, float distance = 0) =>
        MoveFormTo(moved, ui.Position, SeenInUI(world, distance), duration);

    public static Tween MoveFormWorldToUIInUICamera(Node moved, Node world, Node ui, float duration, float distance = 0) =>
        MoveFormTo(moved, SeenInUI(world, distance), ui.Position, duration);

    public static Tween MoveFormUIToWorldInMainCamera(Node moved, Node ui, Node world, float duration) =>
        MoveFormTo(moved, SeenInWorld(ui, world), world.Position, duration);

    public static Tween MoveFormWorldToUIInMainCamera(Node moved, Node world, Node ui, float duration) =>
        MoveFormTo(moved, world.Position, SeenInWorld(ui, world), duration);

    protected override void Start() => MoveFormUIToWorldInUICamera(Node, formUI, toWorld, duration, distance);

    private static Vector3 SeenInUI(Node world, float distance)
    {
        var canvas = UIRoot.Instance.Canvas.Node;
        return distance == 0
            ? CameraUtil.WorldToUIPoint(world.Position)
            : CameraUtil.WorldToUIPointAdvanced(CameraUtil.mainCamera!, world.Position, canvas.Position + (canvas.Forward * distance));
    }

    private static Vector3 SeenInWorld(Node ui, Node depthReference) =>
        CameraUtil.UIToWorldPointAdvanced(CameraUtil.mainCamera!, ui.Position, depthReference.Position);
}
