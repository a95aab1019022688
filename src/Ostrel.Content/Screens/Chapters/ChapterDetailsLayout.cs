/*
 * Builds the details dialog of a chapter in two columns. The left one holds a single enemy cell
 * with arrows and page dots, or a notice when there is nothing to page through; the right one
 * holds a scrolling list and a reward row, both of which start empty. Every builder stores its
 * controls in the panel or cell it is given, and nothing here loads data or reacts to clicks.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>A chapter's elites and bosses on the left; its common monsters and its rewards on the right.</summary>
internal static class ChapterDetailsLayout
{
    private const float Height = 780;

    /// <summary>
    /// The widths have to add up: 640 and 940 with a gap of 28 make 1608, which is the dialog's
    /// 1704 less 48 of padding on each side.
    /// </summary>
    public static RectNode Details(ChapterDetailsView panel) => Modal(Dialog(
            panel.LevelText = Label("", Theme.Heading),
            Row(
                Column(
                        Section("Elites and bosses"),
                        Box(panel.BossBox1 = Bosses(panel), panel.NoBoss = NoBoss()).On(Skin.Well).Grow().Across())
                    .Gap(12).Sized(640, Height),
                Column(
                        Section("The horde"),
                        Box(ScrollList(panel.BossBox2 = Column().Gap(8).Padded(new Edges(8, 10, 16, 10))).Fill())
                            .On(Skin.Well).Grow().Across(),
                        Section("Victory rewards"),
                        panel.RewardContent = Row().Height(116))
                    .Gap(12).Sized(940, Height)).Gap(28),
            panel.BackBtn = CloseButton())
        .Padded(new Edges(48, 122, 48, 44)).Width(1704));

    /// <summary>
    /// There is one enemy cell for all pages, so paging means refilling it rather than moving
    /// between cells.
    /// </summary>
    private static RectNode Bosses(ChapterDetailsView panel) => Page(
        panel.EnemyInfoCell = Make<EnemyInfoCell>(Boss),
        panel.LeftBtn = IconButton("chevron_left").At(Anchor.TopLeft, 20, 180),
        panel.RightBtn = IconButton("chevron_right").At(Anchor.TopRight, 20, 180),
        panel.PointBox = Row(
                panel.PointIcon1 = Point(out panel.PointChoose1),
                panel.PointIcon2 = Point(out panel.PointChoose2),
                panel.PointIcon3 = Point(out panel.PointChoose3),
                panel.PageText = Label("", Theme.Small).Tint(Theme.Muted))
            .Gap(12).At(Anchor.Bottom, 0, 20));

    /// <summary>
    /// The offsets from the top follow from Portrait: its tile spans 26 to 406, the type tag at 378
    /// overlaps the tile's lower edge, the name takes 434 to 494, and the feature text starts right
    /// there. The bottom margin of 54 keeps the description off the page dots.
    /// </summary>
    private static RectNode Boss(EnemyInfoCell cell) => Page(
        cell.normalBox = Portrait(Theme.Green, out cell.normalImage, out cell.normalName),
        cell.bossBox = Portrait(Theme.Red, out cell.bossImage, out cell.bossName),
        Tag(Theme.Slate, Icon("skull", 30), cell.enemyTypeText = Label("", Theme.Small)).At(Anchor.Top, 0, 378),

        // The portrait's caption already names it.
        cell.tipName = Label().Hidden(),
        cell.tipFeature = Paragraph("", 28).Tint(Theme.Gold).Dock(Anchor.Top, 74, new Edges(28, 494)),
        cell.tipInfo = Paragraph("", 26).Tint(Theme.Muted).Aligned(Anchor.Top).Fill(36, 576, 36, 54));

    /// <summary>
    /// Called for both ranks with the same geometry, so the two portraits coincide and differ only
    /// in the colour of the tile.
    /// </summary>
    private static RectNode Portrait(Color rank, out Image image, out Label name) => Page(
        Box(image = Picture(0).Fill(12)).On(Skin.TileOf(rank)).Sized(380).At(Anchor.Top, 0, 26),
        name = Label("", Theme.Heading).Dock(Anchor.Top, 60, new Edges(28, 434)));

    /// <summary>
    /// The returned node is the whole dot and mark is only its gold filling, so hiding the mark
    /// leaves a grey dot and keeps the row's spacing.
    /// </summary>
    private static RectNode Point(out Node mark) =>
        Shape(Skin.Bead, mark = Page().On(Skin.Bead, Theme.Gold)).Tint(Theme.SlateLight).Sized(28).RectNode;

    /// <summary>
    /// Shares its well with the enemy page and starts hidden.
    /// </summary>
    private static RectNode NoBoss() =>
        Column(Icon("skull", 140).Tint(Theme.Steel), Label("No elite or boss on this road").Tint(Theme.Muted)).Hidden();
}
