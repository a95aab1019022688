/*
 * Checks what the user database keeps when it is closed and opened again, and when a transaction
 * fails. A bare host does not run the game's start-up, so the constructor and `Reopen` call
 * `EnsureOpen` themselves. `Me` asks the manager at each use and so gives the reloaded user after
 * a reopen.
 */
namespace Ostrel.Tests;

public sealed class UserDatabaseTests : IDisposable
{
    private readonly TestHost _host = new();

    public UserDatabaseTests() => UserDataManager.EnsureOpen();

    private static User Me => UserDataManager.DefaultUser;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AUserStoresOnlyReferencesToItsHeroes()
    {
        AddHero(1001);
        AddHero(2001);
        // Changed in memory only: saving the user does not write the hero's own record, so level 1
        // comes back after reopening.
        Me.Heros[1].Level = 9;
        Me.LevelProgressHPData = [0.5f];
        UserDataManager.Save();

        Reopen();

        Assert.Equal([(1, 1001, 1), (2, 2001, 1)], Me.Heros.Select(hero => (hero.Id, hero.CharacterId, hero.Level)));
        Assert.Equal([0.5f], Me.LevelProgressHPData!);
        Assert.Equal(2001, UserDataManager.HeroRepository.GetById(2)!.CharacterId);
        Assert.Equal(Me.Id, UserDataManager.UserRepository.GetByUsername("Nickname")!.Id);
    }

    [Fact]
    public void ATransactionThatFailsStoresNothing()
    {
        Assert.Throws<InvalidOperationException>(() => UserDataManager.Transact(() =>
        {
            // Saves both a hero and the user, so the rollback has to cover two repositories.
            AddHero(1001);
            throw new InvalidOperationException();
        }));

        Reopen();

        Assert.Empty(Me.Heros);
        Assert.Empty(UserDataManager.HeroRepository.GetAll());
    }

    [Fact]
    public void ListenersHearOnlyOfRealChanges()
    {
        List<string?> changed = [];
        Me.PropertyChanged += (_, change) => changed.Add(change.PropertyName);

        Me.Gold = 0;
        Me.TotalGold = 5;
        Me.Diamond = 5;

        Assert.Equal(["Diamond"], changed);
    }

    private static void AddHero(int characterId)
    {
        var hero = new Hero { CharacterId = characterId, Level = 1, Stats = new CharacterStats() };
        // The hero gets its own record before the user's list refers to it.
        UserDataManager.HeroRepository.Save(hero);
        Me.Heros.Add(hero);
        UserDataManager.Save();
    }

    private void Reopen()
    {
        _host.Restart();
        UserDataManager.EnsureOpen();
    }
}
