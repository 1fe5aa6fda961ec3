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
        var line = $"{entry.Level}: {OnOneLine(entry.Message)}";
        if (entry.Level > LogLevel.Info)
            terminal.WriteLine(line);
        if (file.TryAppend($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}") || hasComplained)
            return;
        hasComplained = true;
        terminal.WriteLine($"Warning: {dataFolder} cannot be written, so nothing will be saved. Try --data-dir.");
    }

    /// <summary>
    /// Much of what is logged quotes text from outside (the remote values, the settings, a save), so a line break or
    /// a terminal's escape in it is written as its escape and cannot start a line of its own.
    /// </summary>
    public static string OnOneLine(string message)
    {
        var first = message.AsSpan().IndexOfAny(Breaking);
        if (first < 0)
            return message;
        var line = new System.Text.StringBuilder(message.Length + 8).Append(message, 0, first);
        foreach (var c in message.AsSpan(first))
        {
            switch (c)
            {
                case '\n': line.Append("\\n"); break;
                case '\r': line.Append("\\r"); break;
                case '\t': line.Append("\\t"); break;
                case var other when Breaking.Contains(other): line.Append($"\\u{(int)other:x4}"); break;
                default: line.Append(c); break;
            }
        }

        return line.ToString();
    }

    static readonly System.Buffers.SearchValues<char> Breaking = System.Buffers.SearchValues.Create(
        [.. Enumerable.Range(0, 0x20).Select(c => (char)c), .. Enumerable.Range(0x7f, 0x21).Select(c => (char)c), '\u2028', '\u2029']);
}
