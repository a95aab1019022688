/*
 * Translates event names into attribution tokens and sends events, purchases and ad revenue to the
 * attribution service. The base class runs InitializeModule once the required metadata is found;
 * that starts the service and takes over the event map. Each tracking method first checks that the
 * module is running, then makes its call inside Guarded, so a service failure becomes a log line.
 */
namespace Ostrel.Sdk;

/// <summary>Hands the game's events to the attribution service under the tokens that the settings give their names.</summary>
public sealed class AdjustModule : BaseSdkModule, IAttributionModule
{
    public const string Name = "Adjust";

    public override string ModuleName => Name;

    public override string Version => "1.0.0";

    protected override IReadOnlyList<string> RequiredAndroidMetadata => ["adjust_app_token"];

    private List<AdjustEventMap>? AdjustEventMap { get; set; }

    private static IAttributionService Service => SdkServices.Current.Attribution;

    public void TrackAttributionEvent(string eventName, Dictionary<string, string>? parameters = null)
    {
        if (!CheckModuleAvailability() || AdjustEventMap == null)
        {
            return;
        }

        Guarded("Track Event Error: ", () =>
        {
            // The last match wins and case counts: with entries win→a and win→b, "win" is sent
            // with token b, while "Win" is only logged as unmapped.
            if (AdjustEventMap.FindLast(entry => entry.Key == eventName) is not { } mapped)
            {
                Log("Not Event: " + eventName);
                return;
            }

            Service.TrackEvent(new AttributionEvent(eventName, mapped.Token, parameters));
            Log("Track Event: " + eventName);
        });
    }

    public void TrackPurchase(double price, string currency, Dictionary<string, string>? parameters = null)
    {
        if (CheckModuleAvailability())
        {
            Guarded("Track Purchase Error: ", () =>
            {
                // Purchases bypass the event map, so they need no entry in the settings.
                Service.TrackEvent(new AttributionEvent("purchase", "purchase_event", parameters, new Revenue(price, currency)));
                Log($"Track Purchase Event:  {price} {currency}");
            });
        }
    }

    public void TrackAdRevenue(
        string source, double price, string currency, int adImpressionsCount, Dictionary<string, string>? parameters = null)
    {
        if (CheckModuleAvailability())
        {
            Guarded("Track AdRevenue Error: ", () =>
            {
                Service.TrackAdRevenue(new AdRevenue(source, new Revenue(price, currency), adImpressionsCount, parameters));
                Log($"Track AdRevenue Event: {source} {price} {currency} {adImpressionsCount}");
            });
        }
    }

    protected override void InitializeModule(SdkConfig config)
    {
        if (string.IsNullOrEmpty(config.AdjustAppToken))
        {
            // Caught by Guarded in the base Initialize: the message is logged and the module stays
            // unavailable, after which the hub turns its flag off.
            throw new ArgumentException("Adjust App Token is not configured!");
        }

        Service.Start(config.AdjustAppToken, config.TrackEnvironment, verbose: config.EnableDebugLogs);
        // This is the list from the settings, not a copy, so later changes to it affect the
        // lookup.
        AdjustEventMap = config.AdjustEventMap;
    }
}
