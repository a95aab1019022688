namespace Gunwerk.kvexEventSystems;

/// <summary>A character that fights at close quarters.</summary>
public interface kvexIMeleeFighter
{
    Node Node { get; }

    bool isAttacking { get; }

    bool isArmed { get; }

    bool isBlocking { get; }

    void BreakAttack(int breakAtkID);

    void OnRecoil(int recoilID);
}

/// <summary>A component beside an animator that hears when its attack states begin and end.</summary>
public interface kvexIAttackListener
{
    void OnEnableAttack();

    void OnDisableAttack();

    void ResetAttackTriggers();
}

/// <summary>Takes melee hits in place of its node's damage receivers.</summary>
public interface kvexIAttackReceiver
{
    void OnReceiveAttack(kvexDamage damage, kvexIMeleeFighter? attacker);
}
