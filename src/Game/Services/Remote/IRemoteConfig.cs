namespace BranchLine.Game;

/// <summary>Delivers settings as texts by key.</summary>
public interface IRemoteConfig
{
    event Action? Updated;

    bool HasStarted { get; }
    bool HasValues { get; }

    /// <summary>Harmless once it has started.</summary>
    void Start();

    string GetText(string key, string fallback);
}
