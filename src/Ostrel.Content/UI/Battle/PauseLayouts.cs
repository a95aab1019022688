/*
 * Builds the pause dialog, the damage dialog and the rows that fill their lists. Register adds the
 * two panels and three row templates to the catalog; the rows are templates of their own and are
 * not placed by the dialogs here. Pause gives its two pages to a SubPanelGroup and makes a tab for
 * each. Headings and damage rows both go through Columns, which keeps them aligned.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The pause view with its two pages, and the rows of damage and monsters that other screens list too.</summary>
internal static class PauseLayouts
{
    /// <summary>
    /// Width of pages and rows alike. The dialogs add 96 to it, which in Pause is the padding of 48
    /// on either side.
    /// </summary>
    private const float ListWidth = 1120;
    /// <summary>
    /// Shared by the pause damage row and Vacancy, so that a hero's row covers the vacancy under it
    /// exactly.
    /// </summary>
    private const float SmallRowHeight = 78;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPanel<BattlePauseView>(Pause);
        catalog.AddPanel<BattleDataView>(Statistics);
        // One cell type gets two templates that differ only in height: 112 here, 78 for the pause
        // page.
        catalog.AddTemplate<BattleDataCell>(BattleCells.DamageRow, cell => DamageRow(cell, 112));
        catalog.AddTemplate<BattleDataCell>(BattleCells.PauseDamageRow, cell => DamageRow(cell, SmallRowHeight));
        catalog.AddTemplate<EnemyInfoCell>(BattleCells.Enemy, EnemyRow);
    }

    private static RectNode Pause(BattlePauseView panel)
    {
        var pages = Box().Sized(ListWidth, 620);
        // The templates stand in the same order as the tabs below.
        panel.ViewBox = pages.Add(new SubPanelGroup
        {
            Templates = [PageTemplate<BattleStatusPanel>(StatusPage), PageTemplate<BattleEnemyPanel>(EnemyPage)],
        });
        return Modal(Dialog(
                "Paused",
                Row(
                    panel.StatusBtn = Tab("Status", selected: true, out panel.StatusNormalBar, out panel.StatusHighLightBar),
                    panel.EnemyBtn = Tab("Enemies", selected: false, out panel.EnemyNormalBar, out panel.EnemyHighLightBar)),
                pages,
                Row(panel.ExitBtn = Button("Give up", Theme.Red), panel.ContinueBtn = Button("Continue")).Gap(40),
                panel.BackBtn = CloseButton())
            .Gap(14).Padded(new Edges(48, 120, 48, 34)).Width(ListWidth + 96));
    }

    private static SpriteSwitchButton Tab(string text, bool selected, out Node normal, out Node highlight)
    {
        var tab = Box(normal = Page().On(Skin.Well), highlight = Page().On(Skin.PlateOf(Theme.Blue)), Label(text)).Sized(300, 68);
        // Both plates fill the same tab, and exactly one starts active.
        normal.SetActive(!selected);
        highlight.SetActive(selected);
        // Adds the switch to the node that Clickable has made a button, and returns the switch,
        // since that is what the panel's fields hold.
        return Clickable(tab).Node.Add(new SpriteSwitchButton());
    }

    /// <summary>
    /// DmgContent is pinned with At, which takes it out of the column, so its rows lie over the
    /// vacancies instead of below them. Both use a gap of 6 to stay in step. The height adds up to
    /// 136 + 10 + 40 + 10 + (5 × 78 + 4 × 6) = 610 of the 620 available, so a taller row or a sixth
    /// slot would not fit.
    /// </summary>
    private static RectNode StatusPage(BattleStatusPanel page) => Column(
            Row(
                Label("Rewards so far").Tint(Theme.Gold).Aligned(Anchor.Left).Width(270),
                page.RewardContent = Row().Gap(14).Aligned(Anchor.Left).Grow())
                .Padded(24, 0).Sized(ListWidth, 136).On(Skin.Well),
            DamageHeadings(),
            Column(Enumerable.Range(0, SquadLayouts.Slots).Select(_ => Vacancy())).Gap(6)
                .Holding(page.DmgContent = Column().Gap(6).At(Anchor.Top)))
        .Gap(10).Aligned(Anchor.Top).Sized(ListWidth, 620).Fill();

    /// <summary>Lies under a hero's row, and shows until there is one.</summary>
    private static RectNode Vacancy() =>
        Row(Icon("plus", 32).Tint(Theme.Steel), Label("Room for a teammate", Theme.Small).Tint(Theme.Steel))
            .Sized(ListWidth, SmallRowHeight).On(Skin.Well);

    private static RectNode EnemyPage(BattleEnemyPanel page) =>
        Page(ScrollList(page.Content = Column().Gap(10).Padded(12)).Fill()).On(Skin.Well);

    private static RectNode Statistics(BattleDataView panel) => Modal(
        Dialog("Damage", DamageHeadings(), panel.Content = Column().Gap(10), panel.BackBtn = CloseButton()).Gap(12).Width(ListWidth + 96));

    private static RectNode DamageHeadings() => Columns(
        40,
        Label("Hero", Theme.Small).Tint(Theme.Muted).At(Anchor.Left, 30),
        Label("Class", Theme.Small).Tint(Theme.Muted),
        Label("Total damage", Theme.Small).Tint(Theme.Muted),
        Label("Per second", Theme.Small).Tint(Theme.Muted));

    private static RectNode DamageRow(BattleDataCell cell, float height)
    {
        // The same star objects go to the cell and into the sockets. Made twice, the cell would
        // hold stars that are not on screen.
        var stars = Stars(3, 40);
        cell.Stars = [.. stars.Select(star => star.Node)];
        var name = Label();
        // The name label is no field of the cell, so this handler is what fills and colours it
        // when a hero is shown.
        cell.HeroShown += hero => (name.Text, name.Color) = (hero.HeroName, Livery.ColorOf(hero).Lighter(0.45f));
        return Columns(
                height,
                Row(cell.HeadIcon = Picture(height - 14), name).At(Anchor.Left, 26, 2),
                Row(SquadLayouts.ClassBadge(cell.Level = Label("1")), SquadLayouts.StarSockets(stars)).Gap(8),
                cell.TotalDmg = Label("0", Theme.Large).Tint(Theme.Gold),
                cell.DPS = Label("0", Theme.Large))
            .On(Skin.Plate);
    }

    /// <summary>
    /// Pins the last three parts; the hero part must come already pinned. Total and rate are held
    /// by their right edges, at 820 and 1070 of 1120, so longer numbers grow to the left.
    /// </summary>
    private static RectNode Columns(float height, SceneObject hero, SceneObject rank, SceneObject total, SceneObject rate) =>
        Box(hero, rank.At(Anchor.Left, 350), total.At(Anchor.Right, 300), rate.At(Anchor.Right, 50)).Sized(ListWidth, height);

    /// <summary>
    /// Both portraits take the same place, from 18 to 174, and the texts start at 196. The feature
    /// line spans 66 to 98 from the top, and the info fills 102 to 172 of the 186.
    /// </summary>
    private static RectNode EnemyRow(EnemyInfoCell cell) => Box(
            cell.normalBox = Portrait(Theme.Green, out cell.normalImage, out cell.normalName),
            cell.bossBox = Portrait(Theme.Red, out cell.bossImage, out cell.bossName),
            Row(cell.tipName = Label("", Theme.Large), Tag(Theme.Slate, cell.enemyTypeText = Label("", Theme.Small)))
                .At(Anchor.TopLeft, 196, 14),
            cell.tipFeature = Label("", Theme.Small).Tint(Theme.Gold).Aligned(Anchor.Left).Dock(Anchor.Top, 32, new Edges(196, 66, 24, 0)),
            cell.tipInfo = Paragraph("", Theme.Small).Tint(Theme.Muted).Aligned(Anchor.TopLeft).Fill(196, 102, 24, 14))
        .On(Skin.Plate).Height(186).Across();

    // The row's heading names the monster, so the portrait's own caption stays hidden.
    private static RectNode Portrait(Color rank, out Image image, out Label name) =>
        Box(image = Picture(0).Fill(10), name = Label().Hidden()).On(Skin.TileOf(rank)).Sized(156).At(Anchor.Left, 18, 2);
}
