namespace Ostrel.UI;

/// <summary>The layers that panels go into, from back to front.</summary>
public enum UILevel
{
    Scene,
    SceneOverlay,
    Background,
    Window,
    View,
    Dialog,
    Screen,
    System,
    Notification,
    Main,
}

public enum PanelOpenType
{
    /// <summary>Reuses the open panel of the same kind.</summary>
    Single,

    /// <summary>Always creates a panel.</summary>
    Multiple,
}

public enum PanelState
{
    Opening,
    Hide,
    Closed,
}
