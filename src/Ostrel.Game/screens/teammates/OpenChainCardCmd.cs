/*
 * Builds the data for ChainCardDialog from the texts in a card's ViewType: the layout name, the
 * card ids and, for a combo, the hero ids, with "|" between ids. OnExecute turns the ids into
 * cards, skips those it cannot find, and opens the dialog with the current card's place.
 */
using System.Globalization;

namespace Ostrel.Screens;

/// <summary>Shows a card together with the chain or combo that its <see cref="CardMouldInfo.ViewType"/> names.</summary>
public sealed class OpenChainCardCmd : AbstractCommand
{
    private const int OwnStars = -1;

    public int HeroId;
    public CardMouldInfo Current = null!;

    protected override void OnExecute()
    {
        var view = CardOf(HeroId, Current.CardId)?.ViewType ?? Current.ViewType;
        var isCombo = Current.CType == CardType.ComboCard;
        var owners = isCombo ? Pieces(view, 2) : [];
        var data = new ChainCardDialogData { Pattern = view.ElementAtOrDefault(0) ?? "" };
        foreach (var (index, id) in Pieces(view, 1).Index())
        {
            // A combo pairs ids by position: cards "11|12" with heroes "3|4" give card 11 of hero
            // 3 and card 12 of hero 4. In a chain, the cards all belong to HeroId.
            var owner = isCombo ? Number(owners.ElementAtOrDefault(index)) : HeroId;
            if (Number(id) is not { } cardId || owner is not { } heroId || CardOf(heroId, cardId) is not { } card)
            {
                // A stray "|" or a wrong id leaves that place out rather than the whole chain.
                Log.Warning($"Card {Current.CardId} shows \"{id}\" in its chain, which is no card of hero {owner}.");
                continue;
            }

            data.CardList.Add(card);
            // Grows together with CardList, because the dialog reads both at the same index.
            data.SpecialStars.Add(isCombo ? ClassNeededOf(heroId) : OwnStars);
        }

        // Searched in the finished list, since skipped ids shift the places. If the card is absent
        // this is -1, and the dialog shows no mark and no title.
        data.Index = data.CardList.FindIndex(card => card.CardId == Current.CardId);
        PanelKit.OpenPanel<ChainCardDialog>(UILevel.Dialog, data);
    }

    private static CardMouldInfo? CardOf(int heroId, int cardId) =>
        OstrelSheets.Tables.TbCardMould.GetOrDefault(heroId)?.HeroCardInfo.GetValueOrDefault(cardId);

    private static string[] Pieces(string?[] view, int index) => (view.ElementAtOrDefault(index) ?? "").Split('|');

    private static int? Number(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private int ClassNeededOf(int heroId) => Current.HeroClass.FirstOrDefault(need => need.HeroId == heroId)?.HeroFightClass ?? OwnStars;
}
