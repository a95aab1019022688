namespace Ostrel.Combat;

/// <summary>From a hero's HUD cell: its cooldown has run out, so the hero may use its skill.</summary>
public record struct PartnerCanShooting(int HeroMouldId);

/// <summary>From a hero: its skill has started, so its HUD cell counts the skill's duration.</summary>
public record struct SkillStartMsg(int HeroMouldId);

/// <summary>From a hero's HUD cell: the skill's duration is over.</summary>
public record struct SkillHasFinishedMsg(int HeroMouldId);
