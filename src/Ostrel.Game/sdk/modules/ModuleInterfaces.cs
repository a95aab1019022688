namespace Ostrel.Sdk;

/// <summary>One outside service as the hub sees it.</summary>
public interface ISdkModule
{
    string ModuleName { get; }

    string Version { get; }

    void Initialize(SdkConfig config);

    void Destroy();
}

/// <summary>Receives analytics events and revenue.</summary>
public interface IAttributionModule
{
    void TrackAttributionEvent(string eventName, Dictionary<string, string>? parameters = null);

    void TrackPurchase(double price, string currency, Dictionary<string, string>? parameters = null);

    void TrackAdRevenue(
        string source, double price, string currency, int adImpressionsCount, Dictionary<string, string>? parameters = null);
}

/// <summary>Receives failures that the game reports itself.</summary>
public interface ICrashReportModule
{
    void LogException(Exception exception);

    void LogCustomError(string message);

    void SetCustomKey(string key, string value);
}

/// <summary>Signs the player in to a platform account.</summary>
public interface ILoginModule
{
    void Login(Action? onSuccess, Action<string>? onFailure);
}
