namespace Ostrel.Screens;

public sealed class ChapterDetailsViewData : UIPanelData
{
    public LevelData ChapterInfo = null!;
}

/// <summary>What a chapter pays for a win, and who waits there: its elites and bosses one at a time, the others in a list.</summary>
public sealed class ChapterDetailsView : UIPanel<ChapterDetailsViewData>
{
    public Label LevelText = null!;
    public Button BackBtn = null!;
    public Node RewardContent = null!;
    public Node BossBox1 = null!;
    public Node NoBoss = null!;
    public EnemyInfoCell EnemyInfoCell = null!;
    public Button LeftBtn = null!;
    public Button RightBtn = null!;
    public Node PointBox = null!;
    public Node PointIcon1 = null!;
    public Node PointIcon2 = null!;
    public Node PointIcon3 = null!;
    public Node PointChoose1 = null!;
    public Node PointChoose2 = null!;
    public Node PointChoose3 = null!;

    /// <summary>Counts the bosses, of which there can be more than there are points.</summary>
    public Label PageText = null!;

    /// <summary>Holds the cells of the common monsters.</summary>
    public Node BossBox2 = null!;

    // The binders read these lists, so each opening fills them again in place.
    private readonly List<RuntimeReward> m_rewards = [];
    private readonly List<int> m_normalList = [];
    private ListViewBinder<RuntimeReward, RewardItem>? m_RewardListBinder;
    private ListViewBinder<int, EnemyInfoCell>? m_ListBinder;
    private List<int> m_bossList = [];
    private int _bossIndex;

    private static Tables Tables => OstrelSheets.Tables;

    public static (List<int> Bosses, List<int> Normals) GetEnemyInfoBossAndNormal(int[] monsterIds)
    {
        var isCommon = monsterIds.ToLookup(id => Tables.TbNpcMould[id].Type == NpcType.Common);
        return ([.. isCommon[false]], [.. isCommon[true]]);
    }

    public void UpdateBossInfo(int index)
    {
        _bossIndex = index;
        EnemyInfoCell.Show(m_bossList[index]);
        PageText.Text = $"{index + 1}/{m_bossList.Count}";

        // The middle point stands for every boss between the first and the last.
        PointIcon2.SetActive(m_bossList.Count > 2);
        Node[] marks = [PointChoose1, PointChoose2, PointChoose3];
        marks.ShowOnly(index == 0 ? 0 : index == m_bossList.Count - 1 ? 2 : 1);
    }

    protected override void OnInit(IUIData? data)
    {
        BackBtn.Clicked += OnBackBtnClick;
        LeftBtn.Clicked += () => TurnBossPage(-1);
        RightBtn.Clicked += () => TurnBossPage(1);
    }

    /// <summary>A view opened again for another chapter shows that one.</summary>
    protected override void OnOpen(IUIData? data)
    {
        if (data is ChapterDetailsViewData given)
        {
            Data = given;
        }

        UpdateUI();
    }

    private static void Refill<T>(List<T> list, IEnumerable<T> items)
    {
        list.Clear();
        list.AddRange(items);
    }

    private void UpdateUI()
    {
        var chapter = Data.ChapterInfo;
        LevelText.Text = $"Stage {chapter.Order}: {chapter.LevelName}";
        var topTier = Tables.TbLeveDropReward[chapter.DropReward].Reward[^1].LevelReward;
        Refill(m_rewards, PropHandler.Instance.Convert2Runtime(topTier));
        m_RewardListBinder ??= RewardItem.BindSmall(this, RewardContent, m_rewards);
        m_RewardListBinder.UpdateUI();

        var (bosses, normals) = GetEnemyInfoBossAndNormal(chapter.ShowEnemy);
        m_bossList = bosses;
        Refill(m_normalList, normals);
        InitBossUI();
        m_ListBinder ??= EnemyInfoCell.Bind(this, BossBox2, m_normalList);
        m_ListBinder.UpdateUI();
    }

    private void InitBossUI()
    {
        BossBox1.SetActive(m_bossList.Count > 0);
        NoBoss.SetActive(m_bossList.Count == 0);
        LeftBtn.Node.SetActive(m_bossList.Count > 1);
        RightBtn.Node.SetActive(m_bossList.Count > 1);
        PointBox.SetActive(m_bossList.Count > 1);
        if (m_bossList.Count > 0)
        {
            UpdateBossInfo(0);
        }
    }

    private void TurnBossPage(int step) => UpdateBossInfo((_bossIndex + step + m_bossList.Count) % m_bossList.Count);

    private void OnBackBtnClick() => CloseSelf();
}
