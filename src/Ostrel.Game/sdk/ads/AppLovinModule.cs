/*
 * Answers the ad interface with a refusal, so that callers can use it without knowing that ads are
 * off. The load, show, hide and readiness calls go through Refuse, which logs and returns false;
 * the void methods drop that result. Initialization ends in an error and OnInitializationFailed.
 */
using System.Runtime.CompilerServices;

namespace Ostrel.Sdk;

/// <summary>The ad module, disabled: every request is refused with a warning and no callback is ever invoked.</summary>
public sealed partial class AppLovinModule : BaseSdkModule, IAdModule
{
    public const string Name = "AppLovin";
    /// <summary>
    /// Raised from within InitializeModule, so a subscriber must be attached before the module is
    /// initialized.
    /// </summary>
    public event Action<string>? OnInitializationFailed;

    public override string ModuleName => Name;

    public override string Version => "1.1.0";

    protected override IReadOnlyList<string> RequiredAndroidMetadata => ["applovin.sdk.key"];

    public void LoadInterstitial(string? placement, string? passThroughData, AdSucceeded? onSuccess, AdLoadFailed? onFailure) =>
        Refuse("load interstitial ad");

    public bool ShowInterstitial(string? placement, string? passThroughData, AdSucceeded? onSuccess, AdShowFailed? onFailure) =>
        Refuse("show interstitial ad");

    /// <summary>
    /// With a null action the "not enabled" warning is left out; the answer is false either way.
    /// </summary>
    public bool IsInterstitialReady(string? placement = null) => Refuse(action: null);

    public void LoadRewarded(string? placement, string? passThroughData, AdSucceeded? onSuccess, AdLoadFailed? onFailure) =>
        Refuse("load rewarded ad");

    public bool ShowRewarded(
        string? placement, string? passThroughData, AdSucceeded? onSuccess, AdShowFailed? onFailure, AdRewarded? onReward) =>
        Refuse("show rewarded ad");

    public bool IsRewardedReady(string? placement = null) => Refuse(action: null);

    public void LoadBanner(string? placement = null) => Refuse("load banner ad");

    public void ShowBanner() => Refuse("show banner ad");

    public void HideBanner() => Refuse("hide banner ad");

    public void DestroyBanner()
    {
        // Stays silent before initialization, unlike HideBanner, which goes to Refuse in any
        // state.
        if (IsInitialized)
        {
            Refuse("destroy banner ad");
        }
    }

    protected override void InitializeModule(SdkConfig config)
    {
        const string disabled = "AppLovin module is not enabled. Please check your configuration.";
        LogError(disabled);
        OnInitializationFailed?.Invoke(disabled);
    }

    protected override void DestroyModule() => LogWarning("Destroy called on disabled AppLovin module");

    /// <summary>
    /// The compiler fills operation with the calling member's name, so the public methods must call
    /// this directly. LoadRewarded passes "LoadRewarded", and its warning ends in "cannot load
    /// rewarded ad".
    /// </summary>
    private bool Refuse(string? action, [CallerMemberName] string operation = "")
    {
        // The availability check comes first so that it runs for readiness questions too. If it
        // returns false, no second warning is added.
        if (CheckModuleAvailability(operation) && action != null)
        {
            LogWarning("AppLovin module is not enabled, cannot " + action);
        }

        return false;
    }
}
