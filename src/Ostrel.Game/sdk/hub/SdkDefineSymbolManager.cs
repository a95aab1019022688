namespace Ostrel.Sdk;

/// <summary>Names the build symbols that select SDKs. They matter only to the build: a running game has none and sets none.</summary>
public static class SdkDefineSymbolManager
{
    public const string AppLovin = "USE_APPLOVIN";
    public const string Adjust = "USE_ADJUST";
    public const string Facebook = "USE_FACEBOOK";
    public const string Firebase = "USE_FIREBASE";
    public const string GooglePlayGame = "USE_GOOGLEPLAYGAME";

    public static void UpdateDefineSymbolsFromConfig(SdkConfig config)
    {
    }

    public static void UpdateDefineSymbol(string symbol, bool enabled)
    {
    }

    public static bool HasDefineSymbol(string symbol) => false;
}
