namespace Ostrel.UI;

/// <summary>What a panel is opened with.</summary>
public interface IUIData;

/// <summary>The base of each panel's data class, which is named after the panel.</summary>
public class UIPanelData : IUIData;
