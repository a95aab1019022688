/*
 * Checks the sound clips themselves and which music plays when. The music tests drive a whole game
 * through the host and read SoundManager.Music after each stage of play.
 */
namespace Ostrel.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// The faults of the clips are gathered into one list, so a failure names them together instead
    /// of stopping at the first.
    /// </summary>
    [Fact]
    public void NoSoundClipsClicksOrIsSilent() => Assert.Empty(Sfx.All.AsParallel().SelectMany(SoundCheck.Faults));

    [Fact]
    public void AnUnknownNameIsReported()
    {
        using var host = new TestHost();
        Assert.Null(Sfx.Clip("moon"));
        Assert.Equal(["There is no sound named \"moon\"."], host.Errors);
    }

    [Fact]
    public void TheStoryHasItsOwnMusic()
    {
        using var host = TestHost.AtHome(chaptersWon: 0);
        host.Run(3);
        Assert.Equal("music_story", SoundManager.Music?.Name);
    }

    [Theory]
    [InlineData(BattleResult.Victory)]
    [InlineData(BattleResult.Defeat)]
    public void TheMusicFollowsThePlayerToBattleAndBack(BattleResult result)
    {
        using var host = TestHost.AtHome();
        var player = new BattlePlayer(host, seed: 1);
        Assert.Equal("music_home", SoundManager.Music?.Name);

        var battle = host.EnterStage(2);
        player.PlayUntil(() => BattleManager.monsters.Count > 0);
        Assert.Equal("music_battle", SoundManager.Music?.Name);

        battle.EndBattle(result);
        player.PlayUntil(() => BattlePlayer.IsDecided);
        host.Run(0.5f);
        // Half a second after the decision the music is silent, and within five more the home
        // music is back, before the player has left the battle. Returning home must then leave it
        // in place.
        Assert.Null(SoundManager.Music);

        host.Run(5);
        Assert.Equal("music_home", SoundManager.Music?.Name);

        player.ReturnHome();
        Assert.Equal("music_home", SoundManager.Music?.Name);
        Assert.Empty(host.Errors);
    }
}
