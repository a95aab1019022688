/*
 * Checks how a FeedbackPlayer schedules, restarts and ends its feedbacks, driving time through a
 * TestHost. Call builds feedbacks that append a name to _calls, and Player adds "done" on
 * completion, so one list shows both what ran and whether the pass finished. xUnit makes a new
 * instance for each case, so _calls starts empty.
 */
namespace Ostrel.Tests;

public sealed class FeedbackTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// At scale 0 the scaled player's clock stands still: the 0.3 s wait never ends, "done" is
    /// never added and IsPlaying stays true.
    /// </summary>
    [Theory]
    [InlineData(true, "now late done")]
    [InlineData(false, "now")]
    public void OnlyARealTimePlayerRunsOnWhileTheGameIsPaused(bool realTime, string expected)
    {
        Time.Scale = 0;
        FeedbackPlayer player = Player(Call("now"), Call("late", delay: 0.3f));
        player.RealTime = realTime;

        player.Play();
        _host.Run(1);

        Assert.Equal(expected, string.Join(' ', _calls));
        Assert.Equal(!realTime, player.IsPlaying);
    }

    [Fact]
    public void ReplayingAndDeactivatingLeaveThePoseAsItWasAndCompleteNothing()
    {
        var target = new Node { LocalScale = new Vector3(2) };
        FeedbackPlayer player = Player(ScaleFeedback.Pop(target), TurnFeedback.Wiggle(target, Vector3.Up), Call("late", delay: 0.25f));
        for (int i = 0; i < 3; i++)
        {
            player.Play();
            _host.Run(0.1f);
            // Each replay comes 0.1 s in, before "late" is due at 0.25 s. A pop that took the
            // already enlarged scale as its base would climb past 2.41 on later rounds.
            Assert.InRange(target.LocalScale.X, 2.2f, 2.41f);
        }

        player.Node.SetActive(false);
        _host.Run(1);

        Assert.Equal(new Vector3(2), target.LocalScale);
        Assert.Equal(Quaternion.Identity, target.Rotation);
        Assert.Empty(_calls);
    }

    [Fact]
    public void AFeedbackMayRestartOrDestroyItsOwnPlayer()
    {
        FeedbackPlayer player = null!;
        // In the first pass Again sees one entry and replays, in the second it sees two and
        // destroys the node. "never" is due at the same 0.1 s, so it shows that the abandoned pass
        // stops at once.
        player = Player(Call("begin"), new CallFeedback(Again) { Delay = 0.1f }, Call("never", delay: 0.1f));

        player.Play();
        _host.Run(1);

        Assert.Equal(["begin", "begin"], _calls);
        Assert.Empty(_host.Errors);

        void Again()
        {
            if (_calls.Count == 1)
            {
                player.Play();
            }
            else
            {
                player.Node.DestroyImmediate();
            }
        }
    }

    private CallFeedback Call(string name, float delay = 0) => new(() => _calls.Add(name)) { Delay = delay };

    private FeedbackPlayer Player(params Feedback[] feedbacks)
    {
        FeedbackPlayer player = new Node().Add(new FeedbackPlayer(feedbacks));
        player.Completed += () => _calls.Add("done");
        return player;
    }
}
