namespace Ostrel.Battle;

/// <summary>A component with one instance, made on first use, and no behaviour of its own.</summary>
public sealed class MBIns : BehaviourSingleton<MBIns>;
