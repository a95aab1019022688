/*
 * Feeds raw key lists to the desktop's InputPump and compares the meanings that come out, with no
 * window open.
 */
using Raylib_cs;

namespace Ostrel.Tests;

public sealed class KeyTests
{
    /// <summary>
    /// The columns are the keys pressed, repeated and held, then the expected meanings. A repeated
    /// F11 gives nothing while a repeated Backspace counts, so holding F11 does not keep toggling
    /// the screen. Enter changes its meaning with Alt, Escape does not, and V means nothing without
    /// Control.
    /// </summary>
    public static TheoryData<KeyboardKey[], KeyboardKey[], KeyboardKey[], Key[]> Presses => new()
    {
        { [KeyboardKey.F11], [], [], [Key.FullScreen] },
        { [KeyboardKey.Enter], [], [KeyboardKey.LeftAlt], [Key.FullScreen] },
        { [KeyboardKey.KpEnter], [], [KeyboardKey.RightAlt], [Key.FullScreen] },
        { [KeyboardKey.Enter], [], [], [Key.Enter] },
        { [], [KeyboardKey.F11, KeyboardKey.Backspace], [KeyboardKey.F11], [Key.Backspace] },
        { [KeyboardKey.Escape], [], [KeyboardKey.LeftAlt], [Key.Escape] },
        { [KeyboardKey.V], [], [KeyboardKey.LeftControl], [Key.Paste] },
        { [KeyboardKey.V], [], [], [] },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void TheWindowsKeysMeanWhatTheGameExpects(KeyboardKey[] pressed, KeyboardKey[] repeated, KeyboardKey[] held, Key[] meanings) =>
        Assert.Equal(meanings, Ostrel.Desktop.InputPump.Meanings(pressed, repeated, held.Contains));
}
