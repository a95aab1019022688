namespace Ostrel.Engine;

/// <summary>State that the architecture object holds for the life of the application.</summary>
public abstract class AbstractModel : IController
{
    internal IArchitecture Architecture { get; set; } = null!;

    public IArchitecture GetArchitecture() => Architecture;

    internal void Initialise() => OnInit();

    protected abstract void OnInit();
}
