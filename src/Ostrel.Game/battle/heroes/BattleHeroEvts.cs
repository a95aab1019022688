namespace Ostrel.Battle;

/// <summary>Moments of a hero that its template can attach sounds and effects to.</summary>
public sealed class BattleHeroEvts : Component
{
    /// <summary>The hero begins to walk to its post.</summary>
    public Action? OnEnter;

    /// <summary>Its shotgun fires.</summary>
    public Action? OnShootAuxWeapon;
}
