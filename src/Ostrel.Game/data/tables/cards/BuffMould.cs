/*
 * Reads one debuff through field initializers, which run from top to bottom, and keys the rows by
 * Id. They run before Bean's constructor, so json.RequireObject() is called only after them.
 * EffectType alone is read under a spelled-out key, "Effect_Type".
 */
namespace Ostrel.Data;

/// <summary>The parameters of one monster debuff.</summary>
public sealed class BuffMould(TableValue json) : Bean(json, __ID__)
{
    public const int __ID__ = -78440892;

    public int Id = json.Int();
    public string? Name = json.Text();
    public string? Desc = json.Text();
    public bool IsDamage = json.Bool();
    public int DamageFormula = json.Int();
    public AddAttribute BuffAttribute = json.Record(AddAttribute.DeserializeAddAttribute);
    public bool IsStacked = json.Bool();
    public int StackNumber = json.Int();

    /// <summary>The duration in seconds.</summary>
    public float EffectType = json.Float("Effect_Type");

    public static BuffMould DeserializeBuffMould(TableValue json) => new(json);
}

public sealed class TbBuffMould(TableValue rows) : Table<int, BuffMould>(rows, BuffMould.DeserializeBuffMould, row => row.Id);
