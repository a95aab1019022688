/*
 * Drives the battle HUD from message to widget. OnInit fetches the models and the stage row and
 * registers the handlers; these pass each message on to the squad cells, the boss bar, the enemy
 * tip or a hit effect. Update keeps the battle clock while isRunning is set, and SetClockRunning
 * halts that clock and the cells together. OnInit has to run before OnOpen and Update, which rely
 * on what it looked up. The squad that arrived last stays in _levelDataList, so OnOpen can draw it
 * again.
 */
namespace Ostrel.UI;

public sealed class BattleViewData : UIPanelData
{
    public Node?[] heroBattlePositions = [];
}

/// <summary>The HUD: it turns the battle's messages into display and the player's buttons into messages.</summary>
public sealed partial class BattleView : UIPanel<BattleViewData>
{
    private const int BossBarCount = 10;

    public List<RoleCell> RoleList = [];
    public BossHealthUI? bossHealthUI;
    public EnemyInfoTip BossInfoTip = null!;
    public Label TipsText = null!;
    public Label CDText = null!;
    public FeedbackPlayer Injured_FB = null!;
    public FeedbackPlayer Injured_FB_Two = null!;
    public FeedbackPlayer Injured_FB_Three = null!;

    /// <summary>
    /// The squad shown last. It is the very list the message carried, not a copy, so later changes
    /// to that list show up here too.
    /// </summary>
    private List<BattleHero> _levelDataList = [];
    private LevelData blevelData = null!;
    private BattleModel _battleModel = null!;
    private PlayerInfoModel playerInfoModel = null!;
    /// <summary>
    /// Battle time in seconds, without the stretches in which Update returns early.
    /// </summary>
    private float elapsedTime;
    private bool isRunning;
    private bool _hasEnded;

    public void StartTimer() => SetClockRunning(true);

    public void PauseTimer() => SetClockRunning(false);

    protected override void OnInit(IUIData? data)
    {
        _battleModel = this.GetModel<BattleModel>();
        playerInfoModel = this.GetModel<PlayerInfoModel>();
        // First throws when no stage row has the model's order, so the order must be set before
        // this panel is initialised.
        blevelData = OstrelSheets.Tables.TbLevelData.DataList.First(stage => stage.Order == _battleModel.Order.Value);

        EventBus.Register<HeroAddMsg>(this, OnHeroesUpdated);
        EventBus.Register<HeroExperienceChangeMsg>(this, HandleExperienceChanged);
        EventBus.Register<HeroLevelUpMsg>(this, HandleLevelChanged);
        EventBus.Register<HeroDrawUpdateMsg>(this, HandleHeroesDrawUpdated);
        EventBus.Register<HeroWaveChangeMsg>(this, OnWaveChanged);
        EventBus.Register<BattleEndMsg>(this, OnBattleEnd);
        EventBus.Register<BossStateMsg>(this, OnBossStateChange);
        EventBus.Register<OurSideHasBeenHitHyTheScreenEffectMsg>(this, PlayTheSpecialEffectOfOurSideBeingHit);
        EventBus.Register<NewEnemyComingMsg>(this, OnNewEnemyComingMsg);
        playerInfoModel.Level.Register(OnPlayerLevelChanged).UnregisterWhenDestroyed(this);

        CDText.Text = "00:00";
        TipsText.Text = $"Stage {blevelData.Order}";
        InitExperienceBar();
        InitButtons();
    }

    protected override void OnOpen(IUIData? data)
    {
        bossHealthUI?.Node.SetActive(false);
        ShowSquad(_levelDataList);
        PassOnAutoState();
    }

    protected override void OnClose()
    {
        sliderSequence?.Kill();
        // Time.Scale is global and outlives the panel, so a changed speed would otherwise carry
        // over to what follows.
        Time.Scale = 1f;
        UnbindButtons();
        PanelFlowExt.ClearBattleSelects();
    }

    protected override void Update()
    {
        // A missing BattleManager fails the pattern as well, so the clock stands still without
        // one.
        if (!isRunning || BattleManager.instance.OrNull() is not { isWavePaused: false })
        {
            return;
        }

        // Remembers the second on display so that the label is rewritten only when it changes.
        // From 59.99 with a delta of 0.02 the time becomes 60.01, 59 turns into 60 and the text
        // reads 01:00. The model still gets the exact time on each counted frame.
        var shownSeconds = (int)elapsedTime;
        elapsedTime += Time.Delta;
        _battleModel.BattleCostTime.Value = elapsedTime;
        if ((int)elapsedTime is var seconds && seconds != shownSeconds)
        {
            CDText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        }
    }

    // The HUD has no wave counter.
    private static void OnWaveChanged(HeroWaveChangeMsg message)
    {
    }

    private static void OnPlayerLevelChanged(int level)
    {
        // A change to level 1 opens nothing. The partner view waits for OnComplete, so the two
        // dialogs follow one another.
        if (level > 1)
        {
            PanelKit.OpenPanel<HomeLevelUpView>(UILevel.Dialog, new HomeLevelUpViewData { OnComplete = () => ShowUnlockedPartners(level) });
        }
    }

    private static void ShowUnlockedPartners(int level)
    {
        // Matches the exact level: at level 5 it finds heroes with NeedPlayerLv 5, not 4.
        var unlocked = OstrelSheets.Tables.TbHeroMould.DataList.FindAll(hero => hero.NeedPlayerLv == level);
        if (unlocked.Count > 0)
        {
            PanelKit.OpenPanel<CommonCongratulationsPartnerView>(
                UILevel.Dialog,
                new CommonCongratulationsPartnerViewData { heroMoulds = unlocked });
        }
    }

    /// <summary>
    /// Stops the clock and the cells' skill timers together, so cooldowns do not run on while
    /// battle time stands still.
    /// </summary>
    private void SetClockRunning(bool running)
    {
        isRunning = running;
        RoleList.ForEach(cell => cell.UpdatePauseState(!running));
    }

    private void OnBattleEnd(BattleEndMsg message)
    {
        isRunning = false;
        _hasEnded = true;
    }

    private void OnHeroesUpdated(HeroAddMsg message) => ShowSquad(message.Heroes);

    private void HandleHeroesDrawUpdated(HeroDrawUpdateMsg message) => ShowSquad(message.Heroes);

    /// <summary>
    /// Fills the cells by position. With 3 heroes and 5 cells, cells 0 to 2 are updated and cells 3
    /// and 4 hidden; heroes beyond the last cell are not shown.
    /// </summary>
    private void ShowSquad(List<BattleHero> heroes)
    {
        _levelDataList = heroes;
        for (var i = 0; i < RoleList.Count; i++)
        {
            if (i < heroes.Count)
            {
                RoleList[i].UpdateUI(heroes[i]);
            }
            else
            {
                RoleList[i].SetEmpty();
            }
        }
    }

    /// <summary>
    /// Spawned has to come before Hit, because Init refills the bars and resets the bar index that
    /// SetValue counts from.
    /// </summary>
    private void OnBossStateChange(BossStateMsg message)
    {
        switch (message.State)
        {
            case BossStateMsg.Spawned:
                bossHealthUI?.Node.SetActive(true);
                bossHealthUI?.Init(message.BossName ?? "", BossBarCount);
                break;
            case BossStateMsg.Hit:
                bossHealthUI?.SetValue(message.HealthValue, instant: true);
                break;
            case BossStateMsg.Died:
                bossHealthUI?.Node.SetActive(false);
                break;
        }
    }

    private void OnNewEnemyComingMsg(NewEnemyComingMsg message)
    {
        BossInfoTip.Node.SetActive(true);
        BossInfoTip.SetData(message.NpcId);
    }

    private void PlayTheSpecialEffectOfOurSideBeingHit(OurSideHasBeenHitHyTheScreenEffectMsg message)
    {
        // The default arm takes whatever is not 0 or 1, so an effect is chosen for any number.
        var feedback = Rng.Cosmetic.Range(0, 3) switch
        {
            0 => Injured_FB,
            1 => Injured_FB_Two,
            _ => Injured_FB_Three,
        };
        feedback.Play();
    }
}
