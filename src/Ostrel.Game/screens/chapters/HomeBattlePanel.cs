namespace Ostrel.Screens;

/// <summary>The battle tab.</summary>
public class HomeBattlePanel : BaseSubPanel;
