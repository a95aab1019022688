namespace Ostrel.UI;

/// <summary>A hero under the cards. A tap lists the cards that hero already has.</summary>
public class RoleBtnCell : SquadSlotCell
{
    public Node BarIcon = null!;
    public Button button = null!;

    private int m_Index;

    public void UpdateUI(BattleHero hero, int index)
    {
        m_Index = index;
        BarIcon.SetActive(index == 0);
        Show(hero);
    }

    public void SetEmpty() => Show(null);

    protected override void Awake() => button.Clicked += OnReturnToHome;

    protected virtual void OnReturnToHome()
    {
        if (_currentBattleHero is not null)
        {
            PanelKit.GetPanel<BattleView>()?.OnOpenCardPreview(m_Index);
        }
    }
}
