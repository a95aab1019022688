namespace Ostrel.UI;

/// <summary>One hero's row in the damage statistics.</summary>
public sealed class BattleDataCell : UIComponent
{
    public Image HeadIcon = null!;
    public Label Level = null!;
    public List<Node> Stars = [];
    public Label TotalDmg = null!;
    public Label DPS = null!;

    public BattleStatusRecord m_Data { get; private set; }

    public void SetData(BattleStatusRecord record)
    {
        m_Data = record;
        HeadIcon.Sprite = OstrelSheets.Tables.TbHeroMould.Get(record.Id).HeadIcon.Load();
        Level.Text = record.Level.ToString();
        TotalDmg.Text = record.FormatDmg;
        DPS.Text = record.FormatDPS;
        for (var i = 0; i < Stars.Count; i++)
        {
            Stars[i].SetActive(i < record.Star);
        }
    }
}
