namespace Ostrel.Screens;

/// <summary>The current quest, in one look while it is open and in another once it can be claimed.</summary>
public sealed class TaskBox : UIComponent, IController
{
    public Button BtnClaim = null!;
    public Button BtnShow = null!;
    public Label TxtTitleClaim = null!;
    public Label TxtTitleShow = null!;
    public Label TxtContentClaim = null!;
    public Label TxtContentShow = null!;

    private MainMissionRecord m_Data = null!;

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    public void SetData(MainMissionRecord? record)
    {
        if (record == null)
        {
            return;
        }

        m_Data = record;
        var task = OstrelSheets.Tables.TbMainTask[record.Id];
        TxtTitleClaim.Text = TxtTitleShow.Text = $"QUEST {task.TaskId}";
        TxtContentClaim.Text = TxtContentShow.Text = task.TaskDesc;
        BtnClaim.Node.SetActive(record.IsClaimable);
        BtnShow.Node.SetActive(!record.IsClaimable);
    }

    public void OnClaimBtnClick() => this.SendCommand(new ClaimMainMissionCmd { MissionId = m_Data.Id });

    /// <summary>An open quest has nothing to show beyond its text.</summary>
    public void OnShowBtnClick()
    {
    }

    protected override void Awake()
    {
        BtnClaim.Clicked += OnClaimBtnClick;
        BtnShow.Clicked += OnShowBtnClick;
    }
}
