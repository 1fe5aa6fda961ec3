/*
 * Pairs a message with its level for LogBook's listeners.
 */
namespace BranchLine.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message);

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
