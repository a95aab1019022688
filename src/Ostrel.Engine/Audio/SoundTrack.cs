namespace Ostrel.Engine;

/// <summary>Each track has a volume of its own, and the master's applies to all.</summary>
public enum SoundTrack { Master, Music, Sfx, UI }
