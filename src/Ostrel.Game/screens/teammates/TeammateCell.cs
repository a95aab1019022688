/*
 * Draws a hero's name, level, picture and progress, and answers taps according to the lock. The
 * binder calls UpdateItem, which stores the record first because Mould, and through it the lock
 * and its text, are looked up from that record. It then fills the progress and lets ShowLock
 * decide which parts are visible. A tap on a locked hero shows a toast with the required level;
 * otherwise it selects the hero in the binder, which leads the panel to redraw.
 */
namespace Ostrel.Screens;

/// <summary>One hero of the roster, with the items gathered for the next level; grey until the player's level unlocks the hero.</summary>
public sealed class TeammateCell : UIComponent, IController
{
    public const string GreyMaterial = "Assets/OstrelAssets/Modules/Common/Materials/Mat_Grayscale.mat";

    public Button? BtnSelf;
    public Image Background = null!;
    public Image Icon = null!;
    public Label TxtName = null!;
    public Label TxtLv = null!;
    public Slider PBLv = null!;
    public Node LockBox = null!;
    public Label TxtLock = null!;
    public Image FragmentIcon = null!;
    public Label TxtProgress = null!;
    public RedPoint redPoint = null!;

    private ListViewBinder<HeroRecord, TeammateCell> m_Binder = null!;
    private HeroRecord m_Record = null!;
    private int m_Index;
    private PlayerInfoModel m_PlayerInfoModel = null!;

    /// <summary>Lets the layout take on the look of its hero.</summary>
    public event Action<HeroMould>? HeroShown;

    private HeroMould Mould => OstrelSheets.Tables.TbHeroMould[m_Record.Id];

    /// <summary>
    /// Compares the player's level as it stands, without adding 1: a hero that needs level 5 is
    /// locked at 4 and open at 5.
    /// </summary>
    private bool IsLocked => m_PlayerInfoModel.Level.Value < Mould.NeedPlayerLv;

    private string UnlockText => $"Unlocked At Lv.{Mould.NeedPlayerLv}";

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    public void UpdateItem(HeroRecord record, ListViewBinder<HeroRecord, TeammateCell> binder, int index)
    {
        (m_Record, m_Binder, m_Index) = (record, binder, index);
        TxtName.Text = Mould.HeroName;
        // Hero levels count from 0, so 1 is added for display.
        TxtLv.Text = $"Lv. {record.Lv + 1}";
        Icon.Sprite = Mould.BustIcon.Load();
        HeroShown?.Invoke(Mould);
        ShowProgress();
        ShowLock(IsLocked);
        redPoint.InitData(index);
    }

    public void OnBtnSelfClick()
    {
        if (IsLocked)
        {
            this.SendCommand(new ToastCmd { Info = UnlockText });
        }
        else
        {
            m_Binder.SetSelection(m_Index, update: false);
        }
    }

    protected override void Awake()
    {
        // IsLocked reads this model, so Awake has to run before the first UpdateItem.
        m_PlayerInfoModel = this.GetModel<PlayerInfoModel>();
        BtnSelf?.Clicked += OnBtnSelfClick;
    }

    private void ShowProgress()
    {
        var heroes = HeroHandler.Instance;
        // Reads the hero's current level from the handler, and takes only the first item of that
        // level's cost for the bar and the icon.
        var cost = heroes.GetLevelInfo(Mould.LevelUpId, heroes.GetTeammate(m_Record.Id).Lv).LevelCost[0];
        var owned = PropHandler.Instance.GetNumAsLong(cost.Subtype);
        var needed = long.Parse(PropHandler.Instance.GetAmount(cost));
        FragmentIcon.Sprite = PropHandler.Instance.GetSprite(cost);
        // The cast keeps the fraction: 30 of 40 gives 0.75, where dividing the whole numbers would
        // give 0.
        PBLv.Value = (float)owned / needed;
        TxtProgress.Text = $"{owned}/{needed}";
    }

    private void ShowLock(bool locked)
    {
        // Both states are written out in full, so a cell drawn as locked returns to normal when
        // its hero unlocks or it is given another record; a null material removes the grey.
        Icon.Material = Background.Material = locked ? ResourceLoader.LoadMaterial(AssetPaths.DefaultPackage, GreyMaterial) : null;
        TxtLock.Text = UnlockText;
        LockBox.SetActive(locked);
        TxtLock.Node.SetActive(locked);
        // The progress and name parts give way to the lock box and its text, and come back when
        // the lock goes.
        foreach (var part in (Component[])[FragmentIcon, PBLv, TxtLv, TxtName])
        {
            part.Node.SetActive(!locked);
        }
    }
}
