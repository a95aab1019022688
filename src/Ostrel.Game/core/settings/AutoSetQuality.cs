namespace Ostrel.Core;

/// <summary>Applies the game's three scene qualities, and chooses one from the device's memory until the player has.</summary>
public sealed class AutoSetQuality : BehaviourSingleton<AutoSetQuality>
{
    public const int NotChosen = -1;
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;

    /// <summary>Any other level than the three changes nothing.</summary>
    public void SetQuality(int level) => SetQuality_Internal(level);

    protected override void Start()
    {
        if (DeviceService.Instance.GetSceneQuality() != NotChosen)
        {
            return;
        }

        int level = DeviceFacts.Current.SystemMemorySize switch
        {
            >= 10000 => High,
            >= 7000 => Medium,
            _ => Low,
        };
        DeviceService.Instance.SetSceneQuality(level);
        if (level == Low)
        {
            CommonRepo.Instance.Save();
        }
    }

    private static void SetQuality_Internal(int level)
    {
        if (level is < Low or > High)
        {
            return;
        }

        GraphicsQuality.Level = level;
        App.Current.TargetFrameRate = level == Low ? 30 : 60;
        Time.FixedDelta = level == Low ? 0.033f : 0.05f;
        UpdatableGlobal.SetUpdateLmt(1);
    }
}
