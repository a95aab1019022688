/*
 * Plays the card screens of a battle: the level-up choice, the boss bonus, the view of picked
 * cards and the notices that follow a pick. LevelUp and KillBoss open the panels directly, without
 * a fight, and TakeCard clicks the first card once it can be clicked. The static panel properties
 * look up whatever is open at that moment and give null when nothing is. Tests watch Time.Scale,
 * which is 0 while a choice or bonus holds the battle and 1 when it goes on, and count picks in
 * the arena's model.
 */
namespace Ostrel.Tests;

public sealed class CardScreenTests : IDisposable
{
    private const int Rocketeer = 2001;

    private readonly Arena _arena = new();

    private static BattleBuffChooseView? Choice => PanelKit.GetPanel<BattleBuffChooseView>();

    private static BattleAdditionalCardView? Bonus => PanelKit.GetPanel<BattleAdditionalCardView>();

    private static BattleInformationView? PickedCards => PanelKit.GetPanel<BattleInformationView>();

    private TestHost Host => _arena.Host;

    private int Picks => _arena.Model.SelectCardList.Count;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void QueuedChoicesComeOneAtATimeAndShareOneRefresh()
    {
        LevelUp();
        LevelUp();
        // Holds on to this one panel, because Choice will return the queued second panel as soon
        // as it opens.
        var first = Choice!;
        Host.Click(first.RefreshBtn);
        Assert.Equal("Refresh times left :0/1", first.RefreshTipsText.Text);
        Assert.False(TestHost.CanClick(first.RefreshBtn.Button));

        // Read after the refresh, which may have changed the cards on offer.
        var offered = first.selectedCards[0];
        TakeCard(first.BuffBox);
        Host.RunUntil(() => first == null);

        Assert.Equal(offered.CardId, Assert.Single(_arena.Model.SelectCardList).CardId);
        Assert.Equal(0f, Time.Scale);
        // The single refresh was spent on the first choice, so the second does not show the
        // button.
        Assert.False(Choice!.RefreshBtn.Node.ActiveSelf);

        TakeCard(Choice.BuffBox);
        Host.RunUntil(() => Choice == null);
        Assert.Equal((2, 1f), (Picks, Time.Scale));
    }

    [Fact]
    public void ThePickedCardsViewIsFreshAtEachOpeningAndGoesWithTheChoice()
    {
        _arena.Recruit(Rocketeer);
        LevelUp();
        var choice = Choice!;

        // Slot 0 has no picked cards and slot 1 has the recruited Rocketeer's one. Opening slot 1
        // twice still shows 1, so cells do not pile up between openings.
        Assert.Equal(0, Browse(slot: 0));
        Assert.Equal(1, Browse(slot: 1));
        Assert.Equal(1, Browse(slot: 1));
        Assert.Equal(0f, Time.Scale);

        TakeCard(choice.BuffBox);
        // Once a card is taken, this button must no longer open the picked cards, so the choice
        // stays visible.
        Host.Click(choice.RoleList[0].button);
        Assert.True(choice.Node.ActiveSelf);
        Host.RunUntil(() => Choice == null);
        Assert.Null(PickedCards);

        int Browse(int slot)
        {
            Host.Click(choice.RoleList[slot].button);
            Assert.False(choice.Node.ActiveSelf);
            // This click must not decide what is shown: the expected counts follow the slot that
            // opened the view.
            Host.Click(PickedCards!.RoleList[4].ChooseButton);
            var shown = PickedCards.Content.GetComponentsInChildren<BuffRoleCell>().Count;
            Host.Click(PickedCards.BackBtn);
            return shown;
        }
    }

    [Fact]
    public void ABonusOverAChoiceNeitherClosesItNorResumesTheBattleBehindIt()
    {
        LevelUp();
        KillBoss();
        TakeCard(Bonus!.BuffBox);
        Host.Click(Bonus.CollectBtn);
        Host.RunUntil(() => Bonus == null);

        // The bonus is gone, but the choice beneath it is still open and keeps the battle stopped
        // until its own card is taken.
        Assert.Equal((1, 0f), (Picks, Time.Scale));
        TakeCard(Choice!.BuffBox);
        Host.RunUntil(() => Choice == null);
        Assert.Equal((2, 1f), (Picks, Time.Scale));
    }

    [Fact]
    public void TwoBossesGiveTwoRoundsAndLookingAtPickedCardsDoesNotResumeEither()
    {
        KillBoss();
        KillBoss();
        Host.Click(Bonus!.RoleList[0].button);
        Host.Click(PickedCards!.BackBtn);
        // A resume might come late, so the battle is given a second before the scale is checked.
        Host.Run(1f);
        Assert.Equal(0f, Time.Scale);

        new BattlePlayer(Host, seed: 1).PlayUntil(() => Bonus == null);

        Assert.Equal((2, 1f), (Picks, Time.Scale));
    }

    [Fact]
    public void WithNoCardLeftBothPanelsCloseAndTheBattleGoesOn()
    {
        foreach (var card in OstrelSheets.Tables.TbCardMould.DataList.SelectMany(hero => hero.HeroCardInfo.Values))
        {
            // With every weight at 0 no card can be drawn, so the choice has to close without a
            // click.
            card.CardWeight = 0;
        }

        LevelUp();
        Host.RunUntil(() => Choice == null, limitSeconds: 2f);
        KillBoss();
        new BattlePlayer(Host, seed: 1).PlayUntil(() => Bonus == null);

        Assert.Equal((0, 1f), (Picks, Time.Scale));
    }

    [Fact]
    public void ACardThatBringsNoAnswerDoesNotHoldTheBattle()
    {
        // Card ids are the hero's id times 100 plus a number, here 200101.
        var recruit = OstrelSheets.Tables.TbCardMould[Rocketeer].HeroCardInfo[(Rocketeer * 100) + 1];
        // Without effects the pick sets off nothing that could report back, so the panel must
        // close by itself within the limit below.
        recruit.SkillEffect = [];
        PanelFlowExt.AttemptOpenBattleSelect(new BattleBuffChooseViewData
        {
            Heroes = BattleManager.heroes,
            GMSelectedCards = [recruit],
            GMSelectedCardHeroIds = [Rocketeer],
        });

        TakeCard(Choice!.BuffBox);
        Host.RunUntil(() => Choice == null, limitSeconds: 6f);

        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void ClosingAChoiceTakesItsClassUpNoticeAndTheHudTakesTheQueue()
    {
        // At star level 3 the next card raises the class-up notice, which shows level 2.
        BattleManager.heroes[0].MinionData.starLevel = 3;
        OstrelSheets.Tables.TbHeroMould[Rocketeer].NeedPlayerLv = 99;
        LevelUp();
        LevelUp();
        TakeCard(Choice!.BuffBox);
        Host.RunUntil(() => PanelKit.GetPanel<BattleCardNewPhaseView>() != null);
        Assert.Equal("2", PanelKit.GetPanel<BattleCardNewPhaseView>()!.NextLevelText.Text);

        PanelKit.ClosePanel<BattleBuffChooseView>();
        // The second level-up is still queued here. Closing the HUD drops it, so the attempt with
        // null opens nothing.
        PanelKit.ClosePanel<BattleView>();
        PanelFlowExt.AttemptOpenBattleSelect(null);

        Assert.Null(PanelKit.GetPanel<BattleCardNewPhaseView>());
        Assert.Null(Choice);
    }

    [Fact]
    public void TheJackpotTurnsAllFiveCardsAndAnnouncesEachClassUpInTurn()
    {
        RecruitEveryone();
        BattleManager.heroes.ForEach(hero => hero.MinionData.starLevel = 3);
        KillBossesUntil(picks: 5);
        var picksBefore = Picks;

        TakeCard(Bonus!.BuffBox);
        Host.RunUntil(() => TestHost.CanClick(Bonus.CollectBtn.Button));
        // Cards from picksBefore onwards are those of this draw, in the order they were added.
        var drawn = _arena.Model.SelectCardList[picksBefore..].ConvertAll(card => card.HeroId);
        Assert.Equal(5, drawn.Distinct().Count());

        Host.Click(Bonus.CollectBtn);
        var announced = new List<Sprite?>();
        // Samples the notice on each step and records null while none is open.
        Host.Stepped += () => announced.Add(PanelKit.GetPanel<BattleCardNewPhaseView>()?.RoleIcon.Sprite);
        Host.RunUntil(() => Bonus == null);

        // OfType drops the nulls and Distinct folds repeated samples into one, keeping the order
        // of first sight, so this compares the order of the notices with the order of the draw.
        Assert.Equal(drawn.Select(id => OstrelSheets.Tables.TbHeroMould[id].HeadIcon.Load()), announced.OfType<Sprite>().Distinct());
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void TwoPicksWaitForTheSecondCardAndABonusThatIsClosedTakesItsTip()
    {
        _arena.Recruit(Rocketeer);
        KillBossesUntil(picks: 2);

        TakeCard(Bonus!.BuffBox);
        Assert.False(Bonus.CollectBtn.Node.ActiveSelf);
        // TakeCard has already used the first face, so the second pick goes to another one.
        Host.Click(Bonus.BuffBox.GetComponentsInChildren<CardFace>()[3]._boxBtn);
        Assert.True(Bonus.CollectBtn.Node.ActiveSelf);
        Assert.NotNull(PanelKit.GetPanel<BattleBuffChooseTipsView>());

        // The tip is a panel of its own, so closing the bonus from outside has to take it along.
        PanelKit.ClosePanel<BattleAdditionalCardView>();
        Assert.Null(PanelKit.GetPanel<BattleBuffChooseTipsView>());
    }

    private static void LevelUp() => PanelFlowExt.AttemptOpenBattleSelect(new BattleBuffChooseViewData { Heroes = BattleManager.heroes });

    private static void KillBoss()
    {
        // The battle is paused by message before the panel opens; closing the last panel is what
        // lets it go on.
        EventBus.Send(new PauseBattleMsg { IsPause = true });
        PanelKit.OpenPanel<BattleAdditionalCardView>(UILevel.View, new BattleAdditionalCardViewData { Heroes = BattleManager.heroes });
    }

    private void RecruitEveryone() => HeroHandler.Instance.GetHeroList().ForEach(hero => _arena.Recruit(hero.Id));

    /// <summary>
    /// The number of picks can differ at each opening, so the condition itself closes and reopens
    /// the bonus until the wanted number comes up. It returns with that panel still open.
    /// </summary>
    private void KillBossesUntil(int picks) => Host.RunUntil(() =>
    {
        PanelKit.ClosePanel<BattleAdditionalCardView>();
        KillBoss();
        return Bonus!._maxChooseCount == picks;
    });

    private void TakeCard(Node row)
    {
        // The row may have no cards yet, so a missing face counts as not clickable and the wait
        // goes on.
        Host.RunUntil(() => TestHost.CanClick(row.GetComponentInChildren<CardFace>()?._boxBtn));
        Host.Click(row.GetComponentInChildren<CardFace>()!._boxBtn);
    }
}
