/*
 * Builds the full-screen list of a hero's cards and the dialog that shows how a card opens the way
 * to others. The list has one heading and one empty grid for each star level, which the view
 * fills. The dialog holds four ready-made patterns, each a ChainCardBox with its own cards, and a
 * halo to mark a card. All cards come from CommonCells.SkillCard, so they look the same in both
 * places.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>A hero's list of cards, and the dialog that shows one card in its chain.</summary>
internal static class CardListLayouts
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPanel<HeroCardInfoView>(CardList);
        catalog.AddPanel<ChainCardDialog>(Chain);
        catalog.AddCell<HeroCardRoleCell>("Home", nameof(HeroCardRoleCell), CommonCells.SkillCard);
    }

    private static RectNode CardList(HeroCardInfoView view) => ScreenFrame.Create(
        Row(view.TxtName = Label("", Theme.Heading), Tag(Theme.Blue, view.TxtLv = Label())).Gap(24),
        out view.BackBtn,
        Label("Click a card to see its chain", 27).Tint(Theme.Muted).At(Anchor.TopRight, 48, 56),
        view.ScrollView = ScrollList(Column(
                    Heading(1),
                    view.StarLv1Content = Cards(),
                    Heading(2),
                    view.StarLv2Content = Cards(),
                    Heading(3),
                    view.StarLv3Content = Cards())
                .Gap(20).Padded(new Edges(60, 20, 60, 48)))
            .Fill(0, ScreenFrame.HeaderHeight, 8, 0));

    /// <summary>
    /// One number drives both the stars and the text: 2 draws two stars and "2-star cards".
    /// </summary>
    private static RectNode Heading(int stars) =>
        Strip(Theme.Steel, Row(Stars(stars, 44)).Gap(2), Label($"{stars}-star cards", 34).Tint(Theme.Gold)).Padded(200, 10).Across();

    /// <summary>
    /// The grid takes its cell size from CommonCells, which also builds the cards, and it starts
    /// empty.
    /// </summary>
    private static RectNode Cards() => Grid(CommonCells.CardWidth, CommonCells.CardHeight).Gap(22).Across();

    /// <summary>
    /// The patterns hold between one and three cards, so the frame is told to fit its width to
    /// them. The halo is 36 larger than a card, which leaves a rim of 18 on each side when it is
    /// centred on one.
    /// </summary>
    private static RectNode Chain(ChainCardDialog dialog) => Page(
        dialog.BGBtn = ScreenFrame.ClickAway(),
        Dialog(
                dialog.Title = Label("", Theme.Heading),
                dialog.Content = Row(
                        Pattern("Single", "In battle, this card is offered on its own."),
                        Pattern("Chain2", "In battle, the first card opens the way to the second.", "arrow_right"),
                        Pattern("Chain3", "In battle, each card opens the way to the next.", "arrow_right", "arrow_right"),
                        Pattern("Combo", "In battle, two heroes together open the way to their combo.", "plus", "arrow_right")),
                dialog.CardSelect = Shape(Skin.Halo).Tint(Theme.Gold)
                    .Sized(CommonCells.CardWidth + 36, CommonCells.CardHeight + 36).At(Anchor.Center).Blinking(),
                dialog.BackBtn = CloseButton())
            .Edit(frame => frame.GetComponent<LayoutGroup>()!.FitWidth = true));

    /// <summary>A row of cards with these icons between them, over a line that explains it.</summary>
    private static ChainCardBox Pattern(string name, string hint, params string[] links) => Make<ChainCardBox>(box =>
    {
        // Starts with one card, and each link adds an icon and another card, so there is one more
        // card than links: none gives 1 card for "Single", and "plus", "arrow_right" gives 3 for
        // "Combo".
        var row = Row(AddCard(box)).Gap(22);
        foreach (var link in links)
        {
            row.Holding(Icon(link, 72), AddCard(box));
        }

        return Column(row, Label(hint, 27).Tint(Theme.Muted)).Gap(34).Padded(12, 8).Named(name);
    });

    /// <summary>
    /// Adds to box.Cards in the order of the row, so an index in the list is the card's place from
    /// the left.
    /// </summary>
    private static HeroCardRoleCell AddCard(ChainCardBox box)
    {
        var card = Make<HeroCardRoleCell>(CommonCells.SkillCard);
        // These cards only illustrate the chain, so they don't take clicks. SkillCard must have
        // set BtnSelf by now.
        card.BtnSelf!.Interactable = false;
        box.Cards.Add(card);
        return card;
    }
}
