namespace Ostrel.Screens;

/// <summary>What the selected equipment will bring when it is dismantled.</summary>
public sealed class EquipmentRewardCell : UIComponent
{
    /// <summary>Indexed by the quality's own number, which starts at 1: one entry more than there are qualities.</summary>
    public List<Node> BGQualities = [];

    public Label TxtAmount = null!;
    public Image Icon = null!;

    public void UpdateItem(RuntimeReward reward)
    {
        var resource = OstrelSheets.Tables.TbResourceType[reward.Type];
        SetQuality((int)resource.QualityColor);
        TxtAmount.Text = PropHandler.Instance.GetAmount(reward);
        Icon.Sprite = resource.IconId.Load();
    }

    public void SetQuality(int index) => BGQualities.ShowOnly(index);
}
