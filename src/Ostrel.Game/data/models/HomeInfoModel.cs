namespace Ostrel.Data;

/// <summary>The timers of the home screen.</summary>
public sealed class HomeInfoModel : AbstractModel
{
    /// <summary>The Unix time at which the next point of energy is due.</summary>
    public readonly BindableProperty<long> NextEnergyRewardTs = new();

    protected override void OnInit()
    {
        NextEnergyRewardTs.Value = CommonRepo.Instance.EnergyTs;
        NextEnergyRewardTs.Register(due => CommonRepo.Instance.SetValueAndSave(CommonRepo.Keys.EnergyTs, due));
    }
}
