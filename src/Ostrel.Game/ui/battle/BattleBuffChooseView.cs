namespace Ostrel.UI;

public sealed class BattleBuffChooseViewData : UIPanelData
{
    public List<BattleHero> Heroes = [];
}

/// <summary>The choice of three cards at a level-up.</summary>
public sealed class BattleBuffChooseView : UIPanel<BattleBuffChooseViewData>;
