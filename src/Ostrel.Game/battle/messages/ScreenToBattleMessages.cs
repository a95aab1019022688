namespace Morvane.Framework.Ostrel.Messages;

/// <summary>The stage is loaded and on show: start the battle.</summary>
public struct BattleStartMsg;

/// <summary>Freezes or releases heroes and monsters for the opening announcement.</summary>
public struct ThePauseStartingTheBattleMsg
{
    public bool IsPause;
}

/// <summary>Stops game time, or resumes it at the speed chosen on the HUD.</summary>
public struct PauseBattleMsg
{
    public bool IsPause;
}

/// <summary>The player gives up.</summary>
public struct BattleDefeatMsg;

/// <summary>The player has picked these cards.</summary>
public struct ChooseRoleCardMsg
{
    public List<BattleRoleCardRecord> CardList;
}

/// <summary>Switches focus fire on elites and bosses.</summary>
public struct ShootingFocusMsg
{
    public bool IsFocus;
}

/// <summary>Shows how far one hero shoots.</summary>
public struct ShowPlayerAttackRangeMsg
{
    public int HeroMouldId;
}

/// <summary>Ends the preview begun by <see cref="ShowPlayerAttackRangeMsg"/>.</summary>
public struct HidePlayerAttackRangeMsg;

/// <summary>Removes every hero, monster and effect from the field.</summary>
public struct RequestToClearTheBattlefield;
