/*
 * Checks the teammate tab: locked and unlocked heroes, the turning preview, upgrades with their
 * badges, and the dialogs that show card chains. Tests prepare the hero record, player level or
 * wallet first and then open the tab, whose page, cells and preview they read. The chain tests
 * skip the tab and send OpenChainCardCmd themselves. Stored hero levels count from 0 while the
 * screen and the cards' requirements count from 1, which explains the offsets in the prepared
 * records.
 */
namespace Ostrel.Tests;

public sealed class TeammateTabTests : HomeScreenFixture
{
    private const int Lux = 2002;

    private static HomeRoleLoader Preview => Scenes.FindComponent<HomeRoleLoader>()!;

    [Fact]
    public void ALockedTeammateIsGreyAndCannotBeSelected()
    {
        var page = OpenTeammates();
        var lux = Cells<TeammateCell>(page.Content)[1];
        var needed = Tables.TbHeroMould[Lux].NeedPlayerLv;
        Tap(lux.BtnSelf);
        // The tap on a locked hero only explains the lock; the preview stays on Ember.
        Assert.Equal(($"Unlocked At Lv.{needed}", Ember), (Toast, Preview.HeroId));
        Assert.True(lux.Icon.Material!.Greyscale && lux.LockBox.ActiveSelf && !lux.TxtName.Node.ActiveSelf);

        Player.Level.Value = needed;
        Tap(lux.BtnSelf);
        Assert.Null(lux.Icon.Material);
        Assert.Equal("Lux·Beam Engineer", page.TxtHeroName.Text);
        // Single also proves that the former hero's figure has left the preview.
        Assert.Equal("Lux_Show", Assert.Single(Cells<Animator>(Preview.Node)).Node.Name);

        // Opening the tab again starts from Ember, not from the hero chosen last.
        OpenTeammates();
        Assert.Equal(Ember, Preview.HeroId);
    }

    [Fact]
    public void DraggingTurnsThePreviewUntilAnotherHeroIsShown()
    {
        Player.Level.Value = 10;
        var page = OpenTeammates();
        var cells = Cells<TeammateCell>(page.Content);
        var (facing, figure) = (Preview.Node.Forward, Preview.HeroInstance);

        Host.Drag(page.Node.GetComponentInChildren<SwipeRotateWithInertia>()!, new Vector2(120, 0));
        // Ember is already on show, so this tap must neither rebuild the figure nor undo the turn.
        Tap(cells[0].BtnSelf);
        Assert.True(Preview.Node.Forward.X > facing.X + 0.5f, "The hero's face follows the pointer to the right.");
        Assert.Same(figure, Preview.HeroInstance);

        // Only a change to another hero sets the preview back to its first direction. Level 10 was
        // set above so that this cell is unlocked.
        Tap(cells[1].BtnSelf);
        Assert.True(Vector3.Distance(facing, Preview.Node.Forward) < 0.01f);
    }

    [Fact]
    public void AnUpgradeRollsTheNumbersAndLightsTheCardItUnlocks()
    {
        var card = Heroes.GetCardMould(Ember)[0];
        // Starts one upgrade short of the card. If it needs level 5, the record holds 3 and the
        // page shows Lv.4; one upgrade stores 4, shows Lv.5 and unlocks the card.
        HeroRepo.Instance.SetAndSave(Ember, new HeroRecord { Id = Ember, Lv = card.NeedHeroLv - 2 });
        var page = OpenTeammates();
        var cardCell = Cells<TeammateCardCell>(page.CardContent)[0];
        var damage = Cells<TypeBonus>(page.TypeBox)[1].TxtBaseValue;
        var before = damage.Text;
        Tap(page.EnhanceBtn);
        Assert.Equal(("Materials not enough!", ButtonState.Disabled), (Toast, cardCell.SSButton.CurrentState));

        GivePlenty();
        // Clicks without Tap's wait, because the numbers must be caught while they are still
        // rolling.
        Host.Click(page.EnhanceBtn);
        Assert.True(Tween.IsTweening(damage));
        Host.Run(1.2f);
        var rolledTo = damage.Text;
        Tap(Open<CommonCongratulationsCardView>().OkBtn);
        OpenTeammates();

        Assert.Equal(($"Lv.{card.NeedHeroLv}", ButtonState.Active), (page.TxtHeroLv.Text, cardCell.SSButton.CurrentState));
        Assert.NotEqual(before, rolledTo);
        // After the tab is opened again the label shows the plain value, which must match where
        // the animation ended.
        Assert.Equal(rolledTo, damage.Text);
    }

    [Fact]
    public void ABoughtLevelLeavesNoBadgeWithThePreviousLevelsAnswer()
    {
        // Enough for the first level twice but not for the dearer second one.
        var levels = Tables.TbHeroLevelUp[Ember].LevelUp;
        Player.Level.Value = Tables.TbHeroMould[Ember].NeedPlayerLv;
        Wallet.Cashes.Value = 2 * Amount(ResourceItem.Coin, levels[0].LevelCost);
        // Tops the manuals up to twice the first cost by subtracting those already owned.
        Give(Reward(ResourceItem.Item, 2 * Amount(ResourceItem.Item, levels[0].LevelCost) - PropHandler.Instance.GetNumAsLong(Manual), Manual));
        // Guards the setup. With costs of 100 and 150, for example, 200 coins leave 100 after the
        // purchase, too few for the next level, so the badge has to go out.
        Assert.True(Amount(ResourceItem.Coin, levels[0].LevelCost) < Amount(ResourceItem.Coin, levels[1].LevelCost));
        var page = OpenTeammates();
        Tap(page.EnhanceBtn);
        PanelKit.GetPanel<CommonCongratulationsCardView>()?.CloseSelf();

        Assert.Equal(1, Heroes.GetTeammate(Ember).Lv);
        Assert.False(Home.TeammateBtn.GetComponentInChildren<RedPoint>()!.redIcon!.ActiveInHierarchy);
        // StaleBadges makes the badges check themselves again and lists those that change, so an
        // empty list means that they were up to date after the purchase.
        Assert.Empty(StaleBadges());
    }

    [Fact]
    public void TheLastLevelHasNoButtonAndNoIncreases()
    {
        // The last stored level is one less than the number of entries, as levels count from 0.
        HeroRepo.Instance.SetAndSave(Ember, new HeroRecord { Id = Ember, Lv = Tables.TbHeroLevelUp[Ember].LevelUp.Count - 1 });
        var page = OpenTeammates();

        Assert.Equal((false, true), (page.EnhanceBtn.Node.ActiveSelf, page.MaxText.Node.ActiveSelf));
        Assert.DoesNotContain(Cells<TypeBonus>(page.TypeBox), row => row.TxtDeltaValue.Node.ActiveSelf);
    }

    [Fact]
    public void TheCardListLocksWhatTheHeroHasNotReachedAndOpensChains()
    {
        var page = OpenTeammates();
        Tap(Cells<TeammateCardCell>(page.CardContent)[1].SSButton);
        var chain = Open<ChainCardDialog>();
        Assert.Same(Heroes.GetCardMould(Ember)[1], chain.Data.CardList[chain.Data.Index]);
        Tap(chain.BGBtn);

        Tap(page.InformationBtn);
        var cells = Cells<HeroCardRoleCell>(Open<HeroCardInfoView>().Node);
        Assert.Equal(Tables.TbCardMould[Ember].HeroCardInfo.Count, cells.Count);
        // Ember is still at the first level here, so any card that needs more than level 1 must
        // show its lock.
        Assert.All(cells, cell => Assert.Equal(cell.m_Config!.NeedHeroLv > 1, cell.Lock.ActiveSelf));
        Tap(cells[1].BtnSelf);
        Assert.Contains(cells[1].m_Config, Open<ChainCardDialog>().Data.CardList);
    }

    [Fact]
    public void EveryCardIsMarkedInItsOwnChain()
    {
        foreach (var hero in Tables.TbHeroMould.DataList)
        {
            foreach (var card in Tables.TbCardMould[hero.Id].HeroCardInfo.Values)
            {
                this.SendCommand(new OpenChainCardCmd { HeroId = hero.Id, Current = card });
                Host.Step();
                var dialog = Open<ChainCardDialog>();
                var cells = Cells<HeroCardRoleCell>(dialog.Content);
                // The marker is matched to a cell by position. Single fails both when it sits on
                // no cell and when two cells share the spot.
                var marked = cells.Single(cell => Vector3.Distance(cell.Node.Position, dialog.CardSelect.Node.Position) < 0.01f);
                var isCombo = card.CType == CardType.ComboCard;
                // A combo card lists a tier for each hero involved, so the one of the hero whose
                // chain was opened counts. Other cards show their star level.
                var tier = isCombo ? card.HeroClass.First(need => need.HeroId == hero.Id).HeroFightClass : card.StarLevel;

                // The second ViewType entry holds the chain's card ids separated by bars, and the
                // cells must follow that order. The first entry names the layout.
                Assert.Equal(card.ViewType[1], string.Join('|', cells.Select(cell => cell.m_Config!.CardId)));
                Assert.Equal((card.CardName, $"{tier}"), (marked.TxtName.Text, marked.TxtStarTier.Text));
                Assert.Equal($"{card.CType}", dialog.Title.Text);
                Assert.Empty(LayoutCheck.Faults(dialog.Node));
                dialog.CloseSelf();
            }
        }
    }

    /// <summary>
    /// The first case names an unknown layout, the second ends the ids in a bar and so adds an
    /// empty id. Both must give a warning and still show the real cards.
    /// </summary>
    [Theory]
    [InlineData("Chain4", "", "No chain layout is called \"Chain4\".")]
    [InlineData("Chain2", "|", "shows \"\" in its chain")]
    public void AChainThatNamesNoLayoutOrEndsInABarStillShowsItsCards(string pattern, string tail, string warning)
    {
        var card = Tables.TbCardMould[Ember].HeroCardInfo.Values.First(card => card.ViewType[0] == "Chain2");
        // The ids are kept before the card is altered, so the expected chain has no trailing bar.
        var ids = card.ViewType[1];
        card.ViewType = [pattern, ids + tail];

        this.SendCommand(new OpenChainCardCmd { HeroId = Ember, Current = card });
        Host.Step();

        var dialog = Open<ChainCardDialog>();
        var cells = Cells<HeroCardRoleCell>(dialog.Content);
        var marked = cells.Single(cell => Vector3.Distance(cell.Node.Position, dialog.CardSelect.Node.Position) < 0.01f);
        Assert.Equal(ids, string.Join('|', cells.Select(cell => cell.m_Config!.CardId)));
        Assert.Equal((card, $"{card.CType}"), (marked.m_Config, dialog.Title.Text));
        Assert.Contains(warning, Host.Warnings[^1]);
    }
}
