/*
 * Follows the energy price of a battle through StartBattleCmd: refused when short, taken when
 * paid, and returned when the scene cannot be loaded. The tests set the battle model by hand, send
 * the command and read the wallet, the counters and the open panels.
 */
namespace Ostrel.Tests;

public sealed class StartBattleTests : ProgressFixture
{
    [Fact]
    public void ABattleTakesFiveEnergyAndResetsAllButTheChosenStage()
    {
        var battle = this.GetModel<BattleModel>();
        (battle.GameLv.Value, battle.Order.Value, battle.RefreshCount.Value) = (1003, 3, 0);
        Player.Level.Value = 4;

        // One below the price of 5: the command must stop before it touches the energy or either
        // counter.
        Wallet.Energy.Value = 4;
        this.SendCommand(new StartBattleCmd());
        Assert.Equal("Stamina insufficient!", Toast);
        Assert.Equal((4, 0, 0), (Wallet.Energy.Value, CommonRepo.Instance.TotalGameTimes, battle.RefreshCount.Value));

        Wallet.Energy.Value = 5;
        this.SendCommand(new StartBattleCmd());
        Assert.Equal((0, 1, 1), (Wallet.Energy.Value, CommonRepo.Instance.TotalGameTimes, battle.RefreshCount.Value));
        // The chosen stage and order survive the reset, and the player's level 4 is copied into
        // the battle.
        Assert.Equal((1003, 3, 4), (battle.GameLv.Value, battle.Order.Value, battle.playerLevel.Value));
        Assert.EndsWith("Charpter/2/Scenes/1003.scene", PanelKit.GetPanel<SceneLoadingView>()!.Data.SceneName);
    }

    [Fact]
    public void ABattleWhoseSceneFailsToLoadGivesItsEnergyBack()
    {
        var battle = this.GetModel<BattleModel>();
        battle.GameLv.Value = 1002;
        // Points the stage at a scene map that cannot be loaded, to force the failure.
        Tables.TbLevelData[1002].SceneMap = "Moon";
        Wallet.Energy.Value = 7;

        this.SendCommand(new StartBattleCmd());
        // The loading view closes only once the failure has been dealt with, so the refund is
        // checked after that.
        Host.RunUntil(() => PanelKit.GetPanel<SceneLoadingView>() == null);
        Assert.Equal(("BattleBtn", 7), (PanelKit.GetPanel<HomeView>()?.Data.InitBtn, Wallet.Energy.Value));
        // The returned energy must be in the saved data too, not just in the model, or a restart
        // would lose it.
        Assert.Contains("\"Energy\":\"7\"", Preferences.GetString(nameof(CurrencyRepo)));
    }
}
