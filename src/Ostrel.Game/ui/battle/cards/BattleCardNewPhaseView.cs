/*
 * Steps through the heroes it was opened with, showing each one's head icon and class level for
 * 3.1 seconds of real time. Opening calls UpdateUI, which schedules itself again until the index
 * passes the end of the list, so an empty list shows nothing.
 */
namespace Ostrel.UI;

public sealed class BattleCardNewPhaseViewData : UIPanelData
{
    public List<BattleHero> Heroes = [];
}

/// <summary>Announces that heroes have reached a new class, one after another.</summary>
public sealed class BattleCardNewPhaseView : UIPanel<BattleCardNewPhaseViewData>
{
    public const float SecondsPerHero = 3.1f;

    public Image RoleIcon = null!;
    public Label LevelText = null!;
    public Label NextLevelText = null!;
    public FeedbackPlayer Showfb = null!;

    private int _heroIndex;

    protected override void OnOpen(IUIData? data) => UpdateUI();

    private void UpdateUI()
    {
        if (_heroIndex >= Data.Heroes.Count)
        {
            return;
        }

        var hero = Data.Heroes[_heroIndex++];
        RoleIcon.Sprite = hero.Mould.HeadIcon.Load();
        // Expects the class to have been raised already: a hero now at class level 3 reads 2, then
        // 3.
        LevelText.Text = (hero.MinionData.classLevel - 1).ToString();
        NextLevelText.Text = hero.MinionData.classLevel.ToString();
        Showfb.Play();
        Delay.RealTime(SecondsPerHero, UpdateUI).CancelWith(this);
    }
}
