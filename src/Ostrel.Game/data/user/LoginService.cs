namespace Ostrel.Data;

/// <summary>Catches up on what happened while the game was closed.</summary>
public sealed class LoginService : Singleton<LoginService>, IController
{
    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    /// <summary>Grants the energy that the timer would have granted had the game kept running.</summary>
    public void InitEnergyOnLogin()
    {
        var energy = this.GetModel<CurrencyModel>().Energy;
        var due = this.GetModel<HomeInfoModel>().NextEnergyRewardTs;
        long overdue = TimeExtensions.Now() - due.Value;
        if (energy.Value >= EnergyRules.Full || overdue <= 0)
        {
            return;
        }

        long points = 1 + overdue / EnergyRules.SecondsPerPoint;
        energy.Value = Math.Min(energy.Value + points, EnergyRules.Full);
        if (energy.Value < EnergyRules.Full)
        {
            due.Value += points * EnergyRules.SecondsPerPoint;
        }
    }
}
