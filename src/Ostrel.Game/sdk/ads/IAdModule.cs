namespace Ostrel.Sdk;

/// <summary>An ad was loaded or shown.</summary>
public delegate void AdSucceeded(MaxCustomAdInfo ad, string passThroughData);

/// <summary>An ad could not be loaded.</summary>
public delegate void AdLoadFailed(MaxCustomError error, string passThroughData);

/// <summary>A loaded ad could not be shown.</summary>
public delegate void AdShowFailed(MaxCustomError error, MaxCustomAdInfo ad, string passThroughData);

/// <summary>The player has watched enough of an ad to earn its reward.</summary>
public delegate void AdRewarded(MaxCustomReward reward, MaxCustomAdInfo ad, string passThroughData);

/// <summary>Loads and shows ads. The pass-through text of a request comes back in its callbacks.</summary>
public interface IAdModule
{
    void LoadInterstitial(string? placement, string? passThroughData, AdSucceeded? onSuccess, AdLoadFailed? onFailure);

    bool ShowInterstitial(string? placement, string? passThroughData, AdSucceeded? onSuccess, AdShowFailed? onFailure);

    bool IsInterstitialReady(string? placement = null);

    void LoadRewarded(string? placement, string? passThroughData, AdSucceeded? onSuccess, AdLoadFailed? onFailure);

    bool ShowRewarded(string? placement, string? passThroughData, AdSucceeded? onSuccess, AdShowFailed? onFailure, AdRewarded? onReward);

    bool IsRewardedReady(string? placement = null);

    void LoadBanner(string? placement = null);

    void ShowBanner();

    void HideBanner();
}
