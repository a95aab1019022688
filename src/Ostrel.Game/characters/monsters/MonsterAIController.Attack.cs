namespace Ostrel.Characters;

// The three ways to hurt the barricade.
public partial class MonsterAIController
{
    private const float BlastShareOfHealth = 0.02f;

    /// <summary>
    /// The longest that a dodge may last. The monsters' own last half as long, so that a slowed monster whose speed comes back during
    /// its dodge still finishes it before it can be asked to strike.
    /// </summary>
    public const float DodgeSeconds = 1;

    private static readonly Wait StrikeDelay = Wait.Seconds(1);
    private static readonly Wait Fuse = Wait.Seconds(0.35f);
    private static readonly Wait BossFuseStage = Wait.Seconds(0.5f);

    /// <summary>One of <see cref="MonsterAttackType"/>.</summary>
    public int attackType;

    public float rangedAttackDistance = 10;
    public float rangedAttackMinDistance = 10;
    public float rangedAttackDamage = 10;

    private bool _isInAttackRange;
    private bool isSuicideAttackExecuting;

    private void HoldWhileAttacking()
    {
        if (currentTarget.node != null)
        {
            _isInAttackRange = GetHorizontalDistanceToTarget() <= rangedAttackDistance;
        }

        bool standsToAttack = attackType != MonsterAttackType.Bomber;
        disableAnimatorMovement = standsToAttack && _isInAttackRange;
        if (standsToAttack && (_isInAttackRange || _isAttacking))
        {
            Halt();
        }

        if (HasAgent)
        {
            agent.UpdateRotation = !_isInAttackRange;
            if (_isInAttackRange && currentTarget.node != null)
            {
                FaceTarget(agent.AngularSpeed * Time.Delta);
            }
        }
    }

    // Neighbours shove a monster sideways; standing askew, it would be worked through the barricade bit by bit.
    private void FaceTarget(float maxDegrees)
    {
        var square = Quaternion.LookRotation(Vector3.Right * (TargetX - Node.Position.X));
        if (Node.Rotation != square)
        {
            Node.Rotation = Quaternion.RotateTowards(Node.Rotation, square, maxDegrees);
        }
    }

    private void UpdateAttack()
    {
        if (_isAttacking || isSuicideAttackExecuting)
        {
            return;
        }

        if (_isInAttackRange && currentTarget.character is not null && canAttack && !actions && attackCount >= 1)
        {
            canAttack = false;
            StartRoutine(MeleeAttackRotine());
        }

        if (attackCount <= 0 && !inResetAttack)
        {
            StartRoutine(ResetAttackCount());
        }
    }

    private IEnumerator MeleeAttackRotine()
    {
        if (lockMovement || actions)
        {
            canAttack = !actions;
            yield break;
        }

        disableAnimatorMovement = true;
        _combatMovement.X = 0;
        agent!.StoppingDistance = attackType == MonsterAttackType.Bomber ? rangedAttackDistance : rangedAttackMinDistance;
        attackCount--;
        MeleeAttack();
        yield return null;

        disableAnimatorMovement = false;
        if (currentTarget.character is null)
        {
            yield break;
        }

        if (attackType == MonsterAttackType.Striker && GetHorizontalDistanceToTarget() <= rangedAttackDistance + BandMargin)
        {
            Tickwell.StartMonitoredCoroutine(DelayMeleeDamage(Blow(rangedAttackDamage, height: 0)));
        }
        else if (attackType == MonsterAttackType.Bomber && !IsDead)
        {
            isSuicideAttackExecuting = true;
            agent.Enabled = monsterType == MonsterRank.Boss;
            Tickwell.StartMonitoredCoroutine(DelaySelfDestruct());
        }
    }

    // A blow that has begun lands even if the monster dies meanwhile, but not once the battlefield is gone.
    private IEnumerator DelayMeleeDamage(DamageRecord blow)
    {
        yield return StrikeDelay;
        if (currentTarget.node != null)
        {
            currentTarget.character?.TakeDamage(blow);
        }
    }

    private IEnumerator DelaySelfDestruct()
    {
        if (monsterType == MonsterRank.Boss)
        {
            yield return BossFuseStage;
            Node.OrNull()?.Call("OnSpeedEndTrack", Node);
            yield return BossFuseStage;
            Blast(height: 0);
            yield return BossFuseStage;
        }
        else
        {
            yield return Fuse;
            Blast(height: 0.5f);
        }

        if (IsActiveAndEnabled)
        {
            CurrentHealth = 0;
            isSuicideAttackExecuting = false;
            Node.Call("OnDeathSelfDestruct");
        }
    }

    private void Blast(float height)
    {
        if (IsActiveAndEnabled && currentTarget.node != null)
        {
            currentTarget.character?.TakeDamage(Blow(BlastShareOfHealth * CurrentHealth, height));
        }
    }

    private DamageRecord Blow(float amount, float height) => new()
    {
        damageValue = amount,
        sender = Node,
        hitPosition = new Vector3(TargetX, Node.Position.Y + height, Node.Position.Z),
    };

    // A dodge is for show and must never hold up a strike: it comes only on the way in, so far out that the walk during it (its
    // length times the chase speed, whatever the animator's speed, which slows both) ends short of the attack band.
    protected override bool CanDodge =>
        TStates == TempStates.MainUpdateLoop && currentState == AIStates.Chase && !lockMovement && !_isAttacking
        && !isSuicideAttackExecuting && HasAgent && agent.DesiredVelocity != Vector3.Zero
        && GetHorizontalDistanceToTarget() > rangedAttackDistance + BandMargin + (DodgeSeconds * chaseSpeed);

    private void StopAllAttacks()
    {
        StopAllRoutines();
        _isAttacking = false;
        inResetAttack = false;
        isSuicideAttackExecuting = false;
        canAttack = true;
        SetAnimationSpeed(1);
    }
}
