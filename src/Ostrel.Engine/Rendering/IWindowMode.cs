namespace Ostrel.Engine;

/// <summary>How the window fills the screen. An application without a window has none.</summary>
public interface IWindowMode
{
    bool IsFullScreen { get; set; }
}
