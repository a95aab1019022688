/*
 * Checks buying teammate levels and develop nodes, and the cards that such purchases unlock.
 * Stored levels start at 0, while a card's required level counts from 1. Purchases go through
 * commands, which charge the wallet, whereas `Heroes.UpgradeTeammate` raises a level free of
 * charge.
 */
namespace Ostrel.Tests;

public sealed class HeroProgressTests : ProgressFixture
{
    [Fact]
    public void APurchaseThatIsPartlyAffordableTakesNothing()
    {
        // Manuals alone do not cover either price, so both purchases must be refused without using
        // any up.
        Give(Reward(ResourceItem.Item, 1000, Manual));
        this.SendCommand(new UpgradeHeroCmd { HeroId = Ember });
        DevelopNextNode();

        Assert.Equal("Materials not enough!", Toast);
        Assert.Equal((0, 0, "1000"), (Heroes.GetTeammate(Ember).Lv, Heroes.GetProtagonistLv(), PropHandler.Instance.GetNum(Manual)));
    }

    [Fact]
    public void ATeammateAtItsLastLevelIsNotCharged()
    {
        GivePlenty();
        while (!Heroes.IsAtLastLevel(Ember))
        {
            Heroes.UpgradeTeammate(Ember);
        }

        // Listening starts after the loop, so its upgrades are not counted.
        var upgrades = Heard<HeroUpgradeMsg>();

        this.SendCommand(new UpgradeHeroCmd { HeroId = Ember });

        Assert.Equal((100_000, "1000"), (Wallet.Cashes.Value, PropHandler.Instance.GetNum(Manual)));
        Assert.Empty(upgrades);
    }

    [Fact]
    public void ACardIsAnnouncedByThePurchaseThatUnlocksIt()
    {
        GivePlenty();
        var card = Heroes.GetCardMould(Ember)[1];
        Assert.Equal(card, AnnouncedAfter(card.NeedHeroLv - 1, () => this.SendCommand(new UpgradeHeroCmd { HeroId = Ember })));

        var nodes = Tables.TbDefenderDevelop.DataList;
        int special = nodes.FindIndex(node => node.UnlockCardId > 0);
        // Node 0 is held from the start, so a special node at index 4 is reached by the fourth
        // purchase and the first three show nothing.
        Assert.Null(AnnouncedAfter(special - 1, DevelopNextNode));
        Assert.Equal(nodes[special].UnlockCardId, AnnouncedAfter(1, DevelopNextNode)?.CardId);
        Assert.Equal([nodes[special].Id], Heroes.GetProtagonistBonusAndEffect().Effects);
    }

    /// <summary>Buys several times and gives the card that the last purchase showed.</summary>
    private static CardMouldInfo? AnnouncedAfter(int times, Action buy)
    {
        for (int i = 0; i < times; i++)
        {
            // Closes the card of the previous purchase, so the panel found at the end belongs to
            // the last one. With `times` at 0 an already open panel would be returned.
            PanelKit.ClosePanel<CommonCongratulationsCardView>();
            buy();
        }

        return PanelKit.GetPanel<CommonCongratulationsCardView>()?.Data.Target;
    }
}
