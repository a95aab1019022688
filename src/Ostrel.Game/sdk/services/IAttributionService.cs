namespace Ostrel.Sdk;

/// <summary>An amount of money.</summary>
public sealed record Revenue(double Amount, string Currency);

/// <summary>An event on its way to the attribution service, which identifies it by its token.</summary>
public sealed record AttributionEvent(string Name, string Token, Dictionary<string, string>? Parameters, Revenue? Revenue = null);

/// <summary>What showing ads has earned.</summary>
public sealed record AdRevenue(string Source, Revenue Revenue, int Impressions, Dictionary<string, string>? Parameters);

/// <summary>What the attribution module needs of its service.</summary>
public interface IAttributionService
{
    void Start(string appToken, TrackEnvironment environment, bool verbose);

    void TrackEvent(AttributionEvent attributionEvent);

    void TrackAdRevenue(AdRevenue adRevenue);
}
