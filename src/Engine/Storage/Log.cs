namespace BranchLine.Engine;

/// <summary>Writes to the current world's log.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Log.Write(LogLevel.Error, message);

    /// <summary>Runs a call that may throw, as a service's may. A failure is logged after the words given, if any are.</summary>
    public static bool Attempt(Action call, string? warning = null, bool inFull = false)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            if (warning is not null)
                Warning(warning + (inFull ? exception.ToString() : exception.Message));
            return false;
        }
    }
}
