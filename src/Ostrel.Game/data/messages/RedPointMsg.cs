namespace Ostrel.Data;

/// <summary>Asks every badge of one kind to look again at whether it should show.</summary>
public record struct RedPointMsg(RuntimeRedPointEnum RedPointEnum);
