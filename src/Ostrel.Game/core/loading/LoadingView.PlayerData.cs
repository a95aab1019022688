/*
 * Runs the start-up as a routine that moves the bar in stages and, between them, loads the tables,
 * opens the database, sets up a new user, logs in and starts the home scene. Failing tables or a
 * failing database set HasFailed and end the routine before FinishWork, so the panel does not
 * complete. Failures of set-up or login are only logged, and loading goes on. InitializePlayerData
 * does the database and user steps alone, as a task that leaves the bar untouched.
 */
namespace Ostrel.Core;

public sealed partial class LoadingView
{
    private const float StepSeconds = 1.5f;
    private const float DatabaseLimitSeconds = 50;

    /// <summary>Whether start-up has stopped for good; the panel then stays, and says why.</summary>
    public bool HasFailed { get; private set; }

    public void StartPlayerDataLoading() => Run(LoadPlayerData());

    /// <summary>Opens the database on this thread, then logs the user in or, on a first run, sets the user up.</summary>
    public async Task InitializePlayerData()
    {
        UserDataManager.EnsureOpen();
        await Wait.RealSecondsAsync(1);
        if (UserDataManager.DefaultUser.Initialized)
        {
            LogIn();
        }
        else
        {
            SetUpUser();
        }

        await Wait.RealSecondsAsync(0.5f);
    }

    private static void SetUpUser() => UserServiceImpl.Default.Initialize(UserDataManager.DefaultUser);

    private static void LogIn() => UserServiceImpl.Default.login(UserDataManager.DefaultUser);

    /// <summary>
    /// Logs a failure and swallows it, so the calling routine carries on with its next step.
    /// </summary>
    private static void Attempt(Action work, string failure)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Log.Error(failure + exception.Message);
        }
    }

    /// <summary>Does a step of the start-up, and stops the start-up when it fails: malformed tables, or anything unforeseen.</summary>
    private bool TryStartUpStep(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (TableException exception)
        {
            Log.Error("The configuration tables could not be loaded: " + exception.Message);
            ShowFailure("The game's own data is damaged. Please install the game again.");
            return false;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            ShowFailure("Something went wrong while starting. Please start the game again.");
            return false;
        }
    }

    private IEnumerator LoadPlayerData()
    {
        SafeSetProgress(0);
        yield return FillTo(30, StepSeconds);
        if (!TryStartUpStep(OstrelSheets.Preload))
        {
            yield break;
        }

        ShowTip(1);
        yield return OpenDatabase();
        // A nested routine returns no result, so HasFailed is how OpenDatabase reports that it
        // failed.
        if (HasFailed)
        {
            yield break;
        }

        SafeSetProgress(50);
        yield return FillTo(70, StepSeconds);
        if (!UserDataManager.DefaultUser.Initialized)
        {
            Attempt(SetUpUser, "初始化用户数据失败: ");
        }

        ShowTip(2);
        yield return FillTo(90, StepSeconds);
        // Asked again because the set-up above may have changed the answer; a user who is still
        // not initialized is not logged in.
        if (UserDataManager.DefaultUser.Initialized)
        {
            Attempt(LogIn, "用户登录失败: ");
        }

        // Only starts the load: the scene goes on loading while the bar fills its last part, and a
        // failure there is logged without stopping this routine.
        BeginSceneLoad(AssetPaths.HomeScene);
        yield return FillTo(100, seconds: 1);
        // Comes before FinishWork, so the next screen has been opened before this panel can
        // complete and begin to close itself.
        OpenFirstScreen();
        FinishWork();
    }

    private IEnumerator OpenDatabase()
    {
        // Runs on a worker so that frames go on being drawn while the database opens.
        Task opening = App.RunInBackground(UserDataManager.EnsureOpen);
        float start = currentValue;
        float timer = 0;

        // Always a frame at least, so that how fast the worker is does not show in a run's frame count.
        do
        {
            timer += Time.Delta;
            // Nears 50 over two seconds and then waits there: starting from 30, the bar stands at
            // 40 after one second.
            SafeSetProgress(start + (50 - start) * Maths.Clamp01(timer / 2));
            yield return null;
        }
        while (!opening.IsCompleted && timer < DatabaseLimitSeconds);

        // True for a failed task and for one still running at the time limit. The latter has no
        // exception, so the message names the limit instead; the work itself is not cancelled.
        if (!opening.IsCompletedSuccessfully)
        {
            string cause = opening.Exception?.GetBaseException().Message ?? $"no answer within {DatabaseLimitSeconds} seconds";
            Log.Error("The user database could not be opened: " + cause);
            ShowFailure("Your saved game could not be opened. Check that its folder can be written to, then start the game again.");
        }
    }

    private void OpenFirstScreen()
    {
        // A chapter id of zero or less marks a player who has not begun the story, and who gets
        // the video instead of the home screen.
        if (this.GetModel<PlayerInfoModel>().ChapterId.Value <= 0)
        {
            PanelKit.OpenPanel<VideoView>(UILevel.Window);
        }
        else
        {
            PanelKit.OpenPanel(nameof(HomeView), UILevel.Window);
        }
    }

    private void ShowFailure(string explanation)
    {
        // Stops nothing by itself: whoever calls this must also leave its routine.
        HasFailed = true;
        LoadText?.Text = "<color=#FF6B5E>Loading failed</color>";
        Tips?.Text = explanation;
    }
}
