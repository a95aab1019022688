/*
 * Fills the sheet from the hero that Selected returns, and leaves it as it was when there is none.
 * UpdateInfo writes the texts, calls UpdateAttrs for the attribute rows and shows either the cost
 * of the next level or the maximum notice. UpdateCards refreshes the card list separately. After
 * an upgrade, m_IsAnimatingNums makes the next UpdateAttrs roll the numbers, starting from the
 * values kept in m_AttrValues.
 */
namespace Ostrel.Screens;

// The selected hero's sheet.
public sealed partial class HomeTeammatePanel
{
    /// <summary>
    /// The attribute rows are children 1 to 4 of TypeBox, between the damage type at 0 and the
    /// range at 5. Changing this count moves the range row, so the children of TypeBox must change
    /// with it.
    /// </summary>
    public const int AttributeRows = 4;

    public Label TxtHeroName = null!;
    public Label TxtHeroLv = null!;
    public Label TxtHeroPower = null!;
    public Label TxtDetails = null!;

    /// <summary>Its children each carry a <see cref="TypeBonus"/>: the damage type, the attribute rows, then the range.</summary>
    public Node TypeBox = null!;

    public ScrollView InfoScrollView = null!;
    public Node CardContent = null!;
    public Image TextBar = null!;
    public Image BtnBar = null!;
    public RectNode EnhanceConsumables = null!;
    public Label MaxText = null!;
    public RedPoint redPoint = null!;

    // What the rows showed last, for a roll to start from.
    private readonly float[] m_AttrValues = new float[AttributeRows];
    private ListViewBinder<CardMouldInfo, TeammateCardCell>? m_CardsBinder;
    /// <summary>
    /// A request for one animated redraw: OnHeroUpgrade sets it and UpdateAttrs clears it.
    /// </summary>
    private bool m_IsAnimatingNums;

    public void UpdateInfo()
    {
        if (Selected is not { } hero)
        {
            return;
        }

        var mould = OstrelSheets.Tables.TbHeroMould[hero.Id];
        // The bonus comes from the entry of the next level, whereas the cost further down comes
        // from the entry of the current one.
        var nextBonus = Heroes.GetLevelInfo(hero.Id, hero.Lv + 1).AddAttr;
        TxtHeroName.Text = $"{mould.HeroName}·{mould.HeroTitle}";
        TxtDetails.Text = mould.SkillDesc;
        TxtHeroLv.Text = $"Lv.{hero.Lv + 1}";
        TxtHeroPower.Text = $"{Heroes.GetAttrName(nextBonus)} {Heroes.GetAttrValue(nextBonus)}";
        RowAt(0).SetData("Type", $"{mould.DamageType}");
        UpdateAttrs();
        RowAt(AttributeRows + 1).SetData("Range", mould.RangeDesc);

        var canLevel = !Heroes.IsAtLastLevel(hero.Id);
        EnhanceBtn.Node.SetActive(canLevel);
        MaxText.Node.SetActive(!canLevel);
        // At the last level there is no cost to show, so the consumables and the red point are
        // left untouched.
        if (canLevel)
        {
            ConsumableItem.ShowAll(EnhanceConsumables, Heroes.GetLevelInfo(hero.Id, hero.Lv).LevelCost);
            redPoint.InitData(m_ViewBinder.Selection);
        }
    }

    public void UpdateAttrs()
    {
        if (Selected is not { } hero)
        {
            return;
        }

        var attributes = OstrelSheets.Tables.TbHeroLevelUp[hero.Id].ShowAttribute.ToList();
        var animate = m_IsAnimatingNums;
        // Cleared before the rows are drawn, so that later redraws, such as a change of hero, show
        // their numbers without rolling.
        m_IsAnimatingNums = false;
        for (var i = 0; i < AttributeRows; i++)
        {
            // Rows without an attribute are hidden: with three attributes, the fourth row goes.
            // Attributes beyond the fourth are not shown.
            RowAt(i + 1).Node.SetActive(i < attributes.Count);
            if (i < attributes.Count)
            {
                ShowAttribute(i, (AttributeType)attributes[i], hero, animate);
            }
        }
    }

    public void UpdateCards()
    {
        if (Selected == null)
        {
            return;
        }

        // The lambdas look up Selected when they run, so one binder serves whichever hero is
        // selected.
        m_CardsBinder ??= new ListViewBinder<CardMouldInfo, TeammateCardCell>()
            .WithData(() => Heroes.GetCardMould(Selected!.Id))
            .WithContent(CardContent)
            .WithItemTemplate(CellTemplates.Load("Teammate", nameof(TeammateCardCell)))
            .WithDataViewBinder((cell, card, index) => cell.UpdateItem(Heroes.GetTeammate(Selected!.Id), card, index))
            .Batched(this);
        m_CardsBinder.UpdateUI();
    }

    private TypeBonus RowAt(int index) => TypeBox.GetChild(index).GetComponent<TypeBonus>()!;

    private void ShowAttribute(int index, AttributeType attribute, HeroRecord hero, bool animate)
    {
        var name = Heroes.GetAttrName(attribute);
        var now = ValueAt(hero.Lv);
        var gain = Format(ValueAt(hero.Lv + 1) - now);
        // Compares the formatted texts, not the numbers, so a gain too small to be visible in this
        // attribute's format counts as none and shows no increase.
        var increase = gain == Format(0) ? null : $"+{gain}";
        if (animate && increase != null)
        {
            RowAt(index + 1).RollData(name, m_AttrValues[index], now, Format, increase);
        }
        else
        {
            RowAt(index + 1).SetData(name, Format(now), increase);
        }

        // Stored only after the roll has taken the old value as its start; set earlier, the roll
        // would run from the new value to itself. Plain redraws store it too, so the next roll
        // starts from what the row showed last.
        m_AttrValues[index] = now;

        float ValueAt(int level) => float.Parse(BattleHandler.Instance.CalcByFunctionMap(attribute, hero.Id, level));

        string Format(float value) => Heroes.GetAttrValue(attribute, value);
    }
}
