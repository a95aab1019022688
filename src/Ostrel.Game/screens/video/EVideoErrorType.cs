namespace Ostrel.Screens;

/// <summary>Why a video could not be shown.</summary>
public enum EVideoErrorType { Unknown, LoadFailed, PrepareTimeout, PlayTimeout, PlayError, BlackScreen }
