/*
 * Exercises triggers, message routes, effects, delays, timers and scaling through the callbacks
 * they raise. Callbacks mostly append a line to one shared log, which a test compares with the
 * expected lines after calling a component or advancing the host. Expect empties that log before
 * its action, so each step is judged alone, while component state carries over from one step to
 * the next. The order of steps within a test therefore matters.
 */
namespace Ostrel.Tests;

/// <summary>Triggers, messages, effects and timers: what a level wires together.</summary>
public class WiringTests : FiringRange
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the log starts empty without any
    /// cleanup.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void ATriggerFollowsOneWantedThingAtATime()
    {
        Trigger();
        var (stranger, first, second) = (Visitor("Stranger", "Enemy"), Visitor("First"), Visitor("Second"));
        Host.Run(0.1f);
        // Second was inside but not followed, so its leaving is not logged; the stranger's tag
        // keeps it out altogether.
        stranger.Position = second.Position = new Vector3(9, 0, 0);
        Host.Run(0.1f);
        // Deactivating the followed visitor counts as an exit and frees the trigger to take Second
        // when it returns.
        first.SetActive(false);
        Host.Run(0.1f);
        second.Position = Vector3.Zero;
        Host.Run(0.1f);
        // Destroying the followed visitor logs no exit, yet the trigger still moves on to First.
        second.DestroyImmediate();
        first.SetActive(true);
        Host.Run(0.1f);
        first.Position = new Vector3(9, 0, 0);
        Host.Run(0.1f);

        // Stay lines repeat for as long as a visitor remains, so runs of equal lines are collapsed
        // to make the result independent of the frame count.
        Assert.Equal(
            ["+First", "First", "-First", "+Second", "Second", "+First", "First", "-First"],
            _heard.Where((line, i) => i == 0 || line != _heard[i - 1]));
    }

    [Fact]
    public void ADestroyedTriggerAndADestroyedReceiverHearNothingMore()
    {
        var trigger = Trigger();
        var receiver = Receiver("Radio", global: true);
        Visitor("Visitor");
        Host.Run(0.1f);
        // Disabling does not cut a receiver off from global messages; only destroying it does. The
        // null text is logged as nothing after the colon.
        receiver.Enabled = false;
        kvexMessageReceiver.SendGlobal("Open", null);
        Assert.Equal(["Visitor", "Radio:"], _heard[^2..]);

        trigger.DestroyImmediate();
        receiver.DestroyImmediate();
        _heard.Clear();
        kvexMessageReceiver.SendGlobal("Open", "again");
        Host.Run(0.1f);
        Assert.Empty(_heard);
        Assert.Equal(0, Tickwell.CoroutineCount);
    }

    [Fact]
    public void MessagesTakeEachRouteToTheirListeners()
    {
        // The three receivers differ in route: Door is a default receiver, Parent sits above the
        // sender, and Off is disabled later to show that default sending skips it, as it skips the
        // null entry.
        var (door, parent, off) = (Receiver("Door"), Receiver("Parent"), Receiver("Off"));
        Receiver("Radio", global: true);
        var sender = new Node("Sender", parent.Node).Add(new kvexMessageSender
        {
            messages =
            [
                new() { name = "Open", message = "a", defaultReceivers = [null, off, door] },
                new() { name = "Open", message = "b", sendByTrigger = true },
                new() { name = "open", message = "c" },
            ],
            globalMessages = [new() { name = "Open", message = "g" }],
        });
        Host.Step();
        off.Enabled = false;

        Expect(sender.SendAllToDefaultReceiver, "Door:a");
        // Indexes outside the three messages, here 3 and -1, send nothing and do not throw.
        Expect(() => sender.SendToDefaultReceiver(3));
        Expect(() => sender.SendToParentReceiver(-1));
        // A name sends every message bearing it, and case counts: a and b go out, but c, named
        // "open", does not.
        Expect(() => sender.SendToParentReceiver("Open"), "Parent:a", "Parent:b");
        Expect(() => sender.Send(door.Node, 1), "Door:b");
        // The sender's own node has no receiver, and Send does not climb to the parent that has
        // one.
        Expect(() => sender.Send(sender.Node, "Open"));
        // Only b is marked sendByTrigger, so a trigger contact sends that one alone.
        Expect(() => sender.OnTrigger(door.Node.AddComponent<BoxCollider>()), "Door:b");
        Expect(() => sender.SendGlobal("Open"), "Radio:g");

        door.AddListener("open", _heard.Add);
        Expect(() => sender.SendAll(door.Node), "Door:a", "Door:b", "c");
        // Delegates made from the same method on the same list compare equal, so this removes the
        // listener added above although it is a new delegate object.
        door.RemoveListener("open", _heard.Add);
        Expect(() => sender.Send(door.Node, 2));
    }

    /// <summary>
    /// The target itself carries no receiver, so InTarget reaches nobody, while the other two
    /// methods find the node above or below it.
    /// </summary>
    [Theory]
    [InlineData(kvexEffectSender.kvexEffectStruct.GetReceiverMethod.InTarget, null)]
    [InlineData(kvexEffectSender.kvexEffectStruct.GetReceiverMethod.InParent, "Parent")]
    [InlineData(kvexEffectSender.kvexEffectStruct.GetReceiverMethod.InChildren, "Child")]
    public void AnEffectReachesTheReceiverThatItsMethodFinds(kvexEffectSender.kvexEffectStruct.GetReceiverMethod method, string? reached)
    {
        var target = new Node("Target", new Node("Parent"));
        foreach (var node in new[] { target.Parent!, new Node("Child", target) })
        {
            node.Add(new kvexEffectReceiver
            {
                onReceiveEffect = _ => _heard.Add(node.Name),
                effectsByName =
                [
                    new() { effectName = "Bang", onReceiveEffect = _ => _heard.Add("wrong") },
                    new() { effectName = "Flash", onReceiveEffect = effect => _heard.Add($"{effect.Sender} {effect.EffectPosition.X}") },
                ],
            });
        }

        new Node("Grenade") { Position = Vector3.Right }
            .Add(new kvexEffectSender { effects = [new() { effectName = "Flash", getReceiverMethod = method }] })
            .Send(target);

        Assert.Equal(reached == null ? [] : [reached, "Grenade 1"], _heard);
    }

    /// <summary>
    /// With the effect at 10, a wall at 9.5 is close enough to be tolerated, but one at 8 hides it.
    /// At -10 the effect lies behind the camera, so it is unseen with no wall in between.
    /// </summary>
    [Theory]
    [InlineData(10, 20, "seen")]
    [InlineData(10, 9.5f, "seen")]
    [InlineData(10, 8, "unseen")]
    [InlineData(-10, 20, "unseen")]
    public void AnEffectIsSeenWhenInViewAndNotBehindADistantObstacle(float effectZ, float wallZ, string verdict)
    {
        new Node("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        new Node("Wall") { Position = new Vector3(0, 0, wallZ) }.Add(new BoxCollider { Size = new Vector3(9, 9, 0.1f) });
        // The obstacle mask includes the eye's own capsule, which must not block its view.
        var eye = new Node("Eye").With(new CapsuleCollider { Height = 4 }).Add(new kvexCheckEffectVisibility
        {
            layerObstacle = LayerMask.Everything,
            OnVisible = _ => _heard.Add("seen"),
            OnNotVisible = _ => _heard.Add("unseen"),
        });
        Host.Step();

        eye.CheckEffectIsVisible(new kvexEffectSender.kvexEffectStruct { EffectPosition = new Vector3(0, 0, effectZ) });

        Assert.Equal([verdict], _heard);
    }

    [Fact]
    public void DelayedEventsComeOncePerStartEvenAfterTheirComponentIsGone()
    {
        var delayed = new Node("Delayed").Add(new kvexEventWithDelay
        {
            triggerOnEnable = true,
            triggerOnStart = true,
            events = [new() { delay = 0.5f, onDoEvent = Note("a") }, new() { name = "B", delay = 0.2f, onDoEvent = Note("b") }],
        });
        Host.Step();
        // The named event is heard once, from this call, even though both automatic flags are set
        // and DoEvents runs later. Index 2 is past the end and starts nothing.
        delayed.DoEvent("B");
        delayed.DoEvent(2);
        delayed.Enabled = false;
        delayed.DoEvents();
        // Delays already running outlive both the disabling and the destroyed node, so the lines
        // are still expected afterwards.
        delayed.Node.Destroy();

        Expect(() => Host.Run(0.3f), "b");
        Expect(() => Host.Run(1), "a", "a");
    }

    [Fact]
    public void ATimerRestartsStopsAndEndsOnItsExactTarget()
    {
        Host.FrameSeconds = 0.25f;
        Host.Step();
        var timer = new Node("Timer").Add(new kvexTimerCounter
        {
            targetTime = 0.6f,
            onStart = Note("start"),
            onPause = Note("pause"),
            onStop = Note("stop"),
            onFinish = Note("finish"),
            onTimerUpdated = value => _heard.Add($"{value}"),
        });

        // StartTimer counts a first frame of 0.25 before it returns, with no further host step.
        Expect(timer.StartTimer, "0", "start", "0.25");
        // Stopping passes through pause first, then reports the reset to 0.
        Expect(timer.StopTimer, "pause", "stop", "0");
        Expect(() => Host.Step(5));

        timer.StartTimer();
        timer.StartTimer();
        timer.DestroyImmediate();
        // The second start replaced the first, so a single count continues even after destruction.
        // It overshoots to 0.75, then reports the exact target 0.6 before finishing.
        Expect(() => Host.Step(5), "0.5", "0.75", "0.6", "finish");

        (timer.targetTime, timer.normalizeResult) = (0, true);
        // A zero target finishes within the call, and the normalized result is 1 rather than a
        // division by zero.
        Expect(timer.StartTimer, "0", "start", "1", "finish");
    }

    [Fact]
    public void ASwitchCanDrawARandomNumberThatScalesANode()
    {
        var scale = new Node("Rock") { LocalScale = new Vector3(2) }.AddComponent<kvexScaleControl>();
        var dice = scale.Node.Add(new kvexRandomFloat { min = 2, max = 3, onSet = value => scale.scaleX = value });
        var power = scale.Node.Add(new kvexEnableDisableEvent { onEnable = dice.Set, onDisable = () => scale.scaleY = 3 });
        // Adding the switch enables it and rolls at once; the factor multiplies the starting scale
        // of 2, giving 4 up to just under 6.
        Assert.InRange(scale.Node.LocalScale.X, 4, 5.999f);

        // Without randomness the value is 3, the max. It applies to the starting scale, not the
        // rolled one, so X becomes 2 * 3 = 6; disabling gives Y the same, and Z stays 2.
        dice.randomValue = false;
        power.Enabled = false;
        power.Enabled = true;
        Assert.Equal(new Vector3(6, 6, 2), scale.Node.LocalScale);
    }

    /// <summary>
    /// The default tag is the one an unconfigured trigger accepts.
    /// </summary>
    private static Node Visitor(string name, string tag = "Player") => new Node(name) { Tag = tag }.With(new SphereCollider());

    private Action Note(string line) => () => _heard.Add(line);

    private void Expect(Action action, params string[] lines)
    {
        _heard.Clear();
        action();
        Assert.Equal(lines, _heard);
    }

    /// <summary>
    /// Enter and exit lines carry a sign and stay lines are bare, so the log shows which callback
    /// spoke.
    /// </summary>
    private kvexSimpleTrigger Trigger() => new Node("Trigger").Add(new kvexSimpleTrigger
    {
        onTriggerEnter = other => _heard.Add($"+{other.Name}"),
        onTriggerStay = other => _heard.Add(other.Name),
        onTriggerExit = other => _heard.Add($"-{other.Name}"),
    });

    private kvexMessageReceiver Receiver(string name, bool global = false) => new Node(name).Add(new kvexMessageReceiver
    {
        messagesListeners = [new() { Name = "Open", receiveFromGlobal = global, onReceiveMessage = text => _heard.Add($"{name}:{text}") }],
    });
}
