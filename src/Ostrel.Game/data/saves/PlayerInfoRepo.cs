namespace Ostrel.Data;

/// <summary>The player's profile.</summary>
public sealed class PlayerInfoRepo : SeededJsonRepo
{
    public const string PlayerName = nameof(PlayerName);
    public const string Exp = nameof(Exp);
    public const string Power = nameof(Power);
    public const string Level = nameof(Level);
    public const string AccountID = nameof(AccountID);
    public const string HeadIcon = nameof(HeadIcon);
    public const string ChapterId = nameof(ChapterId);

    // There is no server to hand out accounts, so every installation shows the same one.
    private const string LocalAccount = "ostrel7convoy042";

    public static PlayerInfoRepo Instance => Singleton<PlayerInfoRepo>.Instance;

    protected override void OnInit()
    {
        Seed(PlayerName, "Player");
        Seed(Exp, 0);
        Seed(Power, 0);
        Seed(Level, 1);
        Seed(AccountID, LocalAccount);
        Seed(HeadIcon, "1");
        Seed(ChapterId, 0);
    }
}
