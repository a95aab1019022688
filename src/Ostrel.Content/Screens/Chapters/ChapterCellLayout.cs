/*
 * Builds a chapter's card as two complete faces in one box, an open one and a locked one that
 * starts hidden. The controls are stored in the cell's fields as they are made. Chest runs once
 * for each of the three chests and appends to the cell's lists, so those lists must exist
 * beforehand and their order follows the order of the calls.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>A chapter's card: its picture and name, over a health bar along which the chests stand.</summary>
internal static class ChapterCellLayout
{
    private const float Width = 520;
    private const float Height = 610;
    private const float Inset = 18;
    /// <summary>
    /// Gives the picture's frame a 16:9 shape inside the side insets: 484 wide, so 272.25 high.
    /// </summary>
    private const float PictureHeight = (Width - (2 * Inset)) * 9 / 16;
    /// <summary>
    /// Measured from the card's left edge. The well that holds the bar begins at Inset, so
    /// positions inside it subtract Inset.
    /// </summary>
    private const float BarStart = 90;
    private const float BarLength = 380;

    public static RectNode Card(ChapterCell cell)
    {
        var card = Box(cell.LockBox = Locked(cell), cell.UnlockBox = Open(cell)).Sized(Width, Height);
        // Needs UnlockBox, so it comes after Open has run. The locked face gets no button.
        cell.BtnSelf = Clickable(cell.UnlockBox, reaction: 0.25f);
        return card;
    }

    private static RectNode Open(ChapterCell cell)
    {
        // Filled before the page is built, because the page places these labels by index: number,
        // name, and the line above the bar.
        cell.TitleText = [Label("1", Theme.Heading), Label("", Theme.Large), Label("", Theme.Small)];
        return Page(
                View(cell.chapterImg = Picture(0)),
                Heading(Theme.Amber, cell.TitleText[0], cell.TitleText[1]),
                cell.DetailsBtn = IconButton("info", 72).At(Anchor.TopRight, 30, 30),
                cell.CleanTip = Tag(Theme.Green, Icon("crown", 32), Label("Perfect", Theme.Small)).At(Anchor.TopLeft, 30, 32).Hidden(),
                Row(Row(cell.TitleText[2].Tint(Theme.Gold)), cell.AllAchievedTitle = Row(Stars(3)).Gap(0).Hidden())
                    .Gap(10).Dock(Anchor.Top, 34, new Edges(Inset, 370)),
                Box(cell.Slider = Bar(Theme.Green).Sized(BarLength + 24, 26).At(Anchor.BottomLeft, BarStart - Inset - 16, 46))
                    .Holding(
                        Chest(cell, 1, 0, "Clear", out cell.TreasureChest1),
                        Chest(cell, 2, 0.5f, "50% HP", out cell.TreasureChest2),
                        Chest(cell, 3, 0.9f, "90% HP", out cell.TreasureChest3))
                    .On(Skin.Well).Dock(Anchor.Bottom, 180, Inset))
            .On(Skin.PlateOf(Theme.SlateLight));
    }

    private static RectNode Locked(ChapterCell cell)
    {
        // Holds number and name only; the locked face has no third line.
        cell.LockText = [Label("1", Theme.Heading), Label("", Theme.Large).Tint(Theme.Muted)];
        cell.chapterLockImg = Picture(0).Tint(Theme.Steel);
        return Page(
                View(cell.chapterLockImg).Holding(Icon("lock", 116).At(Anchor.Center, 0, 10)),
                Heading(Theme.Grey, cell.LockText[0], cell.LockText[1]),
                Box(Paragraph("Clear the stage before this one to open the road.", Theme.Body, 400).Tint(Theme.Muted))
                    .On(Skin.Well).Dock(Anchor.Bottom, 180, Inset))
            .On(Skin.PlateOf(Theme.Slate)).Hidden();
    }

    /// <summary>
    /// The margins of 4 and 2.25 are themselves 16:9, so the picture keeps that shape: 476 by
    /// 267.75.
    /// </summary>
    private static RectNode View(Image picture) =>
        Box(picture.Fill(new Edges(4, 2.25f))).On(Skin.Rounded, Theme.Ink).Dock(Anchor.Top, PictureHeight, Inset);

    /// <summary>
    /// Starts 4 below the picture's frame, at 294.25, and ends at about 370, where the open face
    /// puts its next row. Changing the height here means moving that row.
    /// </summary>
    private static RectNode Heading(Color color, Label number, Label name) =>
        Row(Box(number.Fill(0, 0, 0, 6)).On(Skin.PlateOf(color)).Sized(84, 76), name.Aligned(Anchor.Left).Grow())
            .Dock(Anchor.Top, 76, new Edges(Inset, Inset + PictureHeight + 4));

    /// <summary>
    /// Chest n lands at index n - 1 in each list it is added to, so these five lists must be
    /// extended together. In looks, index 0 is the closed chest and index 1 the open one, which
    /// starts hidden.
    /// </summary>
    private static RectNode Chest(ChapterCell cell, int number, float health, string goal, out List<Node> looks)
    {
        looks = [Icon($"chest_{number}_closed", 104).Node, Icon($"chest_{number}_open", 104).Hidden().Node];
        var rays = Rays(Theme.Gold, 190).Hidden();
        var dot = Dot().Hidden();
        var chest = Box(looks).Sized(104);
        var button = Clickable(Box(rays, chest, dot).Sized(104).Astride(Anchor.Top, 0, -58));
        var label = Label(goal, Theme.Small).At(Anchor.Bottom, 0, 12);
        cell.boxBtns.Add(button);
        cell.rewardText.Add(label);
        cell.RedPoints.Add(dot);
        cell.RewardEffects.Add(rays.Node);
        // Wiggles the chest alone, so the rays and the dot around it hold still.
        cell.RewardFBs.Add(chest.Add(new FeedbackPlayer(TurnFeedback.Wiggle(chest, new Vector3(0, 0, 12), 0.8f)) { RealTime = true }));
        var notch = Shape(Skin.Bead).Tint(Theme.Text).Sized(30).At(Anchor.Bottom, 0, 44);
        // The health fraction sets the place along the bar: 0 gives 72, 0.5 gives 262 and 0.9
        // gives 414 from the well's left edge.
        return Box(notch, button, label).Sized(120, 180).Astride(Anchor.Left, BarStart - Inset + (health * BarLength));
    }
}
