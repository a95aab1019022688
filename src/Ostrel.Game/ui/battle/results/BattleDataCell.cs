/*
 * Draws one damage record together with the hero's table entry, which SetData looks up by the
 * record's id.
 */
namespace Ostrel.UI;

/// <summary>One hero's row in the damage statistics.</summary>
public sealed class BattleDataCell : UIComponent
{
    public Image HeadIcon = null!;
    public Label Level = null!;
    public List<Node> Stars = [];
    public Label TotalDmg = null!;
    public Label DPS = null!;

    /// <summary>Lets the layout take on the look of its hero.</summary>
    public event Action<HeroMould>? HeroShown;

    public BattleStatusRecord m_Data { get; private set; }

    public void SetData(BattleStatusRecord record)
    {
        m_Data = record;
        var hero = OstrelSheets.Tables.TbHeroMould.Get(record.Id);
        // Raised before the fields below are written, so whatever a listener puts into them is
        // replaced.
        HeroShown?.Invoke(hero);
        HeadIcon.Sprite = hero.HeadIcon.Load();
        Level.Text = record.Level.ToString();
        TotalDmg.Text = record.FormatDmg;
        DPS.Text = record.FormatDPS;
        for (var i = 0; i < Stars.Count; i++)
        {
            // A record with 3 stars lights nodes 0 to 2 and turns the others off, which also
            // clears a reused row.
            Stars[i].SetActive(i < record.Star);
        }
    }
}
