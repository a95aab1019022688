using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ostrel.Desktop;

/// <summary>
/// Listens to Raylib's log. When a window cannot be had, Raylib only warns and then crashes on its first OpenGL call,
/// so the warning is the last moment to end the process with a line that a player can act on.
/// </summary>
internal static unsafe class NativeLog
{
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLine);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLine(int level, sbyte* format, sbyte* arguments)
    {
        string? problem = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" =>
                "Ostrel needs a display to open its window on, and found none.",
            "GLFW: Failed to initialize Window" or "PLATFORM: Failed to initialize graphics device" =>
                "Ostrel needs OpenGL 3.3, which this computer's graphics driver does not offer.",
            _ => null,
        };
        if (problem is not null)
        {
            Console.Error.WriteLine(problem);
            Environment.Exit(1);
        }
    }
}
