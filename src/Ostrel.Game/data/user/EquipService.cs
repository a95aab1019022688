namespace Ostrel.Data;

/// <summary>Changes to the equip documents of the embedded database.</summary>
public interface EquipService
{
    void Add(Equip equip);

    void Update(Equip equip);
}

/// <summary>Refuses every change: the game keeps these in the preference store, through <see cref="EquipmentHandler"/>.</summary>
public sealed class EquipServiceImpl : EquipService
{
    public static readonly EquipServiceImpl Default = new();

    public void Add(Equip equip) => throw new NotImplementedException($"Use {nameof(EquipmentHandler)}.");

    public void Update(Equip equip) => throw new NotImplementedException($"Use {nameof(EquipmentHandler)}.");
}
