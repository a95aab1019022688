namespace Ostrel.Data;

/// <summary>Opens one chest of a chapter.</summary>
public sealed class ClaimChapterCmd : AbstractCommand
{
    public List<RuntimeReward> Rewards = [];
    public int GameLv;
    public int ChestBox;

    /// <summary>Has no effect: a chest always shows what it held.</summary>
    public bool DoNotOpenPanel;
    public Action? OnComplete;

    protected override void OnExecute()
    {
        this.SendCommand(new ClaimRewardCmd { Rewards = Rewards });
        var record = ChapterHandler.Instance.GetChapterInfo(GameLv);
        record.ChestRewardState[ChestBox] = true;
        ChapterHandler.Instance.SetChapterInfo(record);
        EventBus.Send(new RedPointMsg(RuntimeRedPointEnum.StageReward));
        OnComplete?.Invoke();
    }
}
