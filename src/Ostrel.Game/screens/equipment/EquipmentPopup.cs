/*
 * Shows the cards for a worn piece and its possible replacement, with the actions on them. SetData
 * stores the state and the records, plays the state's feedback and lets ShowCell decide for each
 * of the three cards whether it appears; UpdateCell fills a visible card and attaches its button's
 * action. Enhance opens the upgrade screen, and Replace sends the command that puts the candidate
 * on.
 */
namespace Ostrel.Screens;

/// <summary>The cards over the equipment tab: a worn piece by itself, or beside the one from the backpack that could replace it.</summary>
public sealed class EquipmentPopup : UIComponent, IController
{
    public Button BtnBack = null!;
    public FeedbackPlayer ShowEnhanceFb = null!;
    public FeedbackPlayer ShowEquipFb = null!;
    public FeedbackPlayer IdleNoneFb = null!;

    /// <summary>The worn piece, then the candidate.</summary>
    public List<EquipmentPopupCell> EquipCells = [];

    public List<EquipmentPopupCell> EnhanceCells = [];
    public RedPoint redPoint = null!;
    public Animator? Animator;

    /// <summary>
    /// Entry 0 is the worn piece and entry 1 the candidate; Replace relies on that order.
    /// </summary>
    private List<EquipmentRecord> m_Data = [];
    /// <summary>
    /// A row of the backpack, not an index into m_Data. Replace needs a real row, as -1 would fail
    /// there.
    /// </summary>
    private int _SelectIndex = -1;

    public enum States
    {
        None,
        Equip,
        Enhance,
    }

    public States m_State { get; private set; }

    private static TbEquipMould Moulds => OstrelSheets.Tables.TbEquipMould;

    private static EquipmentHandler Equipment => EquipmentHandler.Instance;

    public IArchitecture GetArchitecture() => RuntimeApp.Interface;

    /// <summary>The index is the candidate's row in the backpack, or -1.</summary>
    public void SetData(States state, List<EquipmentRecord>? data, int selectIndex)
    {
        // State and records are stored first because ShowCell reads both. Null records count as an
        // empty list, which hides all the cards.
        m_State = state;
        m_Data = data ?? [];
        _SelectIndex = selectIndex;
        Node.SetActive(true);
        var feedback = state switch
        {
            States.Enhance => ShowEnhanceFb,
            States.Equip => ShowEquipFb,
            _ => IdleNoneFb,
        };
        feedback.Play();
        // Equip with one record shows only the worn card, and with two it shows both; Enhance
        // shows just the first record; None hides all three.
        ShowCell(EnhanceCells[0], States.Enhance, 0, EquipmentPopupCell.EnhanceFacade);
        ShowCell(EquipCells[0], States.Equip, 0, EquipmentPopupCell.PlainFacade);
        ShowCell(EquipCells[1], States.Equip, 1, EquipmentPopupCell.ReplaceFacade);
    }

    public void UpdateCell(EquipmentRecord record, EquipmentPopupCell cell, int facade)
    {
        var piece = Moulds[record.Id];
        // Quality counts from 1, the list of bars from 0.
        cell.SetQuality((int)piece.Quality - 1);
        cell.SetFacade(facade);
        cell.Icon.Sprite = piece.IconId.Load();
        cell.TxtName.Text = piece.EquipName;
        cell.TxtTier.Text = $"T{piece.Tier}";
        cell.SetAttrs([piece.Attribute]);

        // The level belongs to the slot, so a candidate shows the one it would get.
        if (Equipment.GetPart(piece.EquipSlot) is { Id: > 0 } slot)
        {
            cell.TxtLv.Text = $"Lv.{slot.Lv}";
        }

        if (facade == EquipmentPopupCell.EnhanceFacade)
        {
            redPoint.InitData((int)piece.EquipSlot);
            // The new action takes the place of the previous one, so filling a card again does not
            // pile up handlers.
            cell.SetOnEnhance(() => Enhance(piece.EquipSlot));
        }
        else if (facade == EquipmentPopupCell.ReplaceFacade)
        {
            cell.SetOnReplace(() => Replace(cell));
        }
    }

    private void ShowCell(EquipmentPopupCell cell, States state, int entry, int facade)
    {
        bool isShown = m_State == state && entry < m_Data.Count;
        cell.Node.SetActive(isShown);
        if (isShown)
        {
            UpdateCell(m_Data[entry], cell, facade);
        }
    }

    private void Enhance(EquipmentSlot slot)
    {
        PanelKit.OpenPanel<EquipmentUpgradeView>(new EquipmentUpgradeViewData { TargetTab = Equipment.GetEnhanceTabBySlot(slot) });
        redPoint.InitData((int)slot);
    }

    private void Replace(EquipmentPopupCell cell)
    {
        // The comparison has to come before the command, which changes what is worn.
        if (Equipment.IsBetterThanWorn(Equipment.GetBackPackList()[_SelectIndex]))
        {
            cell.SoundPlayer?.Play();
        }

        this.SendCommand(new ReplaceEquipCmd { Target = m_Data[1] });
    }
}
