namespace Ostrel.Engine;

/// <summary>Hands the progress, through a curve if there is one, to a setter: a fade or a fill. It ends on its last value.</summary>
public sealed class ValueFeedback(Action<float> set, Curve? curve = null) : Feedback
{
    protected internal override void Apply(float progress) => set(curve?.Evaluate(progress) ?? progress);

    protected internal override void End() => Apply(1);
}

/// <summary>Calls a method when its delay is over.</summary>
public sealed class CallFeedback(Action call) : Feedback
{
    protected internal override void Begin() => call();
}

/// <summary>Keeps a node active for its duration.</summary>
public sealed class ShowFeedback(Node target) : Feedback
{
    protected internal override void Begin() => target.SetActive(true);

    protected internal override void End() => target.SetActive(false);
}

/// <summary>Plays an emitter and those below it.</summary>
public sealed class ParticleFeedback(ParticleEmitter emitter) : Feedback
{
    protected internal override void Begin() => emitter.Play();
}

/// <summary>Plays a sound once.</summary>
public sealed class SoundFeedback(AudioClip? clip, SoundTrack track = SoundTrack.Sfx, float volume = 1) : Feedback
{
    protected internal override void Begin() => SoundManager.Play(clip, track, volume * Player.Intensity);
}

/// <summary>Shakes the picture of the scene by a fraction of its height.</summary>
public sealed class CameraShakeFeedback(float strength = 0.006f, float seconds = 0.3f) : Feedback
{
    protected internal override void Begin() => ScreenShake.Current.Add(strength * Player.Intensity, seconds);
}
