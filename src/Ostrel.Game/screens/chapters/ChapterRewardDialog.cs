namespace Ostrel.Screens;

public sealed class ChapterRewardDialogData : UIPanelData
{
    public List<RuntimeReward> Rewards = [];
}

/// <summary>Shows what a chapter's chest holds.</summary>
public sealed class ChapterRewardDialog : UIPanel<ChapterRewardDialogData>;
