/*
 * Pairs a test on the parameters and the normalised time with the names of the triggers it uses.
 * LayerPlayback asks Holds of each candidate transition in turn but calls Consume only on the one
 * it takes, so a trigger stays set until then.
 */
namespace Ostrel.Engine;

/// <summary>The condition of an animator transition.</summary>
public sealed class When
{
    private readonly Func<AnimatorParameters, float, bool> _test;
    private readonly string[] _triggers;

    private When(Func<AnimatorParameters, float, bool> test, params string[] triggers)
    {
        _test = test;
        _triggers = triggers;
    }

    /// <summary>The state has played its clip through once.</summary>
    public static When Finished { get; } = new((_, normalizedTime) => normalizedTime >= 1);

    /// <summary>The trigger is set; taking the transition clears it.</summary>
    public static When Trigger(string name) => new((parameters, _) => parameters[name] != 0, name);

    /// <summary>
    /// Passes no trigger name, so unlike Trigger it leaves the parameter set when the transition is
    /// taken.
    /// </summary>
    public static When True(string name) => new((parameters, _) => parameters[name] != 0);

    public static When Equal(string name, int value) => new((parameters, _) => parameters[name] == value);

    public static When Above(string name, float value) => new((parameters, _) => parameters[name] > value);

    /// <summary>
    /// A parameter that was never set reads as 0, so Below with 1 holds from the start.
    /// </summary>
    public static When Below(string name, float value) => new((parameters, _) => parameters[name] < value);

    /// <summary>
    /// Joins both trigger lists, so taking the transition clears the triggers of either side.
    /// </summary>
    public When And(When other) =>
        new((parameters, time) => Holds(parameters, time) && other.Holds(parameters, time), [.. _triggers, .. other._triggers]);

    internal bool Holds(AnimatorParameters parameters, float normalizedTime) => _test(parameters, normalizedTime);

    internal void Consume(AnimatorParameters parameters)
    {
        foreach (var trigger in _triggers)
        {
            parameters[trigger] = 0;
        }
    }
}
