namespace Ostrel.Screens;

/// <summary>Drives the video player of its node. The launcher carries it.</summary>
public sealed class VideoPlayerHelper : Component
{
    private static readonly AppStatic<VideoPlayerHelper> _instance = new();

    public static VideoPlayerHelper Instance => _instance.Value;

    protected override void Awake() => _instance.Value = this;
}
