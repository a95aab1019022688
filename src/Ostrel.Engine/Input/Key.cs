namespace Ostrel.Engine;

/// <summary>The keys that have a meaning of their own. Letters and digits arrive as <see cref="Input.TypedText"/>.</summary>
public enum Key
{
    None,
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    KeypadPlus,
    KeypadMinus,

    /// <summary>The system's shortcut for selecting everything.</summary>
    SelectAll,

    /// <summary>The system's shortcut for copying.</summary>
    Copy,

    /// <summary>The system's shortcut for cutting.</summary>
    Cut,

    /// <summary>The system's shortcut for pasting.</summary>
    Paste,

    /// <summary>The system's shortcut for switching between the window and full screen.</summary>
    FullScreen,
}
