/*
 * Kills a boss eight seconds after it spawns and checks that the barricade is still whole four
 * seconds later.
 */
namespace Ostrel.Tests;

public sealed class BossThroeTests
{
    [Fact]
    public void ASlainBossThrowsNothingAsItFalls()
    {
        using var arena = new Arena();
        var boss = arena.Spawn(Arena.Tollkeeper);
        arena.Host.Run(8);

        Arena.Kill(boss);
        arena.Host.Run(4);

        Assert.Equal(arena.Barricade.MaxHealth, arena.Barricade.CurrentHealth);
    }
}
