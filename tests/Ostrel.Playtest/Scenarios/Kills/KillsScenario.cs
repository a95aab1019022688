/*
 * Checks that a save stays consistent wherever the spending process is killed. A rehearsal without
 * a kill measures how long the spending lasts; each round then starts a victim over a new folder,
 * kills it at a random moment and loads that folder in a game of its own. IsBalanced adds the cost
 * of all that is owned to what is left, and a sum that differs from the starting funds counts as
 * torn. The number of different states shows how widely the kills were spread.
 */
using System.Diagnostics;

namespace Ostrel.Playtest;

/// <summary>
/// Kills a process of the game while it spends and saves, then starts the game over its folder: what it owns must be exactly what it
/// has paid for.
/// </summary>
public sealed class KillsScenario : IScenario
{
    public string Usage => "kills [--times 100] [--seed 1]";

    public ScenarioResult Run(Arguments arguments)
    {
        var whim = new Rng(arguments.Number("seed", 1));
        var times = arguments.Number("times", 100);

        // One run to its end tells how long the spending takes on this disk, so that the kills land inside it.
        var spendingTime = RunVictim(killAfter: null, out var rehearsal);
        // No host is opened over this folder, so it is deleted by hand; in the rounds below that
        // falls to the host's disposal.
        Directory.Delete(rehearsal, recursive: true);

        int torn = 0, errors = 0;
        var reached = new HashSet<int>();
        for (var i = 0; i < times; i++)
        {
            // If the rehearsal took 10 s, the kill comes 0 to 9 s after spending began, which
            // leaves some room for a victim that is faster.
            RunVictim(spendingTime * whim.Range(0f, 0.9f), out var folder);
            using var host = TestHost.Game(dataPath: folder);
            host.FinishLoading();
            torn += IsBalanced(out var owned) ? 0 : 1;
            errors += host.Errors.Count;
            reached.Add(owned);
            host.PrintErrors();
        }

        var figures = new { Kills = times, DifferentStates = reached.Count, Torn = torn, Errors = errors };
        return new ScenarioResult(figures is { Torn: 0, Errors: 0 }, figures);
    }

    private static TimeSpan RunVictim(TimeSpan? killAfter, out string folder)
    {
        folder = Directory.CreateTempSubdirectory("ostrel-").FullName;
        var playtest = typeof(KillsScenario).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [playtest, "spend", "--dir", folder]) { RedirectStandardOutput = true };
        using var victim = Process.Start(start)!;
        // Blocks until the victim has its funds and is about to buy. If it exits before that,
        // ReadLine gives null and this throws.
        if (victim.StandardOutput.ReadLine() != SpendScenario.Started)
        {
            throw new InvalidOperationException("The game did not get as far as spending.");
        }

        // Started only now, so the time that the victim needs for loading is not part of the
        // measure.
        var clock = Stopwatch.StartNew();
        if (killAfter is { } delay && !victim.WaitForExit(delay))
        {
            victim.Kill();
        }

        // Kill does not wait for the process to end, and the folder must not be opened while the
        // victim may still write to it.
        victim.WaitForExit();
        return clock.Elapsed;
    }

    private static bool IsBalanced(out int owned)
    {
        // Ownership is read from the running game, so the folder must be loaded before this is
        // called.
        var bought = SpendScenario.Purchases().Where(purchase => purchase.IsOwned()).ToList();
        owned = bought.Count;
        var costs = bought.SelectMany(purchase => purchase.Cost).ToList();
        var purse = RuntimeApp.Interface.GetModel<CurrencyModel>();
        return AddsUp(purse.Cashes.Value, cost => cost.Type == (int)ResourceItem.Coin)
            && AddsUp(purse.GoldBars.Value, cost => cost.Type == (int)ResourceItem.Gem)
            && OstrelSheets.Tables.TbItemMould.DataList.All(item =>
                AddsUp(PropHandler.Instance.GetNumAsLong(item.Id), cost => cost.Type == (int)ResourceItem.Item && cost.Subtype == item.Id));

        // Each currency and item is balanced by itself against the same starting amount. If the
        // owned upgrades cost 300 and 500 coins, the purse must hold 100,000,000 - 800 =
        // 99,999,200; a kind that nothing owned has cost must still be at its full amount.
        bool AddsUp(long held, Func<CommonReward, bool> isOfKind) =>
            held + costs.Where(isOfKind).Sum(cost => long.Parse(PropHandler.Instance.GetAmount(cost))) == SpendScenario.Funds;
    }
}
