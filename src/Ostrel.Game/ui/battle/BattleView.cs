/*
 * Adds each frame's time to the battle model's BattleCostTime once StartTimer has been called;
 * before that, Update leaves the value alone.
 */
namespace Ostrel.UI;

public sealed class BattleViewData : UIPanelData
{
    public Node[] heroBattlePositions = [];
}

/// <summary>The battle's HUD.</summary>
public sealed class BattleView : UIPanel<BattleViewData>
{
    public float _timeScale = 1;

    private bool isRunning;

    public void StartTimer() => isRunning = true;

    protected override void Update()
    {
        if (isRunning)
        {
            this.GetModel<BattleModel>().BattleCostTime.Value += Time.Delta;
        }
    }
}
