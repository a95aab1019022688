namespace Ostrel.Battle;

/// <summary>One offered or picked card and the hero it belongs to.</summary>
public sealed class BattleRoleCardRecord
{
    public int HeroId;
    public int CardId;
}
