/*
 * Plays one stage from entry to result to home and then checks that the battle object can be
 * collected. A weak reference is the one thing the test keeps, so the final check fails if
 * anything else still holds the battle.
 */
using System.Runtime.CompilerServices;

namespace Ostrel.Tests;

public sealed class BattleMemoryTests
{
    [Fact]
    public void NothingAtHomeHoldsOnToTheLastBattle()
    {
        using var host = TestHost.AtHome();
        Profiles.UpgradeFully();

        WeakReference battle = PlayAndReturn(host);
        host.Run(seconds: 5);
        GC.Collect();

        Assert.False(battle.IsAlive);
    }

    // Apart from the test, whose own locals would keep the battle alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayAndReturn(TestHost host)
    {
        var battle = new WeakReference(host.EnterStage(1));
        var player = new BattlePlayer(host, seed: 1);
        player.PlayToResult();
        player.ReturnHome();
        return battle;
    }
}
