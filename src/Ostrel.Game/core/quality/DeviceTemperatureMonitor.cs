/*
 * Polls the battery temperature in a routine and lowers the quality by one level when it passes a
 * threshold. isOverheating remembers that this has happened, so one hot spell costs one step
 * however long it lasts. The step is undone through RestoreQuality only after the battery has
 * cooled by a margin, which stops the level from flickering around the threshold.
 */
namespace Morvane.Framework.Quality;

/// <summary>Steps the quality down while the battery is hot. Where the temperature cannot be read it changes nothing.</summary>
public sealed class DeviceTemperatureMonitor : Component
{
    public float checkInterval = 30;
    public float androidTempThreshold = 45;
    public int iosCriticalState = 2;

    /// <summary>Whether the lowered level is also stored.</summary>
    public bool updateDefaultQuality = true;
    public bool isOverheating;

    private const float CoolingMargin = 5;
    private const int HotFrameRate = 30;

    public void Initialize()
    {
        QualitySettingsData settings = Environment.Settings;
        checkInterval = settings.CheckInterval;
        androidTempThreshold = settings.AndroidTempThreshold;
        iosCriticalState = settings.IosCriticalState;
        updateDefaultQuality = settings.UpdateDefaultQuality;
    }

    public void CheckDeviceTemperature()
    {
        float? temperature = AndroidDeviceInfo.AskOr<float?>(bridge => bridge.BatteryTemperature, null);
        // With a threshold of 45, quality drops above 45 and is restored at 40 or below; between
        // them nothing changes. An unreadable temperature is null, which makes both comparisons
        // false.
        if (!isOverheating && temperature > androidTempThreshold)
        {
            ReduceQuality();
            isOverheating = true;
        }
        else if (isOverheating && temperature <= androidTempThreshold - CoolingMargin)
        {
            RestoreQuality();
            isOverheating = false;
        }
    }

    public void ReduceQuality()
    {
        int level = Math.Max(GraphicsQuality.Level - 1, 0);
        if (updateDefaultQuality)
        {
            Environment.UpdateQualitySettings((QualityLevel)level);
        }

        // Must follow the update above, which sets the level's own frame rate and would otherwise
        // replace the 30 set here.
        Apply(level, HotFrameRate);
    }

    public void RestoreQuality()
    {
        if (Environment.Settings.RestoreQuality)
        {
            Apply((int)Environment.GetQualityLevel(), Environment.Settings.FPS);
        }
    }

    protected override void Start() => StartRoutine(Watch());

    private static void Apply(int level, int frameRate)
    {
        GraphicsQuality.Level = level;
        App.Current.TargetFrameRate = frameRate;
        Environment.ResetQualityOptimizationSettings();
    }

    private IEnumerator Watch()
    {
        while (true)
        {
            CheckDeviceTemperature();
            // The interval is read anew in each round, so a change takes effect from the next
            // wait.
            yield return Wait.Seconds(checkInterval);
        }
    }
}
