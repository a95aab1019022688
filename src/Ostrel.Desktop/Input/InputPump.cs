using Raylib_cs;

namespace Ostrel.Desktop;

/// <summary>Reports the window's mouse and keyboard to the running application. F1 stands for three fingers on the screen.</summary>
internal sealed class InputPump
{
    private static readonly (KeyboardKey Pressed, bool WithControl, Key Meaning)[] Keys =
    [
        (KeyboardKey.Enter, false, Key.Enter),
        (KeyboardKey.KpEnter, false, Key.Enter),
        (KeyboardKey.Escape, false, Key.Escape),
        (KeyboardKey.Backspace, false, Key.Backspace),
        (KeyboardKey.Delete, false, Key.Delete),
        (KeyboardKey.Left, false, Key.Left),
        (KeyboardKey.Right, false, Key.Right),
        (KeyboardKey.Home, false, Key.Home),
        (KeyboardKey.End, false, Key.End),
        (KeyboardKey.KpAdd, false, Key.KeypadPlus),
        (KeyboardKey.KpSubtract, false, Key.KeypadMinus),
        (KeyboardKey.A, true, Key.SelectAll),
        (KeyboardKey.C, true, Key.Copy),
        (KeyboardKey.X, true, Key.Cut),
        (KeyboardKey.V, true, Key.Paste),
    ];

    private static readonly KeyboardKey[] ControlKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    private readonly MouseButtonWatch _button = new();
    private readonly List<KeyboardKey> _pressed = [];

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

    private void PollKeys(InputDevice device)
    {
        // The queue also holds keys that were let go again within the frame.
        _pressed.Clear();
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            _pressed.Add((KeyboardKey)key);
        }

        bool control = false;
        foreach (KeyboardKey key in ControlKeys)
        {
            control |= IsHeld(key);
        }

        foreach ((KeyboardKey key, bool withControl, Key meaning) in Keys)
        {
            if ((control || !withControl) && (_pressed.Contains(key) || Raylib.IsKeyPressedRepeat(key)))
            {
                device.PressKey(meaning);
            }
        }

        for (int character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            device.Type(char.ConvertFromUtf32(character));
        }

        device.ExtraFingers = IsHeld(KeyboardKey.F1) ? 3 : 0;
    }

    private bool IsHeld(KeyboardKey key) => Raylib.IsKeyDown(key) || _pressed.Contains(key);
}
