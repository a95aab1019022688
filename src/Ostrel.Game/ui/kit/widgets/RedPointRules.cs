namespace Ostrel.UI;

/// <summary>When each kind of badge is lit. Every answer is read afresh from the player's progress.</summary>
internal readonly struct RedPointRules(CurrencyModel currency)
{
    private readonly IReadOnlyList<DefenderDevelop> _defenderDevelops = Tables.TbDefenderDevelop.DataList;

    private static Tables Tables => OstrelSheets.Tables;

    private static HeroHandler Heroes => HeroHandler.Instance;

    private static EquipmentHandler Equipment => EquipmentHandler.Instance;

    private static int NextDevelopment => Heroes.GetProtagonistLv() + 1;

    /// <summary>The index is that of the item for the per-item kinds. Null for a kind that has no rule.</summary>
    public bool? IsLit(RuntimeRedPointEnum kind, int index) => kind switch
    {
        RuntimeRedPointEnum.RoleUpgrade => CanDevelop(),
        RuntimeRedPointEnum.RoleItemUpgrade => index == NextDevelopment && CanDevelop(),
        RuntimeRedPointEnum.WeaponChange =>
            Equipment.GetBackPackList().Exists(Equipment.IsBetterThanWorn) || CanEnhanceAnySlot() || CanDevelop(),
        RuntimeRedPointEnum.WeaponItemChange => Equipment.GetBackPackList().Where((_, i) => i == index).Any(Equipment.IsBetterThanWorn),
        RuntimeRedPointEnum.WeaponUpgrade => CanEnhanceAnySlot(),
        RuntimeRedPointEnum.WeaponItemUpgrade => Enum.IsDefined((EquipmentSlot)index) && CanEnhance((EquipmentSlot)index),
        RuntimeRedPointEnum.TeammateEnhance => Heroes.GetHeroList().Exists(CanUpgrade),
        RuntimeRedPointEnum.TeammateItemEnhance => Heroes.GetHeroList().Where((_, i) => i == index).Any(CanUpgrade),
        RuntimeRedPointEnum.StageReward => HasUnclaimedChest(),
        RuntimeRedPointEnum.TaskEnd => CanClaimMission(),
        RuntimeRedPointEnum.Camp => CanDevelop() || CanClaimMission(),
        _ => null,
    };

    // The third chest counts only at full health here, although its cell opens it a little below.
    private static int OpenChests(ChapterRecord chapter) => chapter.MaxHP switch
    {
        >= 1 => 3,
        >= 0.5f => 2,
        > 0 => 1,
        _ => 0,
    };

    private static bool HasUnclaimedChest() => ChapterHandler.Instance.GetChapterInfos()
        .Select(level => ChapterHandler.Instance.GetChapterInfo(level.GameLv))
        .TakeWhile(chapter => OpenChests(chapter) > 0)
        .Any(chapter => chapter.ChestRewardState.Take(OpenChests(chapter)).Contains(false));

    private static bool CanClaimMission() =>
        MainMissionHandler.Instance.GetIndex() < Tables.TbMainTask.DataList.Count
        && MainMissionHandler.Instance.GetCurrentMission().IsClaimable;

    private bool CanDevelop() =>
        _defenderDevelops.ElementAtOrDefault(NextDevelopment) is { } step && currency.IsEnoughAll(step.DevelopCost);

    private bool CanEnhanceAnySlot() => Enum.GetValues<EquipmentSlot>().Any(CanEnhance);

    // A slot at its last level has no cost to meet.
    private bool CanEnhance(EquipmentSlot slot) => Equipment.GetEnhanceCost(slot) is { } cost && currency.IsEnoughAll(cost);

    private bool CanUpgrade(HeroRecord hero) =>
        PlayerInfoRepo.Instance.GetValue(PlayerInfoRepo.Level, 0) >= Tables.TbHeroMould.Get(hero.Id).NeedPlayerLv
        && !Heroes.IsAtLastLevel(hero.Id)
        && currency.IsEnoughAll(Heroes.GetLevelInfo(hero.Id, hero.Lv).LevelCost);
}
