namespace Ostrel.UI;

/// <summary>A card of the level-up choice or of the picked-cards view. It can be taken only once its entry animation has ended.</summary>
public class BuffRoleCell : CardFace
{
    public Node _recommend = null!;

    private bool _isChoiceOver;

    public void setRecommendedOrNot(bool recommended)
    {
        if (recommended)
        {
            _recommend.SetActive(true);
        }
    }

    /// <summary>Called by the entry animation at its end.</summary>
    public void OnCardFlitComplete() => _boxBtn.Enabled = !_isChoiceOver;

    protected override void Awake()
    {
        _boxBtn.Enabled = false;
        _boxBtn.Clicked += SelectTheCorrespondingCard;
        EventBus.Register<StartChooseRoleCardMsg>(this, OnStartChooseRoleCard);
    }

    protected virtual void SelectTheCorrespondingCard()
    {
        EventBus.Send<StartChooseRoleCardMsg>();
        StartCardAnimation();
    }

    private void OnStartChooseRoleCard(StartChooseRoleCardMsg message)
    {
        _isChoiceOver = true;
        _boxBtn.Enabled = false;
    }

    private void StartCardAnimation()
    {
        if (PanelKit.GetPanel<BattleBuffChooseView>() is { } choice && m_Data is { } card)
        {
            Fly(_boxBtn.Node, choice.GetCardAnimPos(card.HeroId)).OnComplete(() => choice.Submit(card));
        }
    }
}
