/*
 * Drives the game in its own process, but sends its input through the X server, so that the
 * window's whole input path is tested. Each host step draws a frame and polls the window, which
 * means that keys and clicks take effect only while the host runs. Run goes through the checks in
 * a fixed order, each starting where the one before left the home screen, and passes only if all
 * of them hold and no error was collected. Hands finds where a widget can be reached, turns that
 * point into window pixels and lets XWindow act there.
 */
using Ostrel.Desktop;

namespace Ostrel.Playtest;

/// <summary>
/// Plays at home in a window of its own with real keys and clicks through the X server: Escape, a refused name and its toast, the chapter
/// list after a drag, and full screen and back. It photographs the toast and the list, and checks that they hide nothing.
/// </summary>
public sealed class KeyboardScenario : IScenario
{
    /// <summary>
    /// In seconds: how long to look for the window, and the limit handed to each RunUntil.
    /// </summary>
    private const float Patience = 20;

    public string Usage => "keyboard [--out DIR] [--size 1280x720]";

    public ScenarioResult Run(Arguments arguments)
    {
        var folder = arguments.OutFolder("keyboard");
        using var window = arguments.OpenWindow();
        using var host = TestHost.AtHome(configure: options =>
        {
            TestHost.Drawn(options);
            // Hands gets this same window back through App.Service, so it must be provided before
            // a Hands is made.
            options.Provide<IWindowMode>(window);
        });

        // The window reports what the X server sent it after each frame, for the next.
        host.Stepped += () =>
        {
            window.DrawFrame();
            window.PollInput();
        };
        // Taken before the switch to full screen, so the pictures and figures carry the size the
        // window started with.
        var size = $"{window.Width}x{window.Height}";
        var x = XWindow.Find("Ostrel", TimeSpan.FromSeconds(Patience));
        var player = new Hands(host, x);
        host.Run(1);

        var home = PanelKit.GetPanel<HomeView>()!;
        x.PressKeys("Escape");
        host.Run(0.5f);
        // Escape must change nothing here: home stays the only panel on the table, with the camp
        // tab open.
        var escapeAtHome = PanelKit.Table.Panels.Count == 1 && home.TabPanel.Current is HomeCampPanel;

        var (toastClear, dialogClosed) = RefuseAName(player, home, Path.Combine(folder, $"rename-toast-{size}.png"));
        var chapterInView = DragTheChapters(player, home, Path.Combine(folder, $"chapters-after-drag-{size}.png"));
        var (fullScreen, clickInFullScreen, windowAgain) = SwitchToFullScreenAndBack(player, window, home);

        host.PrintErrors();
        var figures = new
        {
            Size = size,
            escapeAtHome,
            toastClear,
            dialogClosed,
            chapterInView,
            FullScreen = fullScreen,
            clickInFullScreen,
            windowAgain,
            Errors = host.Errors.Count,
        };
        // The full screen size is compared as text, such as "1920x1080", with the size that the X
        // server gives for the display.
        var passed = figures is { escapeAtHome: true, toastClear: true, dialogClosed: true, chapterInView: true, clickInFullScreen: true }
            && windowAgain && fullScreen == $"{XWindow.DisplaySize.Width}x{XWindow.DisplaySize.Height}" && host.Errors.Count == 0;
        return new ScenarioResult(passed, figures);
    }

    /// <summary>
    /// Types a name of three characters, one below the least allowed, and looks at the toast that
    /// refuses it while the dialog is still open. ToastClear also needs the exact message and a
    /// back button within reach, so false does not have to mean an overlap.
    /// </summary>
    private static (bool ToastClear, bool DialogClosed) RefuseAName(Hands player, HomeView home, string picture)
    {
        player.Click(home.AvatarBtn);
        var profile = player.Await<PersonalInformationView>();
        player.Click(profile.NameChangeBtn);
        var dialog = player.Await<ChangeNicknameView>();
        player.Click(dialog.InputField);
        player.Type("abc");
        player.Click(dialog.ChangeBtn);
        var toast = player.Await<CommonToastView>();
        player.Host.Run(0.7f);
        var refused = toast.TxtName.Text == "Name length must be between 4 and 12 characters.";
        player.Host.Screenshot(player.GameWindow, picture);

        var strip = OnScreen(toast.TxtName.Node.Parent!.RectNode);
        // Labels without text show nothing, so the toast may cover them.
        var labels = dialog.GetComponentsInChildren<Label>().Where(label => label.Text.Length > 0);
        var clear = labels.Concat<UIComponent>(dialog.GetComponentsInChildren<Control>()).All(part => !strip.Overlaps(OnScreen(part.RectNode)))
            && TestHost.CanClick(dialog.BackBtn) && refused;

        // The first Escape must close the dialog and leave the profile behind it open, the second
        // must close the profile. DialogClosed needs both, and the next check needs home
        // uncovered.
        player.Window.PressKeys("Escape");
        player.Host.Run(0.5f);
        var closed = PanelKit.GetPanel<ChangeNicknameView>() == null && PanelKit.GetPanel<PersonalInformationView>() != null;
        player.Window.PressKeys("Escape");
        player.Host.Run(0.5f);
        return (clear, closed && PanelKit.GetPanel<PersonalInformationView>() == null);
    }

    /// <summary>
    /// Drags the chapter list left by four fifths of the screen, 1024 pixels at a width of 1280,
    /// then leaves for the camp and comes back through the campaign button. The selected chapter
    /// must be within reach again, although the drag moved the list.
    /// </summary>
    private static bool DragTheChapters(Hands player, HomeView home, string picture)
    {
        player.Click(home.BattleBtn);
        var list = home.GetComponentInChildren<HomeBattleNormalPanel>()!.NormalLevelScrollView;
        player.Drag(list, new Vector2(-Screen.Width * 0.8f, 0));
        player.Click(home.CampBtn);
        player.Click(((HomeCampPanel)home.TabPanel.Current!).CampaignBtn);
        player.Host.Run(0.7f);
        player.Host.Screenshot(player.GameWindow, picture);

        // The chapter id serves as an index from zero, so this relies on the cells being found in
        // chapter order.
        var selected = home.GetComponentsInChildren<ChapterCell>()[RuntimeApp.Interface.GetModel<PlayerInfoModel>().ChapterId.Value];
        return TestHost.CanClick(selected.DetailsBtn) && TestHost.CanClick(selected.boxBtns[0]);
    }

    private static (string FullScreen, bool ClickInFullScreen, bool WindowAgain) SwitchToFullScreenAndBack(
        Hands player,
        GameWindow window,
        HomeView home)
    {
        var before = Screen.Size;
        var display = new Vector2(XWindow.DisplaySize.Width, XWindow.DisplaySize.Height);
        player.Window.PressKeys("F11");
        // Waits for the game's own size as well as the window's flag, since points are worked out
        // from Screen.
        player.Host.RunUntil(() => window.IsFullScreen && Screen.Size == display, Patience);
        player.Host.Run(0.5f);
        var fullScreen = $"{Screen.Width}x{Screen.Height}";

        // A click where the button is drawn lands on it only if the pointer and the drawing agree on the new size.
        player.Click(home.TeammateBtn);
        var clicked = home.TabPanel.Current is HomeTeammatePanel;

        // Goes back with the other shortcut, so that one run tries both.
        player.Window.PressKeys("alt+Return");
        player.Host.RunUntil(() => !window.IsFullScreen && Screen.Size == before, Patience);
        player.Click(home.CampBtn);
        // The tab change shows that clicks land again at the old size; the window's size is asked
        // of the X server, not of the game.
        return (fullScreen, clicked, home.TabPanel.Current is HomeCampPanel && player.Window.Size == ((int)before.X, (int)before.Y));
    }

    /// <summary>
    /// Two opposite corners are enough only while the node is not rotated. A corner without a
    /// screen point throws.
    /// </summary>
    private static Rect OnScreen(RectNode node) =>
        Rect.FromMinMax(node.LocalToScreen(node.Rect.Min)!.Value, node.LocalToScreen(node.Rect.Max)!.Value);

    /// <summary>Clicks and drags through the X server, at the places where the game draws what is meant.</summary>
    private sealed class Hands(TestHost host, XWindow window)
    {
        public TestHost Host => host;

        public XWindow Window => window;

        public GameWindow GameWindow { get; } = App.Service<IWindowMode>() as GameWindow ?? throw new InvalidOperationException("No window.");

        /// <summary>
        /// Lays out the canvases first, so that the point is sought where the widget is now, and
        /// throws if no point of it can be reached. The run afterwards lets the window poll the
        /// click and the panels settle.
        /// </summary>
        public void Click(Component widget)
        {
            Canvas.ForceUpdate();
            var point = TestHost.FindReachablePoint(widget.Node) ?? throw new InvalidOperationException($"Cannot reach {widget.Node.Path}.");
            window.Click(InWindow(point));
            host.Run(0.7f);
        }

        /// <summary>
        /// The distance is in the game's pixels, with y upwards; InWindow flips each point only
        /// after the sum.
        /// </summary>
        public void Drag(Component widget, Vector2 distance)
        {
            Canvas.ForceUpdate();
            var from = TestHost.FindReachablePoint(widget.Node) ?? throw new InvalidOperationException($"Cannot reach {widget.Node.Path}.");
            window.MoveTo(InWindow(from));
            host.Step(2);
            window.PressButton();
            host.Step(2);
            // Moves in ten equal parts with two steps after each, so that the game sees a drag and
            // not one jump. For a distance of -1024 the first stop is at -102.4 and the last at
            // the full distance.
            for (var i = 1; i <= 10; i++)
            {
                window.MoveTo(InWindow(from + (distance * i / 10)));
                host.Step(2);
            }

            window.ReleaseButton();
            host.Run(0.5f);
        }

        /// <summary>
        /// The keys go to the window, not to a field, so the field has to be clicked first.
        /// </summary>
        public void Type(string text)
        {
            window.Type(text);
            host.Run(0.3f);
        }

        /// <summary>
        /// Waits by running the host, because the panel can only appear while frames go on.
        /// </summary>
        public T Await<T>()
            where T : UIPanel
        {
            host.RunUntil(() => PanelKit.GetPanel<T>() != null, Patience);
            return PanelKit.GetPanel<T>()!;
        }

        // The game counts pixels from the bottom left, the window from the top left.
        private static Vector2 InWindow(Vector2 point) => point.WithY(Screen.Height - point.Y);
    }
}
