namespace Ostrel.Sdk;

/// <summary>The analytics events. Those up to <see cref="MainTask"/> carry a parameter record; the rest are bare markers.</summary>
public enum TrackEventType
{
    None,
    UserLogin,
    LevelResult,
    LevelResultReturn,
    OnlineTrack,
    Guide,
    AD,
    GameStart,
    LevelStage,
    TowerUp,
    EquipUp,
    RoleSkillUp,
    MainTask,
    AdLoading,
    AdMaininterface,
    LevelPass,
    AdStartVideo,
    AdEndVideo,
    AdSkipVideo,
    LevelProgress1,
    LevelProgress2,
    LevelProgress3,
    LevelProgress4,
    LevelProgress5,
    LevelProgress6,
    AdADcompletion,
}
