/*
 * Gives the game its advertising calls and passes them to whichever module is registered under
 * IAdModule. Each call looks the module up again through GetModule, so it follows the hub's
 * current state instead of holding a reference. Without a usable module, loads do nothing, while
 * shows and readiness checks answer false. StartModules registers nothing under IAdModule, so
 * callers must be able to live with those answers.
 */
namespace Ostrel.Sdk;

public sealed partial class RelaykitManager
{
#pragma warning disable CS0067 // These are for an ad module to raise, and the game ships without one.
    public event Action? OnAdModuleInitializationComplete;
    public event Action<string>? OnAdModuleInitializationFailed;
    public event Action<string, MaxCustomAdInfo, string>? OnInterstitialAdLoaded;
    public event Action<string, MaxCustomAdInfo, string>? OnInterstitialAdDisplayed;
    public event Action<string, MaxCustomAdInfo, string>? OnInterstitialAdClicked;
    public event Action<string, MaxCustomAdInfo, string>? OnInterstitialAdHidden;
    public event Action<string, MaxCustomError, string>? OnInterstitialAdLoadFailed;
    public event Action<string, MaxCustomError, MaxCustomAdInfo, string>? OnInterstitialAdDisplayFailed;
    public event Action<string, MaxCustomAdInfo, string>? OnRewardedAdLoaded;
    public event Action<string, MaxCustomAdInfo, string>? OnRewardedAdDisplayed;
    public event Action<string, MaxCustomAdInfo, string>? OnRewardedAdClicked;
    public event Action<string, MaxCustomAdInfo, string>? OnRewardedAdHidden;
    public event Action<string, MaxCustomError, string>? OnRewardedAdLoadFailed;
    public event Action<string, MaxCustomError, MaxCustomAdInfo, string>? OnRewardedAdDisplayFailed;
    public event Action<string, MaxCustomReward, MaxCustomAdInfo, string>? OnRewardedAdReceivedReward;
    public event Action<string, MaxCustomAdInfo>? OnBannerAdLoaded;
    public event Action<string, MaxCustomAdInfo>? OnBannerAdClicked;
    public event Action<string, MaxCustomAdInfo>? OnBannerAdExpanded;
    public event Action<string, MaxCustomAdInfo>? OnBannerAdCollapsed;
    public event Action<string, MaxCustomError>? OnBannerAdLoadFailed;
#pragma warning restore CS0067

    /// <summary>
    /// Each read runs the full GetModule lookup, which logs a warning when it finds nothing, so
    /// polling a readiness check repeats that warning.
    /// </summary>
    private IAdModule? Ads => GetModule<IAdModule>();

    /// <summary>
    /// With no module the call is skipped entirely and neither callback runs, so a caller must not
    /// wait for one of them.
    /// </summary>
    public void LoadInterstitial(string? placement, string? passThroughData, AdSucceeded? onSuccess, AdLoadFailed? onFailure) =>
        Ads?.LoadInterstitial(placement, passThroughData, onSuccess, onFailure);

    /// <summary>
    /// False also covers the case of no module, and then onFailure is not invoked; the return value
    /// is the only sign.
    /// </summary>
    public bool ShowInterstitial(string? placement, string? passThroughData, AdSucceeded? onSuccess, AdShowFailed? onFailure) =>
        Ads?.ShowInterstitial(placement, passThroughData, onSuccess, onFailure) ?? false;

    public bool IsInterstitialReady(string? placement = null) => Ads?.IsInterstitialReady(placement) ?? false;

    public void LoadRewarded(string? placement, string? passThroughData, AdSucceeded? onSuccess, AdLoadFailed? onFailure) =>
        Ads?.LoadRewarded(placement, passThroughData, onSuccess, onFailure);

    /// <summary>
    /// With no module, onReward is not invoked either, so a false result here means no reward.
    /// </summary>
    public bool ShowRewarded(
        string? placement, string? passThroughData, AdSucceeded? onSuccess, AdShowFailed? onFailure, AdRewarded? onReward) =>
        Ads?.ShowRewarded(placement, passThroughData, onSuccess, onFailure, onReward) ?? false;

    public bool IsRewardedReady(string? placement = null) => Ads?.IsRewardedReady(placement) ?? false;
}
