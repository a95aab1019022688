namespace Ostrel.Screens;

/// <summary>One of the leader's six slots, with the piece worn in it and the slot's level.</summary>
public sealed class EquipmentSlotCell : EquipmentTile
{
    /// <summary>All that shows only while a piece is worn.</summary>
    public Node Box = null!;

    public List<Node> BarQualities = [];
    public Label TxtLv = null!;
    public FeedbackPlayer EquipFB = null!;

    public void UpdateItem(EquipmentRecord record)
    {
        Box.SetActive(record.Id > 0);
        if (record.Id > 0)
        {
            var piece = OstrelSheets.Tables.TbEquipMould[record.Id];
            Show(piece);
            TxtLv.Text = $"Lv.{EquipmentHandler.Instance.GetPart(piece.EquipSlot).Lv}";
        }
    }

    public override void SetQuality(int index)
    {
        base.SetQuality(index);
        BarQualities.ShowOnly(index);
    }
}
