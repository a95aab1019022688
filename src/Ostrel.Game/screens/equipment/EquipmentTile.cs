namespace Ostrel.Screens;

/// <summary>A piece of equipment as a button: its picture and tier in the colours of its quality.</summary>
public abstract class EquipmentTile : UIComponent
{
    public Button BtnSelf = null!;
    public List<Node> BGQualities = [];
    public List<Node> CornerQualities = [];
    public Image Icon = null!;
    public Label TxtTier = null!;

    public virtual void SetQuality(int index)
    {
        BGQualities.ShowOnly(index);
        CornerQualities.ShowOnly(index);
    }

    protected void Show(EquipMould piece)
    {
        SetQuality((int)piece.Quality - 1);
        Icon.Sprite = piece.IconId.Load();
        TxtTier.Text = $"T{piece.Tier}";
    }
}
