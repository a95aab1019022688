namespace Ostrel.Content;

/// <summary>
/// Fades the video player's subtitles in and out on its node's label. They lie outside the picture, which may be cropped.
/// </summary>
internal sealed class SubtitleLine : UIComponent
{
    private const float FadeSeconds = 0.3f;

    protected override void LateUpdate()
    {
        var player = VideoPlayerHelper.Instance.GetComponent<VideoPlayer>()!;
        GetComponent<Label>()!.Text = player.Subtitle?.Text ?? "";
        if (player.Subtitle is { } line)
        {
            float fromNearerEnd = MathF.Min(player.PlaybackTime - line.From, line.To - player.PlaybackTime);
            GetComponent<CanvasGroup>()!.Alpha = Maths.Clamp01(fromNearerEnd / FadeSeconds);
        }
    }
}
