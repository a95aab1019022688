namespace Ostrel.Sdk;

/// <summary>Pairs an analytics event name with the attribution service's token for it.</summary>
public sealed class AdjustEventMap(string key, string token)
{
    public string Key = key;
    public string Token = token;

    public AdjustEventMap()
        : this("", "")
    {
    }
}
