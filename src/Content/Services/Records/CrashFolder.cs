/*
 * Writes a JSON file for each distinct exception, with the custom keys and the latest notes
 * gathered before it. World faults and RecordNonFatal both end in Report, which drops repeats and
 * deletes the oldest files. The collecting flags start as false, so a caller must set them before
 * anything is recorded. OnDisk turns file errors into a false result, so that reporting a crash
 * does not raise another.
 */
using System.Text.Json;

namespace BranchLine.Content;

/// <summary>A crash reporter that leaves a file for each crash in the data folder, and keeps the newest few.</summary>
public sealed class CrashFolder : ICrashReporter
{
    public const string FolderName = "crashes";

    const int MostReports = 20, MostNotes = 50;

    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    readonly World world;
    readonly EventJournal events;
    readonly Dictionary<string, string> customKeys = [];
    readonly Queue<string> notes = [];
    readonly HashSet<string> reported = [];

    public CrashFolder(World world)
    {
        (this.world, events) = (world, new(world, "crash-events.jsonl"));
        // The flag is read when a fault comes, so setting it after construction still counts.
        world.Faulted += exception => Report(exception, ReportsUncaughtAsFatal);
    }

    public bool CollectsAnalytics { get; set; }
    public bool CollectsCrashes { get; set; }
    public bool ReportsUncaughtAsFatal { get; set; }

    string Folder => Path.Combine(world.DataFolder, FolderName);

    /// <summary>
    /// Creating the folder is the test: it changes nothing if the folder exists, and a file error
    /// means unavailable.
    /// </summary>
    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(
        OnDisk(() => Directory.CreateDirectory(Folder)) ? DependencyStatus.Available : DependencyStatus.Unavailable);

    public void SetCustomKey(string key, string value) => customKeys[key] = value;

    public void Note(string line)
    {
        notes.Enqueue(line);
        if (notes.Count > MostNotes)
            notes.Dequeue();
    }

    public void RecordNonFatal(Exception exception) => Report(exception, fatal: false);

    public void LogEvent(string name)
    {
        if (CollectsAnalytics)
            events.Write("custom", name);
    }

    static bool OnDisk(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// A repeat is known by its type and stack trace, or by type and message if the exception was
    /// never thrown. While collecting is off nothing is added to the set, so the same fault can
    /// still be reported later.
    /// </summary>
    void Report(Exception exception, bool fatal)
    {
        // A fault in a per-frame step comes sixty times a second, and is worth one report.
        if (!CollectsCrashes || !reported.Add($"{exception.GetType()} {exception.StackTrace ?? exception.Message}"))
            return;

        var time = world.Platform.LocalNow;
        var report = new { time, fatal, customKeys, log = notes, exception = exception.ToString().Split('\n') };
        OnDisk(() =>
        {
            // The time leads, so that names sort by age, and the count keeps reports from the same
            // second apart. The set has just grown by one, so the run's third report ends in 003.
            var name = FormattableString.Invariant($"crash-{time:yyyyMMdd-HHmmss}-{reported.Count:000}.json");
            SafeFile.Write(Path.Combine(Folder, name), JsonSerializer.Serialize(report, Readable));
            // Names sort oldest first, so of 23 files the first 3 go.
            foreach (var old in Directory.GetFiles(Folder, "crash-*.json").Order().SkipLast(MostReports))
                File.Delete(old);
        });
    }
}
