/*
 * Holds the hub's life cycle and its calls for attribution and login. Awake makes the first
 * component the shared instance, Initialize loads the settings and starts the modules, and
 * OnDestroy stops them and gives the instance up. Calls made before Initialize has finished find
 * no module and only leave a warning.
 */
namespace Ostrel.Sdk;

/// <summary>
/// The one place where the game meets outside services. It starts the modules that its settings enable and forwards calls to them;
/// it never throws, and a call that no module answers does nothing.
/// </summary>
public sealed partial class RelaykitManager : Component
{
    private static readonly AppStatic<RelaykitManager?> _instance = new(() => null);

    private readonly OrderedDictionary<Type, ISdkModule> _modules = [];
    private SdkConfig? _config;
    private bool _isInitialized;

    public event Action? OnInitializationComplete;

    /// <summary>The live hub, which the launcher carries.</summary>
    public static RelaykitManager Instance => _instance.Value!;

    public void Initialize()
    {
        if (_isInitialized)
        {
            Log("SDK Manager already initialized, skipping re-initialization");
            return;
        }

        _config = BuiltInResources.Load<SdkConfig>(SdkConfig.ResourceName);
        // Leaves _isInitialized false, so Initialize can be called again once the settings are
        // available.
        if (_config == null)
        {
            Engine.Log.Error("SDK configuration file not found. Please create it using Relay-Kit/Configure SDKs menu");
            return;
        }

        Log("RelaykitManager singleton initialized");
        Log("Initializing all enabled SDK modules...");
        Relaykit.DeviceHandler.Instance.Initialize();
        StartModules(_config);
        // Must precede the GetModule call below, which returns null until this flag is set.
        _isInitialized = true;
        if (GetModule<IAdModule>() == null)
        {
            Log("Ad module not available, cannot bind events");
        }

        Log("All SDK modules initialization process completed");
        // Runs subscribers synchronously and only on the call that completes the start; whoever
        // subscribes later gets no notification.
        OnInitializationComplete?.Invoke();
    }

    public void TrackAttributionEvent(string eventName, Dictionary<string, string>? parameters = null) =>
        GetModule<IAttributionModule>()?.TrackAttributionEvent(eventName, parameters);

    public void TrackPurchase(double price, string currency, Dictionary<string, string>? parameters = null) =>
        GetModule<IAttributionModule>()?.TrackPurchase(price, currency, parameters);

    public void TrackAdRevenue(
        string source, double price, string currency, int adImpressionsCount, Dictionary<string, string>? parameters = null) =>
        GetModule<IAttributionModule>()?.TrackAdRevenue(source, price, currency, adImpressionsCount, parameters);

    public void Login(Action? onSuccess, Action<string>? onFailure) => GetModule<ILoginModule>()?.Login(onSuccess, onFailure);

    public void Log(string message)
    {
        // Messages are written while no settings are loaded, because a null _config counts as
        // enabled.
        if (_config?.EnableDebugLogs ?? true)
        {
            Engine.Log.Info("[RelaykitManager] " + message);
        }
    }

    protected override void Awake()
    {
        // A second hub destroys its own node and leaves the first in place, together with its
        // running modules.
        if (Instance != null && Instance != this)
        {
            Engine.Log.Warning("Another RelaykitManager instance already exists, destroying current instance");
            Node.Destroy();
            return;
        }

        _instance.Value = this;
        Node.SurvivesSceneLoads = true;
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate also gets here; without this test it would clear the instance that
        // belongs to the live hub.
        if (!ReferenceEquals(Instance, this))
        {
            return;
        }

        StopModules();
        _instance.Value = null;
        Log("RelaykitManager destroyed");
    }
}
