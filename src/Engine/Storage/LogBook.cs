namespace BranchLine.Engine;

/// <summary>A world's log. It keeps nothing: the host decides where lines go.</summary>
public sealed class LogBook
{
    public event Action<LogEntry>? Written;

    public void Write(LogLevel level, string message) => Written?.Invoke(new LogEntry(level, message));
}
