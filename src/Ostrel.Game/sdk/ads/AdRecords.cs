/*
 * Carries the data of ad requests, delivered ads, errors and rewards between an ad module and its
 * callers. The types nest: an ad or an error may hold a waterfall, which lists network responses,
 * each with its network and possibly an error of its own. Apart from the request record, they are
 * plain mutable holders whose constructor arguments only give the properties their first values.
 * Nothing is validated on the way in; only the reward offers a check.
 */
namespace Ostrel.Sdk;

/// <summary>The kinds of ad.</summary>
public enum AdType
{
    /// <summary>
    /// The member names become part of the key in GetActiveRequestKey, so renaming one changes the
    /// keys of its requests.
    /// </summary>
    Interstitial,
    Rewarded,
    Banner,
}

/// <summary>A request for an ad that has not been answered yet.</summary>
public sealed record AdRequestInfo(string RequestId, AdType AdType, string AdId, string? PassThroughData);

/// <summary>An ad that a network delivered.</summary>
public sealed class MaxCustomAdInfo(
    string adFormat,
    string networkName,
    string networkPlacement,
    string placement,
    double revenue,
    string revenuePrecision,
    MaxCustomWaterfallInfo? waterfallInfo,
    long latencyMillis,
    string dspName)
{
    /// <summary>
    /// Not a constructor argument, like CreativeId, so it stays null until someone sets it.
    /// </summary>
    public string? AdUnitId { get; set; }

    public string AdFormat { get; set; } = adFormat;

    public string NetworkName { get; set; } = networkName;

    public string NetworkPlacement { get; set; } = networkPlacement;

    public string Placement { get; set; } = placement;

    public string? CreativeId { get; set; }

    /// <summary>
    /// ThridSdkManager.ShowAd reports this figure as USD when the reward is earned.
    /// </summary>
    public double Revenue { get; set; } = revenue;

    public string RevenuePrecision { get; set; } = revenuePrecision;

    /// <summary>
    /// May be null, so readers must check before walking the network responses.
    /// </summary>
    public MaxCustomWaterfallInfo? WaterfallInfo { get; set; } = waterfallInfo;

    /// <summary>
    /// The ad, its waterfall and each network response carry their own latency; nothing here adds
    /// them up or compares them.
    /// </summary>
    public long LatencyMillis { get; set; } = latencyMillis;

    public string DspName { get; set; } = dspName;
}

/// <summary>Why an ad failed.</summary>
public sealed class MaxCustomError(
    int code,
    string message,
    int mediatedNetworkErrorCode,
    string mediatedNetworkErrorMessage,
    string adLoadFailureInfo,
    MaxCustomWaterfallInfo? waterfallInfo,
    long latencyMillis)
{
    /// <summary>
    /// Separate from MediatedNetworkErrorCode: an error carries two pairs of code and message, and
    /// nothing here derives one from the other.
    /// </summary>
    public int Code { get; set; } = code;

    public string Message { get; set; } = message;

    public int MediatedNetworkErrorCode { get; set; } = mediatedNetworkErrorCode;

    public string MediatedNetworkErrorMessage { get; set; } = mediatedNetworkErrorMessage;

    public string AdLoadFailureInfo { get; set; } = adLoadFailureInfo;

    public MaxCustomWaterfallInfo? WaterfallInfo { get; set; } = waterfallInfo;

    public long LatencyMillis { get; set; } = latencyMillis;
}

/// <summary>What watching an ad earned.</summary>
public sealed class MaxCustomReward(string label, int amount)
{
    public string Label { get; set; } = label;

    public int Amount { get; set; } = amount;

    /// <summary>
    /// Worked out at each read, so it follows later changes to both properties. "coins" with 5 is
    /// valid; "coins" with 0, a negative amount or an empty label is not. A label of blanks still
    /// passes.
    /// </summary>
    public bool IsValid => !string.IsNullOrEmpty(Label) && Amount > 0;
}

/// <summary>The networks that were asked for an ad, in turn.</summary>
public sealed class MaxCustomWaterfallInfo(
    string name,
    string testName,
    List<MaxCustomNetworkResponseInfo> networkResponses,
    long latencyMillis)
{
    public string Name { get; set; } = name;

    public string TestName { get; set; } = testName;

    /// <summary>
    /// Holds the list it was given, not a copy, so changes made through either reference show in
    /// both.
    /// </summary>
    public List<MaxCustomNetworkResponseInfo> NetworkResponses { get; set; } = networkResponses;

    public long LatencyMillis { get; set; } = latencyMillis;
}

/// <summary>One network's answer.</summary>
public sealed class MaxCustomNetworkResponseInfo(
    int adLoadState,
    MaxCustomMediatedNetworkInfo mediatedNetwork,
    Dictionary<string, object> credentials,
    bool isBidding,
    long latencyMillis,
    MaxCustomError? error)
{
    /// <summary>
    /// A bare number, stored without a range check, as is InitializationStatus of the network.
    /// </summary>
    public int AdLoadState { get; set; } = adLoadState;

    public MaxCustomMediatedNetworkInfo MediatedNetwork { get; set; } = mediatedNetwork;

    /// <summary>
    /// The values are untyped, so a reader has to test or cast each one. The dictionary is shared
    /// with whoever passed it in.
    /// </summary>
    public Dictionary<string, object> Credentials { get; set; } = credentials;

    public bool IsBidding { get; set; } = isBidding;

    public long LatencyMillis { get; set; } = latencyMillis;

    /// <summary>
    /// Null where no error was given. An error can hold a waterfall again, so code that walks the
    /// tree has to expect nesting and nulls.
    /// </summary>
    public MaxCustomError? Error { get; set; } = error;
}

/// <summary>An ad network and its adapter.</summary>
public sealed class MaxCustomMediatedNetworkInfo(
    string name,
    string adapterClassName,
    string adapterVersion,
    string sdkVersion,
    int initializationStatus)
{
    public string Name { get; set; } = name;

    public string AdapterClassName { get; set; } = adapterClassName;

    public string AdapterVersion { get; set; } = adapterVersion;

    public string SdkVersion { get; set; } = sdkVersion;

    public int InitializationStatus { get; set; } = initializationStatus;
}
