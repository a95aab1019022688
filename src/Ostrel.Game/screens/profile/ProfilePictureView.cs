/*
 * Lists the hero icons in a ListViewBinder and keeps its selection in step with
 * PlayerInfoModel.HeadIcon. Opening the panel builds the list first and then marks the stored
 * avatar. A selection change runs UpdateSelection, which stores the choice and redraws the list.
 */
namespace Ostrel.Screens;

public sealed class ProfilePictureViewData : UIPanelData;

/// <summary>The choice of avatar. A tap stores it at once.</summary>
public sealed class ProfilePictureView : UIPanel<ProfilePictureViewData>
{
    public Button BackBtn = null!;
    public Node Content = null!;
    public Label Tips = null!;

    private ListViewBinder<int, AvatarSelectCell> m_ViewBinder = null!;
    private PlayerInfoModel m_PlayerInfoModel = null!;
    /// <summary>
    /// True only while OnOpen marks the stored avatar, so that UpdateSelection redraws without
    /// writing to the model.
    /// </summary>
    private bool _showingStored;

    public void UpdateBinder()
    {
        // Built on the first call and reused afterwards. The cell lambda reads the field when it
        // runs, by which time the binder is assigned.
        m_ViewBinder ??= new ListViewBinder<int, AvatarSelectCell>()
            .WithData(HeroHandler.Instance.GetHeroIconList)
            .WithContent(Content)
            .WithItemTemplate(CellTemplates.Load("Home", nameof(AvatarSelectCell)))
            .WithSelection(CellTemplates.Load("Home", "HeadIconSelectBox"))
            .OnSelectionChange(UpdateSelection)
            .WithDataViewBinder((cell, number, index) => cell.UpdateItem(number, m_ViewBinder!, index))
            .Batched(this);
        m_ViewBinder.UpdateUI();
    }

    public void UpdateSelection()
    {
        if (m_ViewBinder.Selection >= 0 && !_showingStored)
        {
            // Selections count from 0 and stored avatars from 1: the first cell stores "1", and
            // OnOpen subtracts 1 again.
            m_PlayerInfoModel.HeadIcon.Value = $"{m_ViewBinder.Selection + 1}";
        }

        UpdateBinder();
    }

    public void OnBackBtnClick() => CloseSelf();

    protected override void OnInit(IUIData? data)
    {
        m_PlayerInfoModel = this.GetModel<PlayerInfoModel>();
        BackBtn.Clicked += OnBackBtnClick;
    }

    protected override void OnOpen(IUIData? data)
    {
        UpdateBinder();

        // Marking the stored avatar is no choice: one that names no avatar shows the default and stays until the player picks.
        _showingStored = true;
        m_ViewBinder.SetSelection(PlayerLooks.AvatarNumber(m_PlayerInfoModel.HeadIcon.Value) - 1);
        _showingStored = false;
    }
}
