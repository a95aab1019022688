/*
 * Gathers raw input between frames in pending fields and queues, then turns it into one fixed
 * picture per frame. The public methods only record; Tick, run in the input phase, moves the
 * pending data into the internal properties and resets wheel, text and keys. It then lets the
 * pointer router and the key router act on the finished picture. Button changes are the exception:
 * they leave their queue one per Tick, so several can take several frames.
 */
using Ostrel.Engine.UI;

namespace Ostrel.Engine;

/// <summary>Collects what happens between two frames and presents it, unchanging, for the length of the next one.</summary>
public sealed class InputDevice : IFrameSystem
{
    /// <summary>
    /// Infinity fails the upper bounds of any finite Rect, and unlike NaN it equals itself, so the
    /// comparison of positions in TakeTouches still works.
    /// </summary>
    private static readonly Vector2 Nowhere = new(float.PositiveInfinity);

    private readonly Queue<(bool Held, Vector2 Position)> _buttonChanges = [];
    private readonly List<Key> _pendingKeys = [];
    private Vector2 _pendingPosition = Nowhere;
    private float _pendingWheel;
    private string _pendingText = "";
    private int _lastExtraFingers;

    /// <summary>How many fingers rest on the screen besides the pointer.</summary>
    public int ExtraFingers { get; set; }

    FramePhase IFrameSystem.Phase => FramePhase.Input;

    internal Vector2 Position { get; private set; } = Nowhere;
    internal bool IsHeld { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal float Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";
    internal List<Key> Keys { get; } = [];
    internal List<Touch> Touches { get; } = [];

    public void MovePointer(Vector2 position) => _pendingPosition = position;

    public void RemovePointer() => _pendingPosition = Nowhere;

    /// <summary>
    /// The position is stored with the change because the pointer may move on before a Tick takes
    /// it.
    /// </summary>
    public void Press() => _buttonChanges.Enqueue((true, _pendingPosition));

    public void Release() => _buttonChanges.Enqueue((false, _pendingPosition));

    public void TurnWheel(float notches) => _pendingWheel += notches;

    public void PressKey(Key key) => _pendingKeys.Add(key);

    public void Type(string text) => _pendingText += text;

    void IFrameSystem.Tick()
    {
        // Saved before TakePointer overwrites it; TakeTouches needs it to tell Moved from
        // Stationary.
        var lastPosition = Position;
        TakePointer();
        TakeTouches(lastPosition);
        (Wheel, _pendingWheel) = (_pendingWheel, 0);
        (TypedText, _pendingText) = (_pendingText, "");
        Keys.Clear();
        Keys.AddRange(_pendingKeys);
        _pendingKeys.Clear();
        App.Local<PointerRouter>().Route();
        App.Local<KeyRouter>().Route();
    }

    // One change of the button per frame, where it happened: a click shorter than a slow frame is still a press and a release.
    private void TakePointer()
    {
        var wasHeld = IsHeld;
        (IsHeld, Position) = _buttonChanges.TryDequeue(out var change) ? change : (IsHeld, _pendingPosition);
        WentDown = IsHeld && !wasHeld;
        WentUp = wasHeld && !IsHeld;
    }

    private void TakeTouches(Vector2 lastPosition)
    {
        Touches.Clear();
        if (IsHeld || WentUp)
        {
            var phase = WentDown ? TouchPhase.Began
                : WentUp ? TouchPhase.Ended
                : Position == lastPosition ? TouchPhase.Stationary
                : TouchPhase.Moved;
            Touches.Add(new Touch(Position, phase));
        }

        for (var i = 0; i < Math.Max(ExtraFingers, _lastExtraFingers); i++)
        {
            // Fingers are told apart only by index: going from two extra fingers to one gives
            // Stationary for index 0 and Ended for index 1. They borrow the pointer's position, as
            // only their number is known.
            var phase = i >= ExtraFingers ? TouchPhase.Ended : i >= _lastExtraFingers ? TouchPhase.Began : TouchPhase.Stationary;
            Touches.Add(new Touch(Position, phase));
        }

        _lastExtraFingers = ExtraFingers;
    }
}
