namespace BranchLine.Game;

/// <summary>Starts the crash reporter. Until that has succeeded, nothing here does anything.</summary>
public sealed class CrashReporterInit : Component
{
    /// <summary>The reporter, once it has started.</summary>
    ICrashReporter? app;

    public static CrashReporterInit? Instance => Singleton<CrashReporterInit>.Instance;

    public required ICrashReporter Reporter { get; init; }
    public bool IsInitialized { get; private set; }

    // Before everything else, so that a fault in another component's first frame is reported too.
    protected override int Order => int.MinValue;

    public void LogCrashReporterEvent(string eventString) => app?.LogEvent(eventString);

    public void TestNonFatal()
    {
        app?.Note("Testing non-fatal exception");
        app?.RecordNonFatal(new InvalidOperationException("Test Non-Fatal Exception"));
    }

    /// <summary>The exception escapes to the engine, which reports it and goes on with the frame.</summary>
    public void TestFatalCrash()
    {
        if (app is null)
            return;
        app.Note("Testing fatal crash");
        throw new InvalidOperationException("Test Fatal Crash");
    }

    protected override void OnCreated() => Singleton<CrashReporterInit>.ClaimForTheRun(this);

    protected override void OnFirstFrame() => StartRoutine(StartUp());

    IEnumerable<Wait> StartUp()
    {
        var check = Reporter.CheckDependencies();
        while (!check.IsCompleted)
            yield return Wait.NextFrame;
        if (check.GetAwaiter().GetResult() is var status and not DependencyStatus.Available)
        {
            Log.Error($"Crash reporter dependencies not available: {status}");
            yield break;
        }

        Reporter.CollectsAnalytics = true;
        Reporter.CollectsCrashes = true;
        Reporter.ReportsUncaughtAsFatal = true;
        Reporter.SetCustomKey("build_version", Product.Version);
        Reporter.SetCustomKey("platform", Product.Platform);
        (app, IsInitialized) = (Reporter, true);
        Log.Info("Crash reporter Initialized");
    }
}
