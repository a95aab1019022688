namespace Ostrel.Playtest;

/// <summary>
/// A late battle that never ends: a fully upgraded squad of five with 19 cards, against the common monsters of the last stage's last
/// wave. They fight and die as usual, and each is replaced at once. Only the barricade is spared.
/// </summary>
public sealed class HeldCrowd : IDisposable
{
    private const int Cards = BattleManager.MaxBattleLevel - 1;

    private readonly BattleManager _battle;
    private readonly NpcParam[] _kinds;
    private readonly int _size;

    public HeldCrowd(int size, int seed, Action<AppOptions>? configure = null)
    {
        _size = size;
        Host = TestHost.AtHome(chaptersWon: 1, configure, seed);
        Profiles.UpgradeFully();
        var tables = OstrelSheets.Tables;
        var stage = tables.TbLevelData.DataList[^1];
        stage.DefenceHp = 1_000_000_000;
        _kinds = [.. tables.TbNpcRefresh[stage.NpcRefresh].WaveInfo[^1].NpcConfig.Where(kind => kind.NumMax == 0)];

        // The game's own pools run dry with a crowd this large and its corpses.
        EventBus.Register<SceneLoadedMessage>(_ => BattleManager.instance?.maxPoolSize = int.MaxValue);
        _battle = Host.EnterStage(stage.Order);
        _battle.PauseExpIncrease();
        Host.RunUntil(() => PanelKit.GetPanel<BattleZombiesIncomingDialog>() == null);
        _battle.JumpToWave(_battle.totalWaves);
        _battle.PauseWave();
        DealCards();
    }

    public TestHost Host { get; }

    /// <summary>How many monsters have had to be sent in so far.</summary>
    public int Spawned { get; private set; }

    /// <summary>Makes the crowd up to its size and runs one frame.</summary>
    public void Step()
    {
        for (int missing = _size - BattleManager.monsters.Count; missing > 0; missing--)
        {
            var kind = _kinds[Spawned++ % _kinds.Length];
            _battle.GMSpawnMonster(pos: -1, kind.NpcId, kind.AbilityId);
        }

        Host.Step();
    }

    public void Dispose() => Host.Dispose();

    /// <summary>The four recruits, then cards as the level-up choice would draw them.</summary>
    private void DealCards()
    {
        foreach (var teammate in OstrelSheets.Tables.TbHeroMould.DataList.Where(hero => hero.HeroType == HeroType.Teammate))
        {
            Host.Recruit(teammate.Id);
        }

        var model = _battle.battleModel;
        while (model.SelectCardList.Count < Cards)
        {
            Host.Run(seconds: 3);
            Host.PlayCard(model.GetRandomCardsByWeight(1, model.FilterFromTemplateTable(BattleManager.heroes)).Single().CardId);
        }
    }
}
