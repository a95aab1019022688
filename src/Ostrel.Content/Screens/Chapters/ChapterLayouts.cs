using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The battle tab with its two pages, and the preview of a chest.</summary>
internal static class ChapterLayouts
{
    /// <summary>What is left on each side of three chapters.</summary>
    private const float ListMargin = 148;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddCell<ChapterCell>("Chapter", nameof(ChapterCell), ChapterCellLayout.Card);
        catalog.AddTemplate(CellTemplates.Address("Chapter", "ChapterSelect"), () => SelectionMarker());
        catalog.AddPanel<ChapterRewardDialog>(ChestPreview);
        catalog.AddPanel<ChapterDetailsView>(ChapterDetailsLayout.Details);
    }

    public static RectNode BattleTab(HomeBattlePanel page)
    {
        var pages = Box().Dock(Anchor.Center, 664).Edit(node => node.AnchoredPosition = new Vector2(0, 66));
        page.TabPanel = pages.Add(new SubPanelGroup
        {
            Templates = [PageTemplate<HomeBattleNormalPanel>(NormalPage), PageTemplate<HomeBattleHardPanel>(_ => HardPage())],
        });
        var price = Row(Picture(58, Art.Sprite("ItemAtlas", "Energy")), page.EnergyText = Label($"{EnergyRules.BattleCost}", Theme.Large))
            .Gap(4).Padded(new Edges(12, 2, 22, 2)).On(Skin.Pill, Theme.Ink.WithAlpha(0.62f));
        return Page(
            Solid(Theme.Ink.WithAlpha(0.5f)).Fill().FadeIn(),
            pages,
            EdgeShade(Anchor.Left),
            EdgeShade(Anchor.Right),
            HomeLayout.Body(
                Row(
                        page.NormalBtn = Difficulty(page, "Normal", "shield", Theme.Blue),
                        page.HardBtn = Difficulty(page, "Hard", "skull", Theme.Red))
                    .Gap(8).At(Anchor.BottomLeft, 0, 18),
                page.CampaignBtn = Button(Theme.Amber, Label("Start", 56), price).Gap(28).Sized(480, 112).At(Anchor.Bottom)));
    }

    /// <summary>The chapters sink into it as they scroll away. Only the fading end of the band is on the screen.</summary>
    private static Image EdgeShade(Anchor side) =>
        Shape(Skin.Band).Tint(Theme.Ink).Dock(side, ListMargin * 6, new Edges(ListMargin * -5, 0)).FadeIn();

    private static Button Difficulty(HomeBattlePanel page, string name, string icon, Color color)
    {
        var highlight = Shape(Skin.PlateOf(color)).Fill().Hidden();
        page.buttonBG.Add(highlight);
        return Clickable(Box(highlight, Row(Icon(icon, 42), Label(name)).Gap(10)).On(Skin.Glass).Sized(240, 76));
    }

    // It fades in late, so that the jump to the latest chapter is not seen.
    private static RectNode NormalPage(HomeBattleNormalPanel page) => Page(
        page.NormalLevelScrollView = ScrollList(page.LevelContent = Row().Gap(32).Padded(new Edges(ListMargin, 16, ListMargin, 26)))
            .Fill(new Edges(-4, 0)).SlideIn(60, 0, delay: 0.14f));

    private static RectNode HardPage() => Page(
        Column(
                Box(Glow(Theme.Red.WithAlpha(0.6f), 420), Icon("skull", 190)).Sized(220),
                Label("No hard stages", Theme.Heading),
                Paragraph("The whole campaign lies on the Normal road. For a harder fight, earn every third chest.", width: 760)
                    .Tint(Theme.Muted))
            .Padded(70, 56).On(Skin.Panel).PopIn());

    // The chapter's cell puts the root's bottom centre on the chest. The tip stays there when the bubble gives way to an edge.
    private static RectNode ChestPreview(ChapterRewardDialog panel) => Page(
            Shape(Skin.PlateOf(Theme.Steel)).Sized(44).Astride(Anchor.Bottom, 0, 68).Rotated(45).FadeIn(0.1f),
        Column(
            Page().On(Skin.PlateOf(Theme.Steel)),
                    Label("Holds", Theme.Small).Tint(Theme.Gold),
                    panel.RewardBox = Grid(98, 98, columns: 2, centerLastRow: true).Gap(6),
                    panel.CloseBtn = IconButton("close", 48, Theme.Red).Astride(Anchor.TopRight, -14, -14).AnsweringEscape())
                .Gap(8).Padded(new Edges(12, 14, 12, 20)).At(Anchor.Bottom, 0, 62).Blocking().PopIn(0.03f).With(new ScreenKeeper()))
        .With(new TouchAnywhereTrigger());
}
