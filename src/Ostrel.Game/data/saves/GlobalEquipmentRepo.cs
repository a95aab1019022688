/*
 * Keeps one record per equipment id and saves as soon as it is initialised.
 */
namespace Ostrel.Data;

/// <summary>The inventory, by equipment id.</summary>
public sealed class GlobalEquipmentRepo : BaseDictRepo<int, EquipmentRecord>
{
    public static GlobalEquipmentRepo Instance => Singleton<GlobalEquipmentRepo>.Instance;

    protected override void OnInit() => Save();
}
