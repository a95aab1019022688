namespace Ostrel.Engine;

/// <summary>An application-local service that does work once per frame; see <see cref="App.Local{T}"/>.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Tick();
}

/// <summary>Where in the frame a system runs. <see cref="App.Step"/> shows how these interleave with component callbacks.</summary>
public enum FramePhase
{
    Input,
    Loading,

    /// <summary>Runs once per fixed step that is due: none or several times in a frame.</summary>
    Physics,
    Timers,
    Tweens,
    Navigation,
    Animation,
    Effects,
    Layout,
    Storage,
}
