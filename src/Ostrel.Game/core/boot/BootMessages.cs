namespace Morvane.Framework;

/// <summary>The launcher, with its cameras, canvases and panel root, is ready.</summary>
public readonly record struct LaunchCompleteMessage(object? Sender);

/// <summary>The asset package is ready and panels can be opened.</summary>
public readonly record struct InitializePackageSuccessMessage(object? Sender);

/// <summary>A step of the asset package's set-up failed, and start-up goes no further.</summary>
public readonly record struct InitializePackageErrorMessage(object? Sender);
