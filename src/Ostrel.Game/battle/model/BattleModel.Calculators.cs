/*
 * Turns the list of inputs gathered for a hero into one battle value by one of five formulas.
 * initFunctionMap pairs each calculator here with a getter, and the two agree by position alone: a
 * formula reads fixed indexes, so a list that is too short throws and surplus entries are ignored.
 * The calculators are static and read nothing but their list, so no state passes from one call to
 * the next.
 */
namespace Ostrel.Battle;

// One calculator for each battle code. The inputs come in the order panel, skill, buff.
public sealed partial class BattleModel
{
    // The leader
    private static float CalcBattleAttr_1101(List<float> p) => PanelAlone(p);
    /// <summary>
    /// Reads five inputs, so it has to stay paired with DamageBonusInputs; the three of LayerInputs
    /// would throw at index 3.
    /// </summary>
    private static float CalcBattleAttr_1103(List<float> p) => DamageBonus(p);
    private static float CalcBattleAttr_1105(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1106(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1108(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1109(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1110(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1111(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1113(List<float> p) => Sum(p);
    /// <summary>
    /// Takes the same three inputs as the sums around it, but skill and buff scale the panel value,
    /// so a panel of 0 stays 0 whatever they add.
    /// </summary>
    private static float CalcBattleAttr_1114(List<float> p) => Scaled(p);
    private static float CalcBattleAttr_1115(List<float> p) => Sum(p);

    // Missiles
    private static float CalcBattleAttr_1201(List<float> p) => PanelAlone(p);
    private static float CalcBattleAttr_1203(List<float> p) => DamageBonus(p);
    private static float CalcBattleAttr_1207(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1208(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1204(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1205(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1202(List<float> p) => PanelAlone(p);
    private static float CalcBattleAttr_1209(List<float> p) => PanelAlone(p);

    // Laser
    private static float CalcBattleAttr_1301(List<float> p) => PanelAlone(p);
    private static float CalcBattleAttr_1303(List<float> p) => DamageBonus(p);
    private static float CalcBattleAttr_1307(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1304(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1305(List<float> p) => Sum(p);
    /// <summary>
    /// Has no buff part: its getter supplies two inputs, and Sum would throw on the third.
    /// </summary>
    private static float CalcBattleAttr_1308(List<float> p) => PanelPlusSkill(p);
    private static float CalcBattleAttr_1302(List<float> p) => PanelAlone(p);

    // Force field
    private static float CalcBattleAttr_1401(List<float> p) => PanelAlone(p);
    private static float CalcBattleAttr_1403(List<float> p) => DamageBonus(p);
    private static float CalcBattleAttr_1407(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1404(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1405(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1402(List<float> p) => PanelAlone(p);

    // Crossbow
    private static float CalcBattleAttr_1501(List<float> p) => PanelAlone(p);
    private static float CalcBattleAttr_1503(List<float> p) => DamageBonus(p);
    private static float CalcBattleAttr_1507(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1508(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1504(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1505(List<float> p) => Sum(p);
    private static float CalcBattleAttr_1502(List<float> p) => PanelAlone(p);
    private static float CalcBattleAttr_1509(List<float> p) => PanelAlone(p);

    private static float PanelAlone(List<float> p) => p[0];

    private static float PanelPlusSkill(List<float> p) => p[0] + p[1];

    private static float Sum(List<float> p) => p[0] + p[1] + p[2];

    /// <summary>
    /// Skill and buff are added together before they scale the panel, so they do not compound: a
    /// panel of 2 with 0.5 and 0.25 gives 2 * 1.75 = 3.5. With both at 0 the panel value comes
    /// through unchanged.
    /// </summary>
    private static float Scaled(List<float> p) => p[0] * (p[1] + 1 + p[2]);

    /// <summary>The three layers, plus what cards add to all damage and less what they take off.</summary>
    private static float DamageBonus(List<float> p) => Sum(p) + p[3] - p[4];
}
