/*
 * Starts, finds and stops the hub's modules. StartModules walks the settings: modules that can run
 * are created and registered under two keys, an interface and their own class, while the others
 * only have their flag switched off. GetModule is the lookup behind the forwarding calls and
 * explains in the log why it returns null. EnableFlag ties a module's name to its field in the
 * loaded settings, and both the reading and the writing of flags go through it.
 */
using System.Runtime.CompilerServices;

namespace Ostrel.Sdk;

public sealed partial class RelaykitManager
{
    /// <summary>
    /// Links each lookup key to the name that EnableFlag understands. A type missing here still
    /// works in GetModule, but its absence is explained only as unregistered.
    /// </summary>
    private static readonly Dictionary<Type, string> DisplayNames = new()
    {
        [typeof(IAdModule)] = AppLovinModule.Name,
        [typeof(AppLovinModule)] = AppLovinModule.Name,
        [typeof(IAttributionModule)] = AdjustModule.Name,
        [typeof(AdjustModule)] = AdjustModule.Name,
        [typeof(FirebaseModule)] = FirebaseModule.Name,
        [typeof(FacebookModule)] = FacebookModule.Name,
        [typeof(ILoginModule)] = GooglePlayGameModule.Name,
        [typeof(GooglePlayGameModule)] = GooglePlayGameModule.Name,
    };

    /// <summary>The working module registered under an interface or a module class; otherwise a warning and null.</summary>
    public T? GetModule<T>()
        where T : class
    {
        // Also applies while StartModules runs, because the flag is set after it; a module cannot
        // find another through the hub during its own start.
        if (!_isInitialized)
        {
            Engine.Log.Warning("SDK Manager is not initialized. Please call Initialize() first");
            return null;
        }

        if (!_modules.TryGetValue(typeof(T), out ISdkModule? module))
        {
            Engine.Log.Warning(ExplainAbsence(typeof(T)));
            return null;
        }

        // Only modules derived from BaseSdkModule have this state; any other ISdkModule passes
        // through unchecked.
        if (module is BaseSdkModule { IsAvailable: false })
        {
            Engine.Log.Warning($"Module {typeof(T).Name} is not available. Please check if dependencies are satisfied");
            return null;
        }

        return module as T;
    }

    public bool IsModuleAvailable<T>()
        where T : class => GetModule<T>() is BaseSdkModule { IsAvailable: true };

    private void StartModules(SdkConfig config)
    {
        HandleUnavailableModule(config.AppLovinEnabled, AppLovinModule.Name);
        InitializeModule<AdjustModule, IAttributionModule>(config.AdjustEnabled, AdjustModule.Name);
        // Firebase and Facebook share the ISdkModule key, so when both start, that key ends up
        // with Facebook, the later one. Each stays reachable under its own class.
        InitializeModule<FirebaseModule, ISdkModule>(config.FirebaseEnabled, FirebaseModule.Name);
        InitializeModule<FacebookModule, ISdkModule>(config.FacebookEnabled, FacebookModule.Name);
        HandleUnavailableModule(config.GoolgePlayGameEnabled, GooglePlayGameModule.Name);
    }

    private void StopModules()
    {
        Log("Destroying all SDK modules...");
        // A module registered under two keys comes up twice here. Its second Destroy returns early
        // because the first cleared IsInitialized, though the log line below is still written
        // again.
        foreach (ISdkModule module in _modules.Values)
        {
            // The try sits inside the loop so that one failing module does not keep the rest from
            // being stopped.
            try
            {
                module.Destroy();
                Log($"Module {module.ModuleName} destroyed");
            }
            catch (Exception exception)
            {
                Engine.Log.Error($"Error destroying module {module.ModuleName}: {exception.Message}");
            }
        }

        _modules.Clear();
    }

    private void HandleUnavailableModule(bool isEnabled, string moduleName)
    {
        if (isEnabled)
        {
            Engine.Log.Warning(moduleName + " module is enabled in config but the package is not installed. Automatically disabled.");
            UpdateConfigEnabledStatus(moduleName, false);
        }
    }

    private void InitializeModule<TModule, TInterface>(bool isEnabled, string moduleName)
        where TModule : BaseSdkModule, TInterface, new()
    {
        if (!isEnabled)
        {
            Log(moduleName + " module is not enabled, skipping initialization");
            return;
        }

        // Covers the constructor as well as Initialize, so a module that cannot even be created
        // does not stop the ones after it.
        try
        {
            Log($"Initializing {moduleName} module...");
            var module = new TModule();
            module.Initialize(_config!);
            // Initialize reports most failures through this property and not by throwing, so it
            // has to be checked before the module is registered.
            if (module.IsAvailable)
            {
                _modules[typeof(TInterface)] = module;
                _modules[typeof(TModule)] = module;
                Log(moduleName + " module initialized successfully");
                return;
            }

            Engine.Log.Warning(moduleName + " module initialization failed, automatically disabled");
        }
        catch (Exception exception)
        {
            Engine.Log.Error($"Error initializing {moduleName} module: {exception.Message}\n{exception.StackTrace}");
        }

        // Reached by both kinds of failure, since success returned above. With the flag off,
        // ExplainAbsence later describes the module as not enabled.
        UpdateConfigEnabledStatus(moduleName, false);
    }

    private string ExplainAbsence(Type type)
    {
        if (!DisplayNames.TryGetValue(type, out string? name))
        {
            return "No registration information found for module type " + type.Name;
        }

        return IsEnabled(name)
            ? name + " module not found. Please make sure the relevant package is installed"
            : name + " module is not enabled. Please enable it in the configuration window";
    }

    /// <summary>Switches a module's flag in the loaded settings. A name that no module has changes nothing.</summary>
    internal void UpdateConfigEnabledStatus(string moduleName, bool isEnabled)
    {
        // The result is a reference to the settings field itself, so the assignment below changes
        // the settings in memory; nothing is saved here.
        ref bool flag = ref EnableFlag(moduleName);
        if (!Unsafe.IsNullRef(ref flag))
        {
            flag = isEnabled;
        }
    }

    private bool IsEnabled(string moduleName)
    {
        ref bool flag = ref EnableFlag(moduleName);
        // The null test must come first, since reading through a null reference throws.
        return !Unsafe.IsNullRef(ref flag) && flag;
    }

    /// <summary>The flag that enables the named module, or a null reference without settings or for a name no module has.</summary>
    private ref bool EnableFlag(string moduleName)
    {
        if (_config == null)
        {
            return ref Unsafe.NullRef<bool>();
        }

        switch (moduleName)
        {
            case AppLovinModule.Name:
                // Returning by reference works only while these settings are fields; as properties
                // they would not compile here.
                return ref _config.AppLovinEnabled;
            case AdjustModule.Name:
                return ref _config.AdjustEnabled;
            case FirebaseModule.Name:
                return ref _config.FirebaseEnabled;
            case FacebookModule.Name:
                return ref _config.FacebookEnabled;
            case GooglePlayGameModule.Name:
                return ref _config.GoolgePlayGameEnabled;
            default:
                return ref Unsafe.NullRef<bool>();
        }
    }
}
