namespace Gunwerk;

/// <summary>Sets the frame rate, and stops the window waiting for the display's refresh, so that nothing else limits it.</summary>
public class kvexFrameLimiter : kvexBehaviour
{
    public int desiredFPS = 60;

    protected override void Awake()
    {
        App.Current.TargetFrameRate = desiredFPS;
        App.Current.VSync = false;
    }
}
