namespace Ostrel.Screens;

/// <summary>Where <see cref="VideoPlayerHelper"/> stands. A prepared clip that has not started yet is paused.</summary>
public enum EVideoPlayState { Idle, Loading, Preparing, Playing, Paused, Completed, Error }
