using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrel.Desktop;

/// <summary>
/// Follows the left mouse button. Raylib keeps only its latest state, so a click that begins and ends within one frame would be lost.
/// Under X11, where software rendering makes frames long, the waiting events are looked through first, without taking any.
/// </summary>
internal sealed unsafe class MouseButtonWatch
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;

    private readonly delegate* unmanaged<nint, XEvent*, delegate* unmanaged<nint, XEvent*, bool*, int>, bool*, int> _checkIfEvent;
    private readonly nint _display;
    private bool _pressWaiting;
    private bool _held;

    public MouseButtonWatch()
    {
        if (OperatingSystem.IsLinux() && Environment.Is64BitProcess
            && NativeLibrary.TryLoad("libGL.so.1", out nint gl) && NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out nint display)
            && NativeLibrary.TryLoad("libX11.so.6", out nint x11) && NativeLibrary.TryGetExport(x11, "XCheckIfEvent", out nint check))
        {
            _display = ((delegate* unmanaged<nint>)display)();
            _checkIfEvent = (delegate* unmanaged<nint, XEvent*, delegate* unmanaged<nint, XEvent*, bool*, int>, bool*, int>)check;
        }
    }

    /// <summary>Call just before the window takes its events.</summary>
    public void LookAhead()
    {
        bool found = false;
        XEvent unused;
        if (_display != 0)
        {
            _checkIfEvent(_display, &unused, &NotePress, &found);
        }

        _pressWaiting = found;
    }

    /// <summary>Reports what the button did since the last call, and tells whether it was down at any time.</summary>
    public bool Report(InputDevice device)
    {
        bool held = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool pressed = _pressWaiting || (held && !_held);
        if (_held && (pressed || !held))
        {
            device.Release();
        }

        if (pressed)
        {
            device.Press();
        }

        if (pressed && !held)
        {
            device.Release();
        }

        bool used = pressed || _held;
        _held = held;
        return used;
    }

    [UnmanagedCallersOnly]
    private static int NotePress(nint display, XEvent* waiting, bool* found)
    {
        *found |= waiting->Type == ButtonPress && waiting->Button == LeftButton;
        return 0;
    }

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private readonly struct XEvent
    {
        [FieldOffset(0)]
        public readonly int Type;

        [FieldOffset(84)]
        public readonly int Button;
    }
}
