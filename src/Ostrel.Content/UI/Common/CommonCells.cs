/*
 * Lays out rewards, partners, costs and skill cards for use on many screens. Some layouts are
 * registered in the catalog under an address, while others, such as SkillCard, are passed to Make
 * by the screen that embeds them. The reward layouts share RewardTile, which fills the fields of
 * RewardCell and leaves the size to its caller.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The cells that several screens list or embed.</summary>
public static class CommonCells
{
    public const float RewardWidth = 150;
    public const float RewardHeight = 186;
    public const float CardWidth = 330;
    public const float CardHeight = 480;

    public static void Register(AssetCatalog catalog)
    {
        // RewardItem has two templates: one shows the name under the tile, the small one only in
        // its tooltip.
        catalog.AddCell<RewardItem>("Common", "RewardItemCell", Reward);
        catalog.AddCell<RewardItem>("Common", "RewardSmallItemCell", SmallReward);
        catalog.AddCell<RewardIPartnerCell>("Common", nameof(RewardIPartnerCell), Partner);
        catalog.AddCell<ChapterRewardPreviewCell>("Chapter", nameof(ChapterRewardPreviewCell), cell => RewardTile(cell).Sized(110));
    }

    /// <summary>A reward's tile over its name. A click tells what it is for.</summary>
    public static RectNode Reward(RewardItem cell)
    {
        // The bottom margin is 186 - 150 = 36, which leaves a square tile of 150 and room for the
        // name's 32.
        var tile = Clickable(RewardTile(cell).Fill(0, 0, 0, RewardHeight - RewardWidth));
        return Box(
                tile,
                cell.tipName = Label("", Theme.Small).Dock(Anchor.Bottom, 32, new Edges(-6, 0)),
                Tooltip(tile, cell.tipInfo = Paragraph("", Theme.Small, 340)))
            .Sized(RewardWidth, RewardHeight).PopIn(from: 0.5f);
    }

    /// <summary>A picture and an amount, as wide as they need.</summary>
    public static RectNode Cost(ConsumableItem cell) =>
        Row(cell.Icon = Picture(48), cell.TxtValue = Label("0")).Named("Cost").Gap(6);

    /// <summary>A row for <see cref="ConsumableItem.ShowAll"/>.</summary>
    public static RectNode Price(int parts = 3) => Row(Enumerable.Range(0, parts).Select(_ => Make<ConsumableItem>(Cost))).Named("Price");

    public static Button SkillCard(HeroCardRoleCell cell)
    {
        // The handler reads BGQualities only when a hero is shown, so it may be attached before
        // SkillCardFace fills that field.
        cell.HeroShown += hero => Livery.Dress(cell.BGQualities, hero);
        return cell.BtnSelf = Clickable(SkillCardFace(cell));
    }

    /// <summary>
    /// Measured from the bottom, the description ends at 26 + 170 = 196 and the star tag starts at
    /// 174. The tag thus covers its top 22, and the text's upper margin of 26 keeps clear of it.
    /// The lock shade stops at 222 from the bottom and 76 from the top, so a locked card still
    /// shows its name and description. Move one of these and check the others.
    /// </summary>
    private static RectNode SkillCardFace(HeroCardRoleCell cell) => Box(
            Page(cell.BGQualities = [.. CardFrames()]),
            Glow(Color.White.WithAlpha(0.3f), 260).At(Anchor.Top, 0, 42),
            cell.TxtName = Label("", Theme.Body).Dock(Anchor.Top, 44, new Edges(40, 28)),
            cell.Icon = Picture(170).At(Anchor.Top, 0, 84),
            Shape(Skin.Well, cell.TxtDesc = Paragraph("", Theme.Small).Fill(14, 26, 14, 10)).Dock(Anchor.Bottom, 170, 26),
            Tag(Theme.Slate, Icon("star", 30), cell.TxtStarTier = Label("1", Theme.Small)).At(Anchor.Bottom, 0, 174),
            cell.Lock = Column(Icon("lock", 72), cell.TxtLockTips = Label("", Theme.Small).Tint(Theme.Gold).Width(260))
                .Gap(8).Fill(13, 76, 13, 222).On(Skin.Rounded, Theme.Ink.WithAlpha(0.72f)).Hidden())
        .Sized(CardWidth, CardHeight);

    private static RectNode SmallReward(RewardItem cell)
    {
        // The tile is kept in a variable because the tooltip needs the same object that goes into
        // the box.
        var tile = Clickable(RewardTile(cell).Fill());
        return Box(tile, Tooltip(tile, cell.tipName = Label().Tint(Theme.Gold), cell.tipInfo = Paragraph("", Theme.Small, 340))).Sized(116);
    }

    private static RectNode RewardTile(RewardCell cell) => Box(
        Page(cell.Backgrounds = QualityFrames()),
        cell.Icon = Picture(0).Fill(18),
        cell.Count = Label("", Theme.Body).Aligned(Anchor.Right).Dock(Anchor.Bottom, 36, new Edges(14, 9)));

    /// <summary>
    /// The name plate reaches 22 + 70 = 92 from the bottom and the picture starts at 84, so they
    /// overlap by 8 and leave no gap.
    /// </summary>
    private static RectNode Partner(RewardIPartnerCell cell) => Box(
            cell.PartnerQuality = Shape(Skin.CardOf(Theme.Amber)).Fill(),
            Glow(Theme.Gold.WithAlpha(0.5f), 300).At(Anchor.Top, 0, 20),
            cell.PartnerIcon = Picture(0).Fill(16, 20, 16, 84),
            Shape(Skin.Plate, cell.PartnerName = Label("", Theme.Large).Fill(16, 0, 16, 4)).Dock(Anchor.Bottom, 70, 22))
        .Sized(320, 420).PopIn(from: 0.5f);
}
