/*
 * Follows one battle on a test host and sums it up as a report. The constructor hooks a sampler to
 * the host's steps and a counter to the experience messages; each sample folds the monsters'
 * health and position into a running hash. Report adds the chosen cards to that hash and reads the
 * other figures from the live battle, so it needs the battle manager to be still there. Dispose
 * detaches both listeners.
 */
using System.Diagnostics;

namespace Ostrel.Playtest;

/// <summary>How a battle went. <paramref name="Digest"/> is equal for two battles only if they took the same course.</summary>
public sealed record BattleReport(
    string Result,
    int Waves,
    int Kills,
    int Level,
    float RemainHp,
    float GameSeconds,
    double WallSeconds,
    int Errors,
    string Digest,
    IReadOnlyDictionary<int, long> Damage)
{
    public const string Victory = "Victory";
    public const string Defeat = "Defeat";
}

/// <summary>Watches one battle, and hashes where every monster stands and how healthy it is in every frame.</summary>
public sealed class BattleRecorder : IDisposable
{
    private readonly TestHost _host;
    private readonly IUnregister _killListener;
    private readonly long _startedAt = Stopwatch.GetTimestamp();
    /// <summary>
    /// Start value of 64-bit FNV-1a, whose prime is the multiplier in Mix; here it takes 32 bits at
    /// a time instead of bytes.
    /// </summary>
    private ulong _digest = 0xCBF29CE484222325;
    private int _kills;

    public BattleRecorder(TestHost host)
    {
        _host = host;
        _host.Stepped += Sample;
        _killListener = EventBus.Register<HeroExperienceChangeMsg>(_ => _kills++);
    }

    public BattleReport Report()
    {
        var battle = BattleManager.instance!;
        var model = battle.battleModel;
        // This moves the running hash on, so a second call to Report would give another digest
        // once a card has been picked.
        model.SelectCardList.ForEach(card => Mix(card.CardId));
        // Without a victory panel the result reads as a defeat, so call this only after the battle
        // is decided.
        return new BattleReport(
            PanelKit.GetPanel<BattleVictoryView>() != null ? BattleReport.Victory : BattleReport.Defeat,
            battle.currentWave,
            _kills,
            battle.BattleLevel,
            MathF.Round(battle.guardrailController.HealthRatio, 3),
            MathF.Round(model.BattleCostTime.Value, 1),
            Math.Round(Stopwatch.GetElapsedTime(_startedAt).TotalSeconds, 2),
            _host.Errors.Count,
            _digest.ToString("x16"),
            model.BattleStatusRecords.ToDictionary(hero => hero.Key, hero => hero.Value.TotalDmg));
    }

    public void Dispose()
    {
        _host.Stepped -= Sample;
        _killListener.Unregister();
    }

    private void Sample()
    {
        foreach (var monster in BattleManager.monsters)
        {
            Mix(monster.CurrentHp);
            Mix(monster.Node.Position.X);
            Mix(monster.Node.Position.Z);
        }
    }

    /// <summary>
    /// Works on the exact bits, so a difference in the last digit or in the order of monsters
    /// changes the digest.
    /// </summary>
    private void Mix(float value) => _digest = (_digest ^ BitConverter.SingleToUInt32Bits(value)) * 0x100000001B3;
}
