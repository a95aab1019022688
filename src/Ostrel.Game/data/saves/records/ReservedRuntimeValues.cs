/*
 * Plain data holders with no logic of their own. The two goal types share their fields through
 * RuntimeGoalKeys, so a field added there appears in both.
 */
namespace Ostrel.Data;

// Run-time values of features that this build does not have: ads, achievements, the battle pass and hand-aimed weapons.

public sealed class AdsKeys
{
    public string Shop = "";
    public string DoubleAchieve = "";
    public string BattleIncome = "";
    public string OpenChest = "";
}

public sealed class RuntimeEquipPowerSnapshot
{
    public float TotalPower;
}

/// <summary>
/// The texts start empty rather than null, so they can be read before they are set.
/// </summary>
public abstract class RuntimeGoalKeys
{
    public string KillEnemy = "";
    public string MakeHeadshot = "";
    public string BuyItem = "";
    public string FinishMission = "";
    public string UpgradeItem = "";
    public string UseGrenade = "";
}

public sealed class RuntimeAchievement : RuntimeGoalKeys;

public sealed class RuntimeBattlePassMission : RuntimeGoalKeys;

/// <summary>
/// Being a struct, it is copied on assignment, so a change to a copy must be written back to the
/// place it came from.
/// </summary>
public struct RuntimeAttribute
{
    public int Damage;
    public int Ammo;
    public int FireRate;
    public int Spread;
    public int Health;
    public int AOE;
}

/// <summary>
/// A new value starts with all its counters and times at 0, and it too is copied on assignment.
/// </summary>
public struct RuntimeBattleStats
{
    public long EnterMilliTs;
    public long ExitMilliTs;
    public int RemainHp;
    public int WeaponLeftId;
    public int WeaponRightId;
    public int WeaponLeftReload;
    public int WeaponRightReload;
    public int GetHit;
    public int ShotKill;
    public int HeadKill;
    public int WeaponLeftKill;
    public int WeaponRightKill;
    public int ShotNum;
    public int WeaponLeftShot;
    public int WeaponRightShot;
    public int WeaponLeftHeadShot;
    public int WeaponRightHeadShot;
    public int WeaponLeftBodyShot;
    public int WeaponRightBodyShot;
    public int UseAidKit;
    public int UseGrenade;
}

public struct RuntimeRedPoint
{
    /// <summary>
    /// The same enum that CurrencyModel and ClaimRewardCmd pass to RedPointMsg.
    /// </summary>
    public RuntimeRedPointEnum Type;
}
