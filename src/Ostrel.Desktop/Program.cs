using System.Runtime.InteropServices;
using Ostrel.Content;

namespace Ostrel.Desktop;

internal static class Program
{
    private static int Main()
    {
        string folder = UserFolder.DefaultPath;
        if (!UserFolder.TryLock(folder, out IDisposable? folderLock, out string problem))
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        using (folderLock)
        {
            Play(folder);
        }

        return 0;
    }

    private static void Play(string folder)
    {
        // Being told to end is the same as having the window closed: the game shuts down and saves.
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        // The SVG library takes a good part of a second to get going, which it can do while the window opens.
        Task warmUp = Task.Run(static () => SpriteBaker.WarmUp(Art.Icon("logo")!));
        using var window = new GameWindow();
        var options = new AppOptions { DataPath = folder, IsDrawn = true, LogSink = new LogFile(folder).Write };
        DesktopServices.Provide(options);
        options.Provide<IWindowMode>(window);
        GameContent.Install(options);
        using var app = new App(options);
        using var audio = new AudioOutput(AudioMixer.Current);
        window.ShareSize();
        app.Boot();
        warmUp.Wait();
        WindowIcon.Set();
        GameLoop.Run(app, window, stop.Token);

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }
}
