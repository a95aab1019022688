/*
 * Drives the battle screen through a simulated host: clicks, key presses and bus messages go in,
 * and panel texts, bar fills, coins and clock values come out. xUnit builds a new instance for
 * each test case, so each starts with its own Arena, which Dispose tears down. Hud looks the open
 * BattleView up again on each use and assumes one is open. UI reactions often need frames to pass,
 * so many tests call Host.Run, Step or RunUntil between an action and its assertion.
 */
namespace Ostrel.Tests;

public sealed class HudTests : IDisposable
{
    private readonly Arena _arena = new();

    private static BattleView Hud => PanelKit.GetPanel<BattleView>()!;

    private TestHost Host => _arena.Host;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void TheChosenSpeedOutlastsAPauseAndIsRefusedOnAStageNeverCleared()
    {
        // The speed is raised before pausing so that resuming can be told apart from a plain
        // reset: the scale must go 1.5, 0, then back to 1.5, not to 1.
        Host.Click(Hud.FastForwardBtn);
        Host.Click(Hud.PauseBtn);
        Assert.Equal(0f, Time.Scale);
        Host.Click(PanelKit.GetPanel<BattlePauseView>()!.ContinueBtn);
        Host.Run(0.2f);
        Assert.Equal((1.5f, "x1.5"), (Time.Scale, Hud.TimeText.Text));

        // With ChapterId at 0 the stage counts as never cleared, so the next click must leave the
        // scale at 1.5 and raise a toast.
        RuntimeApp.Interface.GetModel<PlayerInfoModel>().ChapterId.Value = 0;
        Host.Click(Hud.FastForwardBtn);
        Assert.Equal(1.5f, Time.Scale);
        Assert.Equal("Unlocks after first clear", PanelKit.GetPanel<CommonToastView>()!.TxtName.Text);
    }

    [Fact]
    public void GivingUpPaysOnceAndLeadsHome()
    {
        var coins = RuntimeApp.Interface.GetModel<CurrencyModel>().Cashes;
        // The reward is read before quitting because the expected balance has to be fixed before
        // anything is paid. Single also fails the test if the list holds no coin drop or more than
        // one.
        var reward = _arena.Model.GetCurrentRewards(-1, true).Single(drop => drop.Kind == ResourceItem.Coin);
        var expected = coins.Value + long.Parse(reward.Num);

        Host.Click(Hud.PauseBtn);
        Host.Click(PanelKit.GetPanel<BattlePauseView>()!.ExitBtn);
        Host.RunUntil(() => BattlePlayer.IsDecided);
        // The defeat panel is opened by hand once the battle is decided. The coin check below is
        // an exact equality, so a second payment caused by this would fail it.
        PanelKit.OpenPanel<BattleDefeatView>();
        new BattlePlayer(Host, seed: 1).ReturnHome();

        Assert.Equal(expected, coins.Value);
        Assert.Null(PanelKit.GetPanel<BattleView>());
    }

    [Fact]
    public void ANewPlayerLevelPaysItsRewardAndThenShowsTheTeammateItUnlocks()
    {
        var tables = OstrelSheets.Tables;
        // The table rows are edited in place before the level changes, so reaching level 2 pays
        // exactly 100 coins and unlocks mould 2002, whatever the sheets hold.
        var reward = tables.TbPlayerLevel.Get(2).LevelupReward;
        (reward.Type, reward.Num) = ((int)ResourceItem.Coin, "100");
        tables.TbHeroMould[2002].NeedPlayerLv = 2;
        var coins = RuntimeApp.Interface.GetModel<CurrencyModel>().Cashes;
        var expected = coins.Value + 100;

        RuntimeApp.Interface.GetModel<PlayerInfoModel>().Level.Value = 2;
        Host.Step();
        // The teammate panel has to wait its turn: it is absent while the level-up panel is open
        // and appears only after OK is clicked.
        Assert.Null(PanelKit.GetPanel<CommonCongratulationsPartnerView>());
        Host.Click(PanelKit.GetPanel<HomeLevelUpView>()!.OkBtn);

        Assert.Equal(expected, coins.Value);
        Assert.Contains(tables.TbHeroMould[2002], PanelKit.GetPanel<CommonCongratulationsPartnerView>()!.Data.heroMoulds);
    }

    [Fact]
    public void TheEnemyPageListsBossesFirstAndKeepsTheOrderWithinARank()
    {
        // Tollkeeper moves from last to first and 11 passes Shambler, so they outrank the rest.
        // Shambler and Spitter share a rank and keep their listed order, which an unstable sort
        // could break.
        OstrelSheets.Tables.TbLevelData[1001].ShowEnemy = [Arena.Shambler, 11, Arena.Spitter, Arena.Tollkeeper];
        Host.Click(Hud.PauseBtn);
        var pause = PanelKit.GetPanel<BattlePauseView>()!;
        Host.Click(pause.EnemyBtn);

        var listed = pause.Node.GetComponentsInChildren<EnemyInfoCell>().Select(cell => cell.npcId);
        Assert.Equal([Arena.Tollkeeper, 11, Arena.Shambler, Arena.Spitter], listed);
    }

    [Fact]
    public void TheEnemyTipIsRememberedAndLeavesTheScreenAfterThreeSeconds()
    {
        Host.Run(4f);
        EventBus.Send(new NewEnemyComingMsg { NpcId = Arena.Furnace });
        Host.Run(1f);
        Assert.True(TestHost.CanClick(Hud.BossInfoTip.CloseBtn));
        Assert.True(EnemyInfoRepo.Instance.Contains($"{Arena.Furnace}"));

        // This makes 3.5 seconds since the message, past the three-second countdown. At one second
        // the close button could still be clicked.
        Host.Run(2.5f);
        Assert.Equal("0s", Hud.BossInfoTip.CountdownText.Text);
        Assert.False(TestHost.CanClick(Hud.BossInfoTip.CloseBtn));
    }

    [Fact]
    public void ATeammatesCellAnnouncesItsSkillAndThenTimesTheDurationAndTheCooldown()
    {
        const int Laser = 2002;
        _arena.Recruit(Laser);
        var cell = Hud.RoleList[1];
        // Both listeners are attached before time runs, so the first ready message is not missed.
        // The counts used below build on these lists.
        var ready = Arena.Heard<PartnerCanShooting>();
        var finished = Arena.Heard<SkillHasFinishedMsg>();
        Host.RunUntil(() => ready.Count > 0);
        var record = _arena.Model.GetHeroRoleInfo(Laser);

        // A skill start carrying the leader's id must not move this cell out of Wait; the cell
        // reacts only to its own hero's message.
        EventBus.Send(new SkillStartMsg(Arena.Leader));
        Assert.Equal(SkillState.Wait, cell._skillState);
        EventBus.Send(new SkillStartMsg(Laser));
        Assert.False(cell.SkillFB.IsPlaying);

        // The two waits run back to back: the first ends when the skill finishes, and the second
        // measures from there to the next ready message. The 0.05 tolerance absorbs the length of
        // a frame.
        Assert.Equal(record.SkillRemainCD, SecondsUntil(() => finished.Count > 0), 0.05f);
        Assert.Equal(record.SkillCD, SecondsUntil(() => ready.Count > 1), 0.05f);
        Assert.All(ready, message => Assert.Equal(Laser, message.HeroMouldId));

        float SecondsUntil(Func<bool> condition)
        {
            var start = Time.Now;
            Host.RunUntil(condition);
            return Time.Now - start;
        }
    }

    [Fact]
    public void EscapePausesAndResumesButLeavesACardChoiceToBeAnswered()
    {
        Host.PressKey(Key.Escape);
        Assert.Equal((0f, true), (Time.Scale, PanelKit.GetPanel<BattlePauseView>() != null));
        Host.PressKey(Key.Escape);
        // Resuming is not complete in the frame of the key press, so a short run comes before the
        // scale and the closed panel are checked.
        Host.Run(0.2f);
        Assert.Equal((1f, null), (Time.Scale, PanelKit.GetPanel<BattlePauseView>()));

        PanelFlowExt.AttemptOpenBattleSelect(new BattleBuffChooseViewData { Heroes = BattleManager.heroes });
        Host.Run(0.5f);
        // With a card choice open, Escape must do neither of its usual jobs: the choice stays and
        // no pause panel appears over it.
        Host.PressKey(Key.Escape);
        Host.Run(0.2f);

        Assert.NotNull(PanelKit.GetPanel<BattleBuffChooseView>());
        Assert.Null(PanelKit.GetPanel<BattlePauseView>());
    }

    [Fact]
    public void ADecidedBattleCannotBePaused()
    {
        // Taking the guardrail to zero health decides the battle, and the two steps let that take
        // effect before the pause button is tried.
        _arena.Battle.ChangeGuardrailHealth(0);
        Host.Step(2);
        Host.Click(Hud.PauseBtn);

        Assert.Null(PanelKit.GetPanel<BattlePauseView>());
    }

    [Fact]
    public void TheExperienceBarStepsThroughEachLevelAndStaysFullAtTheTop()
    {
        // Going from level 1 to 3 is played one level at a time: LV.2 shows after 0.7 seconds, and
        // LV.3 with an empty bar after 1.7.
        EventBus.Send(new HeroLevelUpMsg { Level = 3 });
        Host.Run(0.7f);
        Assert.Equal("LV.2", Hud.LevelText.Text);
        Host.Run(1f);
        Assert.Equal(("LV.3", 0f), (Hud.LevelText.Text, Hud.Slider.Value));

        EventBus.Send(new HeroLevelUpMsg { Level = 20 });
        Host.Run(10f);
        // Experience that arrives at the top level must not pull the full bar down again.
        EventBus.Send(new HeroExperienceChangeMsg { Experience = 1 });
        Host.Run(1f);
        Assert.Equal(("MAX", 1f), (Hud.LevelText.Text, Hud.Slider.Value));
    }

    /// <summary>
    /// The boss has ten bars. Health 0.88 is 8.8 bars, shown as the ninth at 0.8. Health 0.55 is
    /// 5.5 bars, several lost in one hit, so the label jumps to x6 while the current bar reads 0
    /// rather than 0.5. No frame runs between hit and check.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 0.5f, "x10")]
    [InlineData(0.88f, 0.8f, "x9")]
    [InlineData(0.55f, 0f, "x6")]
    public void AHitOnABossUsesUpOneBarAtMost(float health, float fill, string barsLeft)
    {
        EventBus.Send(new BossStateMsg { State = BossStateMsg.Spawned, BossName = "Boss" });
        EventBus.Send(new BossStateMsg { State = BossStateMsg.Hit, HealthValue = health });

        Assert.Equal(fill, Hud.bossHealthUI!.barCurrent!.FillAmount, 0.001f);
        Assert.Equal(barsLeft, Hud.bossHealthUI.healthValue!.Text);
    }

    /// <summary>
    /// Health times the number of bars gives the position: 0.7 of 5 is 3.5, so the label rounds up
    /// to x4 and the fill is the remaining 0.5. Setting the value instantly skips the one-bar limit
    /// of a hit.
    /// </summary>
    [Theory]
    [InlineData(5, 0.9f, 0.5f, "x5")]
    [InlineData(5, 0.7f, 0.5f, "x4")]
    [InlineData(20, 0.975f, 0.5f, "x20")]
    [InlineData(1, 0.4f, 0.4f, "x1")]
    public void EachBarFillsByItsOwnShareWhateverTheirNumber(int bars, float health, float fill, string barsLeft)
    {
        var bar = Hud.bossHealthUI!;
        bar.Init("Boss", bars);
        bar.SetValue(health, instant: true);

        Assert.Equal(fill, bar.barCurrent!.FillAmount, 0.001f);
        Assert.Equal(barsLeft, bar.healthValue!.Text);
    }

    [Fact]
    public void DamageNumbersRoundHalfToEvenAndDrainAtALimitedRateWithoutLoss()
    {
        var shown = 0;
        var node = new Node();
        var style = node.Add(new FeedbackPlayer(new FloatingTextFeedback(new(Color.White, 20)), new CallFeedback(() => shown++)));
        var numbers = node.Add(new BattleDamageFbGroup { damageFloatingTxtFBList = [style] });
        // Both halves go to the even neighbour: 12.5 becomes 12 and 13.5 becomes 14. Rounding away
        // from zero would turn the first into 13.
        Assert.Equal(["-12", "-14", "-10000"], new[] { 12.5f, 13.5f, 10000.4f }.Select(numbers.GetDamageText));

        numbers.ShowDamageFbBatch([.. Enumerable.Repeat((0, 1f, Vector3.Zero), 100)]);
        Host.Run(1f);
        // Of 100 queued numbers, only 25 to 50 may appear in the first second, yet all must have
        // appeared after four, so the limit delays numbers without dropping them.
        Assert.InRange(shown, 25, 50);
        Host.Run(3f);
        Assert.Equal(100, shown);
    }
}
