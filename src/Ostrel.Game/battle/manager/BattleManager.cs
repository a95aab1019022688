namespace Ostrel.Battle;

/// <summary>
/// Runs one stage from the prepared field to the result screen. There is one in each battle scene; the screens talk to it
/// through bus messages. This part holds its life cycle; each other topic has a file of its own.
/// </summary>
public sealed partial class BattleManager : Component, IController
{
    private const int DamageRecordsPrewarmed = 50;
    private const float FreezeDelay = 0.2f;

    private static readonly AppStatic<BattleManager?> _instance = new(() => null);
    private static readonly AppStatic<List<BattleHero>> _heroes = new(() => []);
    private static readonly AppStatic<List<BattleMonster>> _monsters = new(() => []);

    private PlayerInfoModel _playerInfoModel = null!;
    private EnemyInfoRepo _enemyInfoRepo = null!;
    private FormulaUtility _formulaUtility = null!;
    private Updatable m_Updatable = null!;
    private FPSMonitor _fPSMonitor = null!;

    /// <summary>The field has been prepared.</summary>
    public event Action? OnEnterBattle;

    /// <summary>The manager of the loaded battle scene; none outside a battle.</summary>
    public static BattleManager? instance => _instance.Value.OrNull();

    /// <summary>The squad in line-up order, the leader first.</summary>
    public static List<BattleHero> heroes => _heroes.Value;

    /// <summary>The living monsters in spawn order.</summary>
    public static List<BattleMonster> monsters => _monsters.Value;

    public BattleModel battleModel { get; private set; } = null!;

    /// <summary>The stage being played.</summary>
    public LevelData blevelData { get; private set; } = null!;

    public BattleState currentState { get; private set; }

    /// <summary>Game time is stopped for a screen.</summary>
    public bool CombatPause { get; private set; }

    public static List<BattleHero> GetAliveHeroes() => heroes.FindAll(hero => hero.IsAlive);

    public static List<BattleMonster> GetAliveMonsters() => monsters.FindAll(monster => monster.IsAlive);

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    public void StartBattle(List<Hero> heroDatas)
    {
        if (currentState != BattleState.Ready)
        {
            return;
        }

        DamageRecordPool.Clear();
        DamageRecordPool.Initialize(DamageRecordsPrewarmed);
        LoadHeroes(heroDatas).Forget();
        spawnTimer = 0;
        monstersSpawnedThisWave = 0;
        currentState = BattleState.InProgress;
        AnnounceWave();
        PanelKit.GetPanel<BattleView>()?.StartTimer();
        PanelKit.OpenPanel<BattleZombiesIncomingDialog>(UILevel.View);
        _fPSMonitor.ToggleMonitor(true);
    }

    /// <summary>Stops game time, or lets it run again at the speed chosen on the HUD.</summary>
    public void SuspendAndResumeCombat(bool suspend)
    {
        CombatPause = suspend;
        Time.Scale = suspend ? 0 : PanelKit.GetPanel<BattleView>()?._timeScale ?? 1;
    }

    /// <summary>Holds the squad's fire and slows the monsters to a crawl, while game time runs on.</summary>
    public void StopCharactersAndMonsters(bool suspend)
    {
        foreach (var hero in heroes)
        {
            hero.GetComponent<HeroMotor>()?.Enabled = !suspend;
            hero.GetComponent<AutoAimController>()?.SetAutoShootEnabled(!suspend);
        }

        foreach (var monster in monsters)
        {
            monster.GetComponent<MonsterAIController>()?.PauseAI(suspend);
        }
    }

    /// <summary>Removes the heroes, returns the monsters to their pools and drops every pooled effect.</summary>
    public void ClearBattleField()
    {
        foreach (var hero in heroes)
        {
            // At once out of action: a shot in the rest of this frame would find the pools gone.
            hero.Node.SetActive(false);
            hero.Node.Destroy();
        }

        heroes.Clear();
        foreach (var monster in monsters.ToArray())
        {
            monster.OnDeath -= OnMonsterDeathHandler;
            monster.Actor.OnKvexDisable();
            ReturnToPool(monster.Node);
        }

        monsters.Clear();
        kvexShooterManager.Instance.OrNull()?.ClearAllPools();
        ElementOP.Dispose();
        DamageRecordPool.Clear();
        ResetNotifiedCache();
    }

    protected override void Awake()
    {
        if (instance is null)
        {
            _instance.Value = FindInLoadedScene() ?? CreateStandIn();
        }

        _fPSMonitor = Node.AddComponent<FPSMonitor>();
        m_Updatable = Node.GetOrAddComponent<Updatable>();
        m_Updatable.OnStart += OnStart;
        m_Updatable.OnUpdate += UpdateBattleState;
        _playerInfoModel = this.GetModel<PlayerInfoModel>();
        battleModel = this.GetModel<BattleModel>();
        _enemyInfoRepo = EnemyInfoRepo.Instance;
        _formulaUtility = Node.GetOrAddComponent<FormulaUtility>();
        _formulaUtility.Init();

        EventBus.Register<ChooseRoleCardMsg>(Node, RoguelikeSelectTheCorrespondingCard);
        EventBus.Register<PauseBattleMsg>(Node, OnPauseCombatMsg);
        EventBus.Register<ShootingFocusMsg>(Node, ShootingDocusOrNot);
        EventBus.Register<ShowPlayerAttackRangeMsg>(Node, OnShowPlayerAttackRange);
        EventBus.Register<HidePlayerAttackRangeMsg>(Node, OnHidePlayerAttackRange);
        EventBus.Register<RequestToClearTheBattlefield>(Node, CleanUpBattlefieldEvents);
        EventBus.Register<BattleDefeatMsg>(Node, BattleDefeat);
        EventBus.Register<BattleStartMsg>(Node, StartBattle);
        EventBus.Register<ThePauseStartingTheBattleMsg>(Node, ThePauseOfStartingTheBattle);
        DamageRecordPool.Initialize(DamageRecordsPrewarmed);
    }

    // The routines run on the persistent runner and would otherwise reach into the next battle.
    protected override void OnDestroy()
    {
        CancelNextWave();
        Stop(ref _cleanupRoutine);
        StopBulletTime();
        ClearBattleField();
        foreach (var pool in monsterPools.Values)
        {
            pool.Clear();
        }

        monsterPools.Clear();
        monsterToPoolKey.Clear();
        _instance.Release(this);
    }

    // A manager kept across scenes does not belong to the one that is loaded.
    private static BattleManager? FindInLoadedScene() => Scenes.Roots
        .Where(root => root.ActiveSelf && !root.SurvivesSceneLoads)
        .Select(root => root.GetComponentInChildren<BattleManager>())
        .FirstOrDefault(found => found is not null);

    // The stand-in has no field of its own and is only there so that the battle's components find a manager.
    private static BattleManager CreateStandIn()
    {
        var standIn = new Node(nameof(BattleManager)).AddComponent<BattleManager>();
        Log.Error("当前场景中不存在BattleManager，临时重新初始化创建");
        return standIn;
    }

    private static void Stop(ref IEnumerator? routine)
    {
        if (routine is not null)
        {
            Tickwell.StopMonitoredCoroutine(routine);
            routine = null;
        }
    }

    private void OnStart()
    {
        FireCollectionSwitch = true;
        targetPointZ.AddRange(monsterSpawnPoints.OfType<Node>().Select(point => point.Position.Z));
        OpenBattleView();
        InitializeBattleField();
        OnEnterBattle?.Invoke();
    }

    private void OpenBattleView() => PanelKit.OpenPanel<BattleView>(new BattleViewData { heroBattlePositions = heroBattlePositions });

    private void InitializeBattleField()
    {
        BattlefieldExp = 0;
        BattleLevel = 1;
        ClearBattleField();
        currentState = BattleState.Ready;

        var tables = OstrelSheets.Tables;
        blevelData = tables.TbLevelData.DataList.First(level => level.Order == battleModel.Order.Value);
        bNpcRefreshs = tables.TbNpcRefresh[blevelData.NpcRefresh];
        totalWaves = bNpcRefreshs.WaveInfo.Count;
        CreatePoolOfAllMonsterObjects();
        currentWave = 1;
        SetWaveFrequencyData();
        SetUpGuardrail();
    }

    // Only a battle that does start is frozen: nothing else would send the release.
    private void StartBattle(BattleStartMsg msg)
    {
        if (currentState == BattleState.Ready)
        {
            StartBattle(UserDataManager.DefaultUser.Heros);
            Delay.Call(FreezeDelay, () => StopCharactersAndMonsters(true)).CancelWith(this);
        }
    }

    private void ThePauseOfStartingTheBattle(ThePauseStartingTheBattleMsg msg) => StopCharactersAndMonsters(msg.IsPause);

    private void OnPauseCombatMsg(PauseBattleMsg msg) => SuspendAndResumeCombat(msg.IsPause);

    private void CleanUpBattlefieldEvents(RequestToClearTheBattlefield msg) => ClearBattleField();

    private void UpdateBattleState(float deltaTime)
    {
        if (currentState != BattleState.InProgress)
        {
            return;
        }

        UpdateMonsterSpawning(deltaTime);
        if (victoryFailureState == BattleResult.Timeout)
        {
            CheckVictoryCondition();
            OnHeroHpChangedHandler();
        }
    }
}
