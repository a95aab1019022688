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

    public static Node LoadTemplate() => CellTemplates.Load("Common", "RewardItemCell");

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
