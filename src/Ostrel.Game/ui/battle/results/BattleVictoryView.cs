namespace Ostrel.UI;

public sealed class BattleVictoryViewData : BattleResultData
{
    public List<RuntimeReward> Rewards = [];
}

/// <summary>The result of a battle won, with the health that the barricade kept. It counts toward the missions.</summary>
public sealed class BattleVictoryView : BattleResultView<BattleVictoryViewData>
{
    public Label RemainHp = null!;

    protected override int ResultCode => 1;

    protected override void OnInit(IUIData? data)
    {
        base.OnInit(data);
        MainMissionHandler.Instance.MarkMission(TaskType.PassLevel, 1);
    }

    protected override void InitUI()
    {
        RemainHp.Text = $"Clear at {Maths.FloorToInt(100f * m_BattleModel.RemainHp.Value)}% HP";
        base.InitUI();
    }
}
