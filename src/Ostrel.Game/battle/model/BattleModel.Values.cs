/*
 * Stores the heroes' battle numbers in layers and computes the final ones from them. The readers
 * all go through Read and never create a table, while the writers go through TableOf, which
 * creates one on demand. The setters write only their own layer and do not run the formulas, so a
 * change reaches the computed layer at the next RecalculateBattleValue. Rebuild the panel layer
 * before that call, as Reset does.
 */
using ValueLayer = Ostrel.Engine.BindableDictionary<int, System.Collections.Generic.Dictionary<Ostrel.Data.AttributeType, float>>;

namespace Ostrel.Battle;

// Four layers of hero id -> attribute -> value. A missing hero or attribute reads as 0.
public sealed partial class BattleModel
{
    /// <summary>What each hero brings into the battle: level, development and equipment.</summary>
    public ValueLayer PanelValue { get; } = new();

    /// <summary>What the cards of this battle add.</summary>
    public ValueLayer SkillValue { get; } = new();

    /// <summary>What the damage formulas read; computed from the other three by <see cref="FunctionMap"/>.</summary>
    public ValueLayer BattleValue { get; } = new();

    /// <summary>Temporary additions.</summary>
    public ValueLayer BuffValue { get; } = new();

    public float GetPV(int hero, AttributeType key) => Read(PanelValue, hero, key);

    public float GetSV(int hero, AttributeType key) => Read(SkillValue, hero, key);

    public float GetBuffV(int hero, AttributeType key) => Read(BuffValue, hero, key);

    public float GetBV(int hero, AttributeType key) => Read(BattleValue, hero, key);

    public void AddSV(int hero, AttributeType key, float value) => SetSV(hero, key, GetSV(hero, key) + value);

    public void SetSV(int hero, AttributeType key, float value) => TableOf(SkillValue, hero)[key] = value;

    /// <summary>
    /// Adds to what is there, starting from 0: adding 5 and then 3 leaves 8, and adding -8 brings
    /// it back to 0.
    /// </summary>
    public void AddBuffV(int hero, AttributeType key, float value) => TableOf(BuffValue, hero)[key] = GetBuffV(hero, key) + value;

    public void SetBV(int hero, AttributeType key, float value) => TableOf(BattleValue, hero)[key] = value;

    public void RecalculatyPanelValue()
    {
        PanelValue.Clear();
        foreach (var hero in OstrelSheets.Tables.TbHeroMould.DataList)
        {
            var table = TableOf(PanelValue, hero.Id);
            foreach (var (attribute, text) in BattleHandler.Instance.GetPanelStats(hero.Id).Data)
            {
                // A text that is not a number throws here and ends the rebuild with the later
                // heroes still missing.
                table[attribute] = float.Parse(text);
            }
        }
    }

    public void RecalculateBattleValue()
    {
        foreach (var hero in OstrelSheets.Tables.TbHeroMould.DataList)
        {
            var table = TableOf(BattleValue, hero.Id);
            foreach (var (key, (calculate, getParams)) in FunctionMap)
            {
                // Overwrites whatever SetBV stored under a key of FunctionMap; values under other
                // keys survive, since this layer is not cleared first.
                table[key] = calculate(getParams(hero.Id));
            }
        }
    }

    private static float Read(ValueLayer layer, int hero, AttributeType key) =>
        layer.TryGetValue(hero, out var table) && table.TryGetValue(key, out float value) ? value : 0;

    private static Dictionary<AttributeType, float> TableOf(ValueLayer layer, int hero)
    {
        if (!layer.TryGetValue(hero, out var table))
        {
            // The layer's own setter runs only here; later writes go straight into the hero's
            // plain dictionary.
            layer[hero] = table = [];
        }

        return table;
    }
}
