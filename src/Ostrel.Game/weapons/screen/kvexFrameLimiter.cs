namespace Gunwerk;

/// <summary>Sets the frame rate. The window never waits for the display's refresh, so nothing else limits it.</summary>
public class kvexFrameLimiter : kvexBehaviour
{
    public int desiredFPS = 60;

    protected override void Awake() => App.Current.TargetFrameRate = desiredFPS;
}
