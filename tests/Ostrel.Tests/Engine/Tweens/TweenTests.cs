/*
 * Runs position, scale, path and punch tweens on bare nodes, steps the host to a chosen moment and
 * compares the node's state with worked-out values. Callbacks write to a shared event list, which
 * shows which endings were reported and in what order. Moments halfway through matter most, since
 * they tell apart easings and starting points that look the same at the end.
 */
namespace Ostrel.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _events = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void OnlyRealTimeTweensRunWhileTheGameIsPaused()
    {
        var (scaled, real) = (new Node(), new Node());
        scaled.TweenPositionX(8, 1);
        real.TweenPositionX(8, 1).SetRealTime().SetLateUpdate();
        Time.Scale = 0;

        _host.Run(0.5f);

        Assert.Equal(0, scaled.Position.X);
        // Three quarters of the way after half the time: without SetEase a tween starts fast and
        // slows down. A linear one would be at 4.
        Assert.Equal(6, real.Position.X, 0.01f);
    }

    [Theory]
    [InlineData("finish", "complete", 4f)]
    [InlineData("kill", "kill", 2f)]
    [InlineData("kill completing", "complete", 4f)]
    [InlineData("destroy", "kill", 2f)]
    public void ATweenEndsInExactlyOneWay(string ending, string expected, float x)
    {
        var node = new Node();
        node.TweenPosition(new Vector3(4, 0, 0), 1).SetEase(Ease.Linear).OnComplete(Note("complete")).OnKill(Note("kill"));
        _host.Run(0.5f);

        if (ending == "destroy")
        {
            node.DestroyImmediate();
        }
        else if (ending != "finish")
        {
            // Completing jumps to the end value 4 and raises only the complete callback. Otherwise
            // the node stays at 2, where half a second had brought it.
            Tween.KillAll(node, complete: ending != "kill");
        }

        _host.Run(1);
        Assert.Equal([expected], _events);
        Assert.Equal(x, node.Position.X, 0.01f);
        Assert.False(Tween.IsTweening(node));
    }

    [Fact]
    public void TweensDieWithTheirTargetWhileTheGameIsPausedEvenIfAKillCallbackThrows()
    {
        var node = new Node();
        // The exception must end up in the log without keeping the second tween's callback from
        // running.
        node.TweenPositionX(8, 1).OnKill(() => throw new InvalidOperationException("boom"));
        node.TweenScale(2, 1).OnKill(Note("kill"));
        Time.Scale = 0;

        node.DestroyImmediate();
        _host.Step();

        Assert.Equal(["kill"], _events);
        Assert.Contains("boom", Assert.Single(_host.Errors));
    }

    [Fact]
    public void SequenceStepsStartFromWhereTheLastLeftOffAndACallbackCanStopTheRest()
    {
        var node = new Node();
        var sequence = Tween.Sequence();
        // The first move and the joined scaling start together, and the callback comes at 1 s.
        // After the pause the second move runs from 1.5 s to 2.5 s, where the sequence kills
        // itself before its last callback.
        sequence.Append(node.TweenPositionX(2, 1)).Join(node.TweenScale(3, 0.5f)).AppendCallback(() => _events.Add($"{node.Position.X}"))
            .AppendInterval(0.5f).Append(node.TweenPositionX(6, 1).SetEase(Ease.Linear))
            .AppendCallback(() => sequence.Kill()).AppendCallback(Note("too late")).OnComplete(Note("complete"));

        _host.Run(2);
        // Halfway from 2 to 6. Had the second move started from 0, where the node stood when it
        // was built, this would be 3.
        Assert.Equal(4, node.Position.X, 0.01f);
        Assert.Equal(new Vector3(3), node.LocalScale);

        _host.Run(2);
        Assert.Equal(["2"], _events);
    }

    [Fact]
    public void APathIsTravelledEvenlyAndAPunchComesBackToRest()
    {
        var node = new Node();
        node.TweenPath([Vector3.Zero, new(1, 0, 0), new(4, 0, 0), new(10, 0, 0)], 1).SetEase(Ease.Linear);
        node.PunchScale(new Vector3(0.2f), 1);

        _host.Run(0.25f);
        // The legs are 1, 3 and 6 long, so a quarter of the time covers 2.5 of 10. Equal time for
        // each leg would give only 0.75.
        Assert.Equal(2.5f, node.Position.X, 0.05f);
        Assert.Equal(1.2f, node.LocalScale.X, 0.01f);

        _host.Run(1);
        Assert.Equal((new Vector3(10, 0, 0), Vector3.One), (node.Position, node.LocalScale));
    }

    private Action Note(string text) => () => _events.Add(text);
}
