/*
 * Presents one chapter of the list, selects it on a press and opens its details. UpdateItem loads
 * the chapter's record and progress through SetLevelData before drawShow uses them to choose the
 * locked or the open look. Awake must have fetched the player model by then, since the lock test
 * reads it. The chest half of the class shares the same record and progress.
 */
namespace Ostrel.Screens;

/// <summary>One chapter in the list: locked, or with its best result and its three chests.</summary>
public sealed partial class ChapterCell : UIComponent, IController
{
    private static readonly Color Unreached = new(0.5f, 0.5f, 0.5f);

    public Button BtnSelf = null!;
    public Button DetailsBtn = null!;
    public Node LockBox = null!;
    public Node UnlockBox = null!;
    public Image chapterImg = null!;
    public Image chapterLockImg = null!;

    /// <summary>The stage's number and name, in the locked look.</summary>
    public List<Label> LockText = [];

    /// <summary>The stage's number, its name and the best result.</summary>
    public List<Label> TitleText = [];

    /// <summary>The best remaining health of the barricade.</summary>
    public Slider Slider = null!;

    public Node CleanTip = null!;
    public Node AllAchievedTitle = null!;

    private LevelData _currentLevelData = null!;
    private ChapterRecord chapterInfo = null!;

    /// <summary>How many chests the best result has reached.</summary>
    private int levelProgressData;

    private ListViewBinder<LevelData, ChapterCell> m_Binder = null!;
    private int m_Index;
    private PlayerInfoModel _playerInfoModel = null!;
    private bool _componentsInitialized;

    /// <summary>
    /// With ChapterId at 4, orders up to 5 are open and order 6 is locked, as 5 &lt; 6. The test
    /// needs chapterInfo, so it is valid only after SetLevelData.
    /// </summary>
    private bool IsLocked => _playerInfoModel.ChapterId.Value + 1 < chapterInfo.Order;

    /// <summary>
    /// Puts each given list into its first look, which for a chest is the closed one.
    /// </summary>
    public static void ActivateFirstInAllLists(params IReadOnlyList<Node>[] lists)
    {
        foreach (var list in lists)
        {
            list.ShowOnly(0);
        }
    }

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    public void UpdateItem(LevelData data, ListViewBinder<LevelData, ChapterCell> binder, int index)
    {
        SetLevelData(data);
        m_Binder = binder;
        m_Index = index;
        drawShow();
    }

    public void SetLevelData(LevelData data)
    {
        _currentLevelData = data;
        chapterInfo = ChapterHandler.Instance.GetChapterInfo(data.GameLv);
        SetLevelProgressData();
    }

    /// <summary>
    /// The cases are tried from the top and the first match wins, so their order matters: 0.9
    /// reaches three chests, 0.6 two, 0.1 one and 0 none.
    /// </summary>
    public void SetLevelProgressData() => levelProgressData = chapterInfo.MaxHP switch
    {
        >= 0.9f => 3,
        >= 0.5f => 2,
        > 0 => 1,
        _ => 0,
    };

    protected override void Awake()
    {
        _playerInfoModel = this.GetModel<PlayerInfoModel>();
        BtnSelf.Clicked += OnBtnSelfClick;
    }

    protected override void Start()
    {
        // The click handlers are added once. A second round would make one press on a chest claim
        // or open its rewards twice.
        if (_componentsInitialized)
        {
            return;
        }

        _componentsInitialized = true;
        DetailsBtn.Clicked += OnDetailsBtnClick;
        foreach (var (chest, button) in boxBtns.Index())
        {
            // The loop variable is new in each round, so each handler keeps the number of its own
            // chest.
            button.Clicked += () => OnTabClicked(chest);
        }
    }

    private void drawShow()
    {
        LockText[0].Text = TitleText[0].Text = $"{_currentLevelData.Order}";
        LockText[1].Text = TitleText[1].Text = _currentLevelData.LevelName;
        chapterImg.Sprite = chapterLockImg.Sprite = _currentLevelData.LevelIcon.Load();
        LockBox.SetActive(IsLocked);
        UnlockBox.SetActive(!IsLocked);
        // Chests and best result are refreshed just for an open chapter. UpdateChestBoxState comes
        // first because it reads the record again, which ShowBestResult then uses.
        if (!IsLocked)
        {
            UpdateChestBoxState();
            ShowBestResult();
            Canvas.ForceUpdate();
        }
    }

    private void ShowBestResult()
    {
        Slider.Value = chapterInfo.MaxHP;
        // A best result of 0 means there is nothing to report, so the label is hidden rather than
        // showing 0%.
        TitleText[2].Node.SetActive(chapterInfo.MaxHP > 0);
        // MaxHP is a fraction, so 0.456 reads as 46%. The slider takes the same value unrounded.
        TitleText[2].Text = $"Clear at{Maths.RoundToInt(chapterInfo.MaxHP * 100)}%HP";
        // This counts chests reached, not chests claimed, so both marks appear from a best result
        // of 0.9 even while rewards are still waiting.
        CleanTip.SetActive(levelProgressData == ChestCount);
        AllAchievedTitle.SetActive(levelProgressData == ChestCount);
        foreach (var (chest, label) in rewardText.Index())
        {
            label.Color = IsReached(chest) ? Color.White : Unreached;
        }
    }

    private void OnBtnSelfClick()
    {
        // Presses on a locked chapter or on the one already selected change nothing.
        if (!IsLocked && m_Index != m_Binder.Selection)
        {
            m_Binder.SetSelection(m_Index, update: false);
        }
    }

    private void OnDetailsBtnClick() =>
        PanelKit.OpenPanel<ChapterDetailsView>(new ChapterDetailsViewData { ChapterInfo = _currentLevelData });
}
