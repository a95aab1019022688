namespace Ostrel.Sdk;

/// <summary>Keeps attribution events in the report file.</summary>
internal sealed class LocalAttributionService(ReportFile reports) : IAttributionService
{
    // A local file needs no credentials, and the app token must not end up in it.
    public void Start(string appToken, TrackEnvironment environment, bool verbose)
    {
    }

    public void TrackEvent(AttributionEvent attributionEvent)
    {
        (string name, string token, Dictionary<string, string>? parameters, Revenue? revenue) = attributionEvent;
        reports.Append(new { name, token, parameters = parameters ?? [], revenue, time = Time.UtcNow });
    }

    public void TrackAdRevenue(AdRevenue adRevenue)
    {
        (string source, Revenue revenue, int impressions, Dictionary<string, string>? parameters) = adRevenue;
        reports.Append(new { name = "ad_revenue", source, impressions, parameters = parameters ?? [], revenue, time = Time.UtcNow });
    }
}
