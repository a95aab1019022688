using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ostrel.Playtest;

/// <summary>Another process's window on the X display.</summary>
internal sealed class XWindow(long id)
{
    private const string Xlib = "libX11.so.6";

    public static XWindow Find(string title, TimeSpan patience)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < patience; Thread.Sleep(200))
        {
            if (long.TryParse(Xdotool("search", "--onlyvisible", "--limit", "1", "--name", $"^{title}$"), out var found))
            {
                return new XWindow(found);
            }
        }

        throw new TimeoutException($"No window named '{title}' appeared.");
    }

    public void Click(Vector2 point) => Xdotool("mousemove", "--window", $"{id}", $"{(int)point.X}", $"{(int)point.Y}", "click", "1");

    public void MoveTo(Vector2 point) => Xdotool("mousemove", "--window", $"{id}", $"{(int)point.X}", $"{(int)point.Y}");

    public void PressButton() => Xdotool("mousedown", "1");

    public void ReleaseButton() => Xdotool("mouseup", "1");

    /// <summary>Presses keys by their X names, such as "Escape" or "alt+Return", one after the other, as a keyboard would.</summary>
    public void PressKeys(params string[] keys)
    {
        Focus();
        Xdotool(["key", .. keys]);
    }

    public void Type(string text)
    {
        Focus();
        Xdotool("type", text);
    }

    private void Focus() => Xdotool("windowfocus", "--sync", $"{id}");

    /// <summary>The size of the window, in pixels.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            var numbers = Xdotool("getwindowgeometry", "--shell", $"{id}").Split('\n')
                .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
            return (int.Parse(numbers["WIDTH"]), int.Parse(numbers["HEIGHT"]));
        }
    }

    /// <summary>The size of the screen that the window is on, in pixels.</summary>
    public static (int Width, int Height) DisplaySize
    {
        get
        {
            var numbers = Xdotool("getdisplaygeometry").Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return (int.Parse(numbers[0]), int.Parse(numbers[1]));
        }
    }

    /// <summary>Sends what a window manager sends for the close button; a bare X server has none.</summary>
    public void AskToClose()
    {
        const int ClientMessage = 33;
        var display = XOpenDisplay(0);

        // An XEvent is 24 machine words: type, serial, send_event, display, window, message_type, format, then the data.
        var message = new nint[24];
        message[0] = ClientMessage;
        message[4] = (nint)id;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[6] = 32;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        _ = XSendEvent(display, (nint)id, 0, 0, message);
        _ = XCloseDisplay(display);
    }

    private static string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint eventMask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
