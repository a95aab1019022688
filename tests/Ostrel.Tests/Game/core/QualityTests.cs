/*
 * Checks how the graphics quality is chosen from the device, the saved settings or a device table,
 * and how battery heat changes it later. Tests describe a device with DeviceFacts or FakeAndroid,
 * hand it to the host through its options and then start the game or the quality system. The
 * outcome is read from global state such as GraphicsQuality, the target frame rate and
 * Preferences, so the host has to exist before any of it is touched.
 */
using Morvane.Framework.Quality;
using Morvane.Framework.Utilities;
using Quality = Morvane.Framework.Quality.Environment;

namespace Ostrel.Tests;

public sealed class QualityTests
{
    /// <summary>
    /// Level 2 begins at exactly 10000 megabytes, and 6999 is already level 0, the only one here
    /// that also halves the frame rate and slows the physics step.
    /// </summary>
    [Theory]
    [InlineData(10000, 2, 60, 0.05f)]
    [InlineData(9999, 1, 60, 0.05f)]
    [InlineData(6999, 0, 30, 0.033f)]
    public void AFirstRunChoosesTheQualityFromMemory(int megabytes, int level, int frameRate, float physicsStep)
    {
        using var host = TestHost.Game(options => options.Provide(new DeviceFacts { SystemMemorySize = megabytes }));
        host.RunToLoadingScreen();
        host.Step();

        Assert.Equal((level, frameRate, physicsStep), (GraphicsQuality.Level, App.Current.TargetFrameRate, Time.FixedDelta));
        Assert.Equal(level, DeviceService.Instance.GetSceneQuality());
    }

    [Fact]
    public void ChosenSettingsAreAppliedAgainAtTheNextStart()
    {
        using var host = TestHost.Game();
        host.RunToLoadingScreen();
        RuntimeApp.Interface.SendCommand(new ChangeSettingCmd { SFXPercent = 0.5f, MusicPercent = 0.25f, SceneQuality = 0 });

        host.Restart();
        host.RunToLoadingScreen();
        host.Step();

        // SFXPercent drives both the UI and the effects track; the music has its own value.
        Assert.Equal([0.5f, 0.5f, 0.25f], new[] { SoundTrack.UI, SoundTrack.Sfx, SoundTrack.Music }.Select(SoundManager.GetTrackVolume));
        Assert.Equal(0, GraphicsQuality.Level);
    }

    /// <summary>
    /// A video memory of 0 means unknown, not little: 8192 megabytes rate Ultra with 0 but Low with
    /// 1024. The chip's name counts too, as PowerVR reaches Medium with less memory than the
    /// nameless chip rated Low.
    /// </summary>
    [Theory]
    [InlineData("Adreno 750", 16384, 0, QualityLevel.Maximum)]
    [InlineData("", 8192, 0, QualityLevel.Ultra)]
    [InlineData("Xclipse 920", 8192, 2048, QualityLevel.VeryHigh)]
    [InlineData("", 6144, 0, QualityLevel.High)]
    [InlineData("PowerVR", 6144, 1024, QualityLevel.Medium)]
    [InlineData("", 8192, 1024, QualityLevel.Low)]
    [InlineData("", 2048, 0, QualityLevel.VeryLow)]
    public void HardwareIsJudgedByMemoryAndChip(string chip, int memory, int videoMemory, QualityLevel expected)
    {
        var device = new DeviceFacts { GraphicsDeviceName = chip, SystemMemorySize = memory, GraphicsMemorySize = videoMemory };

        Assert.Equal(expected, HardwareEvaluation.Evaluate(device));
    }

    /// <summary>
    /// The marker that comes first in the name decides, not the strongest: Immortalis alone gives
    /// 8192, but behind Mali it is passed over and the result is 6144.
    /// </summary>
    [Theory]
    [InlineData("Adreno 830", 8192)]
    [InlineData("Adreno 740", 6144)]
    [InlineData("Immortalis-G720", 8192)]
    [InlineData("Mali-G720 Immortalis MC12", 6144)]
    [InlineData("Adreno 740 / Apple A17", 6144)]
    [InlineData("Mali-G57", 1024)]
    public void WithoutAFigureVideoMemoryIsGuessedFromTheFirstChipMarkerInTheName(string chip, int megabytes)
    {
        var device = new DeviceFacts { GraphicsDeviceName = chip, SystemMemorySize = 2048 };

        Assert.Equal(megabytes, HardwareEvaluation.EstimateVideoMemory(device));
    }

    [Fact]
    public void TheDeviceTableIsLookedUpByTheDevicesName()
    {
        var device = new DeviceFacts { DeviceName = "Den's phone", DeviceModel = "Pixel 9", SystemMemorySize = 16384 };
        using var host = new TestHost(options => options.Provide(device));
        var settings = new QualitySettingsData
        {
            deviceQualityLevels = { [device.DeviceName] = QualityLevel.Ultra, [device.DeviceModel] = QualityLevel.Low },
        };
        host.Catalog.AddBuiltIn(QualitySettingsData.ResourceName, () => settings);

        Quality.InitializeQualitySettings();

        Assert.Equal((5, 5), (GraphicsQuality.Level, Preferences.GetInt(Quality.LevelKey)));
    }

    [Fact]
    public void HeatStepsTheQualityDownOnceUntilTheBatteryHasCooled()
    {
        var phone = new FakeAndroid();
        using var host = new TestHost(options => options.Provide<IAndroidBridge>(phone));
        // Starts at Low, level 1, which leaves exactly one step down to 0.
        var settings = new QualitySettingsData { Auto = false, DefaultLevel = QualityLevel.Low, UpdateDefaultQuality = false };
        settings.CheckInterval = 1;
        host.Catalog.AddBuiltIn(QualitySettingsData.ResourceName, () => settings);
        Light sun = new Node().AddComponent<Light>();
        Quality.InitializeQualitySettings();
        Quality.AfterSceneRuntimeOnLoadMethod();

        (float? Degrees, int Level)[] readings = [(45, 1), (46, 0), (null, 0), (44, 0), (40, 1)];
        foreach ((float? degrees, int level) in readings)
        {
            phone.Temperature = degrees;
            // Longer than the check interval of one second, so at least one check sees the new
            // reading.
            host.Run(1.5f);
            Assert.Equal(level, GraphicsQuality.Level);
            Assert.Equal(level == 0 ? (30, LightShadows.None) : (60, LightShadows.Hard), (App.Current.TargetFrameRate, sun.Shadows));
        }

        Assert.Equal(60, Quality.Driver!.GetComponent<FrameRateMonitor>()!.AverageFPS, 0.1);
    }
}
