namespace Ostrel.Screens;

/// <summary>Shows a card together with the chain or combo that its <see cref="CardMouldInfo.ViewType"/> names.</summary>
public sealed class OpenChainCardCmd : AbstractCommand
{
    private const int OwnStars = -1;

    public int HeroId;
    public CardMouldInfo Current = null!;

    protected override void OnExecute()
    {
        var view = CardOf(HeroId, Current.CardId).ViewType;
        var isCombo = Current.CType == CardType.ComboCard;
        var owners = isCombo ? Numbers(view[2]) : [];
        var data = new ChainCardDialogData { Pattern = view[0] ?? "" };
        foreach (var (index, cardId) in Numbers(view[1]).Index())
        {
            data.CardList.Add(CardOf(isCombo ? owners[index] : HeroId, cardId));
            data.SpecialStars.Add(isCombo ? ClassNeededOf(owners[index]) : OwnStars);
        }

        data.Index = data.CardList.FindIndex(card => card.CardId == Current.CardId);
        PanelKit.OpenPanel<ChainCardDialog>(UILevel.Dialog, data);
    }

    private static CardMouldInfo CardOf(int heroId, int cardId) => OstrelSheets.Tables.TbCardMould[heroId].HeroCardInfo[cardId];

    private static int[] Numbers(string? text) => Array.ConvertAll((text ?? "").Split('|'), int.Parse);

    private int ClassNeededOf(int heroId) => Current.HeroClass.FirstOrDefault(need => need.HeroId == heroId)?.HeroFightClass ?? OwnStars;
}
