/*
 * Reads the unlock rules row by row and indexes them by Id; the texts may be null, but Icon must
 * be an object.
 */
namespace Ostrel.Data;

/// <summary>When a function of the game unlocks.</summary>
public sealed class FunctionOpen(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -1086787590;

    public int Id = json.Int();
    public string? Name = json.Text();
    /// <summary>
    /// This key and the next contain an underscore, so they cannot come from the field names.
    /// </summary>
    public string? UnlockedCond = json.Text("Unlocked_Cond");
    public string? TriggerCond = json.Text("Trigger_Cond");
    public string? PromptText = json.Text();
    public IconResource Icon = json.Record(IconResource.DeserializeIconResource);

    public static FunctionOpen DeserializeFunctionOpen(TableValue json) => new(json);
}

public sealed class TbFunctionOpen(TableValue rows) : Table<int, FunctionOpen>(rows, FunctionOpen.DeserializeFunctionOpen, row => row.Id);
