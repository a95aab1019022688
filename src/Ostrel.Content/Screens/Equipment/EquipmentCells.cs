/*
 * Builds the tiles, labels and rows that the equipment tab, its popup cards and the power tip put
 * together. The builders write each control into a field of the cell or into an out parameter
 * while the tree grows, so the component can reach it later without a search. Tile is the common
 * core: Slot wraps it for a worn piece and Pack for a piece in the backpack. Register puts the
 * backpack's cell and its selection marker into the catalog, under the group "Equip".
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The tiles and rows that the equipment screens share.</summary>
internal static class EquipmentCells
{
    /// <summary>
    /// Sizes both the tile in Pack and the grid's cells in Backpack, so the two can't drift apart.
    /// </summary>
    public const float PackSize = 140;

    /// <summary>In the order of <see cref="EquipmentSlot"/>; the sprites of the equipment atlas begin with them.</summary>
    private static readonly string[] SlotNames = ["Vest", "Helmet", "Chestpiece", "Leggings", "Belt", "Shoes"];

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddCell<EquipmentPackCell>("Equip", nameof(EquipmentPackCell), Pack);
        // This address is a plain string, while the cell's name above comes from nameof: renaming
        // the class changes only the one above.
        catalog.AddTemplate(CellTemplates.Address("Equip", "EquipmentPackCellSelection"), () => SelectionMarker().Holding(
            Shape(Skin.Bead, Icon("check", 34)).Tint(Theme.Green).Sized(52).At(Anchor.BottomLeft, 2, 2)));
    }

    /// <summary>
    /// The slots count from 1 and the array from 0, so value 1 gives "Vest" and value 6 "Shoes".
    /// Any other value throws, and SpriteOf builds its sprite name from this text, so the array's
    /// words must match the atlas.
    /// </summary>
    public static string NameOf(EquipmentSlot slot) => SlotNames[(int)slot - 1];

    /// <summary>The picture that stands for a slot, whatever is worn in it.</summary>
    public static Sprite? SpriteOf(EquipmentSlot slot) => Art.Sprite("EquipAtlas", $"{NameOf(slot)}_3");

    public static EquipmentSlotCell Slot(EquipmentSlot slot) => Make<EquipmentSlotCell>(cell =>
    {
        // The worn piece, its quality bar and its level share one box, apart from the slot's own
        // picture, so they can be hidden together while the slot stays.
        cell.Box = Tile(cell).Holding(
            Box(Page(cell.BarQualities = QualityPlates()), cell.TxtLv = Label("", Theme.Small).Fill(8, 0, 8, 4))
                .Sized(108, 44).Astride(Anchor.Bottom, 0, 2));
        var tile = Box(Picture(0, SpriteOf(slot)).Tint(Theme.Slate).Fill(24), cell.Box).On(Skin.Well).Sized(164);
        cell.EquipFB = Flash(tile, 330);
        return cell.BtnSelf = Clickable(tile.Holding(Label(NameOf(slot), Theme.Small).Astride(Anchor.Top, 0, 16)));
    });

    /// <summary>The backpack's cells in a sunken list that scrolls, and what it says when there are none.</summary>
    public static RectNode Backpack(int columns, out Node content, out Image empty)
    {
        // The equipment tab asks for 5 columns: 5 × 140 + 4 × 14 + 2 × 16 = 788, which fits the
        // 804 that its panel of 856 leaves inside the padding. Check this sum before changing a
        // size or a gap.
        content = Grid(PackSize, PackSize, columns).Gap(14).Padded(new Edges(16, 20));
        content.GetComponent<GridLayout>()!.FitWidth = false;
        empty = Icon("backpack", 190).At(Anchor.Center, 0, 70).Holding(
            Column(Label("The backpack is empty"), Label("Win stages and open their chests to find gear.", Theme.Small).Tint(Theme.Muted))
                .Gap(8).Astride(Anchor.Bottom, 0, -64));
        return Box(ScrollList(content).Fill(), empty).On(Skin.Well).Grow().Across();
    }

    /// <summary>
    /// Two faces share one place: LevelBox with the old and new value, and MaxBox, hidden at first,
    /// with a single value. Whoever shows one has to hide the other.
    /// </summary>
    public static EquipAttributeCell Attribute(float size) => Make<EquipAttributeCell>(cell => Box(
            cell.LevelBox = Change(size, out cell.TxtLeftValue, out cell.TxtRightValue).Fill(),
            cell.MaxBox = Page(cell.TxtMaxValue = Label("", size).Tint(Theme.Gold).Fill(new Edges(20, 0))).Hidden())
        .Height(size * 1.5f).Across());

    /// <summary>An old value and a new one, with an arrow between them.</summary>
    public static RectNode Change(float size, out Label before, out Label after) => Row(
            before = Label("", size).Aligned(Anchor.Right).Width(0).Grow(),
            Icon("arrow_right", size * 1.2f).Tint(Theme.Gold),
            after = Label("", size).Aligned(Anchor.Left).Tint(Theme.Gold).Width(0).Grow())
        .Gap(20).Height(size * 1.4f).Across();

    /// <summary>The leader's power on dark glass.</summary>
    public static RectNode Power(out Label power) =>
        Row(Icon("power", 60), Label("Power").Tint(Theme.Muted), power = Label("0", Theme.Heading).Tint(Theme.Gold))
            .Padded(new Edges(28, 0, 36, 0)).Height(84).On(Skin.Glass);

    /// <summary>Makes a tile swell in a burst of rays, and gives the player that does it.</summary>
    public static FeedbackPlayer Flash(RectNode tile, float size, params Feedback[] more)
    {
        var rays = Rays(Theme.Gold, size).Hidden();
        // The alpha runs against the progress: at 0.25 the rays are at 0.75, and at 1 they are
        // gone. The show feedback below borrows this duration, so the rays are not cut off early.
        var fade = new ValueFeedback(progress => rays.Alpha = 1 - progress) { Duration = 0.7f };
        var show = new ShowFeedback(rays.Node) { Duration = fade.Duration };
        return tile.Holding(rays).Add(new FeedbackPlayer([show, fade, ScaleFeedback.Pop(tile, 0.14f), .. more]) { RealTime = true });
    }

    private static Button Pack(EquipmentPackCell cell) => cell.BtnSelf = Clickable(Box(
            Tile(cell),
            cell.TxtAmount = Label("1").Aligned(Anchor.Right).Dock(Anchor.Bottom, 36, new Edges(16, 9)),
            cell.redPoint = Badge(RuntimeRedPointEnum.WeaponItemChange))
        .Sized(PackSize));

    private static RectNode Tile(EquipmentTile cell) => Page(
        Page(cell.BGQualities = QualityFrames()),
        cell.Icon = Picture(0).Fill(16),
        Box(Page(cell.CornerQualities = QualityPlates()), cell.TxtTier = Label("", Theme.Small).Fill(4, 0, 4, 4))
            .Sized(56, 42).At(Anchor.TopLeft));

    /// <summary>
    /// One plate for each colour, in the order of Theme.Qualities, so an index into the list is an
    /// index into the qualities. Each call makes new plates, as the bar and the corner need their
    /// own.
    /// </summary>
    private static List<Node> QualityPlates() => [.. Theme.Qualities.Select(color => Page().On(Skin.PlateOf(color.Darker(0.2f))))];
}
