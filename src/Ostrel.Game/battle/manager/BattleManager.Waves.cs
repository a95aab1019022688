/*
 * Runs the timetable of the battle. UpdateMonsterSpawning adds up time and spawns until the wave's
 * quota is met; StartNextWave then starts a coroutine that waits bWaveInterval and calls
 * BeginWave, which loads the new figures and announces the wave. In the last wave StartNextWave
 * checks for victory instead, update after update, until the field is empty. waveCoroutine marks a
 * wait in progress, which keeps a second one from starting.
 */
namespace Ostrel.Battle;

// When monsters come. Waves advance by time, whether or not the last one has been killed.
public sealed partial class BattleManager
{
    private NpcRefresh bNpcRefreshs = null!;
    private float spawnInterval = 1;
    private float spawnIntervalTwo = 1;
    private float bWaveInterval = 1;
    private float spawnTimer;
    private IEnumerator? waveCoroutine;

    /// <summary>Counts from 1.</summary>
    public int currentWave { get; private set; }

    public int totalWaves { get; private set; } = 20;

    public int maxMonstersPerWave { get; private set; } = 5;

    /// <summary>Also counts spawns that found their pool empty, so that a wave always ends.</summary>
    public int monstersSpawnedThisWave { get; private set; }

    private bool HasWaveSpawned => monstersSpawnedThisWave >= maxMonstersPerWave;

    private SingleWave? CurrentWaveRow
    {
        get
        {
            // Both ends are included and the first matching row wins: 3 to 5 covers waves 3, 4 and
            // 5.
            foreach (var row in bNpcRefreshs.WaveInfo)
            {
                if (row.WaveOrder.NumMin <= currentWave && currentWave <= row.WaveOrder.NumMax)
                {
                    return row;
                }
            }

            return null;
        }
    }

    public int GetCurrentWave() => currentWave;

    public int GetTotalWaves() => totalWaves;

    // A wave that no row covers repeats the figures of the one before.
    private void SetWaveFrequencyData()
    {
        if (CurrentWaveRow is { } row)
        {
            maxMonstersPerWave = row.NpcNummber;
            spawnInterval = row.NpcIntervals.FloatMin;
            spawnIntervalTwo = row.NpcIntervals.FloatMax;
            bWaveInterval = row.WaveIntervals;
        }
    }

    private void UpdateMonsterSpawning(float deltaTime)
    {
        if (CombatPause || IsBattleEnd || isWavePaused)
        {
            return;
        }

        if (HasWaveSpawned)
        {
            StartNextWave();
            return;
        }

        spawnTimer += deltaTime;
        if (spawnTimer >= DrawSpawnGap())
        {
            // Surplus time is dropped, so one update brings at most one monster, however long it
            // took.
            spawnTimer = 0;
            SpawnMonster();
            monstersSpawnedThisWave++;
        }
    }

    // Drawn anew every frame, which favours short gaps. The first wave is on the field at once.
    private float DrawSpawnGap()
    {
        if (currentWave == 1)
        {
            // The timer always meets a gap of 0, so the first wave comes at one monster per
            // update.
            return 0;
        }

        return spawnInterval == spawnIntervalTwo ? spawnInterval : Rng.Game.Range(spawnInterval, spawnIntervalTwo);
    }

    private void StartNextWave()
    {
        // The next wave must find its own guaranteed monster and count it from zero.
        guaranteedIndices = 0;
        appearanceCount = 0;
        if (currentWave >= totalWaves)
        {
            CheckVictoryCondition();
        }
        else if (IsUndecided && !isWavePaused && waveCoroutine is null)
        {
            Tickwell.StartMonitoredCoroutine(waveCoroutine = WaveSpawnRoutine());
        }
    }

    private IEnumerator WaveSpawnRoutine()
    {
        yield return Wait.Seconds(bWaveInterval);
        // Cleared before the new wave begins, or StartNextWave would take the wait as still
        // running and schedule no further wave.
        waveCoroutine = null;
        BeginWave(currentWave + 1);
    }

    private void BeginWave(int wave)
    {
        // Set first, since the row lookup and the announcement both read it.
        currentWave = wave;
        monstersSpawnedThisWave = 0;
        SetWaveFrequencyData();
        AnnounceWave();
    }

    private void AnnounceWave()
    {
        // The model counts from 0 and the message from 1: the first wave goes out as 0 and 1.
        battleModel.EnemyWave.Value = currentWave - 1;
        EventBus.Send(new HeroWaveChangeMsg { CurrentWave = currentWave });
    }

    private void CancelNextWave() => Stop(ref waveCoroutine);

    private void CheckVictoryCondition()
    {
        if (currentWave >= totalWaves && HasWaveSpawned && monsters.Count == 0)
        {
            EndBattle(BattleResult.Victory);
        }
    }
}
