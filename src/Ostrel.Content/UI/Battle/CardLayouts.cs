/*
 * Builds the three forms of a battle card from one shared face. Offered and Picked wrap that face
 * in a button through Takeable, while FaceDown lays it hidden under a back and turns it over when
 * its feedback plays. The layouts fill the cell's fields with the controls. Frame colours and
 * owner come later, through handlers on the cell's HeroShown event, so the face is incomplete
 * until a hero has been shown.
 */
using static Ostrel.Content.BattleScreens;
using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>A battle card: offered, face down, and in the list of those picked.</summary>
internal static class CardLayouts
{
    public const float Width = 410;
    public const float Height = 600;

    /// <summary>Where five cards stand side by side.</summary>
    public const float SmallScale = 0.82f;

    private const float DealSeconds = 0.4f;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate<BuffRoleCell>(BattleCells.Card, Offered);
        catalog.AddTemplate<BuffRoleCell>(BattleCells.PickedCard, Picked);
        catalog.AddTemplate<BossBuffRoleCell>(BattleCells.BonusCard, FaceDown);
        catalog.AddTemplate(BattleCells.BonusCardMarker, () => SelectionMarker());
    }

    private static RectNode Offered(BuffRoleCell cell)
    {
        // The card opens from a sliver, overshoots to 1.05 of its width at 0.28 seconds and
        // settles at 0.4. The event on the last key calls the cell by method name, so the cell
        // learns that dealing is over only if the clip plays to its end.
        var deal = new AnimationClip(DealSeconds)
            .Scale("", (0, new Vector3(0.02f, 0.85f, 1)), (0.28f, new Vector3(1.05f, 1.03f, 1)), (DealSeconds, Vector3.One))
            .Event(DealSeconds, nameof(BuffRoleCell.OnCardFlitComplete));
        return Box(Takeable(cell)).Sized(Width, Height)
            .With(new Animator { Controller = new AnimatorController().State("Deal", deal), RealTime = true });
    }

    private static RectNode Picked(BuffRoleCell cell) => SmallCell(Takeable(cell).Scaled(SmallScale)).FadeIn();

    private static RectNode FaceDown(BossBuffRoleCell cell)
    {
        var back = Box(Rays(Theme.Red.WithAlpha(0.6f), 380), Icon("skull", 220).Bobbing(), Label("?", Theme.Huge).At(Anchor.Bottom, 0, 60))
            .Named("Back").On(Skin.CardOf(Theme.Red)).Sized(Width, Height).Scaled(SmallScale);
        // Back and face share one place and size, and only the back shows at first. Flip scales
        // the root that holds them, so both turn as one card.
        var root = SmallCell(cell._boxBtn = Clickable(back), cell._cardBox = Face(cell).Scaled(SmallScale).Hidden());
        // The flip takes 0.36 seconds. The other feedback waits 0.4 before Settle, and both run in
        // real time because game time stands still on these screens.
        cell.flitFb = RealTime(root, Sound("card_flip"), new ValueFeedback(Flip) { Duration = 0.36f });
        cell.stopFb = RealTime(root, new CallFeedback(Settle) { Delay = 0.4f });
        return root.PopIn(from: 0.5f);

        void Flip(float progress)
        {
            // The cosine narrows the card to an edge and widens it again: 1 at the start, about
            // 0.71 at a quarter, and the floor of 0.02 at half way. The sides are swapped at that
            // same half, when the card is too thin for the change to be seen.
            root.LocalScale = new Vector3(MathF.Max(MathF.Abs(MathF.Cos(progress * MathF.PI)), 0.02f), 1, 1);
            back.SetActive(progress < 0.5f);
            cell._cardBox.SetActive(progress >= 0.5f);
        }

        // A see-through back would show the damage numbers frozen on the road behind it, so the cards left over turn dark grey instead.
        void Settle()
        {
            // Only graphics under the back are touched, so the face keeps its colours.
            back.GetComponentsInChildren<Graphic>().ForEach(graphic => (graphic.Grey, graphic.Color) = (true, graphic.Color.Shade(0.6f)));
            cell.OnStopFbComplete();
        }
    }

    /// <summary>
    /// Gives the cell the size that the card has after scaling, 336.2 by 492, so that rows and
    /// grids space it by what is seen.
    /// </summary>
    private static RectNode SmallCell(params IEnumerable<SceneObject> children) =>
        Box(children).Sized(Width * SmallScale, Height * SmallScale);

    private static Button Takeable(BuffRoleCell cell)
    {
        cell._recommend = Tag(Theme.Green, Icon("thumb", 34), Label("Recommended", Theme.Small)).Astride(Anchor.Bottom, 0, 4).Hidden();
        // The tag is made first because the face has to hold it. It lies inside the button and so
        // moves and scales with the card.
        cell._boxBtn = Clickable(Face(cell).Holding(cell._recommend));
        cell._boxBtn.ClickFeedback = Sfx.Touch("card_pick");
        return cell._boxBtn;
    }

    private static RectNode Face(CardFace cell)
    {
        cell._cardTypes = CardFrames();
        // The handler reads the frames from the cell when a hero is shown, so it dresses whatever
        // _cardTypes holds at that moment. Each new hero dresses the same card again.
        cell.HeroShown += hero => Livery.Dress(cell._cardTypes, hero);
        return Box(
                Page(cell._cardTypes),
                cell._nameText = Label("", Theme.Large).Dock(Anchor.Top, 52, new Edges(34, 36)),
                cell._icon = Picture(224).At(Anchor.Top, 0, 102),
                Shape(Skin.Well, cell._cardDescText = Paragraph().Fill(16, 30, 16, 14)).Dock(Anchor.Bottom, 212, 28),
                Owner(cell).At(Anchor.Bottom, 0, 212),
                cell._newIcon = Tag("NEW HERO", Theme.Red).Astride(Anchor.Top, 0, -2).Pulsing(),
                cell._addIcon = Box(cell._correlationIcon = Picture(0).Fill(8), Icon("plus", 44).Astride(Anchor.Left, -6))
                    .On(Skin.TileOf(Theme.Purple)).Sized(104).At(Anchor.TopRight, 24, 208))
            .Named("Face").Sized(Width, Height);
    }

    /// <summary>Whose card it is, and the stars that it brings them.</summary>
    private static RectNode Owner(CardFace cell)
    {
        var head = Picture(66).At(Anchor.BottomLeft, 10, 9);
        var name = Label();
        // A second handler on the same event as the frame's, so one raise updates the colours, the
        // head and the name together.
        cell.HeroShown += hero => (head.Sprite, name.Text) = (hero.HeadIcon.Load(), hero.HeroName);
        return Tag(Theme.Slate, head, name, Icon("star", 36), cell._levelText = Label("1").Tint(Theme.Gold))
            .Padded(new Edges(82, 6, 18, 9));
    }
}
