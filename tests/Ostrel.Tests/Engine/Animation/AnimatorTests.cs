/*
 * Tests the animator through small controllers built in place on one puppet node. Clip events call
 * the Listener's methods by name, and those write to a list that shows what was raised and in
 * which order. Movement is read from the Arm child. Time passes either through the host's frames
 * or through a direct Advance, which covers a long stretch in one go.
 */
namespace Ostrel.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Node _node = new("Puppet");
    private readonly Node _arm;
    private readonly Listener _listener;

    public AnimatorTests()
    {
        // The arm rests away from zero, so a clip that adds to the rest pose can be told from one
        // that replaces it.
        _arm = new Node("Arm", _node) { LocalPosition = Vector3.UnitY };
        _listener = _node.AddComponent<Listener>();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ATriggerWaitsForItsTransitionAndIsUsedOnce()
    {
        var animator = Animate(Striker());
        animator.SetTrigger("Strike");
        _host.Run(0.5f);
        // Set half a second into a strike that lasts one, this trigger has no transition to take
        // yet. It waits until the animator is back in Idle and then starts the second strike.
        animator.SetTrigger("Strike");

        _host.Run(3);

        Assert.Equal(["Begin", "Land", "Begin", "Land"], _listener.Calls);
        Assert.True(animator.GetState().IsName("Idle"));
        // Normalized time counts on over the loops of a clip instead of wrapping at 1.
        Assert.True(animator.GetState().NormalizedTime > 1);
    }

    /// <summary>
    /// Thirty steps make half a second, half of the one-second strike. Speed multiplies that, so
    /// 0.1 gives 0.05, and the time scale does too unless the animator runs on real time.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, 0.5f)]
    [InlineData(0.1f, 1f, false, 0.05f)]
    [InlineData(1f, 0f, false, 0f)]
    [InlineData(1f, 0f, true, 0.5f)]
    public void ItsClockFollowsSpeedAndTimeScale(float speed, float timeScale, bool realTime, float expected)
    {
        var animator = Animate(Striker());
        (animator.Speed, animator.RealTime, Time.Scale) = (speed, realTime, timeScale);
        animator.Play("Strike");

        _host.Step(30);

        Assert.Equal(expected, animator.GetState().NormalizedTime, 0.001f);
    }

    [Fact]
    public void ALongFrameRaisesEveryEventOfEveryPass()
    {
        // The events are added out of order on purpose. In 2.5 seconds Begin falls at 0, 1 and 2
        // and Land at 0.6 and 1.6, which gives five calls in order of time.
        var clip = new AnimationClip(1, loop: true).Event(0.6f, "Land").Event(0, "Begin");

        Animate(new AnimatorController().State("Loop", clip)).Advance(2.5f);

        Assert.Equal(["Begin", "Land", "Begin", "Land", "Begin"], _listener.Calls);
    }

    [Fact]
    public void AnEventThatDeactivatesTheNodeEndsTheClip()
    {
        // Both events fall within the same Advance, so the animator has to look again after each
        // one whether its node is still active.
        var clip = new AnimationClip(1).Event(0.1f, "Vanish").Event(0.2f, "Land");

        Animate(new AnimatorController().State("Once", clip)).Advance(1);

        Assert.Empty(_listener.Calls);
    }

    [Fact]
    public void ReactivationForgetsTheLastLifeButKeepsWhatWasJustSet()
    {
        // Dead can be entered from any state while IsDead holds, so a flag that outlived the
        // deactivation would show at once.
        var animator = Animate(Striker().State("Dead").FromAny("Dead", When.True("IsDead")));
        animator.SetBool("IsDead", true);
        _host.Step();
        Assert.True(animator.GetState().IsName("Dead"));
        _node.SetActive(false);
        _host.Step();

        // Set while the node is inactive, this trigger must survive the activation, whereas IsDead
        // from before must not.
        animator.SetTrigger("Strike");
        _node.SetActive(true);
        // The animator is back in its first state before any frame has run. The trigger takes
        // effect only with the next step.
        Assert.True(animator.GetState().IsName("Idle"));
        _host.Step();

        Assert.True(animator.GetState().IsName("Strike"));
    }

    [Fact]
    public void CrossFadesBlendAndLayersAddToTheRestPose()
    {
        var animator = Animate(new AnimatorController()
            .State("Rest").State("Reach", new AnimationClip(1).Move("Arm", (0, new Vector3(2, 0, 0))))
            .Layer().State("Lift", new AnimationClip(1).Move("Arm", (0, new Vector3(0, 0, 3)))));

        animator.CrossFade("Reach", 1);
        animator.Advance(0.25f);
        Assert.True(animator.IsInTransition());
        // A quarter of the fade has passed, so Reach gives 0.25 * 2 = 0.5 on x. The second layer
        // takes no part in the fade and adds its whole 3 on z, and the 1 on y is the rest pose.
        Assert.Equal(new Vector3(0.5f, 1, 3), _arm.LocalPosition);

        animator.Rebind();
        Assert.Equal(Vector3.UnitY, _arm.LocalPosition);
    }

    [Fact]
    public void AFinishedClipShowsItsLastPoseAndThenLetsGo()
    {
        Animate(new AnimatorController().State("Grow", new AnimationClip(0.2f).Scale("Arm", (0, 0f), (0.2f, 2f))));
        _host.Run(0.5f);
        Assert.Equal(new Vector3(2), _arm.LocalScale);

        // Once the clip has ended and its last pose has been written, the animator must leave the
        // scale to other code.
        _arm.LocalScale = new Vector3(5);
        _host.Step();

        Assert.Equal(new Vector3(5), _arm.LocalScale);
    }

    /// <summary>
    /// The host is made without TestHost.Drawn, so it draws nothing. Game logic may hang on the
    /// events, so those are still raised while the pose is skipped.
    /// </summary>
    [Fact]
    public void WithoutAWindowACosmeticAnimatorRaisesEventsButMovesNothing()
    {
        var clip = new AnimationClip(1).Move("Arm", (0, Vector3.One)).Event(0.5f, "Land");
        Animate(new AnimatorController().State("Wave", clip)).Cosmetic = true;

        _host.Run(1);

        Assert.Equal(["Land"], _listener.Calls);
        Assert.Equal(Vector3.UnitY, _arm.LocalPosition);
    }

    [Fact]
    public void BehavioursHearOfEntryUpdatesAndExitAlsoWhenDisabled()
    {
        // Guard needs both conditions, so the threat alone leaves the recorder silent.
        var animator = Animate(new AnimatorController().State("Idle").State("Guard", null, new Recorder(_listener.Calls))
            .Transition("Idle", "Guard", When.Above("Threat", 0.5f).And(When.Equal("Stance", 2))));
        animator.SetFloat("Threat", 1);
        _host.Step();
        Assert.Empty(_listener.Calls);

        animator.SetInteger("Stance", 2);
        _host.Step(2);
        // Disabling brings the exit, and the step taken meanwhile adds no third update. Enabling
        // again records nothing until a further step.
        animator.Enabled = false;
        _host.Step();
        animator.Enabled = true;

        Assert.Equal(["enter Guard", "update", "update", "exit Guard"], _listener.Calls);
    }

    /// <summary>
    /// Idle is added first and is therefore the state the animator starts in. Strike raises one
    /// event at its very beginning and one at its very end, and goes back to Idle by itself.
    /// </summary>
    private static AnimatorController Striker() => new AnimatorController()
        .State("Idle", new AnimationClip(0.5f, loop: true))
        .State("Strike", new AnimationClip(1).Event(0, "Begin").Event(1, "Land"))
        .Transition("Idle", "Strike", When.Trigger("Strike"))
        .Transition("Strike", "Idle", When.Finished);

    private Animator Animate(AnimatorController controller) => _node.Add(new Animator { Controller = controller });

    private sealed class Listener : Component
    {
        public List<string> Calls { get; } = [];

        public void Begin() => Calls.Add("Begin");

        public void Land() => Calls.Add("Land");

        /// <summary>
        /// Leaves no entry in the list, so the test that uses it expects an empty one.
        /// </summary>
        public void Vanish() => Node.SetActive(false);
    }

    /// <summary>
    /// Writes to the list it is given, so its entries share one order with the Listener's.
    /// </summary>
    private sealed class Recorder(List<string> calls) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => calls.Add($"enter {state.Name}");

        public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer) => calls.Add("update");

        public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => calls.Add($"exit {state.Name}");
    }
}
