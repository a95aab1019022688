/*
 * Reads the missions and indexes them by TaskId, which must be unique; TaskReward must be an
 * object.
 */
namespace Ostrel.Data;

/// <summary>One main mission.</summary>
public sealed class MainTask(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 2112640150;

    public int TaskId = json.Int();
    public CommonReward TaskReward = json.Record(CommonReward.DeserializeCommonReward);
    public string? TaskDesc = json.Text();
    /// <summary>
    /// Stored in the file as an integer; a number without a TaskType member is kept, not rejected.
    /// </summary>
    public TaskType Type = json.Enum<TaskType>();

    /// <summary>The lifetime total to reach.</summary>
    public int TaskParam = json.Int();

    public static MainTask DeserializeMainTask(TableValue json) => new(json);
}

public sealed class TbMainTask(TableValue rows) : Table<int, MainTask>(rows, MainTask.DeserializeMainTask, row => row.TaskId);
