/*
 * Keeps the books on open ad requests. RegisterNewRequest files a request under its ad type and ad
 * id, GetRequestInfo finds it by the same pair, and CleanupRequest removes it along with the
 * callbacks filed under its request id. The two kinds of key matter: an ad has at most one active
 * request, while each request has an id of its own.
 */
namespace Ostrel.Sdk;

public sealed partial class AppLovinModule
{
    /// <summary>
    /// Keyed by GetActiveRequestKey, so an interstitial and a rewarded ad with the same ad id do
    /// not displace each other.
    /// </summary>
    private readonly Dictionary<string, AdRequestInfo> _activeRequests = [];
    /// <summary>
    /// This and the four tables below are keyed by request id, not by ad, which keeps the callbacks
    /// of successive requests for one ad apart.
    /// </summary>
    private readonly Dictionary<string, AdSucceeded> _loadSuccessCallbacks = [];
    private readonly Dictionary<string, AdLoadFailed> _loadFailureCallbacks = [];
    private readonly Dictionary<string, AdSucceeded> _showSuccessCallbacks = [];
    private readonly Dictionary<string, AdShowFailed> _showFailureCallbacks = [];
    private readonly Dictionary<string, AdRewarded> _rewardCallbacks = [];

#pragma warning disable CS0067 // A disabled module has no ads to report on.
    public event Action? OnInitializationComplete;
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

    public static string GenerateRequestId() => Guid.NewGuid().ToString();

    /// <summary>
    /// Rewarded with the id "x1" gives "Rewarded_x1". Writing, reading and removing all build the
    /// key here, so a change of format stays consistent. Ad ids differing only in case give
    /// different keys.
    /// </summary>
    public static string GetActiveRequestKey(AdType adType, string adId) => $"{adType}_{adId}";

    /// <summary>Records a request in place of an earlier one for the same ad, and returns its id.</summary>
    public string RegisterNewRequest(AdType adType, string adId, string? passThroughData)
    {
        var request = new AdRequestInfo(GenerateRequestId(), adType, adId, passThroughData);
        // The indexer replaces an existing entry, where Add would throw on the second request for
        // the same ad.
        _activeRequests[GetActiveRequestKey(adType, adId)] = request;
        return request.RequestId;
    }

    /// <summary>
    /// Returns null when the ad has no active request. Only type and ad id take part in the search;
    /// passThroughData does not narrow it.
    /// </summary>
    public AdRequestInfo? GetRequestInfo(AdType adType, string adId, string? passThroughData = null) =>
        _activeRequests.GetValueOrDefault(GetActiveRequestKey(adType, adId));

    public void CleanupRequest(AdRequestInfo? info)
    {
        // Accepts null so that the result of GetRequestInfo can be passed on without a check.
        if (info == null)
        {
            return;
        }

        // Removing a missing key does nothing, so a request without callbacks, or one cleaned up
        // before, passes through here without an error.
        _activeRequests.Remove(GetActiveRequestKey(info.AdType, info.AdId));
        _loadSuccessCallbacks.Remove(info.RequestId);
        _loadFailureCallbacks.Remove(info.RequestId);
        _showSuccessCallbacks.Remove(info.RequestId);
        _showFailureCallbacks.Remove(info.RequestId);
        _rewardCallbacks.Remove(info.RequestId);
    }

    /// <summary>
    /// Changes nothing: the request keeps the text it was registered with, which can be read
    /// through GetRequestInfo.
    /// </summary>
    public void UpdatePassThroughData(AdType adType, string adId, string data)
    {
    }

    public string GetPassThroughData(AdType adType, string adId) => "";

    public void RegisterAdCallbacks()
    {
    }

    public void UnregisterAdCallbacks()
    {
    }
}
