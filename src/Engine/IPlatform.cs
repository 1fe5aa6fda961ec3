namespace BranchLine.Engine;

/// <summary>The machine that a world runs on.</summary>
public interface IPlatform
{
    DateTime LocalNow { get; }

    bool HasNetwork { get; }

    void Vibrate();

    void OpenUrl(string url);

    void KeepScreenAwake();
}
