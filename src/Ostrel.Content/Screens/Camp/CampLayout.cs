/*
 * Lays out the camp tab: the quest box at top left, the Develop button at bottom left, and the
 * next stage above the Campaign button at bottom right. Building the tree also fills the fields of
 * the HomeCampPanel and TaskBox, through assignments nested in the arguments, so those controls
 * exist only once Tab has run. Many labels start empty and wait for their text.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The camp tab. It keeps to the corners and leaves the middle to the squad at the fire.</summary>
internal static class CampLayout
{
    private const float SideWidth = 440;

    public static RectNode Tab(HomeCampPanel page) => Page(
        page.TaskBox = Make<TaskBox>(Quest).At(Anchor.TopLeft, Theme.Margin, 164).SlideIn(-60, 0),
        page.HeroEnhanceBtn = Develop().At(Anchor.BottomLeft, Theme.Margin, Theme.Margin).SlideIn(-60, 0, 0.05f),
        Column(page.LevelInformationBtn = Chapter(page), page.CampaignBtn = Campaign(page))
            .Gap(10).At(Anchor.BottomRight, Theme.Margin, Theme.Margin).SlideIn(60, 0));

    /// <summary>
    /// Two versions of the quest share one box, and the claim version starts hidden. Each has its
    /// own title and content labels, so text set on one does not appear on the other.
    /// </summary>
    private static RectNode Quest(TaskBox box) => Box(
            box.BtnShow = QuestLook(Skin.Glass, out box.TxtTitleShow, out box.TxtContentShow, reaction: 0),
            box.BtnClaim = QuestLook(Skin.PlateOf(Theme.Green.Darker(0.3f)), out box.TxtTitleClaim, out box.TxtContentClaim, reaction: 1)
                .Holding(
                    SelectionMarker(),
                    Tag("CLAIM", Theme.Amber).Astride(Anchor.BottomRight, -84, 0).Pulsing(),
                    Badge(RuntimeRedPointEnum.TaskEnd))
                .Hidden())
        .Named("Quest").Sized(SideWidth, 132);

    private static Button QuestLook(Sprite plate, out Label title, out Label content, float reaction) => Clickable(
        Page(
                Icon("quest", 84).At(Anchor.Left, 16),
                title = Label("", Theme.Small).Tint(Theme.Gold).Aligned(Anchor.Left).Dock(Anchor.Top, 30, new Edges(112, 14, 16, 0)),
                content = Paragraph("", 27).Aligned(Anchor.Left).Fill(112, 44, 16, 18))
            .On(plate),
        reaction);

    private static Button Develop() => Button(
            Theme.Blue,
            Icon("develop", 100),
            Column(Label("Develop", 44), Label("Train the captain", Theme.Small)).Gap(0).Grow(),
            Badge(RuntimeRedPointEnum.RoleUpgrade))
        .Sized(SideWidth - 20, 132);

    private static RectNode Chapter(HomeCampPanel page) => Box(
            Shape(Skin.Well, page.ChapterPic = Picture(0).Fill(4)).Sized(400, 229).At(Anchor.Top, 0, 20),
            Tag(Theme.Slate, page.TitleText3 = Label("NEXT STAGE", Theme.Small).Tint(Theme.Gold)).Astride(Anchor.Top, 0, -8),
            Row(
                    Shape(Skin.Bead, page.TitleText1 = Label("", Theme.Large).Fill(8)).Tint(Theme.Amber).Sized(64),
                    page.TitleText2 = Label("", 34).Aligned(Anchor.Left).Grow())
                .Gap(12).Dock(Anchor.Bottom, 64, new Edges(22, 18)))
        .Named("Chapter").On(Skin.Glass).Sized(SideWidth, 340);

    private static Button Campaign(HomeCampPanel page) => Button(
            Theme.Amber,
            Label("Campaign", 46).Grow(),
            Row(Picture(48, Art.Sprite("ItemAtlas", "Energy")), page.EnergyText = Label($"{EnergyRules.BattleCost}", Theme.Large))
                .Gap(0).Padded(new Edges(6, 8, 16, 8)).On(Skin.Rounded, Theme.Ink.WithAlpha(0.55f)))
        .Sized(SideWidth, 132);
}
