namespace Ostrel.UI;

public sealed class BattleDefeatTipDialogData : UIPanelData
{
    public List<BattleHero> Heroes = [];
}

/// <summary>The notice that the battle is lost.</summary>
public sealed class BattleDefeatTipDialog : UIPanel<BattleDefeatTipDialogData>;
