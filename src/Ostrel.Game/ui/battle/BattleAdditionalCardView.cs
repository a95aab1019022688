namespace Ostrel.UI;

public sealed class BattleAdditionalCardViewData : UIPanelData
{
    public List<BattleHero> Heroes = [];
}

/// <summary>The bonus cards for killing a boss.</summary>
public sealed class BattleAdditionalCardView : UIPanel<BattleAdditionalCardViewData>;
