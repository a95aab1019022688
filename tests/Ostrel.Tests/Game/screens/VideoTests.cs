/*
 * Drives the story video screen through a test host and checks how it plays, fails, is skipped and
 * gives way to the next screen. The constructor brings the game to its loading screen and only
 * then attaches two recorders, for state changes and for errors. Tests advance the host by
 * seconds, steps or a condition, then compare the recorded lists, the event names read back from
 * the report file and the state the player is left in. Disposing the host ends each test.
 */
using System.Text.RegularExpressions;
using static Ostrel.Screens.EVideoPlayState;

namespace Ostrel.Tests;

public sealed class VideoTests : IDisposable
{
    private readonly TestHost _host = TestHost.Game();
    private readonly List<EVideoPlayState> _states = [];
    private readonly List<EVideoErrorType> _failures = [];

    public VideoTests()
    {
        // The recorders are attached after this run, so they miss earlier changes. The full
        // playback test relies on Loading being the first state they see.
        _host.RunToLoadingScreen();
        Helper.OnStateChanged += _states.Add;
        Helper.OnVideoError += (type, _) => _failures.Add(type);
    }

    private static VideoPlayerHelper Helper => VideoPlayerHelper.Instance;

    private static VideoPlayer Player => Helper.GetComponent<VideoPlayer>()!;

    private static VideoView? View => PanelKit.GetPanel<VideoView>();

    private static BindableProperty<long> Energy => RuntimeApp.Interface.GetModel<CurrencyModel>().Energy;

    /// <summary>
    /// Reads the whole report file again on each access and keeps the names in the order written.
    /// The captured group leaves out the prefix, so ad_skip_video becomes skip_video, while
    /// ad_loading does not match at all.
    /// </summary>
    private string[] Reported =>
    [
        .. Regex.Matches(File.ReadAllText(Path.Combine(_host.DataPath, ReportFile.FileName)), "ad_([a-z]+_video|start_battle)")
            .Select(match => match.Groups[1].Value),
    ];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheStoryPlaysToItsEndAndLeadsIntoTheFirstBattle()
    {
        _host.FinishLoading();
        Assert.Same(View!.renderTexture, Player.TargetTexture);
        Assert.Same(View.renderTexture, View.displayImage!.Texture);
        _host.Run(2);
        Assert.Contains(View.GetComponentsInChildren<Label>(), label => label.Text == Player.Subtitle!.Text);

        _host.RunUntil(() => PanelKit.GetPanel<BattlePlotView>() != null, limitSeconds: 40);

        // A prepared clip rests in Paused before it goes on to Playing, and Completed is followed
        // by Idle once the screen lets go of it.
        Assert.Equal([Loading, Preparing, Paused, Playing, Completed, Idle], _states);
        Assert.Equal(["start_video", "end_video", "start_battle"], Reported);
        AssertEnded();
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void TheScreenShowsADifferentPictureInEverySecondOfTheStory()
    {
        _host.FinishLoading();
        HashSet<int> pictures = [];
        // One picture is taken per second until the view closes, so the final count also bounds
        // the length of the story.
        for (; View != null; _host.Run(1))
        {
            var surface = new SpriteDigest();
            CanvasPainter.Paint(surface);
            // Add returns false for a hash seen in any earlier second, not just the one before.
            Assert.True(pictures.Add(surface.Hash.ToHashCode()), $"The picture repeats at {Player.PlaybackTime} s");
        }

        Assert.InRange(pictures.Count, 18, 25);
    }

    [Theory]
    [InlineData(Idle)]
    [InlineData(Loading)]
    [InlineData(Preparing)]
    [InlineData(Playing)]
    public void ASkipAtAnyMomentStartsOneBattleAndNoPlayback(EVideoPlayState moment)
    {
        // Idle is also the state when no video screen is open, so the view has to exist as well.
        _host.RunUntil(() => View != null && Helper.GetCurrentState() == moment);
        Button skip = View!.SkipButton;
        // Drops the states that led up to this moment; after the skip, only Idle may be recorded.
        _states.Clear();

        skip.OnPointerClick(new PointerEvent());
        // The button must be off before the host advances, so a second click cannot start a second
        // battle.
        Assert.False(skip.Interactable);
        _host.Run(1);

        Assert.All(_states, state => Assert.Equal(Idle, state));
        // At Playing the list already begins with start_video, which is skipped here; at the
        // earlier moments nothing precedes skip_video.
        Assert.Equal(["skip_video", "end_video", "start_battle"], Reported.Skip(moment == Playing ? 1 : 0));
        AssertEnded();
        Assert.Empty(_host.Errors);

        // No wish to play is left behind for the next clip either.
        Helper.LoadVideoFromPackage(VideoView.StoryAddress).Forget();
        _host.Step(5);
        // Paused is where a prepared clip waits; a leftover request would have moved it on to
        // Playing.
        Assert.Equal(Paused, Helper.GetCurrentState());
    }

    [Fact]
    public void APlayerWithoutEnergyIsTakenHome()
    {
        _host.FinishLoading();
        // The highest amount that still does not pay for a battle.
        Energy.Value = EnergyRules.BattleCost - 1;

        _host.Click(View!.SkipButton);
        _host.Step(2);

        Assert.NotNull(PanelKit.GetPanel<HomeView>());
        AssertEnded();
        Assert.Empty(_host.Errors);
    }

    [Theory]
    [InlineData(EVideoErrorType.LoadFailed)]
    [InlineData(EVideoErrorType.PlayError)]
    [InlineData(EVideoErrorType.PlayTimeout)]
    [InlineData(EVideoErrorType.BlackScreen)]
    public void EveryFailureEndsInTheFirstBattle(EVideoErrorType failure)
    {
        // Each failure is provoked by its own setup: no catalog entry for LoadFailed, a clip of
        // length 0 for PlayError, a 200 second clip for PlayTimeout, and the same long clip at
        // speed 0 for BlackScreen.
        _host.Catalog.Remove(VideoView.StoryAddress);
        if (failure != EVideoErrorType.LoadFailed)
        {
            float length = failure == EVideoErrorType.PlayError ? 0 : 200;
            _host.Catalog.Add(VideoView.StoryAddress, () => new VideoClip(length, Vector2.One, (_, _) => { }));
        }

        Player.PlaybackSpeed = failure == EVideoErrorType.BlackScreen ? 0 : 1;
        // The 200 second clip outlasts this limit, so the wait can only succeed through a reported
        // error, not through the clip's end.
        _host.RunUntil(() => _failures.Count > 0, limitSeconds: 120);
        _host.Run(1);

        Assert.Equal([failure], _failures);
        // Filtering out start_video lets the check hold whether or not playback had begun when the
        // failure came.
        Assert.Equal(["end_video", "start_battle"], Reported.Where(name => name != "start_video"));
        Assert.DoesNotContain(_host.Errors, line => line.Contains("Exception"));
        AssertEnded();
    }

    [Fact]
    public void AClipThatIsNeverPreparedTimesOutTenSecondsAfterItsLoadBegan()
    {
        _host.RunUntil(() => Helper.GetCurrentState() == Loading);
        // Taken at Loading rather than Preparing, so the ten seconds measured below include the
        // load itself.
        float began = Time.Now;
        _host.RunUntil(() => Helper.GetCurrentState() == Preparing);
        // Stopping the player behind the helper's back keeps the clip from ever becoming prepared.
        Player.Stop();

        _host.RunUntil(() => _failures.Count > 0);

        Assert.Equal([EVideoErrorType.PrepareTimeout], _failures);
        Assert.Equal(10, Time.Now - began, tolerance: 0.05);
    }

    [Fact]
    public void APausedClipStandsStillAndALoopNeverCompletes()
    {
        _host.FinishLoading();
        Helper.SetLoop(true);
        Helper.Pause();
        float pausedAt = Player.PlaybackTime;
        _host.Run(4);
        Assert.Equal(pausedAt, Player.PlaybackTime);

        Helper.Resume();
        // One full length brings a looping clip back to where it stood, and the extra second moves
        // it on. Paused at 0.5 s, it ends near 1.5 s.
        _host.Run(Player.Clip!.Length + 1);

        Assert.Equal(Playing, Helper.GetCurrentState());
        Assert.Equal(pausedAt + 1, Player.PlaybackTime, tolerance: 0.05);
    }

    private static void AssertEnded()
    {
        Assert.Null(View);
        Assert.Equal(Idle, Helper.GetCurrentState());
        Assert.Null(Player.TargetTexture);
        Assert.Null(Player.Clip);
    }

    /// <summary>
    /// Digests only sprites and their quads. Glyphs are ignored, so a change of subtitle alone does
    /// not count as a new picture.
    /// </summary>
    private sealed class SpriteDigest : IPaintSurface
    {
        /// <summary>
        /// HashCode is a mutable struct, so this stays a field: Add called through a property would
        /// change a copy. Its values are comparable only within one process, which is enough here.
        /// </summary>
        public HashCode Hash;

        public void DrawSprite(Sprite? sprite, float density, in Quad quad, in Ink ink) => Hash.Add((sprite, quad));

        public void Clip(Rect pixels) { }

        public void DrawPattern(Sprite sprite, in Quad quad, in Ink ink) { }

        public void DrawTexture(RenderTexture texture, in Quad quad, in Ink ink) { }

        public void DrawGlyph(int codePoint, int pixelSize, float outline, in Matrix3x2 toScreen, in Ink ink) { }
    }
}
