/*
 * Holds the account's values and tells listeners when some of them change. Setters that go through
 * Change raise PropertyChanged; the plain ones, such as LevelProgress and TotalGold, change
 * silently. Nothing here writes to the database: UserDataManager.Save does that for the user, and
 * an edited hero, prop or piece of equipment needs an update through its own repository.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;
using LiteDB;

namespace Morvane.Framework.Game.User;

/// <summary>The player's account. Its heroes, props and equipment are stored as references, each by its own repository.</summary>
public class User : INotifyPropertyChanged
{
    public const int CURRENT_VERSION = 1;

    public event PropertyChangedEventHandler? PropertyChanged;

    public ObjectId Id { get; set => Change(ref field, value); } = null!;

    public int Version { get; set; }

    public string? DeviceId { get; set; }

    public string? UUID { get; set; }

    public string? Username { get; set => Change(ref field, value); }

    public int Level { get; set => Change(ref field, value); }

    public int NeedTalentLv { get; set; }

    public double Gold { get; set => Change(ref field, value); }

    public double Diamond { get; set => Change(ref field, value); }

    /// <summary>
    /// Lists are compared by reference, so assigning another list raises the event, even with equal
    /// contents, while adding to the present one raises nothing.
    /// </summary>
    public List<Hero> Heros { get; set => Change(ref field, value); } = [];

    public List<Prop> Props { get; set => Change(ref field, value); } = [];

    public List<Equip> Equips { get; set => Change(ref field, value); } = [];

    public CharacterStats? RelicStats { get; set => Change(ref field, value); }

    public List<int> Formations { get; set => Change(ref field, value); } = [];

    public int LevelProgress { get; set; }

    public List<int> LevelProgressData { get; set => Change(ref field, value); } = [];

    public List<float>? LevelProgressHPData { get; set => Change(ref field, value); }

    public DateTime LoginTime { get; set => Change(ref field, value); }

    public DateTime SystemLoginTime { get; set => Change(ref field, value); }

    public double TotalDiamond { get; set; }

    public double TotalGold { get; set; }

    /// <summary>Whether the first-run set-up has been done.</summary>
    public bool Initialized { get; set => Change(ref field, value); }

    /// <summary>
    /// Only ever raises the number: a user at 0 goes to 1, and one at 1 or above is left alone. The
    /// change is in memory until the user is saved.
    /// </summary>
    public void CheckVersion()
    {
        if (Version < CURRENT_VERSION)
        {
            Log.Info($"用户数据版本升级: {Version} -> {CURRENT_VERSION}");
            Version = CURRENT_VERSION;
        }
    }

    protected virtual void OnPropertyChanged(string propertyName) => PropertyChanged?.Invoke(this, new(propertyName));

    private void Change<T>(ref T stored, T value, [CallerMemberName] string propertyName = "")
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            // Stored before the event, so a listener that reads the property sees the new value.
            // Setting Level from 1 to 1 stops at the comparison and raises nothing.
            stored = value;
            OnPropertyChanged(propertyName);
        }
    }
}
