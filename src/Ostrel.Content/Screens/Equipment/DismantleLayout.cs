/*
 * Lays out the dismantle screen as two panels side by side, with the title, back button and top
 * bar supplied by ScreenFrame. Picking holds the backpack grid with a selection count, and Salvage
 * holds the reward cell and the button. The builders only create controls and store them in the
 * panel's fields; selecting and dismantling are not done here.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The dismantle screen: the backpack to pick from, and what the pick will bring.</summary>
internal static class DismantleLayout
{
    /// <summary>
    /// Shared by both panels so that their edges line up.
    /// </summary>
    private const float Height = 800;

    public static RectNode Screen(EquipmentDismantleView panel) => ScreenFrame.Create(
        "Dismantle",
        out panel.BackBtn,
        Row(Picking(panel), Salvage(panel)).Gap(28).At(Anchor.Center, 0, -70),
        panel.CommonTopHUD = TopBar.Create(energy: false));

    /// <summary>
    /// Backpack hands its empty notice back through a local, because the panel keeps the notice's
    /// Node rather than the notice itself. Edit stores it at the end of the chain, when the local
    /// has been set.
    /// </summary>
    private static RectNode Picking(EquipmentDismantleView panel) => Column(
            Row(
                    Label("Selected", Theme.Large),
                    panel.SelectNum = Label("", Theme.Large).Tint(Theme.Gold).Aligned(Anchor.Left).Grow(),
                    panel.QuickSelectionBtn = Button(Theme.Blue, Label("Select all").Grow()).Sized(250, 76))
                .Padded(new Edges(20, 0, 10, 0)).Height(76).Across(),
            EquipmentCells.Backpack(7, out panel.Content, out var empty))
        .Gap(12).Padded(new Edges(26, 30, 26, 40)).On(Skin.Panel).Sized(1170, Height).SlideIn(-80, 0)
        .Edit(_ => panel.EquipEmpty = empty.Node);

    /// <summary>
    /// The hint and the reward cell are placed in the same well, and neither is hidden here.
    /// </summary>
    private static RectNode Salvage(EquipmentDismantleView panel) => Dialog(
            "Salvage",
            Box(
                    Column(Icon("recycle", 110), Paragraph("Pick gear to see its worth", Theme.Small, 200).Tint(Theme.Muted)),
                    panel.EqupmentRewardCell = Make<EquipmentRewardCell>(Reward))
                .On(Skin.Well).Grow().Across(),
            Paragraph("Every copy of a selected piece turns into coins. Worn gear is safe.", 26, 480).Tint(Theme.Muted),
            panel.DismantleBtn = DismantleButton())
        .Sized(580, Height);

    // It takes clicks while it looks disabled, to say what is missing.
    private static SpriteSwitchButton DismantleButton()
    {
        var button = Switchable(Button("Dismantle", Theme.Red).Across());
        button.ignoreInteractable = true;
        return button;
    }

    /// <summary>
    /// The frames are stacked in one page and kept as a list. Index 0 is the plain slate tile and
    /// the quality frames follow in the order QualityFrames gives them, so each sits one place
    /// later than it does there.
    /// </summary>
    private static RectNode Reward(EquipmentRewardCell cell) => Box(
            Rays(Theme.Gold.WithAlpha(0.45f), 400),
            Page(cell.BGQualities = [Page().On(Skin.TileOf(Theme.Slate)), .. QualityFrames()]),
            cell.Icon = Picture(150).At(Anchor.Top, 0, 22),
            cell.TxtAmount = Label("", Theme.Heading).Dock(Anchor.Bottom, 58, 14))
        .Sized(240).PopIn(from: 0.6f);
}
