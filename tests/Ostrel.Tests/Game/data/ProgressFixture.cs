/*
 * Boots a complete game for a derived test class and gives it shortcuts to the handlers, models
 * and tables. The host is created by a property initializer, which runs before the constructor
 * body, so loading has finished by the time a test starts. Changes go through commands, as in the
 * game, and Restart boots the host again so that a test can see what was really saved.
 */
namespace Ostrel.Tests;

/// <summary>The real game just after a new player's login, with helpers for giving, spending and watching.</summary>
public abstract class ProgressFixture : IController, IDisposable
{
    protected const int Ember = 2001;
    protected const int Manual = 4001;
    protected const int Alloy = 4002;

    protected ProgressFixture() => Host.FinishLoading();

    protected TestHost Host { get; } = TestHost.Game();

    protected static Tables Tables => OstrelSheets.Tables;

    protected static HeroHandler Heroes => HeroHandler.Instance;

    protected static EquipmentHandler Equipment => EquipmentHandler.Instance;

    protected static MainMissionHandler Missions => MainMissionHandler.Instance;

    /// <summary>
    /// Looked up on each access, so after a Restart a test reads the model of the current run and
    /// not one kept from before.
    /// </summary>
    protected CurrencyModel Wallet => this.GetModel<CurrencyModel>();

    protected PlayerInfoModel Player => this.GetModel<PlayerInfoModel>();

    /// <summary>
    /// Null while no toast panel is found, which lets a test assert that nothing was reported.
    /// </summary>
    protected static string? Toast => PanelKit.GetPanel<CommonToastView>()?.Data.Info;

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static RuntimeReward Reward(ResourceItem kind, long amount, int id = 0) =>
        new() { Type = (int)kind, SubType = id, Num = amount.ToString() };

    protected static long Amount(ResourceItem kind, params IEnumerable<CommonReward> rewards) =>
        rewards.Where(reward => reward.Type == (int)kind).Sum(reward => long.Parse(PropHandler.Instance.GetAmount(reward)));

    /// <summary>
    /// The returned list is live: it fills as messages are sent after this call, so call it before
    /// the action under test.
    /// </summary>
    protected static List<T> Heard<T>()
    {
        var messages = new List<T>();
        EventBus.Register<T>(messages.Add);
        return messages;
    }

    protected void Give(params List<RuntimeReward> rewards) =>
        this.SendCommand(new ClaimRewardCmd { Rewards = rewards, DoNotOpenPanel = true });

    protected void GivePlenty() =>
        Give(
            Reward(ResourceItem.Coin, 100_000),
            Reward(ResourceItem.Gem, 1000),
            Reward(ResourceItem.Item, 1000, Manual),
            Reward(ResourceItem.Item, 1000, Alloy));

    /// <summary>
    /// Nodes are indexed by level, with level 0 at index 0: a new player at level 0 buys
    /// DataList[1]. At the last node the index would run past the table and throw.
    /// </summary>
    protected void DevelopNextNode()
    {
        int next = Heroes.GetProtagonistLv() + 1;
        this.SendCommand(new EnhanceDefenderCmd { Index = next, Data = Tables.TbDefenderDevelop.DataList[next] });
    }

    protected void Restart(TimeSpan away = default)
    {
        Host.Restart(() => Host.SkipTime(away));
        Host.FinishLoading();
    }
}
