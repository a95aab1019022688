namespace Ostrel.Engine;

/// <summary>Plays a set of feedbacks together: pops, shakes, sounds, sparks. It costs nothing while it is not playing.</summary>
public sealed class FeedbackPlayer(params Feedback[] feedbacks) : Component
{
    public bool RealTime;
    public bool PlayOnEnable;
    public bool Loop;

    private float _elapsed;
    private int _run;

    public FeedbackPlayer()
        : this([])
    {
    }

    /// <summary>Raised when the last feedback has ended, unless the player was stopped or loops.</summary>
    public event Action? Completed;

    public List<Feedback> Feedbacks { get; } = [.. feedbacks];

    public bool IsPlaying { get; private set; }

    /// <summary>The world position that the present play was given.</summary>
    public Vector3 Position { get; private set; }

    public float Intensity { get; private set; } = 1;

    internal bool IsListed { get; set; }

    public T? GetFeedback<T>()
        where T : Feedback => Feedbacks.OfType<T>().FirstOrDefault();

    public void Play() => Play(Node.Position);

    /// <summary>Plays from the beginning, ending a play that is under way. An inactive player does nothing.</summary>
    public void Play(Vector3 position, float intensity = 1)
    {
        // The node's state, not the component's: a panel may play this from its own waking, before the player has had its turn.
        if (!Enabled || !Node.ActiveInHierarchy)
        {
            return;
        }

        Stop();
        Position = position;
        Intensity = intensity;
        IsPlaying = true;
        _elapsed = 0;
        foreach (Feedback feedback in Feedbacks)
        {
            feedback.Player = this;
            feedback.Stage = FeedbackStage.Waiting;
        }

        App.Local<FeedbackSystem>().Add(this);
        RunFeedbacks();
    }

    /// <summary>Ends the running feedbacks, which puts back what they moved, and skips those still waiting.</summary>
    public void Stop()
    {
        _run++;
        IsPlaying = false;
        foreach (Feedback feedback in Feedbacks)
        {
            Finish(feedback);
        }
    }

    internal void Tick()
    {
        _elapsed += RealTime ? Time.UnscaledDelta : Time.Delta;
        if (!RunFeedbacks())
        {
            return;
        }

        IsPlaying = false;
        if (Loop)
        {
            Play(Position, Intensity);
        }
        else
        {
            Completed?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private static void Finish(Feedback feedback)
    {
        bool wasRunning = feedback.Stage == FeedbackStage.Running;
        feedback.Stage = FeedbackStage.Done;
        if (wasRunning)
        {
            feedback.End();
        }
    }

    /// <summary>True when all have ended. A feedback may stop or restart the player, which ends this pass.</summary>
    private bool RunFeedbacks()
    {
        int run = _run;
        bool allDone = true;
        for (int i = 0; i < Feedbacks.Count && run == _run; i++)
        {
            Feedback feedback = Feedbacks[i];
            if (feedback.Stage == FeedbackStage.Waiting && _elapsed >= feedback.Delay)
            {
                feedback.Stage = FeedbackStage.Running;
                feedback.Begin();
            }

            if (feedback.Stage == FeedbackStage.Running && run == _run)
            {
                float progress = feedback.Duration > 0 ? Maths.Clamp01((_elapsed - feedback.Delay) / feedback.Duration) : 1;
                feedback.Apply(progress);
                if (progress >= 1 && run == _run)
                {
                    Finish(feedback);
                }
            }

            allDone &= feedback.Stage == FeedbackStage.Done;
        }

        return allDone && run == _run;
    }
}
