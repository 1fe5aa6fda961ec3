namespace BranchLine.Game;

public interface ICrashReporter
{
    bool CollectsAnalytics { set; }
    bool CollectsCrashes { set; }
    bool ReportsUncaughtAsFatal { set; }

    /// <summary>Checks what the reporter needs, and mends what it can.</summary>
    Task<DependencyStatus> CheckDependencies();

    /// <summary>Attaches a value to every report from now on.</summary>
    void SetCustomKey(string key, string value);

    /// <summary>Adds a line to the trail that goes with the next report.</summary>
    void Note(string line);

    void RecordNonFatal(Exception exception);

    void LogEvent(string name);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}
