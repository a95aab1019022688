namespace Ostrel.Playtest;

internal sealed partial class Tour
{
    private static BattleView Hud => PanelKit.GetPanel<BattleView>()!;

    private static bool IsFighting => Time.Scale > 0f && TestHost.CanClick(Hud.CardBtn);

    private void FightTheFirstBattle()
    {
        album.Shoot<SceneLoadingView>(settleSeconds: 0.3f);
        PlayUntilShown<BattleZombiesIncomingDialog>();
        _player.PlayUntil(() => BattleManager.instance!.currentWave > 3 && IsFighting);
        album.Shoot(Hud, settleSeconds: 0f);
        PlayUntilShown<BattleCardNewPhaseView>();
        PlayUntilShown<BattleTipDialog>();

        _player.PlayUntil(() => TestHost.CanClick(PanelKit.GetPanel<BattleVictoryView>()?.DataBtn));
        var victory = album.Shoot<BattleVictoryView>();
        Tap(victory.DataBtn);
        Tap(album.Shoot<BattleDataView>().BackBtn);
        Tap(victory.InformationBtn);
        Tap(album.Shoot<BattleInformationView>().BackBtn);
        _player.ReturnHome();
    }

    private void LoseTheNextStage()
    {
        Tap(Home.BattleBtn);
        Tap(Page<HomeBattlePanel>().CampaignBtn);
        _player.PlayUntil(() => BattleManager.instance is { currentWave: > 2 } && IsFighting);
        Tap(Hud.ConcentrateFireBtn);
        album.Shoot<CommonToastView>(settleSeconds: 0f);

        _player.PlayUntil(() => IsFighting);
        host.Press(Hud.HeroChooseButton1);
        album.Shoot(Hud, variant: "-range");
        host.Release();

        _player.PlayUntil(() => IsFighting);
        Tap(Hud.PauseBtn);
        var pause = album.Shoot<BattlePauseView>();
        album.Shoot<BattleStatusPanel>();
        Tap(pause.EnemyBtn);
        album.Shoot<BattleEnemyPanel>();

        // The notice lasts a tenth of a second of game time.
        host.Click(pause.ExitBtn);
        pause.CloseSelf();
        Time.Scale = 0f;
        album.Shoot<BattleDefeatTipDialog>();
        Time.Scale = 1f;
        album.Shoot<BattleDefeatView>();
        _player.ReturnHome();
    }

    /// <summary>Plays two thirds of a stage, takes its picture when a crowd is on the road, and leaves.</summary>
    private void VisitStage(int order)
    {
        var battle = host.EnterStage(order);
        _player.PlayUntil(() => battle.currentWave * 3 > battle.totalWaves * 2);
        var waitedSince = Time.Now;
        _player.PlayUntil(() => IsFighting && BattleManager.monsters.Count > 16 - ((Time.Now - waitedSince) / 2f));
        album.Shoot($"Stage{order}", leadFrames: 8);

        _player.PlayUntil(() => IsFighting);
        Tap(Hud.PauseBtn);
        Tap(PanelKit.GetPanel<BattlePauseView>()!.ExitBtn);
        _player.ReturnHome();
    }

    private void PlayUntilShown<T>()
        where T : UIPanel
    {
        _player.PlayUntil(() => PanelKit.GetPanel<T>() != null);
        album.Shoot<T>();
    }
}
