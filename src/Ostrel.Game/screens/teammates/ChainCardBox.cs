namespace Ostrel.Screens;

/// <summary>One way of laying out a chain: a fixed number of card cells, in chain order.</summary>
public sealed class ChainCardBox : UIComponent
{
    public List<HeroCardRoleCell> Cards = [];

    /// <summary>Cards beyond the layout's cells are left out.</summary>
    public void UpdateCardList(List<CardMouldInfo> cards, List<int> starTiers)
    {
        for (var i = 0; i < Math.Min(cards.Count, Cards.Count); i++)
        {
            Cards[i].UpdateItem(cards[i], i, starTiers[i]);
        }
    }
}
