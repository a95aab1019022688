namespace Ostrel.UI;

/// <summary>A screen, as the panel manager drives it.</summary>
public interface IPanel
{
    RectNode Transform { get; }

    IPanelLoader? Loader { get; set; }

    /// <summary>Set from the panel's creation until it is closed.</summary>
    PanelInfo? Info { get; set; }

    PanelState State { get; set; }

    Component Component { get; }

    void Init(IUIData? data = null);

    void Open(IUIData? data = null);

    void Show();

    void Hide();

    void Close(bool destroy = true);
}
