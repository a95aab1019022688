namespace Ostrel.UI;

public sealed class BattleHardViewData : UIPanelData;

/// <summary>A notice about the hard stages. Nothing opens it.</summary>
public sealed class BattleHardView : UIPanel<BattleHardViewData>
{
    public Node Content = null!;
}
