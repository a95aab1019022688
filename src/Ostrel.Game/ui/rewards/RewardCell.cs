namespace Ostrel.UI;

/// <summary>Shows a reward's picture and amount on the background of its quality.</summary>
public abstract class RewardCell : UIComponent
{
    public Image Icon = null!;
    public Label Count = null!;

    /// <summary>One for each quality, from the lowest.</summary>
    public List<Node> Backgrounds = [];

    public RuntimeReward m_Data;

    protected void Show(RuntimeReward reward)
    {
        m_Data = reward;
        Icon.Sprite = PropHandler.Instance.GetSprite(reward);
        Count.Text = PropHandler.Instance.GetAmount(reward);
        Backgrounds.ShowOnly(PropHandler.Instance.GetQuality(reward));
    }
}

/// <summary>A reward in a list, which may also name and describe it.</summary>
public sealed class RewardItem : RewardCell
{
    public Label? tipName;
    public Label? tipInfo;

    /// <summary>Rewards that have been granted, each on a large tile over its name.</summary>
    public static MultiListViewBinder<RuntimeReward, RewardItem> BindLarge(Component screen, Node content, List<RuntimeReward> rewards) =>
        new MultiListViewBinder<RuntimeReward, RewardItem>()
            .WithData(() => [rewards])
            .WithContent([content])
            .WithItemTemplate(CellTemplates.Load("Common", "RewardItemCell"))
            .WithDataViewBinder((cell, reward, _) => cell.SetData(reward))
            .Batched(screen);

    /// <summary>Rewards as small tiles, for a row that shares its screen.</summary>
    public static ListViewBinder<RuntimeReward, RewardItem> BindSmall(Component screen, Node content, List<RuntimeReward> rewards) =>
        new ListViewBinder<RuntimeReward, RewardItem>()
            .WithData(() => rewards)
            .WithContent(content)
            .WithItemTemplate(CellTemplates.Load("Common", "RewardSmallItemCell"))
            .WithDataViewBinder((cell, reward, _) => cell.SetData(reward))
            .Batched(screen);

    public RewardItem SetData(RuntimeReward reward)
    {
        Show(reward);
        tipName?.Text = PropHandler.Instance.GetPropName(reward) ?? "";
        tipInfo?.Text = PropHandler.Instance.GetDesc(reward) ?? "";
        return this;
    }
}

/// <summary>A reward in the preview of a chapter's chest.</summary>
public sealed class ChapterRewardPreviewCell : RewardCell
{
    public ChapterRewardPreviewCell SetData(RuntimeReward reward)
    {
        Show(reward);
        return this;
    }
}
