using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ostrel.Sdk;

/// <summary>The player's standing at the moment of an event. Every event with data carries it, after the event's own fields.</summary>
public class TrackEventParams
{
    public string? GearSnapshot;
    public int LoginTimes;
    public float TotalGameLength;
    public string? PlayerUUid;
    public int MaxLevel;
    public string? RemainStamina;
    public int Games;
    public string? Diamonds;
    public string? Golds;
    public long LoginGamelength = TrackEventHandler.accumulatedLoginSecondPerSession;
    public long TotalDiamond;
    public long TotalCoin;
    public string? InstallVersion = DeviceHandler.GetInstallVersion();
    public long RegistrationTime;
    public int PlayerLv;

    private static readonly JsonSerializerOptions Format = new(StoredJson.Options)
    {
        WriteIndented = true,
        NewLine = "\n",
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public string ToJson() => JsonSerializer.Serialize(this, GetType(), Format);

    /// <summary>A measured frame rate; one taken over no frames at all is reported as 0.</summary>
    protected static float FrameRate(object? measured) => float.IsFinite((float)measured!) ? (float)measured : 0;
}
