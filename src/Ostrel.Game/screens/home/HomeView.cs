namespace Ostrel.Screens;

public sealed class HomeViewData : UIPanelData
{
    /// <summary>The name of the tab button to begin on.</summary>
    public string? InitBtn;
}

/// <summary>The home screen.</summary>
public sealed class HomeView : UIPanel<HomeViewData>
{
    protected override void OnInit(IUIData? data) => TrackEventHandler.SendADTrackEvent(TrackEventType.AdMaininterface);
}
