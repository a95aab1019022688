namespace Ostrel.Engine;

/// <summary>The phases of <see cref="App.Boot"/>, in order. The first scene is empty.</summary>
public enum BootPhase
{
    Registration,
    AssembliesLoaded,
    BeforeSplash,
    BeforeFirstScene,
    AfterFirstScene,
}
