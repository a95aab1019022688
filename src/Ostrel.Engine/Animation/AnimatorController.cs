namespace Ostrel.Engine;

/// <summary>
/// The states and transitions that an <see cref="Animator"/> plays. Build it whole before use; many animators can then share it.
/// States come before the transitions that name them, and the first state of a layer is its default.
/// </summary>
public sealed class AnimatorController
{
    private bool _startsLayer = true;

    internal List<AnimatorLayer> Layers { get; } = [];

    /// <summary>Every node that some clip acts on, with the parts of its pose that are animated.</summary>
    internal List<(string Path, PoseChannel Channels)> Targets { get; } = [];

    /// <summary>Adds a state. Without a clip it shows the rest pose and counts as one second long.</summary>
    public AnimatorController State(string name, AnimationClip? clip = null, params StateBehaviour[] behaviours)
    {
        if (_startsLayer)
        {
            Layers.Add(new AnimatorLayer());
            _startsLayer = false;
        }

        clip ??= new AnimationClip(1);
        int[] poseTargets = [.. clip.PoseTracks.Select(track => Target(track.Path, track.Channel))];
        int[] valueTargets = [.. clip.ValueTracks.Select(track => Target(track.Path, default))];
        Layers[^1].States.Add(new AnimatorState(name, clip, behaviours, poseTargets, valueTargets));
        return this;
    }

    /// <summary>Makes the state added last play as fast as a float parameter says, as a walk follows the walker's speed.</summary>
    public AnimatorController PacedBy(string parameter)
    {
        Layers[^1].States[^1].PaceParameter = parameter;
        return this;
    }

    public AnimatorController Transition(string from, string to, When condition, float fade = 0)
    {
        Require(from).Transitions.Add(new AnimatorTransition(Require(to), condition, fade, CanRestart: true));
        return this;
    }

    /// <summary>A transition out of every other state (with <paramref name="restart"/>, out of its own too), tried first.</summary>
    public AnimatorController FromAny(string to, When condition, float fade = 0, bool restart = false)
    {
        Layers[^1].FromAny.Add(new AnimatorTransition(Require(to), condition, fade, restart));
        return this;
    }

    /// <summary>Puts the following states in a machine of their own, which runs beside the others and adds its pose to theirs.</summary>
    public AnimatorController Layer()
    {
        _startsLayer = true;
        return this;
    }

    private AnimatorState Require(string name) =>
        Layers.LastOrDefault()?.Find(name) ?? throw new ArgumentException($"The layer has no state \"{name}\".", nameof(name));

    private int Target(string path, PoseChannel channel)
    {
        var index = Targets.FindIndex(target => target.Path == path);
        if (index < 0)
        {
            Targets.Add((path, channel));
            return Targets.Count - 1;
        }

        Targets[index] = (path, Targets[index].Channels | channel);
        return index;
    }
}
