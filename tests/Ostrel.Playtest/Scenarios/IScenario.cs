namespace Ostrel.Playtest;

/// <summary>One way for the scripted player to play. Every class that implements this is offered on the command line.</summary>
public interface IScenario
{
    /// <summary>The scenario's name, then its options.</summary>
    string Usage { get; }

    ScenarioResult Run(Arguments arguments);
}

/// <param name="Passed">Decides the exit code.</param>
/// <param name="Figures">Printed as one line of JSON, last.</param>
public sealed record ScenarioResult(bool Passed, object Figures);
