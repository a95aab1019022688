/*
 * Holds back waves and experience, skips to a wave, places a monster and sets the barricade's
 * health on demand. Each pause is a flag plus an event raised only when the flag changes during a
 * battle. The spawning update and StartNextWave both read isWavePaused, so pausing only has to
 * cancel a wait that is already running. Jumping goes through BeginWave, as normal play does.
 */
namespace Ostrel.Battle;

// The operations of the developer console.
public sealed partial class BattleManager
{
    public event Action<bool>? OnWavePauseStateChanged;

    public event Action<bool>? OnExpIncreasePauseStateChanged;

    public bool isWavePaused { get; private set; }

    public bool isExpIncreasePaused { get; private set; }

    public bool IsWavePaused() => isWavePaused;

    public bool IsExpIncreasePaused() => isExpIncreasePaused;

    public bool IsHeroNoDamage() => heroes.Count > 0 && heroes[0].noDamage;

    public void PauseWave()
    {
        if (currentState == BattleState.InProgress && !isWavePaused)
        {
            isWavePaused = true;
            CancelNextWave();
            OnWavePauseStateChanged?.Invoke(true);
        }
    }

    public void ResumeWave()
    {
        if (currentState != BattleState.InProgress || !isWavePaused)
        {
            return;
        }

        // Cleared first, because StartNextWave schedules nothing while the flag is set. The
        // cancelled wait then starts again at its full length.
        isWavePaused = false;
        if (HasWaveSpawned)
        {
            StartNextWave();
        }

        OnWavePauseStateChanged?.Invoke(false);
    }

    /// <summary>False when the stage has no such wave or is not being fought.</summary>
    public bool JumpToWave(int targetWave)
    {
        if (targetWave <= 0 || targetWave > totalWaves || currentState != BattleState.InProgress)
        {
            return false;
        }

        if (targetWave != currentWave)
        {
            // A wait still running would otherwise end later and move on from the target wave.
            CancelNextWave();
            spawnTimer = 0;
            BeginWave(targetWave);
            // BeginWave has just zeroed the count, so this holds only for a wave of size 0.
            if (!isWavePaused && HasWaveSpawned)
            {
                StartNextWave();
            }
        }

        return true;
    }

    public void PauseExpIncrease() => SetExpIncreasePaused(true);

    public void ResumeExpIncrease() => SetExpIncreasePaused(false);

    /// <summary>False when no monster came, as for a spawn point that the stage does not have.</summary>
    public bool GMSpawnMonster(int pos, int mouldId, int AbilityId)
    {
        // SpawnMonster returns nothing, so a longer list is the sign of success.
        int before = monsters.Count;
        SpawnMonster(pos, mouldId, AbilityId);
        return monsters.Count > before;
    }

    public void ChangeGuardrailHealth(int health) => guardrailController.ChangeHealth(health);

    private void SetExpIncreasePaused(bool paused)
    {
        if (currentState == BattleState.InProgress && isExpIncreasePaused != paused)
        {
            isExpIncreasePaused = paused;
            OnExpIncreasePauseStateChanged?.Invoke(paused);
        }
    }
}
