using Raylib_cs;
using Color = Ostrel.Engine.Color;

namespace Ostrel.Desktop;

/// <summary>
/// The native window. It shows whichever application is running and never steps it, so the game, the scripted player and a test
/// all drive it alike. A process has one at a time; with no display or no OpenGL 3.3, opening it ends the process with a clear line.
/// </summary>
public sealed class GameWindow : IWindowMode, IDisposable
{
    public const int MinWidth = 960;
    public const int MinHeight = 540;

    private readonly DrawCounter _counter = new();
    private readonly SceneRenderer _scene;
    private readonly UIPainter _ui;
    private readonly InputPump _input;

    /// <param name="multisample">Smooths the edges of figures. A software renderer pays for it in every frame, even an empty one.</param>
    public GameWindow(int width = Screen.DefaultWidth, int height = Screen.DefaultHeight, bool multisample = true)
    {
        NativeLog.Install();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (multisample ? ConfigFlags.Msaa4xHint : 0));
        Raylib.InitWindow(width, height, "Ostrel");
        Raylib.SetWindowMinSize(Math.Min(MinWidth, width), Math.Min(MinHeight, height));
        Raylib.SetExitKey(KeyboardKey.Null);
        _scene = new SceneRenderer(_counter);
        _ui = new UIPainter(_counter, _scene.Textures);
        _input = new InputPump();
    }

    public int Width => Raylib.GetRenderWidth();
    public int Height => Raylib.GetRenderHeight();
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>
    /// Full screen is a borderless window the size of its monitor, whose mode stays as it is: the game is drawn at the monitor's own
    /// resolution, and the size reaches the game with the next input. Back in a window, the window has its old size and place again.
    /// </summary>
    public bool IsFullScreen
    {
        get => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        set
        {
            if (value != IsFullScreen)
            {
                Raylib.ToggleBorderlessWindowed();
            }
        }
    }

    /// <summary>Of the last frame drawn.</summary>
    public int DrawCalls => _counter.Calls;
    public int Triangles => _counter.Triangles;

    private bool HasArea => Width > 0 && Height > 0;

    /// <summary>Tells the running application the window's size. Call it before the frame is stepped, so that layouts follow.</summary>
    public void ShareSize()
    {
        if (HasArea)
        {
            Screen.Resize(Width, Height);
        }
    }

    /// <summary>Hands the mouse, the keys and the window's size to the running application.</summary>
    public void PollInput()
    {
        _input.TakeEvents();
        ShareSize();
        _input.Report();
    }

    /// <summary>Whether showing a frame waits for the display's refresh.</summary>
    public bool WaitsForRefresh => Raylib.IsWindowState(ConfigFlags.VSyncHint);

    public void DrawFrame()
    {
        FollowVSync();
        if (HasArea && !Raylib.IsWindowMinimized())
        {
            Paint(isPatient: false);

            // Not EndDrawing, which would also pace the frame and answer F12 with a file in the working folder.
            Raylib.SwapScreenBuffer();
        }
    }

    /// <summary>A cleared frame: the least that showing anything can cost.</summary>
    public void DrawEmptyFrame()
    {
        Gl.Clear(Color.Black.ToVector4());
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws a frame and returns its pixels.</summary>
    public unsafe Texture Capture()
    {
        Paint(isPatient: true);
        byte* pixels = Rlgl.ReadScreenPixels(Width, Height);
        var picture = new Texture(Width, Height, new ReadOnlySpan<byte>(pixels, Width * Height * 4).ToArray());
        Raylib.MemFree(pixels);
        Raylib.SwapScreenBuffer();
        return picture;
    }

    /// <summary>Draws a frame and saves it, making the folder if need be.</summary>
    public void SavePng(string path) => Png.Save(Capture(), path);

    public void Dispose()
    {
        _ui.Dispose();
        _scene.Dispose();
        Raylib.CloseWindow();
    }

    // The application may switch it at any time; the swap interval follows before the next frame is shown.
    private static void FollowVSync()
    {
        bool wanted = App.IsRunning && App.Current.VSync;
        if (wanted && !Raylib.IsWindowState(ConfigFlags.VSyncHint))
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        }
        else if (!wanted && Raylib.IsWindowState(ConfigFlags.VSyncHint))
        {
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    private void Paint(bool isPatient)
    {
        ShareSize();
        _counter.Reset();
        Raylib.BeginDrawing();
        _scene.Draw();
        _ui.Paint(isPatient);
        Rlgl.DrawRenderBatchActive();
    }
}
