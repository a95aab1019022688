using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ostrel.Sdk;

/// <summary>The player's standing at the moment of an event. Every event with data carries it, after the event's own fields.</summary>
public class TrackEventParams
{
    public string? GearSnapshot = UserHandler.Instance.GetGearSnapshot();
    public int LoginTimes = CommonRepo.Instance.TotalLoginTimes;
    public float TotalGameLength = CommonRepo.Instance.OnlineLength;
    public string? PlayerUUid = CommonRepo.Instance.PlayerUuid;
    public int MaxLevel = PlayerInfoRepo.Instance.GetValue(PlayerInfoRepo.ChapterId, 0);
    public string? RemainStamina = UserHandler.Instance.GetEnergyValue();
    public int Games = CommonRepo.Instance.TotalGameTimes;
    public string? Diamonds = UserHandler.Instance.GetGoldBarsValue();
    public string? Golds = UserHandler.Instance.GetCashesValue();
    public long LoginGamelength = TrackEventHandler.accumulatedLoginSecondPerSession;
    public long TotalDiamond = CommonRepo.Instance.TotalDiamonds;
    public long TotalCoin = CommonRepo.Instance.TotalGolds;
    public string? InstallVersion = DeviceHandler.GetInstallVersion();
    public long RegistrationTime = CommonRepo.Instance.RegistrationTime;
    public int PlayerLv = PlayerInfoRepo.Instance.GetValue(PlayerInfoRepo.Level, 0);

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
