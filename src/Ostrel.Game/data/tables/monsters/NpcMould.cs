/*
 * Describes a monster's rank, texts and looks, keyed by Id. Health and attack are in NpcAbility,
 * which NpcParam names separately, so one kind can appear with different strength.
 */
namespace Ostrel.Data;

/// <summary>One kind of monster.</summary>
public sealed class NpcMould(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 295170583;

    public int Id = json.Int();
    public string? Name = json.Text();
    /// <summary>
    /// Ranks count from 0, so Common is also the enum's default value.
    /// </summary>
    public NpcType Type = json.Enum<NpcType>();
    public string? InfoDescribe = json.Text();
    public string? FeatureDescribe = json.Text();

    /// <summary>The folder and base name of the monster's body template.</summary>
    public string? ScenePrefab = json.Text();

    public IconResource Icon = json.Record(IconResource.DeserializeIconResource);
    public float Height = json.Float();

    public static NpcMould DeserializeNpcMould(TableValue json) => new(json);
}

public sealed class TbNpcMould(TableValue rows) : Table<int, NpcMould>(rows, NpcMould.DeserializeNpcMould, row => row.Id);
