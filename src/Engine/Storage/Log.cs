namespace BranchLine.Engine;

/// <summary>Writes to the current world's log.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Log.Write(LogLevel.Error, message);
}
