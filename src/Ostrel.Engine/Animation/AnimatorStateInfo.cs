namespace Ostrel.Engine;

/// <summary>A state as it is being played. The normalised time counts whole passes of the clip and runs on past 1.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length)
{
    public bool IsName(string name) => Name == name;
}
