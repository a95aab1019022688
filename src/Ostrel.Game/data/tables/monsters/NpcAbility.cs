namespace Ostrel.Data;

/// <summary>The statistics that a wave gives a monster.</summary>
public sealed class NpcAbility(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = 2042693750;

    public int Id = json.Int();
    public int NpcHp = json.Int();
    public int NpcAtk = json.Int();
    public int NpcDef = json.Int();

    /// <summary>In hundredths of a unit per second.</summary>
    public NumberRange MoveSpeed = json.Record(NumberRange.DeserializeNumberRange);

    /// <summary>Seconds between attacks.</summary>
    public int AtkSpeed = json.Int();

    /// <summary>In hundredths of a unit.</summary>
    public int AtkRange = json.Int();

    public AttackPattern AtkType = json.Enum<AttackPattern>();
    public List<int> NpcSkill = json.List(TableValue.AsInt);
    public AddAttribute[] DamageTakenReduce = json.Array(AddAttribute.DeserializeAddAttribute);
    public AddAttribute[] DamageTakenIncreas = json.Array(AddAttribute.DeserializeAddAttribute);
    public string? BehaviorMode = json.Text();

    public static NpcAbility DeserializeNpcAbility(TableValue json) => new(json);
}

public sealed class TbNpcAbility(TableValue rows) : Table<int, NpcAbility>(rows, NpcAbility.DeserializeNpcAbility, row => row.Id);
