namespace Morvane.Framework.Launcher;

/// <summary>The launcher's layers from back to front. Each holds the panels of the <see cref="UILevel"/> of its name.</summary>
public enum UIWindowLayer
{
    Scene,
    Background,
    Window,
    View,
    Dialog,
    Screen,
    System,
    Notification,
    Main,
}
