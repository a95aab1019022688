/*
 * Builds the template addresses once, when the class is first used, all under the "Battle" group
 * of CellTemplates.
 */
namespace Ostrel.UI;

/// <summary>The addresses of the cell templates that the battle screens fill their lists with.</summary>
public static class BattleCells
{
    public static readonly string Card = Address("BuffRoleCell");
    public static readonly string BonusCard = Address("BuffRoleAdditionalCell");
    /// <summary>
    /// Calls CellTemplates directly because it passes a third part, "Components", which the helper
    /// below does not take.
    /// </summary>
    public static readonly string BonusCardMarker = CellTemplates.Address("Battle", "BossCardSelect", "Components");
    public static readonly string PickedCard = Address("CardInformationCell");
    public static readonly string DamageRow = Address("BattleDataCell");
    public static readonly string PauseDamageRow = Address("BattleDataCell_Pause");
    public static readonly string Enemy = Address("EnemyInfoCell");

    private static string Address(string name) => CellTemplates.Address("Battle", name);
}
