namespace Ostrel.Screens;

public sealed class HomeBattleNormalPanelData : UIPanelData;

/// <summary>The list of chapters. The selected one is kept in the battle model, where the start command finds it.</summary>
public sealed class HomeBattleNormalPanel : BaseSubPanel
{
    private const int VisibleCells = 3;

    // How far left of the list's middle the first of the three cells in view comes to rest.
    private const float FirstCellLead = 500;

    public ScrollView NormalLevelScrollView = null!;
    public RectNode LevelContent = null!;

    private ListViewBinder<LevelData, ChapterCell>? m_ListBinder;
    private PlayerInfoModel _playerInfoModel = null!;
    private BattleModel _battleModel = null!;

    private ListViewBinder<LevelData, ChapterCell> Binder => m_ListBinder ??= new ListViewBinder<LevelData, ChapterCell>()
        .WithData(ChapterHandler.Instance.GetChapterInfos)
        .WithContent(LevelContent)
        .WithItemTemplate(CellTemplates.Load("Chapter", nameof(ChapterCell)))
        .WithSelection(CellTemplates.Load("Chapter", "ChapterSelect"))
        .OnSelectionChange(UpdateSelection)
        .WithDataViewBinder((cell, row, index) => cell.UpdateItem(row, Binder, index))
        .Batched(this);

    protected override void OnInit(IUIData? data)
    {
        mUIData = data as HomeBattleNormalPanelData ?? new HomeBattleNormalPanelData();
        _playerInfoModel = this.GetModel<PlayerInfoModel>();
        _battleModel = this.GetModel<BattleModel>();
    }

    protected override void OnOpen(IUIData? data)
    {
        UpdateBinder();
        int index = Math.Min(_playerInfoModel.ChapterId.Value, Binder.Data.Count - 1);
        Binder.SetSelection(index);

        // On a slow machine the delay can be over before the last batch of cells exists.
        Binder.WithAsyncUpdate(onComplete: () => Delay.Call(0.1f, () => AutoScrollToLatest(index)).CancelWith(this));
    }

    private void UpdateBinder() => Binder.UpdateUI();

    private void UpdateSelection()
    {
        var chapter = Binder.Data[Binder.Selection];
        _battleModel.Order.Value = chapter.Order;
        _battleModel.GameLv.Value = chapter.GameLv;
        UpdateBinder();
    }

    private void AutoScrollToLatest(int index)
    {
        int lastFirst = Binder.Data.Count - VisibleCells;
        int first = Math.Max(lastFirst > index ? index - (VisibleCells - 1) : lastFirst, 0);
        if (first >= LevelContent.ChildCount)
        {
            return;
        }

        Canvas.ForceUpdate();
        var list = NormalLevelScrollView;

        // The first chapters are in view only at the start of the list, wherever it was dragged before.
        float target = index < VisibleCells - 1
            ? 0
            : list.Offset + LevelContent.LocalPosition.X + LevelContent.GetChild(first).LocalPosition.X + FirstCellLead;
        Tween.KillAll(LevelContent);
        Tween.Number(list.Offset, target, 0.01f, offset => list.Offset = offset).SetTarget(LevelContent);
    }
}
