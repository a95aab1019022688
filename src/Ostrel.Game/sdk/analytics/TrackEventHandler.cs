/*
 * Translates game events into the names and parameters that go to the SDK hub. There are two ways
 * in: TrackEvent wraps its values in a typed record and sends it as JSON, while SendADTrackEvent
 * sends a bare name. Both look the name up in EventReflection and end in SendTrackEvent.
 * TrackLoopEvent repeats an event on a real-time timer and keeps the count of online seconds.
 */
namespace Ostrel.Sdk;

/// <summary>The vocabulary of analytics: turns an event type and its values into a named event for the attribution service.</summary>
public static class TrackEventHandler
{
    /// <summary>The service knows the events by these names, misspellings and all.</summary>
    public static readonly IReadOnlyDictionary<TrackEventType, string> EventReflection = new Dictionary<TrackEventType, string>
    {
        [TrackEventType.None] = "0",
        [TrackEventType.UserLogin] = "ad_lgoin",
        [TrackEventType.LevelResult] = "ad_end_battle",
        [TrackEventType.LevelResultReturn] = "ad_reward_battle",
        [TrackEventType.OnlineTrack] = "online_track",
        [TrackEventType.Guide] = "qzv_pub_tutorial_level",
        [TrackEventType.AD] = "qzv_pub_ad_reward",
        [TrackEventType.GameStart] = "ad_start_battle",
        [TrackEventType.LevelStage] = "ad_in_battle",
        [TrackEventType.TowerUp] = "ad_tower_up",
        [TrackEventType.EquipUp] = "ad_equip_up",
        [TrackEventType.RoleSkillUp] = "ad_role_skill_up",
        [TrackEventType.MainTask] = "ad_main_task",
        [TrackEventType.AdLoading] = "ad_loading",
        [TrackEventType.AdMaininterface] = "ad_maininterface",
        [TrackEventType.AdStartVideo] = "ad_start_video",
        [TrackEventType.AdEndVideo] = "ad_end_video",
        [TrackEventType.AdSkipVideo] = "ad_skip_video",
        [TrackEventType.LevelProgress1] = "ad_level_1",
        [TrackEventType.LevelProgress2] = "ad_level_2",
        [TrackEventType.LevelProgress3] = "ad_level_3",
        [TrackEventType.LevelProgress4] = "ad_level_4",
        [TrackEventType.LevelProgress5] = "ad_level_5",
        [TrackEventType.LevelProgress6] = "ad_level_6",
        [TrackEventType.AdADcompletion] = "ad_ADcompletion",
    };

    /// <summary>
    /// Starts at 0 and grows by a whole interval at a time, so the seconds since the last tick are
    /// not in it.
    /// </summary>
    private static readonly AppStatic<int> _onlineSeconds = new(() => 0);

    /// <summary>The seconds that the online loop has counted in this run.</summary>
    public static int accumulatedLoginSecondPerSession => _onlineSeconds.Value;

    /// <summary>Sends an event with its record. The record classes show which values each takes, by position and exact type.</summary>
    public static void TrackEvent(TrackEventType type, params object?[] data)
    {
        // Types without a record, such as AdStartVideo, are logged and dropped here; they belong
        // in SendADTrackEvent.
        if (CreateRecord(type, data) is not { } record)
        {
            Log.Error($"The event {type} has no parameter record.");
            return;
        }

        // The lookup throws for a missing name. Each type that CreateRecord knows has one now, so
        // a new record type needs its entry in EventReflection too. The whole record travels as
        // one JSON string under "data".
        SendTrackEvent(EventReflection[type], new() { ["data"] = record.ToJson() });
    }

    /// <summary>Sends an event without parameters.</summary>
    public static void SendADTrackEvent(TrackEventType type)
    {
        // Types that have a record also have a name and are accepted here, but go out without
        // their values.
        if (!EventReflection.TryGetValue(type, out string? name))
        {
            Log.Error($"The event {type} has no name.");
            return;
        }

        SendTrackEvent(name, null);
    }

    public static void SendChapterPassTrackEvent(int chapterId)
    {
        if (chapterId is >= 1 and <= 6)
        {
            // Relies on LevelProgress1 to LevelProgress6 having consecutive enum values: chapter 3
            // gives LevelProgress1 + 2, which is LevelProgress3 and is sent as "ad_level_3".
            // Chapters outside 1 to 6 send nothing.
            SendADTrackEvent(TrackEventType.LevelProgress1 + (chapterId - 1));
        }
    }

    /// <summary>Sends the event now and then every <paramref name="interval"/> real seconds, which it counts as time online.</summary>
    public static void TrackLoopEvent(TrackEventType type, int interval)
    {
        // The first event goes out at once, before any time is counted. With an interval of 60,
        // three minutes bring four events and 180 counted seconds.
        TrackEvent(type);
        Delay.RealTime(interval, () =>
        {
            UserHandler.Instance.AddOnlineTime(interval);
            _onlineSeconds.Value += interval;
            // Each round schedules the next, so the loop has no end of its own. Start it once: a
            // second call would run beside the first and count the same time twice.
            TrackLoopEvent(type, interval);
        });
    }

    /// <summary>
    /// Parameters are null for events that consist of a name only.
    /// </summary>
    public static void SendTrackEvent(string name, Dictionary<string, string>? parameters) =>
        ThridSdkManager.getInstance().TrackEvent(name, parameters);

    /// <summary>
    /// The records unbox their values while being built, so a wrong call throws here, before
    /// anything is sent. TowerUp needs two ints: a long in place of one fails the cast, and a
    /// single value runs past the end of the array. Surplus values are ignored.
    /// </summary>
    private static TrackEventParams? CreateRecord(TrackEventType type, object?[] data) => type switch
    {
        TrackEventType.None => new TrackEventParams(),
        TrackEventType.UserLogin => new UserLoginTrackEventParams(),
        TrackEventType.LevelResult => new LevelResultTrackEventParams(data),
        TrackEventType.LevelResultReturn => new RaceResultReturnTrackEventParams(data),
        TrackEventType.OnlineTrack => new OnlineTrackEventParams(),
        TrackEventType.Guide => new GuideTrackEventParams(data),
        TrackEventType.AD => new ADFinishTrackEventParams(data),
        TrackEventType.GameStart => new LevelLoadingEventParams(data),
        TrackEventType.LevelStage => new RaceStageTrackEventParams(data),
        TrackEventType.TowerUp => new TowerUpTrackEventParams(data),
        TrackEventType.EquipUp => new EquipUpTrackEventParams(data),
        TrackEventType.RoleSkillUp => new SkillUpTrackEventParams(data),
        TrackEventType.MainTask => new TaskTrackEventParams(data),
        _ => null,
    };
}
