namespace Ostrel.Data;

public sealed partial class HeroHandler
{
    /// <summary>The teammate's record, or one at level 0 that is not stored.</summary>
    public HeroRecord GetTeammate(int heroId) => HeroRepo.Instance.GetIfContains(heroId, new HeroRecord { Id = heroId });

    public List<HeroRecord> GetHeroList() =>
        [.. Tables.TbHeroMould.DataList.Where(hero => hero.HeroType != HeroType.Leader).Select(hero => GetTeammate(hero.Id))];

    /// <summary>The hero's level entry at <paramref name="index"/>, or the last when the index lies beyond it.</summary>
    public LevelUpInfo GetLevelInfo(int heroId, int index)
    {
        var levels = LevelsOf(heroId);
        return levels[Math.Min(index, levels.Count - 1)];
    }

    public bool IsAtLastLevel(int heroId) => GetTeammate(heroId).Lv + 1 >= LevelsOf(heroId).Count;

    public void UpgradeTeammate(int heroId)
    {
        var record = GetTeammate(heroId);
        record.Lv = Math.Min(record.Lv + 1, LevelsOf(heroId).Count - 1);
        HeroRepo.Instance.SetAndSave(heroId, record);
    }

    /// <summary>The bonus that applies: that of each unlocked teammate's current level alone.</summary>
    /// <param name="playerLv">Negative for the stored player level.</param>
    public Dictionary<AttributeType, float> GetTotalTeammateUpAttr(int playerLv = -1)
    {
        if (playerLv < 0)
        {
            playerLv = PlayerInfoRepo.Instance.GetValue(PlayerInfoRepo.Level, 0);
        }

        return AttributeTotals.Of(GetHeroList()
            .Where(teammate => playerLv >= Tables.TbHeroMould[teammate.Id].NeedPlayerLv)
            .Select(teammate => GetLevelInfo(teammate.Id, teammate.Lv).AddAttr));
    }

    /// <summary>The bonus that the teammate list shows: every level reached by every teammate, whatever the player level.</summary>
    public float GetTotalUpAttrBonus(AttributeType targetType, int playerLv = -1)
    {
        var reached = GetHeroList().SelectMany(teammate => LevelsOf(teammate.Id).Where(entry => entry.Level <= teammate.Lv + 1));
        return AttributeTotals.Of(reached.Select(entry => entry.AddAttr)).GetValueOrDefault(targetType);
    }

    /// <summary>The cards that the hero's levels unlock, in order.</summary>
    public List<CardMouldInfo> GetCardMould(int heroId) =>
        [.. Tables.TbHeroLevelUp[heroId].UnlockCard.Select(id => Tables.TbCardMould[heroId].HeroCardInfo[id])];

    /// <summary>Three lists: the hero's cards of one, two and three stars.</summary>
    public List<List<CardMouldInfo>> GetHeroCardMouldByStar(int heroId)
    {
        var byStar = Tables.TbCardMould[heroId].HeroCardInfo.Values.ToLookup(card => card.StarLevel);
        return [[.. byStar[1]], [.. byStar[2]], [.. byStar[3]]];
    }

    private static List<LevelUpInfo> LevelsOf(int heroId) => Tables.TbHeroLevelUp[heroId].LevelUp;
}
