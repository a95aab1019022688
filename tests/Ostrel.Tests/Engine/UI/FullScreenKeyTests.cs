/*
 * Presses the full-screen key against a fake window that resizes the screen, and checks that a
 * button keeps its place in the corner and still takes clicks. It builds its own host rather than
 * using the canvas fixture, because the window has to be provided while the host is being set up.
 */
using Ostrel.Content;
using static Ostrel.Content.Ui;

namespace Ostrel.Tests;

public sealed class FullScreenKeyTests
{
    [Fact]
    public void TheShortcutSwitchesTheWindowAndTheScreenKeepsItsLayoutAndItsClicks()
    {
        var window = new Window();
        using var host = new TestHost(options => options.Provide<IWindowMode>(window));
        Screen.Resize(1280, 720);
        var clicks = 0;
        var button = Node.Build(() => Clickable(Solid(Color.White)).At(Anchor.TopRight, 40, 40).RectNode).GetComponent<Button>()!;
        button.Clicked += () => clicks++;
        Node.Build(() => Page(button.RectNode).With(new Canvas(), new CanvasScaler(), new GraphicRaycaster()).RectNode);
        host.Step();

        host.PressKey(Key.FullScreen);
        host.Step();
        Assert.True(window.IsFullScreen);
        // The button's centre lies 40 + 50 = 90 units from both edges. At a scale of 2560 / 1920
        // that is 120 pixels, so the centre belongs at (2440, 1320).
        var corner = new Vector2(2560, 1440) - (new Vector2(40 + 50, 40 + 50) * 2560 / 1920);
        Assert.InRange(Vector2.Distance(button.RectNode.LocalToScreen(button.RectNode.Rect.Center)!.Value, corner), 0, 1);
        host.Click(button);

        host.PressKey(Key.FullScreen);
        host.Step();
        Assert.Equal((false, new Vector2(1280, 720)), (window.IsFullScreen, Screen.Size));
        host.Click(button);
        Assert.Equal(2, clicks);
    }

    /// <summary>Resizes the screen as a window does when it fills its monitor or leaves it.</summary>
    private sealed class Window : IWindowMode
    {
        private bool _isFullScreen;

        public bool IsFullScreen
        {
            get => _isFullScreen;
            set
            {
                // Stored before the resize, so code that reacts to the new size already reads the
                // new mode.
                _isFullScreen = value;
                Screen.Resize(value ? 2560 : 1280, value ? 1440 : 720);
            }
        }
    }
}
