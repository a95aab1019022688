/*
 * Sends analytics events through TrackEventHandler and reads back what lands in the report file,
 * which holds one JSON object per line. The constructor runs to the loading screen, so the login
 * events are already in the file when a test begins. An event's fields travel as a JSON string
 * inside the report, so RecordOf parses a second time, while marker events have empty parameters.
 * Other tests cover the online timer, bad arguments, a crash report and a file that cannot be
 * written.
 */
using System.Text.Json.Nodes;

namespace Ostrel.Tests;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// The fields that close a data record, in the order they are written. The event test cuts the
    /// record at this array's length, so a field added there must be added here in the same place.
    /// </summary>
    private static readonly string[] Standing =
    [
        "GearSnapshot", "LoginTimes", "TotalGameLength", "PlayerUUid", "MaxLevel", "RemainStamina", "Games", "Diamonds", "Golds",
        "LoginGamelength", "TotalDiamond", "TotalCoin", "InstallVersion", "RegistrationTime", "PlayerLv",
    ];

    private readonly TestHost _host = TestHost.Game();

    public AnalyticsTests() => _host.RunToLoadingScreen();

    /// <summary>
    /// Values are positional, and their order may differ from that of the fields: Guide takes 7, 2
    /// and writes GuideId 2 before GuideType 7. In the LevelStage row the null leaves its field out
    /// and NaN is written as 0.0. AD gets three values, yet a fourth field, ADShowtimes, appears as
    /// 0.
    /// </summary>
    public static TheoryData<TrackEventType, object?[], string, string> Events => new()
    {
        {
            TrackEventType.LevelResult, [12, 2, 95.5f, 8, "S", 0f, 58.7f, 60f, 31.2f], "ad_end_battle",
            "Level:12,BattleLv:8,WeaponLv:S,LevelResult:2,LevelCost:95.5,Hp:0.0,Frame:58.7,MaxFrame:60.0,MinFrame:31.2"
        },
        {
            TrackEventType.LevelStage, [1, 5, null, 1f, float.NaN, 30f], "ad_in_battle",
            "Level:1,BattleLv:5,Hp:1.0,Frame:0.0,MinFrame:30.0"
        },
        { TrackEventType.LevelResultReturn, [3, 1], "ad_reward_battle", "Level:3,LevelResult:1" },
        { TrackEventType.Guide, [7, 2], "qzv_pub_tutorial_level", "GuideId:2,GuideType:7" },
        { TrackEventType.AD, [1, 2, 3], "qzv_pub_ad_reward", "ButtonClick:1,ADShowStatus:2,ADShowEnd:3,ADShowtimes:0" },
        { TrackEventType.GameStart, [4], "ad_start_battle", "Level:4" },
        { TrackEventType.TowerUp, [2001, 3], "ad_tower_up", "TowerId:2001,TowerLv:3" },
        { TrackEventType.EquipUp, [6, 2, 1], "ad_equip_up", "EquipId:6,EquipLv:2,LvAlt:1" },
        { TrackEventType.RoleSkillUp, [9], "ad_role_skill_up", "SkillId:9" },
        { TrackEventType.MainTask, [11], "ad_main_task", "TaskId:11" },
        { TrackEventType.None, [], "0", "" },
    };

    private string ReportPath => Path.Combine(_host.DataPath, ReportFile.FileName);

    private List<JsonNode> Reports => [.. File.ReadLines(ReportPath).Select(line => JsonNode.Parse(line)!)];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Events))]
    public void AnEventReachesTheFileWithItsOwnFieldsAndThenThePlayersStanding(TrackEventType type, object?[] data, string name, string own)
    {
        TrackEventHandler.TrackEvent(type, data);

        JsonNode report = Reports[^1];
        JsonObject record = RecordOf(report);
        Assert.Equal(name, (string?)report["name"]);
        // The record has to be indented, with a bare line feed on every platform.
        Assert.StartsWith("{\n  \"", (string?)report["parameters"]!["data"]);
        // Numbers print as they were written, so 0.0 and 0 would count as different.
        Assert.Equal(own, string.Join(',', record.SkipLast(Standing.Length).Select(member => $"{member.Key}:{member.Value}")));
        Assert.Equal(Standing, record.TakeLast(Standing.Length).Select(member => member.Key));
    }

    [Fact]
    public void ALoginWritesItsEventsAndMarkersCarryNoData()
    {
        // Of these three chapters only 6 leaves a report, ad_level_6, which comes last in the list
        // below.
        foreach (int chapter in new[] { 0, 6, 7 })
        {
            TrackEventHandler.SendChapterPassTrackEvent(chapter);
        }

        Assert.Equal(["ad_lgoin", "online_track", "ad_loading", "ad_level_6"], Reports.Select(report => (string?)report["name"]));
        JsonObject login = RecordOf(Reports[0]);
        Assert.Equal("UNKOWUN 16384.0 -1.0 1", $"{login["DeviceName"]} {login["CpuRam"]} {login["Temperature"]} {login["LoginTimes"]}");
        Assert.Equal(((string?)login["ProcessorType"], App.Current.TargetFrameRate), ((string?)login["Soc"], (int)login["MaxQueuedFrames"]!));
        Assert.Empty(Reports[^1]["parameters"]!.AsObject());
    }

    [Fact]
    public void TheOnlineEventFollowsEveryRealMinuteAcrossScenesAndPauses()
    {
        _host.FinishLoading();
        // With game time stopped, only a timer that follows real time can still send the event.
        Time.Scale = 0;
        _host.FrameSeconds = 0.1f;
        _host.Run(120);

        IEnumerable<JsonObject> online = Reports.Where(report => (string?)report["name"] == "online_track").Select(RecordOf);
        // The first entry is the one sent at login; the other two come at 60 and 120 seconds.
        Assert.Equal(["0 0.0", "60 60.0", "120 120.0"], online.Select(sent => $"{sent["LoginGamelength"]} {sent["TotalGameLength"]}"));
    }

    [Fact]
    public void ValuesOfTheWrongNumberOrTypeFailBeforeAnythingIsSent()
    {
        int before = Reports.Count;

        // TowerUp reads two values and gets one; GameStart expects a number and gets a string.
        Assert.Throws<IndexOutOfRangeException>(() => TrackEventHandler.TrackEvent(TrackEventType.TowerUp, 1));
        Assert.Throws<InvalidCastException>(() => TrackEventHandler.TrackEvent(TrackEventType.GameStart, "1"));

        Assert.Equal(before, Reports.Count);
    }

    [Fact]
    public void AnUncaughtExceptionLeavesOneFatalReport()
    {
        // The check does not wait for the host's steps, so the test blocks on it; otherwise the
        // steps below could be over before it is done.
        Task check = RelaykitManager.Instance.GetModule<FirebaseModule>()!.DependencyCheck;
        ((IAsyncResult)check).AsyncWaitHandle.WaitOne();
        new Node().AddComponent<Updatable>().OnUpdate += _ => throw new InvalidOperationException("Every frame.");

        // The handler throws on each of these three frames, yet a single crash report may result.
        _host.Step(3);

        JsonNode crash = Assert.Single(Reports, report => (string?)report["name"] == "crash");
        Assert.True((bool)crash["fatal"]!);
        // The throwing lambda belongs to this test, so the test's name appears in the stack trace.
        Assert.Contains(nameof(AnUncaughtExceptionLeavesOneFatalReport), (string?)crash["stack"]);
        Assert.Equal(16384, (int)crash["device"]!["systemMemorySize"]!);
    }

    [Fact]
    public void AFileThatCannotBeWrittenDisturbsNothing()
    {
        File.Delete(ReportPath);
        // A directory under the file's name makes writing to that path fail.
        Directory.CreateDirectory(ReportPath);

        TrackEventHandler.TrackEvent(TrackEventType.GameStart, 1);
        _host.FinishLoading();

        Assert.Empty(_host.Errors);
    }

    private static JsonObject RecordOf(JsonNode report) => JsonNode.Parse((string)report["parameters"]!["data"]!)!.AsObject();
}
