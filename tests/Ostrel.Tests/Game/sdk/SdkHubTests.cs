/*
 * Exercises the SDK hub and its modules against a recording attribution service and a fake Android
 * bridge. The constructor registers one shared SdkConfig as the built-in resource and creates the
 * hub, but leaves Initialize to each test, so settings and the manifest must be changed before
 * that call. Outcomes are read from the recorded events, the host's log and the config's own
 * flags, which the hub clears when a module cannot start. The last tests check device names and
 * memory sizes without using the hub.
 */
namespace Ostrel.Tests;

public sealed class SdkHubTests : IDisposable
{
    /// <summary>
    /// Serves both as a working token and as the text searched for in saved settings and logs.
    /// </summary>
    private const string Secret = "hush-hush";

    private readonly TestHost _host = new(options => options.Provide<IAndroidBridge>(new FakeAndroid()));
    private readonly SdkConfig _config = new() { AdjustEnabled = true, AdjustAppToken = Secret };
    private readonly RecordingService _service = new();
    private readonly RelaykitManager _hub;

    public SdkHubTests()
    {
        _host.Catalog.AddBuiltIn(SdkConfig.ResourceName, () => _config);
        SdkServices.Current.Attribution = _service;
        _hub = new Node().AddComponent<RelaykitManager>();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EventsGoOutUnderTheLastTokenMappedAndUnmappedOnesAreDropped()
    {
        // The name appears twice and the later token, B, wins. Lookup is by exact case, so
        // AD_LGOIN finds nothing and is only logged.
        _config.AdjustEventMap = [new("ad_lgoin", "A"), new("ad_lgoin", "B")];
        _hub.Initialize();

        _hub.TrackAttributionEvent("ad_lgoin");
        _hub.TrackAttributionEvent("AD_LGOIN");
        // A purchase needs no entry in the map: it goes out under purchase_event.
        _hub.TrackPurchase(1.99, "USD");

        Assert.Equal(["B", "purchase_event"], _service.Events.Select(sent => sent.Token));
        Assert.Equal(new Revenue(1.99, "USD"), _service.Events[1].Revenue);
        Assert.Contains(_host.Logged, entry => entry.Message == "[Adjust] Not Event: AD_LGOIN");
    }

    [Fact]
    public void ADuplicateHubLeavesTheLiveOneAndItsModulesAlone()
    {
        _hub.Initialize();
        RelaykitManager duplicate = new Node().AddComponent<RelaykitManager>();
        _host.Step();

        // Equality treats a destroyed component as null although the reference is still set, so
        // Assert.Null would not do here.
        Assert.True(duplicate == null);
        Assert.Same(_hub, RelaykitManager.Instance);
        AdjustModule module = _hub.GetModule<AdjustModule>()!;
        Assert.True(module.IsAvailable);

        // Destroying the live hub takes its modules down and clears Instance at once, with no step
        // in between.
        _hub.Node.DestroyImmediate();
        Assert.False(module.IsAvailable);
        Assert.Null(RelaykitManager.Instance);
    }

    [Fact]
    public void SecretsAreNeitherSavedNorLoadedNorLogged()
    {
        _config.AppLovinSdkKey = _config.FacebookClientToken = Secret;
        _config.AdjustEventMap = [new("name", "token")];
        _hub.Initialize();
        _config.Save();
        string stored = Preferences.GetString("Relaykit_Config");
        // Position 1 is just after the opening brace, so {"A":1} would become
        // {"AdjustAppToken":"planted","A":1}. Loading must pass over the planted token and still
        // read the ordinary fields.
        Preferences.SetString("Relaykit_Config", stored.Insert(1, "\"AdjustAppToken\":\"planted\","));

        var loaded = new SdkConfig();
        loaded.Load();

        Assert.DoesNotContain(Secret, stored + string.Concat(_host.Logged));
        Assert.Equal((true, "token", ""), (loaded.AdjustEnabled, loaded.AdjustEventMap[0].Token, loaded.AdjustAppToken));
    }

    /// <summary>
    /// The rows stop the module at two different checks, the token and the manifest's metadata.
    /// Both end with one error, the flag cleared and no purchase sent.
    /// </summary>
    [Theory]
    [InlineData("", true, "[Adjust] Adjust SDK initialization failed: Adjust App Token is not configured!")]
    [InlineData(Secret, false, "[Adjust] Android platform missing required metadata: adjust_app_token")]
    public void AModuleThatCannotStartIsSwitchedOff(string token, bool hasMetaData, string error)
    {
        _config.AdjustAppToken = token;
        SdkServices.Current.Manifest = new Manifest(hasMetaData);

        _hub.Initialize();
        _hub.TrackPurchase(1, "USD");

        Assert.Equal([error], _host.Errors);
        Assert.False(_config.AdjustEnabled);
        Assert.Empty(_service.Events);
    }

    [Fact]
    public void WithoutItsSettingsTheHubOnlyWarns()
    {
        // Single throws unless the catalog holds exactly one address, so this also proves that the
        // settings are what is removed.
        _host.Catalog.Remove(_host.Catalog.Addresses.Single());

        _hub.Initialize();
        _hub.TrackAttributionEvent("ad_lgoin");

        // Initialize accounts for the one error, and the tracking call after it for the one
        // warning.
        Assert.StartsWith("SDK configuration file not found", Assert.Single(_host.Errors));
        Assert.StartsWith("SDK Manager is not initialized", Assert.Single(_host.Warnings));
    }

    [Fact]
    public void AdsAndSignInStayOffAndNeverCallBack()
    {
        _config.AppLovinEnabled = _config.GoolgePlayGameEnabled = _config.FirebaseEnabled = _config.FacebookEnabled = true;
        _hub.Initialize();

        // The callbacks fail the test if they are invoked, so silence is the expected result.
        ThridSdkManager.getInstance().ShowAd(_ => Assert.Fail("An ad answered."));
        _hub.Login(() => Assert.Fail("A login answered."), Assert.Fail);

        Assert.False(_config.AppLovinEnabled || _config.GoolgePlayGameEnabled);
        Assert.Contains("AppLovin module is not enabled. Please enable it in the configuration window", _host.Warnings);
        Assert.IsType<FacebookModule>(_hub.GetModule<ISdkModule>());
        Assert.True(_hub.IsModuleAvailable<FirebaseModule>());
    }

    /// <summary>
    /// The flag goes off only for the exact name on an initialized hub; a different case, an
    /// unknown name or a missing Initialize leaves it on.
    /// </summary>
    [Theory]
    [InlineData("Adjust", true, false)]
    [InlineData("adjust", true, true)]
    [InlineData("Crashlytics", true, true)]
    [InlineData("Adjust", false, true)]
    public void OnlyAModulesOwnNameSwitchesItsFlag(string name, bool initialized, bool stillEnabled)
    {
        if (initialized)
        {
            _hub.Initialize();
        }

        _hub.UpdateConfigEnabledStatus(name, false);

        Assert.Equal(stillEnabled, _config.AdjustEnabled);
    }

    [Fact]
    public void OnAPhoneTheBridgeAnswersAndOnlyTheHubIgnoresTheMakersCase()
    {
        // The game's handler compares case, so it does not find acme at the start of ACME One and
        // puts it in front; the hub's handler ignores case and leaves the model alone.
        Assert.Equal(("acme ACME One", "ACME One"), (DeviceHandler.GetDeviceName(), Sdk.Relaykit.DeviceHandler.Instance.DeviceName));
        Assert.Equal(("9.9", 3), (DeviceHandler.GetInstallVersion(), DeviceHandler.GetAppUsedMemory()));
        Assert.Equal(-1, DeviceHandler.GetDeviceTemperature());
    }

    /// <summary>
    /// 1023 is still below one unit of 1024, and 1536 / 1024 gives 1.5. No unit follows TB, so 2^51
    /// / 2^40 stays 2048 TB.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023 B")]
    [InlineData(1536, "1.5 KB")]
    [InlineData(1L << 51, "2048 TB")]
    public void MemorySizesTakeTheLargestUnitUpToTerabytes(long bytes, string text) =>
        Assert.Equal(text, DeviceHandler.FormatMemorySize(bytes));

    private sealed record Manifest(bool HasMetaData) : IAppManifest
    {
        public string? GetMetaData(string key) => null;
    }

    /// <summary>
    /// Keeps events in sending order. Start and ad revenue leave no trace, so an empty list means
    /// only that TrackEvent was not called.
    /// </summary>
    private sealed class RecordingService : IAttributionService
    {
        public List<AttributionEvent> Events { get; } = [];

        public void Start(string appToken, TrackEnvironment environment, bool verbose)
        {
        }

        public void TrackEvent(AttributionEvent attributionEvent) => Events.Add(attributionEvent);

        public void TrackAdRevenue(AdRevenue adRevenue)
        {
        }
    }
}
