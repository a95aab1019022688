namespace Ostrel.Engine;

/// <summary>One part of what a <see cref="FeedbackPlayer"/> plays: it begins after its delay and runs for its duration.</summary>
public abstract class Feedback
{
    public float Delay;
    public float Duration;

    /// <summary>The player it belongs to, which also has the position and intensity of the present play.</summary>
    protected internal FeedbackPlayer Player { get; internal set; } = null!;

    internal FeedbackStage Stage { get; set; }

    protected internal virtual void Begin()
    {
    }

    /// <summary>Called every frame while it runs, with its progress from 0 to exactly 1.</summary>
    protected internal virtual void Apply(float progress)
    {
    }

    /// <summary>Called once for every <see cref="Begin"/>: when it has run its course or the player is stopped.</summary>
    protected internal virtual void End()
    {
    }
}

internal enum FeedbackStage { Waiting, Running, Done }
