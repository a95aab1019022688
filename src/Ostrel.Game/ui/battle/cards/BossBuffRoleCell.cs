/*
 * A card back that, when turned, draws a card from the parent view, shows its face and adds its
 * own index to the binder's selections. InitData has to run before the first turn, because the
 * binder, the parent and the limit come from it. A turned card keeps flitting until
 * StartCardAnimation sends it to its hero.
 */
namespace Ostrel.UI;

/// <summary>One face-down card of the boss bonus. <see cref="CardFace._boxBtn"/> is its back.</summary>
public class BossBuffRoleCell : CardFace
{
    public Node _cardBox = null!;
    public FeedbackPlayer flitFb = null!;
    public FeedbackPlayer stopFb = null!;

    private ListViewBinder<int, BossBuffRoleCell> m_Binder = null!;
    private BattleAdditionalCardView m_ParentView = null!;
    private int m_Index;
    private int m_MaxCount;

    /// <summary>Turned, and not yet flown to its hero.</summary>
    private bool _playSelectAnim;

    public void InitData(int index, ListViewBinder<int, BossBuffRoleCell> binder, BattleAdditionalCardView parentView, int maxCount)
    {
        m_Index = index;
        m_Binder = binder;
        m_ParentView = parentView;
        m_MaxCount = maxCount;
    }

    /// <summary>Turns the card without a tap, unless it is already turned.</summary>
    public void PlaySpecialAnim() => SelectTheCorrespondingCard();

    public void DisableSelectBtn() => _boxBtn.Enabled = false;

    public void SelectComplete()
    {
        DisableSelectBtn();
        stopFb.Play();
    }

    /// <summary>Called when <see cref="stopFb"/> ends.</summary>
    public void OnStopFbComplete()
    {
        // m_Data stays null until the card is turned, so an unturned card keeps its back up.
        _boxBtn.Node.SetActive(m_Data == null);
        _cardBox.SetActive(m_Data != null);
    }

    public void StartCardAnimation()
    {
        DisableSelectBtn();
        if (_playSelectAnim)
        {
            // Cleared first, so that a second call does not fly the card again.
            _playSelectAnim = false;
            flitFb.Stop();
            OnStopFbComplete();
            Fly(_cardBox, m_ParentView.GetCardAnimPos(m_Data!.HeroId));
        }
    }

    protected override void Awake() => _boxBtn.Clicked += SelectTheCorrespondingCard;

    protected virtual void SelectTheCorrespondingCard()
    {
        var selections = m_Binder.Selections;
        // The draw comes last, so a refused tap takes no card from the parent. With a limit of 2
        // and cards 0 and 3 turned, card 1 stops at the count.
        if (selections.Contains(m_Index) || selections.Count >= m_MaxCount || m_ParentView.SelectCardToPool() is not { } card)
        {
            return;
        }

        DisableSelectBtn();
        Show(card);
        flitFb.Play();
        _playSelectAnim = true;
        m_Binder.SetSelections([.. selections, m_Index], update: false);
    }
}
