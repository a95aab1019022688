/*
 * Ties a squad slot to the picked-cards view: a tap passes the tab's index to UpdateRoleSelect,
 * which answers through IsChoose. A tab that has never held a hero has no parent, so tapping it
 * does nothing.
 */
namespace Ostrel.UI;

/// <summary>A hero's tab in the picked-cards view.</summary>
public sealed class RoleChooseCell : SquadSlotCell
{
    public Node ChooseBox = null!;
    public Button ChooseButton = null!;

    private BattleInformationView? m_parent;
    private int m_index;

    public void InitUI(BattleHero hero, BattleInformationView parent, int index)
    {
        m_parent = parent;
        m_index = index;
        Show(hero);
    }

    public void SetEmpty(int index)
    {
        m_index = index;
        Show(null);
    }

    public void IsChoose(bool chosen) => ChooseBox.SetActive(chosen);

    protected override void Awake() => ChooseButton.Clicked += OnChooseBtnClick;

    private void OnChooseBtnClick() => m_parent?.UpdateRoleSelect(m_index);
}
