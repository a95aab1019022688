namespace Ostrel.Data;

/// <summary>The three currencies, as integer text.</summary>
public sealed class CurrencyRepo : SeededJsonRepo
{
    public const string Cashes = nameof(Cashes);
    public const string GoldBars = nameof(GoldBars);
    public const string Energy = nameof(Energy);

    public static CurrencyRepo Instance => Singleton<CurrencyRepo>.Instance;

    protected override void OnInit()
    {
        Seed(Cashes, "0");
        Seed(GoldBars, "0");

        // The starting energy comes from the tables, which are loaded for it only when it is needed.
        if (!ContainsWOInit(Energy))
        {
            SetValue(Energy, OstrelSheets.Tables.TbDataConfig.PlayerInitEnergy.ToString());
        }
    }
}
