namespace Ostrel.Core;

/// <summary>Applies and stores the volumes, each from 0 to 1, and the scene quality.</summary>
public sealed class ChangeSettingCmd : AbstractCommand
{
    public float SFXPercent;
    public float MusicPercent;

    /// <summary>One of the levels of <see cref="AutoSetQuality"/>.</summary>
    public int SceneQuality;

    protected override void OnExecute()
    {
        DeviceService.Instance.SetMusic(MusicPercent);
        DeviceService.Instance.SetSound(SFXPercent);
        DeviceService.Instance.SetSceneQuality(SceneQuality);
        CommonRepo.Instance.Save();
    }
}
