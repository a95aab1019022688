namespace Ostrel.Screens;

/// <summary>Watches for the touch that opens the developer console. The launcher carries it.</summary>
public sealed class GMController : Component;
