namespace Ostrel.Engine;

/// <summary>What the player does in this frame. The mouse is the first finger while its button is held.</summary>
public static class Input
{
    /// <summary>Where the window, or a test, reports what the player does.</summary>
    public static InputDevice Device => App.Local<InputDevice>();

    /// <summary>In pixels from the bottom left corner; infinite while the pointer is outside the window.</summary>
    public static Vector2 PointerPosition => Device.Position;

    public static bool HasPointer => float.IsFinite(PointerPosition.X);

    /// <summary>Whether the primary button went down in this frame.</summary>
    public static bool PointerDown => Device.WentDown;

    /// <summary>Whether the primary button came up in this frame.</summary>
    public static bool PointerUp => Device.WentUp;

    /// <summary>Notches the wheel turned in this frame; positive is away from the player.</summary>
    public static float Wheel => Device.Wheel;

    public static IReadOnlyList<Touch> Touches => Device.Touches;

    public static int TouchCount => Device.Touches.Count;

    /// <summary>Whether a click or a touch began in this frame.</summary>
    public static bool PressBegan => PointerDown || (TouchCount > 0 && Touches[0].Phase == TouchPhase.Began);

    public static string TypedText => Device.TypedText;

    public static IClipboard Clipboard => App.Service<IClipboard>() ?? App.Local<MemoryClipboard>();

    /// <summary>Whether the key went down, or repeated, in this frame.</summary>
    public static bool GetKeyDown(Key key) => Device.Keys.Contains(key);
}
