namespace Ostrel.Data;

/// <summary>Grants the energy that the timer has earned and, unless that fills the bar, restarts the timer.</summary>
public sealed class EnergyResumeByTimeCmd : AbstractCommand
{
    public int Multi;

    protected override void OnExecute()
    {
        var energy = this.GetModel<CurrencyModel>().Energy;
        var due = this.GetModel<HomeInfoModel>().NextEnergyRewardTs;
        long now = TimeExtensions.Now();
        energy.Value += Multi;
        if (energy.Value < EnergyRules.Full && due.Value < now)
        {
            due.Value = now + EnergyRules.SecondsPerPoint;
        }
    }
}
