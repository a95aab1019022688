/*
 * Registers builders for two panels and one list row with the catalog. A panel builder returns a
 * tree of nodes and, while building it, assigns the controls to fields of the panel object it
 * receives, so that whoever holds the panel can fill them in afterwards. The node looks come from
 * DevelopmentLayout, and PricedButton is shared with the equipment enhancement screen.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The dialogs over the development chain: one node, and the totals.</summary>
internal static class DevelopmentDialogs
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPanel<HeroEnhancementDialog>(NodeDialog);
        catalog.AddPanel<HeroStatusDialog>(Status);
        // nameof ties the registration to the class name, so renaming HeroStatusCell also changes
        // the name the row is registered under.
        catalog.AddCell<HeroStatusCell>("Equip", nameof(HeroStatusCell), cell =>
            Entry(cell.Name = Label(), cell.Value = Label().Tint(Theme.Gold)).Height(68));
    }

    /// <summary>
    /// Builds the activated and the locked look together and keeps each in its own field. Neither
    /// is hidden here, so the choice between them has to be made through the panel.
    /// </summary>
    private static RectNode NodeDialog(HeroEnhancementDialog dialog) => Page(
        dialog.BGBackBtn = ScreenFrame.ClickAway(),
        Dialog(
                dialog.TxtName = Label("", Theme.Heading),
                dialog.Activated = State(DevelopmentLayout.Lit(Theme.Blue, 190, out dialog.IconActivated), "Activated", Theme.Green),
                dialog.Locked = State(DevelopmentLayout.Unlit(Theme.Steel, 190, out dialog.IconLocked), "Not activated", Theme.Muted),
                Column(dialog.TxtDesc = Paragraph("", 34, 660)).Padded(24, 28).On(Skin.Well).Across(),
                dialog.ActivateBtn = PricedButton("Activate", out dialog.ConsumableItems).Width(620),
                dialog.BackBtn = CloseButton())
            .Width(820));

    /// <summary>An amber button that carries its price.</summary>
    public static Button PricedButton(string text, out RectNode price) => Button(
        Theme.Amber,
        Label(text, Theme.Large).Grow(),
        price = CommonCells.Price().Padded(new Edges(10, 6, 18, 6)).On(Skin.Rounded, Theme.Ink.WithAlpha(0.72f)));

    private static RectNode State(RectNode look, string text, Color color) => Column(look, Label(text, 27).Tint(color));

    /// <summary>
    /// The boxes start empty, and each has its own title field, so a group's title and lines can be
    /// handled as a pair. EmptyTip is attached to the list's frame rather than to its column, and
    /// it starts hidden.
    /// </summary>
    private static RectNode Status(HeroStatusDialog dialog) => Page(
        dialog.BGBackBtn = ScreenFrame.ClickAway(),
        Dialog(
                "Captain's Status",
                ScrollList(Column(
                            dialog.StatusTitle = Section("Status"),
                            dialog.StatusBox = Lines(),
                            dialog.StatsBonusTitle = Section("Bonuses"),
                            dialog.StatsBonusBox = Lines(),
                            dialog.StatsEffectTitle = Section("Effects"),
                            dialog.StatsEffectBox = Lines())
                        .Gap(12).Padded(22, 18))
                    .On(Skin.Well).Height(640).Across()
                    .Holding(dialog.EmptyTip = Label("Nothing developed yet").Tint(Theme.Muted).Hidden().Node),
                dialog.BackBtn = CloseButton())
            .Width(1000));

    private static RectNode Lines() => Column().Gap(6).Across();
}
