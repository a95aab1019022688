namespace Ostrel.Battle;

// Every way to die ends in Die, once per spawn.
public sealed partial class BattleMonster
{
    private const float BossSwellSeconds = 1.5f;
    private const float BossBlastSeconds = 1;
    private const float ExplosionEffectSeconds = 3.3f;

    private Node? bossSuicide;

    // A boss between its lethal hit and its end.
    private bool _isDying;

    public event Action<BattleMonster>? OnDeath;

    public bool IsDead { get; private set; }

    /// <summary>Kills the monster. A boss first pays out its bonus cards and takes a while to blow up.</summary>
    public void KillAndDealWithDeath(DamageRecord record)
    {
        if (IsDead || _isDying)
        {
            return;
        }

        if (!IsBoss)
        {
            Die();
            return;
        }

        _isDying = true;
        battleManager.OfferBossBonus();
        EventBus.Send(new BossStateMsg { State = BossStateMsg.Died });

        // Its body keeps its health until the blast, and would otherwise walk on and attack.
        aiController.lockMovement = true;
        aiController.MeleeAttack();
        DelaySelfDestruct(aiController.monsterType, record);
        battleManager.RaiseBossExit();
    }

    public void DelaySelfDestruct(int monsterType, DamageRecord record)
    {
        if (monsterType == MonsterRank.Boss)
        {
            Tickwell.StartMonitoredCoroutine(BossDeathSequence(record));
        }
    }

    /// <summary>The death of a monster that no hero killed, such as a bomber that has gone off.</summary>
    public void OnDeathSelfDestruct()
    {
        if (IsDead || _isDying)
        {
            return;
        }

        if (IsBoss)
        {
            EventBus.Send(new BossStateMsg { State = BossStateMsg.Died });
            battleManager.RaiseBossExit();
        }

        Die();
    }

    public void MonsterHandleDeath(Node deadObject)
    {
        monsterCollider?.Enabled = false;
        monsterManager.DoDeath();
        deadObject.GetComponent<MonsterBuffManager>()?.RemoveAllBuffs();
    }

    /// <summary>Shows a boss's explosion where <paramref name="gameobj"/> stands.</summary>
    public void OnSpeedEndTrack(Node gameobj)
    {
        if (bossSuicide == null)
        {
            bossSuicide = ElementOP.Show(BattleAssets.BossExplosion, gameobj.Position, gameobj.Rotation, gameobj.Parent);
            bossSuicide?.GetComponent<FeedbackPlayer>()?.Play();
        }

        SuicideRecycling();
    }

    public void SuicideRecycling() => Delay.Call(ExplosionEffectSeconds, () =>
    {
        ElementOP.Release(BattleAssets.BossExplosion, bossSuicide);
        bossSuicide = null;
    });

    /// <summary>Monsters drop nothing: a stage pays by its waves.</summary>
    public void DropRewards()
    {
    }

    /// <summary>Disposes of a body that has no pool to return to.</summary>
    public IEnumerator RemoveInstanceAfterDelay(Node deadObject)
    {
        yield return Wait.Seconds(10);
        deadObject.GetComponent<Collider>()?.Enabled = false;
        deadObject.GetComponentsInChildren<Renderer>().ForEach(renderer => renderer.Enabled = false);
        yield return Wait.EndOfFrame;
        deadObject.Destroy();
    }

    // The body ran out of health while the hit points did not, so no hit is under way that would handle the death.
    private void OnBodyDead(Node body)
    {
        if (IsAlive)
        {
            OnDeathSelfDestruct();
        }
    }

    private void Die()
    {
        IsDead = true;
        OnDeath?.Invoke(this);
        MonsterHandleDeath(Node);
        if (IsBoss)
        {
            // Its explosion leaves nothing behind.
            Node.SetActive(false);
        }
    }

    private IEnumerator BossDeathSequence(DamageRecord record)
    {
        yield return Wait.Seconds(BossSwellSeconds);
        if (IsActiveAndEnabled)
        {
            aiController.Collapse();
            OnSpeedEndTrack(Node);
        }

        yield return Wait.Seconds(BossBlastSeconds);
        if (IsActiveAndEnabled)
        {
            // An extra may have dealt the last part of the lethal hit.
            record.damageValue = MathF.Max(record.damageValue, _healthController.CurrentHealth);
            _healthController.TakeDamage(record);
            _healthController.ProcessDamage(record);
            Die();
            foreach (var hero in BattleManager.heroes)
            {
                hero.GetComponent<AutoAimController>()?.currentTarget = null;
            }
        }

        DamageRecordPool.Return(record);
    }
}
