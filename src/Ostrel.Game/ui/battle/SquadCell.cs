namespace Ostrel.UI;

/// <summary>What every hero cell of the battle screens shows: the head, the class and the stars within that class.</summary>
public abstract class SquadCell : UIComponent
{
    public Image _icon = null!;
    public Label _classLevel = null!;
    public List<Image> _starLevel = [];

    protected BattleHero? _currentBattleHero;

    /// <summary>Lets the layout take on the look of its hero.</summary>
    public event Action<HeroMould>? HeroShown;

    public virtual void drawShow()
    {
        // A plain null test: the result screens show heroes that have already been destroyed.
        if (_currentBattleHero?.MinionData is not { } stats)
        {
            return;
        }

        var hero = OstrelSheets.Tables.TbHeroMould.Get(stats.mouldid);
        HeroShown?.Invoke(hero);
        _icon.Sprite = hero.HeadIcon.Load();
        _classLevel.Text = stats.classLevel.ToString();
        var stars = stats.starLevel - (BattleStatusRecord.StarsPerLevel * (stats.classLevel - 1));
        for (var i = 0; i < _starLevel.Count; i++)
        {
            _starLevel[i].Node.SetActive(i < stars);
        }
    }
}

/// <summary>A place in the line-up that shows a frame while nobody stands in it.</summary>
public abstract class SquadSlotCell : SquadCell
{
    public Node EmptyBox = null!;
    public Node RoleBox = null!;

    protected void Show(BattleHero? hero)
    {
        _currentBattleHero = hero;
        EmptyBox.SetActive(hero is null);
        RoleBox.SetActive(hero is not null);
        drawShow();
    }
}
