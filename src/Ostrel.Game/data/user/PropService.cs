namespace Ostrel.Data;

/// <summary>Changes to the prop documents of the embedded database.</summary>
public interface PropService
{
    void Add(Prop prop);

    void Update(Prop prop);
}

/// <summary>Refuses every change: the game keeps these in the preference store, through <see cref="PropHandler"/>.</summary>
public sealed class PropServiceImpl : PropService
{
    public static readonly PropServiceImpl Default = new();

    public void Add(Prop prop) => throw new NotImplementedException($"Use {nameof(PropHandler)}.");

    public void Update(Prop prop) => throw new NotImplementedException($"Use {nameof(PropHandler)}.");
}
