/*
 * Carries a module from its dependency check through start and operation to its stop, while
 * subclasses supply only the requirements and the actual work. Initialize sets both state flags
 * after InitializeModule returns without an exception, and Destroy clears them. Operations in
 * subclasses are expected to call CheckModuleAvailability first and to wrap service calls in
 * Guarded.
 */
using System.Runtime.CompilerServices;

namespace Ostrel.Sdk;

/// <summary>The life of every module: check what it needs, start it, guard its operations, stop it. Failures end in the log.</summary>
public abstract class BaseSdkModule : ISdkModule
{
    public bool IsInitialized { get; private set; }

    public bool IsAvailable { get; private set; }

    public SdkConfig? Config { get; private set; }

    public abstract string ModuleName { get; }

    public abstract string Version { get; }

    protected virtual IReadOnlyList<string> RequiredTypes => [];

    protected virtual IReadOnlyList<string> RequiredAndroidMetadata => [];

    protected virtual IReadOnlyList<string> RequiredIosClasses => [];

    public virtual void Initialize(SdkConfig config)
    {
        // Only a successful start sets this flag, so Initialize may be repeated after a failure.
        if (IsInitialized)
        {
            return;
        }

        // Assigned before the checks because Log reads its debug switch from here.
        Config = config;
        IsAvailable = false;
        if (!CheckDependencies())
        {
            LogWarning(ModuleName + " SDK dependencies check failed. Please ensure the SDK package is imported correctly.");
            return;
        }

        Guarded(ModuleName + " SDK initialization failed: ", () =>
        {
            InitializeModule(config);
            // Both flags come after InitializeModule, so an exception there skips them and the
            // module stays unavailable.
            IsInitialized = true;
            IsAvailable = true;
            Log($"{ModuleName} SDK initialized successfully (Version: {Version})");
        });
    }

    public virtual void Destroy()
    {
        if (!IsInitialized)
        {
            return;
        }

        Guarded(ModuleName + " SDK error during destruction: ", () =>
        {
            DestroyModule();
            Log(ModuleName + " SDK destroyed");
        });
        // Runs even if DestroyModule threw, since Guarded swallows the exception. A further
        // Destroy then does nothing, which the hub relies on when it meets the same module under
        // two keys.
        IsInitialized = false;
        IsAvailable = false;
    }

    protected virtual void InitializeModule(SdkConfig config)
    {
    }

    protected virtual void DestroyModule()
    {
    }

    /// <summary>The first step of every operation: false, with a warning, unless the module is running.</summary>
    protected bool CheckModuleAvailability([CallerMemberName] string methodName = "")
    {
        if (!IsAvailable)
        {
            // The compiler fills in methodName from the caller, so a refused TrackPurchase is
            // named in the warning without passing anything.
            LogWarning($"{ModuleName} SDK is not available, cannot call {methodName}. " +
                "Please check if the SDK is imported and initialized correctly.");
        }
        else if (!IsInitialized)
        {
            LogWarning($"{ModuleName} SDK is not initialized, cannot call {methodName}.");
        }

        return IsAvailable && IsInitialized;
    }

    /// <summary>Calls into a service, turning its failure into an error line that begins with <paramref name="failure"/>.</summary>
    protected void Guarded(string failure, Action call)
    {
        try
        {
            // Only exceptions thrown before the call returns are caught; work that continues
            // asynchronously is outside this guard.
            call();
        }
        catch (Exception exception)
        {
            LogError(failure + exception.Message);
        }
    }

    protected void Log(string text)
    {
        if (Config?.EnableDebugLogs ?? true)
        {
            Engine.Log.Info($"[{ModuleName}] {text}");
        }
    }

    protected void LogWarning(string text) => Engine.Log.Warning($"[{ModuleName}] {text}");

    protected void LogError(string text) => Engine.Log.Error($"[{ModuleName}] {text}");

    private bool CheckDependencies()
    {
        // The loops go on after a miss, so one start logs all the missing types and metadata keys
        // together.
        bool complete = true;
        foreach (string type in RequiredTypes.Where(type => !string.IsNullOrEmpty(type) && !SdkDependencyChecker.CheckTypeExists(type)))
        {
            LogError($"Missing required type: {type} - Please ensure the {ModuleName} SDK is imported");
            complete = false;
        }

        foreach (string key in RequiredAndroidMetadata.Where(key => !SdkDependencyChecker.CheckAndroidSdkExists(key)))
        {
            LogError("Android platform missing required metadata: " + key);
            complete = false;
        }

        return complete;
    }
}
