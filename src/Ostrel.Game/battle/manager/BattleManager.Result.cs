/*
 * Settles the battle once, through EndBattle or the player's BattleDefeat, whichever comes first;
 * IsUndecided guards both. EndBattle stops the waves and starts a coroutine that waits ResultDelay
 * seconds, then reports, records, opens the result panel and clears the field. Giving up skips
 * that coroutine and clears the field at once. victoryFailureState carries the verdict from
 * EndBattle to the coroutine.
 */
namespace Ostrel.Battle;

// Winning, losing and giving up.
public sealed partial class BattleManager
{
    private const float ResultDelay = 3;

    private IEnumerator? _cleanupRoutine;

    public event Action<BattleResult>? OnBattleEnded;

    /// <summary>
    /// Timeout doubles as the mark of a battle not yet decided.
    /// </summary>
    public BattleResult victoryFailureState { get; private set; } = BattleResult.Timeout;

    /// <summary>The player has given up.</summary>
    public bool IsBattleEnd { get; private set; }

    /// <summary>
    /// Both halves count: BattleDefeat sets the result without setting currentState itself.
    /// </summary>
    private bool IsUndecided => currentState == BattleState.InProgress && victoryFailureState == BattleResult.Timeout;

    /// <summary>Decides the battle; the first result stands.</summary>
    public void EndBattle(BattleResult result)
    {
        if (!IsUndecided)
        {
            return;
        }

        EventBus.Send(new BattleEndMsg { IsVictory = result == BattleResult.Victory });
        currentState = BattleState.Ended;
        CancelNextWave();
        battleModel.CalcBattleStatusRecords();
        victoryFailureState = result;
        OnBattleEnded?.Invoke(result);
        Tickwell.StartMonitoredCoroutine(_cleanupRoutine = CleanupBattleCoroutine());
        _fPSMonitor.ToggleMonitor(false);
    }

    /// <summary>
    /// The dialog gets its own copy of the list, so later changes to the squad do not reach it.
    /// </summary>
    private static void OpenDefeatNotice() =>
        PanelKit.OpenPanel<BattleDefeatTipDialog>(new BattleDefeatTipDialogData { Heroes = [.. heroes] });

    // Giving up still pays for the waves held, but leaves no chapter record and reports no result.
    private void BattleDefeat(BattleDefeatMsg msg)
    {
        if (!IsUndecided)
        {
            return;
        }

        victoryFailureState = BattleResult.Defeat;
        IsBattleEnd = true;
        CancelNextWave();
        OpenDefeatNotice();
        ClearBattleField();
    }

    private IEnumerator CleanupBattleCoroutine()
    {
        yield return Wait.Seconds(ResultDelay);
        _cleanupRoutine = null;

        bool won = victoryFailureState == BattleResult.Victory;
        float ratio = guardrailController.HealthRatio;
        ReportResult(won);
        if (won)
        {
            // Replaying an earlier chapter must not lower the progress: at 7, winning order 3
            // keeps 7.
            _playerInfoModel.ChapterId.Value = Math.Max(_playerInfoModel.ChapterId.Value, blevelData.Order);
            battleModel.RemainHp.Value = ratio;
            RecordBestHealth(ratio);
            PanelKit.OpenPanel<BattleVictoryView>(new BattleVictoryViewData { Heroes = [.. heroes] });
        }
        else
        {
            RecordBestHealth(ratio);
            OpenDefeatNotice();
            StartBulletTime();
        }

        ClearBattleField();
        currentState = BattleState.Ready;
    }

    private void RecordBestHealth(float ratio)
    {
        // Wins and losses both count, and only a better ratio raises the record: 0.5 after 0.8
        // leaves 0.8.
        var record = ChapterHandler.Instance.GetChapterInfo(blevelData.GameLv);
        record.MaxHP = MathF.Max(record.MaxHP, ratio);
        ChapterHandler.Instance.SetChapterInfo(record);
    }

    /// <summary>
    /// The values carry no names, so their order matters; the result is 1 for a win and 2 for a
    /// loss.
    /// </summary>
    private void ReportResult(bool won) => TrackEventHandler.TrackEvent(
        TrackEventType.LevelResult,
        [
            battleModel.Order.Value,
            won ? 1 : 2,
            battleModel.BattleCostTime.Value,
            BattleLevel,
            battleModel.GetBattleStatusRecordString(),
            battleModel.RemainHp.Value,
            _fPSMonitor.GetFps(),
            _fPSMonitor.GetMaxFps(),
            _fPSMonitor.GetMinFps(),
        ]);
}
