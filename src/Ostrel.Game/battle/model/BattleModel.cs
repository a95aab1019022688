namespace Ostrel.Battle;

/// <summary>
/// The state of the current battle, shared by the field and the screens. It is never saved: it stays readable for the
/// result screens and is reset when the next battle is entered.
/// </summary>
public sealed partial class BattleModel : AbstractModel
{
    private const int FirstGameLv = 1001;
    private const int LevelsPerStage = 5;

    public BindableProperty<int> GameLv { get; } = new();

    public BindableProperty<int> Order { get; } = new();

    /// <summary>Re-draws of the offered cards that are left.</summary>
    public BindableProperty<int> RefreshCount { get; } = new();

    public BindableProperty<int> playerLevel { get; } = new();

    /// <summary>The number of finished waves; -1 before the battle starts.</summary>
    public BindableProperty<int> EnemyWave { get; } = new();

    /// <summary>The barricade's health as a fraction of its maximum.</summary>
    public BindableProperty<float> RemainHp { get; } = new();

    public BindableProperty<int> BattleStageIndex { get; } = new();

    public BindableProperty<float> BattleCostTime { get; } = new();

    public List<BattleRoleCardRecord> SelectCardList { get; } = [];

    public Dictionary<int, RuntimeBattleStageParam> RaceTrackParams { get; } = [];

    /// <summary>Whether a result screen has paid this battle's rewards.</summary>
    public bool AreRewardsClaimed { get; set; }

    public void Reset()
    {
        AreRewardsClaimed = false;
        BattleCostTime.Value = 0;
        BattleStageIndex.Value = 1;
        GameLv.Value = FirstGameLv;
        Order.Value = 1;
        EnemyWave.Value = -1;
        RemainHp.Value = 1;
        RefreshCount.Value = 1;
        BattleValue.Clear();
        SelectCardList.Clear();
        PanelValue.Clear();
        SkillValue.Clear();
        BuffValue.Clear();
        BattleStatusRecords.Clear();
        BattleStatusRecordList.Clear();
        playerLevel.Value = 1;
        RaceTrackParams.Clear();
        RecalculatyPanelValue();
        RecalculateBattleValue();
    }

    /// <summary>At every fifth battle level, reports the frame rates since the last report and starts a new record.</summary>
    public void NextBattleStage(int level)
    {
        if (level == 0 || level % LevelsPerStage != 0)
        {
            return;
        }

        var stage = GetCurrentStageRaceTrackParam();
        TrackEventHandler.TrackEvent(
            TrackEventType.LevelStage,
            [Order.Value, level, GetBattleStatusRecordString(), RemainHp.Value, stage.MeanFrame, stage.MinFrame]);
        BattleStageIndex.Value++;
    }

    public RuntimeBattleStageParam GetCurrentStageRaceTrackParam()
    {
        if (!RaceTrackParams.TryGetValue(BattleStageIndex.Value, out var stage))
        {
            RaceTrackParams[BattleStageIndex.Value] = stage = new RuntimeBattleStageParam();
        }

        return stage;
    }

    /// <summary>The drop tier earned by the waves finished so far. Neither argument changes the result.</summary>
    public List<RuntimeReward> GetCurrentRewards(int offset, bool isVictory)
    {
        var tables = OstrelSheets.Tables;
        var tiers = tables.TbLeveDropReward[tables.TbLevelData[GameLv.Value].DropReward].Reward;
        if (tiers.Count == 0)
        {
            return [];
        }

        var tier = tiers[Math.Clamp(EnemyWave.Value - 1, 0, tiers.Count - 1)];
        return [.. tier.LevelReward.Select(PropHandler.Instance.Convert2Runtime)];
    }

    /// <summary>The leader's status, development bonuses and development effects, as (name, value) lines.</summary>
    public List<List<(string, string?)>> GetProtagonistStatus()
    {
        var heroes = HeroHandler.Instance;
        float damage = heroes.GetProtagonistList().Sum(id => GetPV(id, AttributeType.BASE_DEFENDER_DAMAGE));
        var (bonuses, effects) = heroes.GetProtagonistBonusAndEffect();
        return
        [
            [("Captain Damage", $"{damage:N0}")],
            [.. bonuses.Select(bonus => (heroes.GetAttrName(bonus.Key) ?? "", heroes.GetAttrValue(bonus.Key, bonus.Value) ?? ""))],
            [.. effects.Select(id => (OstrelSheets.Tables.TbDefenderDevelop[id].Desc ?? "", (string?)null))],
        ];
    }

    public float GetCurrentLevelPanelValue(int level, int heroMouldId, AttributeType key) => 0;

    public float GetDiffLevelPanelValue(int level, int heroMouldId, AttributeType key) => 0;

    protected override void OnInit()
    {
        initFunctionMap();
        Reset();
    }
}
