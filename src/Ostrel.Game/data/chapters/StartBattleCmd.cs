/*
 * Checks the energy first, so a refused start shows a toast and changes nothing else. Otherwise it
 * takes the cost, counts and tracks the game, prepares the battle model and opens the loading view
 * before closing the home view.
 */
namespace Ostrel.Data;

/// <summary>Pays a battle's energy and loads the stage that the battle model names.</summary>
public sealed class StartBattleCmd : AbstractCommand
{
    protected override void OnExecute()
    {
        var energy = this.GetModel<CurrencyModel>().Energy;
        // Energy equal to the cost is enough and leaves 0.
        if (energy.Value < EnergyRules.BattleCost)
        {
            this.SendCommand(new ToastCmd { Info = "Stamina insufficient!" });
            return;
        }

        var battle = this.GetModel<BattleModel>();
        // Order and stage are read before Reset because both are written back after it. The stage
        // lookup also precedes the payment, so one that throws costs no energy.
        int order = battle.Order.Value;
        var stage = OstrelSheets.Tables.TbLevelData[battle.GameLv.Value];
        energy.Value -= EnergyRules.BattleCost;
        UserHandler.Instance.AddGameTimes(1);
        TrackEventHandler.TrackEvent(TrackEventType.GameStart, order);

        battle.Reset();
        battle.Order.Value = order;
        battle.GameLv.Value = stage.GameLv;
        battle.playerLevel.Value = this.GetModel<PlayerInfoModel>().Level.Value;

        PanelKit.OpenPanel<SceneLoadingView>(UILevel.System, new SceneLoadingViewData
        {
            SceneName = AssetPaths.StageScene(stage.SceneMap ?? ""),
            IsBattle = true,
            StartValue = 0,
            MaxValue = 100,
            FillSpeed = 50,
            AutoCloseWhenComplete = true,
            LoadPlayerData = false,
        });
        PanelKit.ClosePanel("HomeView");
    }
}
