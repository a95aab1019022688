namespace Ostrel.Playtest;

public sealed partial class TestHost
{
    /// <summary>The real game at the start of a stage's battle. See <see cref="EnterStage"/>.</summary>
    public static TestHost InStage(int order = 1, Action<AppOptions>? configure = null, int seed = 1)
    {
        TestHost host = AtHome(chaptersWon: 1, configure, seed);
        host.EnterStage(order);
        return host;
    }

    /// <summary>Starts a stage as the home screen does, energy provided, and runs until its leader stands on the field.</summary>
    public BattleManager EnterStage(int order)
    {
        IArchitecture game = RuntimeApp.Interface;
        BattleModel model = game.GetModel<BattleModel>();
        model.Order.Value = order;
        model.GameLv.Value = OstrelSheets.Tables.TbLevelData.DataList[order - 1].GameLv;
        game.GetModel<CurrencyModel>().Energy.Value += EnergyRules.BattleCost;

        BattleManager? previous = BattleManager.instance;
        game.SendCommand(new StartBattleCmd());
        RunUntil(() => BattleManager.instance is { } battle && !ReferenceEquals(battle, previous) && BattleManager.heroes.Count > 0);
        return BattleManager.instance!;
    }

    /// <summary>Applies a card as if it had been picked. A card's id is its hero's id times 100 plus a number.</summary>
    public void PlayCard(int cardId)
    {
        // A recruit is loaded with an await, and the test runner swaps the context between a fixture and its test.
        App.ClaimThread();
        EventBus.Send(new ChooseRoleCardMsg { CardList = [new BattleRoleCardRecord { HeroId = cardId / 100, CardId = cardId }] });
    }

    /// <summary>Plays a teammate's recruit card and runs until it has joined. It takes two more seconds to arm itself.</summary>
    public BattleHero Recruit(int heroId)
    {
        PlayCard((heroId * 100) + 1);
        RunUntil(() => BattleManager.FindHero(heroId) != null);
        return BattleManager.FindHero(heroId)!;
    }
}
