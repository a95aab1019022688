/*
 * Plays battles for the tour and photographs their panels on the way: a first battle that is won,
 * a next one that is given up, and single stages shown with a crowd on the road. _player plays on
 * until a condition holds, then the album takes the picture, and each battle ends with ReturnHome.
 * Dialogs can interrupt a fight, so the steps that touch the HUD mostly wait for IsFighting first.
 */
namespace Ostrel.Playtest;

internal sealed partial class Tour
{
    private const float NearTheBarricade = 10f;

    private static BattleView Hud => PanelKit.GetPanel<BattleView>()!;

    /// <summary>
    /// Time must be running and nothing may cover the card button, which rules out a pause and an
    /// open dialog.
    /// </summary>
    private static bool IsFighting => Time.Scale > 0f && TestHost.CanClick(Hud.CardBtn);

    private static bool IsWounded(BattleMonster monster) => monster.CurrentHp < monster.MonsterData.MaxHp;

    private static void SetHarmless(bool harmless) => BattleManager.heroes.ForEach(hero => hero.noDamage = harmless);

    private void FightTheFirstBattle()
    {
        album.Shoot<SceneLoadingView>(settleSeconds: 0.3f);
        PlayUntilShown<BattleZombiesIncomingDialog>();
        _player.PlayUntil(() => BattleManager.instance!.currentWave > 3 && IsFighting && BattleManager.monsters.Any(IsWounded));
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
        _atHome.StartBattle(order: 2);
        _player.PlayUntil(() => BattleManager.instance is { currentWave: > 2 } && IsFighting);
        Tap(Hud.ConcentrateFireBtn.Button);
        album.Shoot<CommonToastView>(settleSeconds: 0f);

        // The toast must be gone, or it would be in the next picture.
        _player.PlayUntil(() => IsFighting && PanelKit.GetPanel<CommonToastView>() == null);
        host.Press(Hud.HeroChooseButton1);
        // Taken while the hero button is held down. The variant is needed because the album skips
        // a name it already has, and the first battle took the plain HUD.
        album.Shoot(Hud, variant: "-range");
        host.Release();

        _player.PlayUntil(() => IsFighting);
        Tap(Hud.PauseBtn);
        var pause = album.Shoot<BattlePauseView>();
        album.Shoot<BattleStatusPanel>();
        Tap(pause.EnemyBtn.Button);
        album.Shoot<BattleEnemyPanel>();

        // The notice lasts a tenth of a second of game time.
        host.Click(pause.ExitBtn);
        pause.CloseSelf();
        // Stopping game time keeps the notice up while the album settles and takes its picture;
        // the defeat view needs time running again.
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
        // Multiplied out to avoid integer division: of 20 waves, wave 13 gives 39 > 40, which is
        // false, and wave 14 gives 42, which is true.
        _player.PlayUntil(() => battle.currentWave * 3 > battle.totalWaves * 2);

        // A fully upgraded squad keeps the road empty, so it holds its damage, as the console can make it, until the horde is near.
        battle.PauseExpIncrease();
        SetHarmless(true);
        _player.PlayUntil(() => IsFighting && BattleManager.monsters.Count(monster => monster.Node.Position.X < NearTheBarricade) >= 3);
        SetHarmless(false);
        host.Run(0.6f);
        _player.PlayUntil(() => IsFighting);
        // This overload neither settles nor checks the layout, so the crowd is caught as it
        // stands.
        album.Shoot($"Stage{order}", leadFrames: 8);

        _player.PlayUntil(() => IsFighting);
        Tap(Hud.PauseBtn);
        Tap(PanelKit.GetPanel<BattlePauseView>()!.ExitBtn);
        _player.ReturnHome();
    }

    /// <summary>
    /// A panel already in the album is still waited for, but not photographed again.
    /// </summary>
    private void PlayUntilShown<T>()
        where T : UIPanel
    {
        _player.PlayUntil(() => PanelKit.GetPanel<T>() != null);
        album.Shoot<T>();
    }
}
