namespace Ostrel.UI;

public sealed class BattleBuffChooseTipsViewData : UIPanelData;

/// <summary>Tells the player that another bonus card may be turned.</summary>
public sealed class BattleBuffChooseTipsView : UIPanel<BattleBuffChooseTipsViewData>;

public sealed class BattleBuffChooseYellowTipsViewData : UIPanelData;

/// <summary>Tells the player that all five bonus cards are theirs.</summary>
public sealed class BattleBuffChooseYellowTipsView : UIPanel<BattleBuffChooseYellowTipsViewData>;
