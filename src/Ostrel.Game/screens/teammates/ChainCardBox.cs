namespace Ostrel.Screens;

/// <summary>One way of laying out a chain: a fixed number of card cells, in chain order.</summary>
public sealed class ChainCardBox : UIComponent
{
    public List<HeroCardRoleCell> Cards = [];

    public void UpdateCardList(List<CardMouldInfo> cards, List<int> starTiers)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            Cards[i].UpdateItem(cards[i], i, starTiers[i]);
        }
    }
}
