namespace Ostrel.Screens;

public sealed class VideoViewData : UIPanelData;

/// <summary>Plays the story for a new player.</summary>
public sealed class VideoView : UIPanel<VideoViewData>;
