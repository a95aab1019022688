/*
 * Previews the rewards of a chest in a single list. OnInit connects two ways out, the close button
 * and a close message from elsewhere, and OnOpen fills the list from the rewards passed in as
 * panel data.
 */
namespace Ostrel.Screens;

public sealed class ChapterRewardDialogData : UIPanelData
{
    public List<RuntimeReward> Rewards = [];
}

/// <summary>Shows what a chapter's chest holds, until the next press anywhere.</summary>
public sealed class ChapterRewardDialog : UIPanel<ChapterRewardDialogData>
{
    public Button CloseBtn = null!;
    public Node RewardBox = null!;

    private MultiListViewBinder<RuntimeReward, ChapterRewardPreviewCell>? m_ListBinder;

    protected override void OnInit(IUIData? data)
    {
        CloseBtn.Clicked += PanelKit.ClosePanel<ChapterRewardDialog>;
        EventBus.Register<CloseChapterRewardDialogMsg>(this, CloseSelfDialog);
    }

    protected override void OnOpen(IUIData? data) => UpdateUI();

    private void UpdateUI()
    {
        // The binder is built once, but its data callback looks up Data.Rewards when it is called,
        // so it is not tied to the first list. The rewards are wrapped in an outer list because
        // this binder works with one row list per container, and here there is one container.
        m_ListBinder ??= new MultiListViewBinder<RuntimeReward, ChapterRewardPreviewCell>()
            .WithData(() => [Data.Rewards])
            .WithContent([RewardBox])
            .WithItemTemplate(CellTemplates.Load("Chapter", nameof(ChapterRewardPreviewCell)))
            .WithDataViewBinder((cell, reward, _) => cell.SetData(reward))
            .Batched(this);
        m_ListBinder.UpdateUI();
    }

    private void CloseSelfDialog(CloseChapterRewardDialogMsg message) => CloseSelf();
}
