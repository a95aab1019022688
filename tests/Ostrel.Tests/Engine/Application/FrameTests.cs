/*
 * Checks the order in which the host boots and runs a frame, and that random draws can be
 * repeated. The first two tests let each hook or callback write a word to the shared call list and
 * compare the whole sequence. The last compares number sequences drawn on separate hosts.
 */
namespace Ostrel.Tests;

public sealed class FrameTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void BootHooksRunPhaseByPhaseWhateverOneOfThemThrows()
    {
        using var host = new TestHost(options =>
        {
            // Registered ahead of the noting hook of the same phase, so that hook and the later
            // phases have to run in spite of the exception.
            options.OnBoot(BootPhase.AssembliesLoaded, () => throw new InvalidOperationException("boom"));
            // Registered in reverse, so the expected order can come only from the phases.
            foreach (var phase in Enum.GetValues<BootPhase>().Reverse())
            {
                options.OnBoot(phase, Note(phase.ToString()));
            }
        });

        Assert.Equal(["Registration", "AssembliesLoaded", "BeforeSplash", "BeforeFirstScene", "AfterFirstScene"], _calls);
        Assert.Contains("boom", Assert.Single(host.Errors));
    }

    /// <summary>
    /// With a time scale of 0 the fixed step, the trigger, the tween and the clip event drop out,
    /// and the rest keep their order.
    /// </summary>
    [Theory]
    [InlineData(1f, "load fixed trigger update routine tween animation late end destroyed")]
    [InlineData(0f, "load update routine late end destroyed")]
    public void AFrameRunsInItsOrderAndAPauseHoldsOnlyPhysicsAndScaledTime(float timeScale, string expected)
    {
        // One frame of 0.02 seconds takes in a fixed step and passes the clip's event at 0.01.
        using var host = new TestHost { FrameSeconds = 0.02f };
        var clip = new AnimationClip(1).Event(0.01f, nameof(Witness.OnClipEvent));
        var witness = new Node()
            .With(new SphereCollider { IsTrigger = true }, new Animator { Controller = new AnimatorController().State("Only", clip) })
            .Add(new Witness(_calls));
        // Stands in the same place as the witness's trigger collider, so the two overlap from the
        // start.
        new Node().AddComponent<SphereCollider>();
        witness.StartRoutine(Waiting());
        Tween.Number(0, 1, 1, _ => _calls.Add("tween"));
        new AsyncOperation(() => null).Completed += Note("load");
        witness.WhenDestroyed(Note("destroyed"));
        // Destroyed before the frame begins, the witness still gets the whole frame. Destruction
        // comes last, after the routines waiting for the end of the frame.
        witness.Destroy();
        Time.Scale = timeScale;

        host.Step();

        Assert.Equal(expected, string.Join(' ', _calls));

        IEnumerator Waiting()
        {
            yield return null;
            _calls.Add("routine");
            yield return Wait.EndOfFrame;
            _calls.Add("end");
        }
    }

    [Fact]
    public void RandomIntegersExcludeTheTopAndCosmeticsLeaveTheGamesStreamAlone()
    {
        var undisturbed = Draw(betweenDraws: () => { });

        // The upper bound 2 is left out, and 200 draws are plenty for each of the three values to
        // turn up.
        Assert.Equal([-1, 0, 1], undisturbed.Distinct().Order());
        Assert.Equal(undisturbed, Draw(betweenDraws: () => Rng.Cosmetic.Range(0, 9)));

        static List<int> Draw(Action betweenDraws)
        {
            // A new host starts the game's stream afresh, which is what makes two runs comparable.
            using var host = new TestHost();
            var draws = new List<int>();
            while (draws.Count < 200)
            {
                draws.Add(Rng.Game.Range(-1, 2));
                betweenDraws();
            }

            return draws;
        }
    }

    /// <summary>
    /// Returns an action that writes the word later, when the host calls it.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(call);

    private sealed class Witness(List<string> calls) : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider other) => calls.Add("trigger");

        public void OnClipEvent() => calls.Add("animation");

        protected override void FixedUpdate() => calls.Add("fixed");

        protected override void Update() => calls.Add("update");

        protected override void LateUpdate() => calls.Add("late");
    }
}
