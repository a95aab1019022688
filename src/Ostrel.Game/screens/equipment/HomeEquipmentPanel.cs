namespace Ostrel.Screens;

/// <summary>The equipment tab.</summary>
public sealed class HomeEquipmentPanel : BaseSubPanel;
