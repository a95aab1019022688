namespace Ostrel.Content;

/// <summary>Makes the hero on its node cheer when the battle is won.</summary>
internal sealed class VictoryCheer : Component
{
    protected override void Awake() => EventBus.Register<BattleEndMsg>(OnBattleEnd).UnregisterWhenDestroyed(Node);

    private void OnBattleEnd(BattleEndMsg message)
    {
        if (message.IsVictory)
        {
            GetComponent<Animator>()?.SetTrigger("Cheer");
        }
    }
}
