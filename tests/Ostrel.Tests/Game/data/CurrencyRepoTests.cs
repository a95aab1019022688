namespace Ostrel.Tests;

public sealed class CurrencyRepoTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SeedingReadsTheStartingEnergyOnlyWhenThereIsNone()
    {
        // This host has no tables to load, so a read of the starting energy would fail.
        var repo = CurrencyRepo.Instance;
        repo.SetValue(CurrencyRepo.Energy, "7");

        Assert.Equal(("0", "7"), (repo.GetValue<string>(CurrencyRepo.Cashes), repo.GetValue<string>(CurrencyRepo.Energy)));
        Assert.Throws<TableException>(() => OstrelSheets.Tables);
    }
}
