namespace Ostrel.Data;

/// <summary>The player's profile. Everything but the account id is saved at every change.</summary>
public sealed class PlayerInfoModel : AbstractModel
{
    public readonly BindableProperty<string> PlayerName = new("");

    /// <summary>Experience within the current level.</summary>
    public readonly BindableProperty<int> Exp = new();
    public readonly BindableProperty<string> Power = new("");
    public readonly BindableProperty<int> Level = new();
    public readonly BindableProperty<string> AccountID = new("");
    public readonly BindableProperty<string> HeadIcon = new("");

    /// <summary>The <see cref="LevelData.Order"/> of the furthest stage won; 0 before the first victory.</summary>
    public readonly BindableProperty<int> ChapterId = new();

    protected override void OnInit()
    {
        Bind(PlayerName, PlayerInfoRepo.PlayerName);
        Bind(Exp, PlayerInfoRepo.Exp);
        Bind(Power, PlayerInfoRepo.Power);
        Bind(Level, PlayerInfoRepo.Level);
        AccountID.Value = PlayerInfoRepo.Instance.GetValue(PlayerInfoRepo.AccountID, "");
        Bind(HeadIcon, PlayerInfoRepo.HeadIcon);
        Bind(ChapterId, PlayerInfoRepo.ChapterId, TrackEventHandler.SendChapterPassTrackEvent);
    }

    private static void Bind<T>(BindableProperty<T> property, string key, Action<T>? beforeSave = null)
    {
        property.Value = PlayerInfoRepo.Instance.GetValue(key, property.Value);
        property.Register(value =>
        {
            beforeSave?.Invoke(value);
            PlayerInfoRepo.Instance.SetValueAndSave(key, value);
        });
    }
}
