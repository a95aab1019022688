namespace Ostrel.UI;

public sealed class BattleDataDialogData : UIPanelData;

/// <summary>An explanation of the damage statistics. Nothing opens it.</summary>
public sealed class BattleDataDialog : UIPanel<BattleDataDialogData>;
