namespace Ostrel.Screens;

/// <summary>The battle tab's second page. The campaign has no hard chapters, so its layout only says so.</summary>
public sealed class HomeBattleHardPanel : BaseSubPanel;
