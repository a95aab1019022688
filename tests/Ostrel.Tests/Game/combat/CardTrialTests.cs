namespace Ostrel.Tests;

public sealed class CardTrialTests
{
    // If merely picking a card changed a fight, the cards scenario would pass dead cards.
    [Theory]
    [InlineData(100107)]
    [InlineData(200219)]
    public void ACardChangesTheFightOnlyThroughItsEffects(int cardId)
    {
        CardTrial trial;
        using (TestHost.AtHome())
        {
            trial = CardTrial.For(cardId);
        }

        var without = trial.Run(null);

        Assert.False(trial.Run(cardId).WentLike(without));
        Assert.True(trial.Run(cardId, editTables: () => ProvingGround.Card(cardId).SkillEffect = []).WentLike(without));
    }
}
