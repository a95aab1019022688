namespace Ostrel.Engine;

/// <summary>One change that the player causes: public fields in, one execution.</summary>
public abstract class AbstractCommand : IController
{
    private IArchitecture _architecture = null!;

    public IArchitecture GetArchitecture() => _architecture;

    internal void Execute(IArchitecture architecture)
    {
        _architecture = architecture;
        OnExecute();
    }

    protected abstract void OnExecute();
}
