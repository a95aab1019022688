using Ostrel.Desktop;

namespace Ostrel.Playtest;

public sealed partial class TestHost
{
    /// <summary>Options for an application that a window will show: pass it to the constructor or to <see cref="Game"/>.</summary>
    public static void Drawn(AppOptions options)
    {
        options.IsDrawn = true;
        options.Provide<ITextMeasurer>(SkiaText.Shared);
    }

    /// <summary>Saves what the window shows, after drawing a few frames so that layouts fit it and trails have length.</summary>
    public void Screenshot(GameWindow window, string path, int leadFrames = 3)
    {
        window.ShareSize();
        for (int i = 0; i < leadFrames; i++)
        {
            Step();
            window.DrawFrame();
        }

        window.SavePng(path);
    }
}
