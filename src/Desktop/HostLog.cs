namespace BranchLine.Desktop;

/// <summary>Sends every log line to a file in the data folder, and warnings and errors to the terminal too.</summary>
sealed class HostLog(string dataFolder, TextWriter terminal) : IDisposable
{
    public const string FileName = "log.txt";

    const long MostBytes = 1 << 20;

    readonly CappedFile file = new(Path.Combine(dataFolder, FileName), MostBytes);
    readonly Lock gate = new();
    LogEntry last;
    int repeats;
    bool hasComplained;

    /// <summary>A line that only repeats the one before is counted, not written.</summary>
    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (entry == last)
            {
                repeats++;
                return;
            }

            OwnUpToRepeats();
            Put(last = entry);
        }
    }

    public void Dispose()
    {
        lock (gate)
            OwnUpToRepeats();
    }

    void OwnUpToRepeats()
    {
        if (repeats > 0)
            Put(last with { Message = $"(repeated {repeats} more {(repeats == 1 ? "time" : "times")})" });
        repeats = 0;
    }

    void Put(LogEntry entry)
    {
        var line = $"{entry.Level}: {entry.Message}";
        if (entry.Level > LogLevel.Info)
            terminal.WriteLine(line);
        if (file.TryAppend($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}") || hasComplained)
            return;
        hasComplained = true;
        terminal.WriteLine($"Warning: {dataFolder} cannot be written, so nothing will be saved. Try --data-dir.");
    }
}
