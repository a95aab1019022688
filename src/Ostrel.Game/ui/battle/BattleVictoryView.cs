namespace Ostrel.UI;

public sealed class BattleVictoryViewData : UIPanelData
{
    public List<BattleHero> Heroes = [];
}

/// <summary>The result of a won battle.</summary>
public sealed class BattleVictoryView : UIPanel<BattleVictoryViewData>;
