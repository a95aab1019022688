namespace Ostrel.Sdk;

/// <summary>What the game asks of the SDK hub. Without a live hub, calls do nothing.</summary>
public sealed class ThridSdkManager
{
    private static readonly AppStatic<ThridSdkManager> intanse = new(() => new ThridSdkManager());

    private static RelaykitManager? Hub => RelaykitManager.Instance.OrNull();

    public static ThridSdkManager getInstance() => intanse.Value;

    public void Initialize() => Hub?.Initialize();

    public void TrackEvent(string TrackKey, Dictionary<string, string>? eventParams = null) =>
        Hub?.TrackAttributionEvent(TrackKey, eventParams);

    public bool IsRewardAdReady() => Hub?.IsRewardedReady() ?? false;

    /// <summary>Shows a rewarded ad and tells whether it earned its reward. Without an ad module there is no answer at all.</summary>
    public void ShowAd(Action<bool> action) => Hub?.ShowRewarded(
        placement: "",
        passThroughData: "",
        onSuccess: (_, _) => { },
        onFailure: (_, _, _) => action(false),
        onReward: (_, ad, _) =>
        {
            Hub?.TrackAdRevenue("applovin_max_sdk", ad.Revenue, "USD", 1);
            action(true);
        });
}
