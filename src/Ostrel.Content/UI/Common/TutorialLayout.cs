using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The tutorial overlay, ready to be given steps, and the plate on which a step speaks.</summary>
public static class TutorialLayout
{
    public static readonly string Address = CellTemplates.Address("Common", nameof(TutorialSystem), "Components");

    public static void Register(AssetCatalog catalog) => catalog.AddTemplate(Address, Overlay);

    private static Node Overlay() => new Node(nameof(TutorialSystem)).With(new TutorialSystem
    {
        dialogTemplate = Template.Create(() => Make<TutorialDialog>(Words).Node).GetComponent<TutorialDialog>(),
    });

    // It takes no clicks, so that it can lie over the highlight.
    private static RectNode Words(TutorialDialog dialog) => dialog.dialogRect = Column(
        dialog.titleText = Label("", Theme.Large).Tint(Theme.Gold).Width(600),
        Divider(),
        dialog.contentText = Paragraph())
        .Named(nameof(TutorialDialog)).Gap(12).Padded(48, 40).On(Skin.Panel).PopIn();
}
