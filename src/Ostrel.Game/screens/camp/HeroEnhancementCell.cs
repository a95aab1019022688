/*
 * Draws one node of the leader's development chain and opens its dialog on a press. UpdateItem
 * stores the row, the binder and the index, then picks the high or low layout by the parity of the
 * index. UpdateGroup compares the index with the leader's level to choose between the lit and the
 * locked look. A press and an upgrade message both work from the fields that UpdateItem stored
 * last.
 */
namespace Ostrel.Screens;

/// <summary>One node of the development chain. Nodes stand high and low by turns, so every array has two entries.</summary>
public sealed class HeroEnhancementCell : UIComponent
{
    public Node[] Boxes = new Node[2];

    /// <summary>The lit connector to the next node. Its parent is the unlit one.</summary>
    public Node[] Lines = new Node[2];

    public Node[] NormalEnhancements = new Node[2];
    public Node[] SpecialEnhancements = new Node[2];
    public Node[] NormalLocked = new Node[2];
    public Node[] SpecialLocked = new Node[2];
    public FeedbackPlayer[] UpgradeEffects = new FeedbackPlayer[2];
    public FeedbackPlayer[] NormalTipEffects = new FeedbackPlayer[2];
    public FeedbackPlayer[] SpecialTipEffects = new FeedbackPlayer[2];
    public Image[] NormalIcons = new Image[2];
    public Image[] NormalLockedIcons = new Image[2];
    public Image[] SpecialIcons = new Image[2];
    public Image[] SpecialLockedIcons = new Image[2];
    public Button[] Buttons = new Button[2];
    public RedPoint?[] redPoints = new RedPoint?[2];

    /// <summary>The node's name, where the layout shows it.</summary>
    public Label?[] Captions = new Label?[2];

    private DefenderDevelop m_Config = null!;
    private ListViewBinder<DefenderDevelop, HeroEnhancementCell> m_Binder = null!;
    private int m_Index;

    public void UpdateItem(DefenderDevelop row, ListViewBinder<DefenderDevelop, HeroEnhancementCell> binder, int index)
    {
        (m_Config, m_Binder, m_Index) = (row, binder, index);
        // Index 4 gives side 0 and index 5 gives side 1, so neighbours alternate, and the same
        // number selects the entry in the arrays.
        Boxes.ShowOnly(index % 2);
        Array.ForEach(redPoints, badge => badge?.InitData(index));
        UpdateGroup(index % 2);
    }

    public void UpdateGroup(int side)
    {
        var level = HeroHandler.Instance.GetProtagonistLv();
        // The level doubles as the index of the latest activated node: at level 3, nodes 0 to 3
        // are lit and node 4 comes next.
        var activated = m_Index <= level;
        var hasNext = m_Index + 1 < m_Binder.Data.Count;
        // The connector lights up with this node, before the next one is activated. The last node
        // has none: with 10 rows, index 9 fails 10 < 10, and the unlit parent is hidden too.
        Lines[side].SetActive(activated && hasNext);
        Lines[side].Parent!.SetActive(hasNext);

        var special = m_Config.IsSpecial == 1;
        NormalEnhancements[side].SetActive(!special && activated);
        SpecialEnhancements[side].SetActive(special && activated);
        NormalLocked[side].SetActive(!special && !activated);
        SpecialLocked[side].SetActive(special && !activated);

        var icon = m_Config.Icon.Load();
        (special ? SpecialIcons : NormalIcons)[side].Sprite = icon;
        (special ? SpecialLockedIcons : NormalLockedIcons)[side].Sprite = icon;
        Captions[side]?.Text = m_Config.Name;
        if (m_Index == level + 1)
        {
            (special ? SpecialTipEffects : NormalTipEffects)[side].Play();
        }
    }

    public void OnUpBtnClick() => OpenDialog();

    public void OnDownBtnClick() => OpenDialog();

    public void OnDefenderUpgrade(DefenderUpgradeMsg message)
    {
        // The message names one node, so a cell showing another index ignores it.
        if (message.Index == m_Index)
        {
            UpgradeEffects[m_Index % 2].Play();
        }
    }

    protected override void Awake()
    {
        Buttons[0].Clicked += OnUpBtnClick;
        Buttons[1].Clicked += OnDownBtnClick;
        EventBus.Register<DefenderUpgradeMsg>(this, OnDefenderUpgrade);
    }

    private void OpenDialog() =>
        PanelKit.OpenPanel<HeroEnhancementDialog>(UILevel.Dialog, new HeroEnhancementDialogData { Data = m_Config, Index = m_Index });
}
