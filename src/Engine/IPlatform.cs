namespace BranchLine.Engine;

/// <summary>The machine that a world runs on.</summary>
public interface IPlatform
{
    DateTime LocalNow { get; }

    bool HasNetwork { get; }

    void Vibrate();

    /// <exception cref="NotSupportedException">The machine has nothing for links of that kind.</exception>
    void OpenUrl(string url);

    /// <summary>Does nothing where the system has none.</summary>
    void OpenNetworkSettings();

    void KeepScreenAwake();
}
