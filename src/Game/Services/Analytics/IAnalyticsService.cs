namespace BranchLine.Game;

/// <summary>Takes events, and comes with a remote configuration, which starts when it does.</summary>
public interface IAnalyticsService
{
    IRemoteConfig RemoteConfig { get; }

    void Start();

    /// <param name="kind">The service's own class of event, such as "custom" or "ad".</param>
    void Send(string kind, string name, params (string Key, object Value)[] parameters);
}
