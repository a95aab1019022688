namespace Ostrel.Engine;

/// <summary>Sent on the event bus when a scene has been loaded and has woken.</summary>
public readonly record struct SceneLoadedMessage(string Address);
