using Raylib_cs;

namespace Ostrel.Desktop;

/// <summary>
/// Reports the window's mouse and keyboard to the running application. F1 stands for three fingers on the screen; F11 and Alt+Enter are
/// the full-screen shortcut.
/// </summary>
internal sealed class InputPump
{
    private static readonly (KeyboardKey Pressed, Held With, Key Meaning)[] Keys =
    [
        (KeyboardKey.Enter, Held.NoAlt, Key.Enter),
        (KeyboardKey.KpEnter, Held.NoAlt, Key.Enter),
        (KeyboardKey.Enter, Held.Alt, Key.FullScreen),
        (KeyboardKey.KpEnter, Held.Alt, Key.FullScreen),
        (KeyboardKey.F11, Held.Any, Key.FullScreen),
        (KeyboardKey.Escape, Held.Any, Key.Escape),
        (KeyboardKey.Backspace, Held.Any, Key.Backspace),
        (KeyboardKey.Delete, Held.Any, Key.Delete),
        (KeyboardKey.Left, Held.Any, Key.Left),
        (KeyboardKey.Right, Held.Any, Key.Right),
        (KeyboardKey.Home, Held.Any, Key.Home),
        (KeyboardKey.End, Held.Any, Key.End),
        (KeyboardKey.KpAdd, Held.Any, Key.KeypadPlus),
        (KeyboardKey.KpSubtract, Held.Any, Key.KeypadMinus),
        (KeyboardKey.A, Held.Control, Key.SelectAll),
        (KeyboardKey.C, Held.Control, Key.Copy),
        (KeyboardKey.X, Held.Control, Key.Cut),
        (KeyboardKey.V, Held.Control, Key.Paste),
    ];

    private static readonly KeyboardKey[] ControlKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    private static readonly KeyboardKey[] AltKeys = [KeyboardKey.LeftAlt, KeyboardKey.RightAlt];

    private enum Held
    {
        Any,
        Control,
        Alt,
        NoAlt,
    }

    private readonly MouseButtonWatch _button = new();
    private readonly List<KeyboardKey> _pressed = [];
    private readonly List<KeyboardKey> _repeated = [];

    /// <summary>Lets the window handle everything that is waiting, a change of its size included.</summary>
    public void TakeEvents()
    {
        _button.LookAhead();
        Raylib.PollInputEvents();
    }

    public void Report()
    {
        PollMouse(Input.Device);
        PollKeys(Input.Device);
    }

    private void PollMouse(InputDevice device)
    {
        // The window counts points from its top left; the game counts pixels from the bottom left.
        var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Vector2 share = Raylib.GetMousePosition() / Vector2.Max(window, Vector2.One);
        device.MovePointer(new Vector2(share.X, 1 - share.Y) * Screen.Size);
        bool used = _button.Report(device);
        if (!used && !Raylib.IsCursorOnScreen())
        {
            device.RemovePointer();
        }

        device.TurnWheel(Raylib.GetMouseWheelMove());
    }

    /// <summary>What the keys that went down, or repeated, in this frame mean, given those that are held.</summary>
    internal static IEnumerable<Key> Meanings(IReadOnlyCollection<KeyboardKey> pressed, IReadOnlyCollection<KeyboardKey> repeated, Func<KeyboardKey, bool> isHeld)
    {
        bool control = ControlKeys.Any(isHeld);
        bool alt = AltKeys.Any(isHeld);
        foreach ((KeyboardKey key, Held with, Key meaning) in Keys)
        {
            bool applies = with switch
            {
                Held.Control => control,
                Held.Alt => alt,
                Held.NoAlt => !alt,
                _ => true,
            };

            // Holding the full-screen key must not switch back and forth.
            if (applies && (pressed.Contains(key) || (meaning != Key.FullScreen && repeated.Contains(key))))
            {
                yield return meaning;
            }
        }
    }

    private void PollKeys(InputDevice device)
    {
        // The queue also holds keys that were let go again within the frame.
        _pressed.Clear();
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            _pressed.Add((KeyboardKey)key);
        }

        _repeated.Clear();
        _repeated.AddRange(Keys.Select(entry => entry.Pressed).Where(key => Raylib.IsKeyPressedRepeat(key)));
        foreach (Key meaning in Meanings(_pressed, _repeated, IsHeld))
        {
            device.PressKey(meaning);
        }

        for (int character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            device.Type(char.ConvertFromUtf32(character));
        }

        device.ExtraFingers = IsHeld(KeyboardKey.F1) ? 3 : 0;
    }

    private bool IsHeld(KeyboardKey key) => Raylib.IsKeyDown(key) || _pressed.Contains(key);
}
