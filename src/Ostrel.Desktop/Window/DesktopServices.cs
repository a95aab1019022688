using System.Diagnostics;
using Ostrel.Engine.UI;
using Raylib_cs;

namespace Ostrel.Desktop;

/// <summary>What the system offers an application that has a window: its font, its clipboard and its web browser.</summary>
public sealed class DesktopServices : IClipboard, IWebBrowser
{
    string IClipboard.Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public static void Provide(AppOptions options)
    {
        var services = new DesktopServices();
        options.Provide<ITextMeasurer>(SkiaText.Shared);
        options.Provide<IClipboard>(services);
        options.Provide<IWebBrowser>(services);
    }

    // Not through Raylib, which hands the address to a shell.
    void IWebBrowser.Open(Uri address) =>
        Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
}
