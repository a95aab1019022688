/*
 * Builds the cells of the teammate tab and registers them with the grey material and the selection
 * marker. A teammate's cell starts on a blue card and takes the hero's colour once its HeroShown
 * event is raised. A card's cell carries a switchable button that has a look of its own for the
 * disabled state. Texts and pictures start empty and are reached through the cell's fields.
 */
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The cells of the teammate tab.</summary>
internal static class TeammateCells
{
    public const float Width = 230;
    public const float Height = 308;

    public static void Register(AssetCatalog catalog)
    {
        // TeammateCell names the key itself, so cell and catalog can't disagree about it.
        catalog.Add(TeammateCell.GreyMaterial, () => new Material { Greyscale = true });
        catalog.AddCell<TeammateCell>("Teammate", nameof(TeammateCell), Teammate);
        catalog.AddCell<TeammateCardCell>("Teammate", nameof(TeammateCardCell), Card);
        // The inset of -10 lets the halo reach 10 beyond the cell on each side.
        catalog.AddTemplate(CellTemplates.Address("Teammate", "TeammateCellSelection"), () =>
            SelectionMarker().Holding(Shape(Skin.Halo).Tint(Theme.Gold).Fill(-10)));
    }

    private static Button Teammate(TeammateCell cell)
    {
        // Background is set only when TeammateFace runs below. That works because the handler
        // reads the field when the event is raised, not when it is attached.
        cell.HeroShown += hero => cell.Background.Sprite = Skin.CardOf(Livery.ColorOf(hero));
        return cell.BtnSelf = Clickable(TeammateFace(cell));
    }

    /// <summary>
    /// The lock's veil comes after the portrait, name and level, so it lies over them, and the lock
    /// text and the badge come after the veil. The empty "Selection" page is found by its name, so
    /// keep it.
    /// </summary>
    private static RectNode TeammateFace(TeammateCell cell) => Box(
        cell.Background = Shape(Skin.CardOf(Theme.Blue)).Fill(),
        cell.Icon = Picture(200).At(Anchor.Top, 0, 14),
        Shape(Skin.Rounded).Tint(Theme.Night).Dock(Anchor.Bottom, 94, 13),
        cell.TxtName = Label("", 27).Aligned(Anchor.Left).Dock(Anchor.Bottom, 36, new Edges(22, 0, 96, 64)),
        cell.TxtLv = Label("", Theme.Small).Tint(Theme.Gold).Aligned(Anchor.Right).Dock(Anchor.Bottom, 36, new Edges(136, 0, 22, 63)),
        cell.PBLv = Bar(Theme.Green, cell.TxtProgress = Label("", Theme.Small).Fill(22, 0, 8, 0))
            .Dock(Anchor.Bottom, 34, new Edges(44, 0, 22, 24)),
        cell.FragmentIcon = Picture(50).At(Anchor.BottomLeft, 16, 16),
        cell.LockBox = Box(Icon("lock", 80)).Fill(13, 13, 13, 100).On(Skin.Rounded, Theme.Ink.WithAlpha(0.45f)),
        cell.TxtLock = Paragraph("", 27).Dock(Anchor.Bottom, 80, new Edges(30, 20)),
        Page().Named("Selection"),
        cell.redPoint = Badge(RuntimeRedPointEnum.TeammateItemEnhance).Fill(6));

    private static RectNode Card(TeammateCardCell cell)
    {
        var face = Box(
                cell.Icon = Picture(84).At(Anchor.Top, 0, 38),
                cell.TxtLv = Label("", Theme.Small).Tint(Theme.Gold).At(Anchor.Top, 0, 6),
                cell.TxtName = Paragraph("", Theme.Small).Dock(Anchor.Bottom, 56, new Edges(8, 10)))
            .On(Skin.PlateOf(Theme.Blue.Darker(0.25f))).Sized(170, 188);
        cell.SSButton = Switchable(Clickable(face));
        // Set together with the disabled sprite below, which swaps the blue plate for a slate one.
        // The face is what the method returns, so the cell's field is the way to the button.
        cell.SSButton.ignoreInteractable = true;
        cell.SSButton.stateResources.disabledState.sprites = [Skin.PlateOf(Theme.Slate)];
        return face;
    }
}
