namespace Ostrel.Sdk;

/// <summary>Whether the crash service has what it needs.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

/// <summary>What the crash-reporting module needs of its service. Any thread may use it.</summary>
public interface ICrashService
{
    bool ReportUncaughtExceptionsAsFatal { get; set; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}
