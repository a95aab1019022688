namespace Ostrel.Data;

/// <summary>The leader's development and the teammates' levels.</summary>
public sealed partial class HeroHandler : Singleton<HeroHandler>
{
    public const int LeaderId = 1001;

    /// <summary>The leader's power just before the last change of equipment.</summary>
    public float m_SnapshotPower;

    private static Tables Tables => OstrelSheets.Tables;

    /// <summary>The index of the last development node activated. Node 0 is active from the start.</summary>
    public int GetProtagonistLv() => GameRepo.Instance.GetValue(GameRepo.MainHeroLv, 0);

    /// <summary>Saves at once, so that the level is stored together with its payment.</summary>
    public void UpgradeProtagonist() =>
        GameRepo.Instance.SetValueAndSave(GameRepo.MainHeroLv, Math.Min(GetProtagonistLv() + 1, Tables.TbDefenderDevelop.DataList.Count));

    /// <summary>The totals of the active attribute nodes, and the ids of the active effect nodes.</summary>
    public (Dictionary<AttributeType, float> Bonus, List<int> Effects) GetProtagonistBonusAndEffect()
    {
        var isEffect = Tables.TbDefenderDevelop.DataList.Take(GetProtagonistLv() + 1).ToLookup(node => node.EffectType == 0);
        return (AttributeTotals.Of(isEffect[false].Select(node => node.DefenderAttribute)), [.. isEffect[true].Select(node => node.Id)]);
    }

    public List<int> GetProtagonistList() =>
        [.. Tables.TbHeroMould.DataList.Where(hero => hero.HeroType == HeroType.Leader).Select(hero => hero.Id)];

    public float GetTotalProtagonistPower() =>
        float.Parse(BattleHandler.Instance.CalcByFunctionMap(AttributeType.BASE_DEFENDER_ATTACK, LeaderId, GetProtagonistLv()));

    public void SnapshotPower() => m_SnapshotPower = GetTotalProtagonistPower();

    public float GetSnapshotPower() => m_SnapshotPower;

    /// <summary>The numbers of the avatars.</summary>
    public List<int> GetHeroIconList() => [1, 2, 3, 4, 5];
}
