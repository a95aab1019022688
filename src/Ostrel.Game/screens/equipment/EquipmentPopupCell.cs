/*
 * Displays one piece of equipment and passes its button clicks to actions set by the owner. Awake
 * hooks each button to a method of the cell, which calls whatever action is stored at the time of
 * the click. The owner picks the visible button with SetFacade and stores the matching action with
 * SetOnEquip, SetOnEnhance or SetOnReplace.
 */
namespace Ostrel.Screens;

/// <summary>The card of one piece of equipment, with at most one of its three buttons.</summary>
public sealed class EquipmentPopupCell : UIComponent
{
    public const int PlainFacade = 0;
    public const int EnhanceFacade = 1;
    public const int ReplaceFacade = 2;
    public const int EquipFacade = 3;

    public List<Node> BarQualities = [];
    public Label TxtName = null!;
    public Label TxtTier = null!;
    public Label TxtLv = null!;
    public List<Label> TxtAttrNames = [];
    public List<Label> TxtAttrValues = [];
    public Image Icon = null!;
    public Button EquipBtn = null!;
    public Button EnhanceBtn = null!;
    public Button ReplaceBtn = null!;

    /// <summary>Played when this piece is put on in place of a worse one.</summary>
    public FeedbackPlayer? SoundPlayer;

    private Action? m_OnEquip;
    private Action? m_OnEnhance;
    private Action? m_OnReplace;

    public void SetQuality(int index) => BarQualities.ShowOnly(index);

    public void SetFacade(int facade)
    {
        // PlainFacade matches none of the three tests and so hides all the buttons.
        EnhanceBtn.Node.SetActive(facade == EnhanceFacade);
        ReplaceBtn.Node.SetActive(facade == ReplaceFacade);
        EquipBtn.Node.SetActive(facade == EquipFacade);
    }

    public void SetAttrs(List<AddAttribute> attributes)
    {
        // Names and values are paired by index, so TxtAttrValues needs at least as many labels as
        // TxtAttrNames. With three pairs and one attribute, the first pair is filled and the other
        // two are hidden; attributes beyond the last label are not shown.
        for (var i = 0; i < TxtAttrNames.Count; i++)
        {
            TxtAttrNames[i].Node.SetActive(i < attributes.Count);
            TxtAttrValues[i].Node.SetActive(i < attributes.Count);
            if (i < attributes.Count)
            {
                TxtAttrNames[i].Text = HeroHandler.Instance.GetAttrName(attributes[i]);
                TxtAttrValues[i].Text = $"+{attributes[i].AttributeValue}";
            }
        }
    }

    public EquipmentPopupCell SetOnEquip(Action action) => Set(out m_OnEquip, action);

    public EquipmentPopupCell SetOnEnhance(Action action) => Set(out m_OnEnhance, action);

    public EquipmentPopupCell SetOnReplace(Action action) => Set(out m_OnReplace, action);

    protected override void Awake()
    {
        EquipBtn.Clicked += OnEquipBtnClick;
        EnhanceBtn.Clicked += OnEnhanceBtnClick;
        ReplaceBtn.Clicked += OnReplaceBtnClick;
    }

    /// <summary>
    /// The out parameter lets one method store into any of the three fields; returning the cell
    /// allows calls to be chained.
    /// </summary>
    private EquipmentPopupCell Set(out Action? handler, Action action)
    {
        handler = action;
        return this;
    }

    /// <summary>
    /// Until an action has been set, a click does nothing.
    /// </summary>
    private void OnEquipBtnClick() => m_OnEquip?.Invoke();

    private void OnEnhanceBtnClick() => m_OnEnhance?.Invoke();

    private void OnReplaceBtnClick() => m_OnReplace?.Invoke();
}
