using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrel.Desktop;

/// <summary>
/// Listens to Raylib's log. When a window cannot be had, Raylib only warns and then crashes on its next call,
/// so the warning is the last moment to end the process with a line that a player can act on.
/// </summary>
internal static unsafe class NativeLog
{
    private const string NoDisplay = "Ostrel needs a display to open its window on, and found none.";
    private const string NoOpenGl = "Ostrel needs OpenGL 3.3, which this computer's graphics driver does not offer.";

    private static readonly (string Warning, string Problem)[] FatalWarnings =
    [
        ("GLFW: Failed to initialize GLFW", NoDisplay),
        ("GLFW: Failed to get primary monitor", NoDisplay),
        ("GLFW: Failed to initialize Window", NoOpenGl),

        // The window library's codes for no OpenGL at all, too old a version, and no usable pixel format.
        ("GLFW: Error: 65542", NoOpenGl),
        ("GLFW: Error: 65543", NoOpenGl),
        ("GLFW: Error: 65545", NoOpenGl),
    ];

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLine);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLine(int level, sbyte* format, sbyte* arguments)
    {
        string line = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (Raylib.IsWindowReady())
        {
            Log.Info(line);
        }
        else if (Array.Find(FatalWarnings, fatal => line.StartsWith(fatal.Warning)).Problem is { } problem)
        {
            Console.Error.WriteLine(problem);
            Environment.Exit(1);
        }
    }
}
