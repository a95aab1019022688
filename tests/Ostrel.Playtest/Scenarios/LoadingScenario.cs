/*
 * Takes the game through loading twice in a real window and saves three pictures: the first start,
 * a scene change and a transition. Between the runs it sets the player's progress to one stage
 * won. The scenario passes if the second run ends at home and no error was logged; the pictures
 * themselves are not judged.
 */
using Ostrel.Desktop;

namespace Ostrel.Playtest;

/// <summary>Takes a first and a second run over one user folder through loading in the real window, and photographs the screens.</summary>
public sealed class LoadingScenario : IScenario
{
    public string Usage => "loading --out FOLDER [--width 1280] [--height 720]";

    public ScenarioResult Run(Arguments arguments)
    {
        string folder = arguments.Text("out") ?? "out/loading";
        using var window = new GameWindow(arguments.Number("width", 1280), arguments.Number("height", 720));
        using var host = TestHost.Game(TestHost.Drawn);
        host.RunToLoadingScreen();
        Photograph("start-up", afterSeconds: 2.5f);
        host.FinishLoading();
        RuntimeApp.Interface.GetModel<PlayerInfoModel>().ChapterId.Value = 1;

        host.Restart();
        host.FinishLoading();
        // Read before the two loading views are opened on top, so it tells where the second run
        // itself ended.
        bool isHome = PanelKit.GetPanel<HomeView>() != null;
        PanelKit.OpenPanel<SceneLoadingView>(UILevel.System, new SceneLoadingViewData { SceneName = AssetPaths.HomeScene });
        Photograph("scene-change", afterSeconds: 0.7f);
        PanelKit.OpenPanel<CommonLoadingView>(UILevel.System, new CommonLoadingViewData { TransitionDuration = 2 });
        Photograph("transition", afterSeconds: 0.7f);

        return new ScenarioResult(isHome && host.Errors.Count == 0, new { Logins = CommonRepo.Instance.TotalLoginTimes, host.Errors });

        void Photograph(string name, float afterSeconds)
        {
            // The game must run on for its screens to move; this time decides which moment of the
            // animation is in the picture.
            host.Run(afterSeconds);
            host.Screenshot(window, Path.Combine(folder, name + ".png"));
        }
    }
}
