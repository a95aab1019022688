namespace Ostrel.Engine;

/// <summary>A state of a controller, with the index of the node that each of its clip's tracks acts on.</summary>
internal sealed record AnimatorState(string Name, AnimationClip Clip, StateBehaviour[] Behaviours, int[] PoseTargets, int[] ValueTargets)
{
    public List<AnimatorTransition> Transitions { get; } = [];

    public string? PaceParameter { get; set; }
}

internal sealed record AnimatorTransition(AnimatorState To, When Condition, float Fade, bool CanRestart);

/// <summary>One state machine of a controller. Its first state is the default.</summary>
internal sealed class AnimatorLayer
{
    public List<AnimatorState> States { get; } = [];

    public List<AnimatorTransition> FromAny { get; } = [];

    public AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }
}
