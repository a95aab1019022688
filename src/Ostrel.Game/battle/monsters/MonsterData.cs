namespace Ostrel.Battle;

/// <summary>The statistics of one spawn of a monster.</summary>
public sealed class MonsterData
{
    public int Id;
    public int MouldId;
    public string Name = "";

    /// <summary>The wave it came with.</summary>
    public int Level;

    public int MaxHp;
    public int CurrentHp;

    /// <summary>One of <see cref="MonsterAttackType"/>.</summary>
    public int AttackType;

    public int Attack;

    /// <summary>Seconds between attacks.</summary>
    public float AttSpeed;

    public float AttDistance;
    public float Defense;
    public float Speed;
    public int ExpReward;
    public int GoldReward;

    /// <summary>The spawn point it came from.</summary>
    public Node Target = null!;

    public AddAttribute[] DamageTakenIncreas = [];
    public AddAttribute[] DamageTakenReduce = [];
}
