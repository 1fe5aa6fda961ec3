namespace BranchLine.Content;

/// <summary>An analytics service whose events go no further than a file.</summary>
sealed class LocalAnalytics(EventJournal journal, IRemoteConfig remoteConfig) : IAnalyticsService
{
    public IRemoteConfig RemoteConfig => remoteConfig;

    public void Start() => remoteConfig.Start();

    public void Send(string kind, string name, params (string Key, object Value)[] parameters) =>
        journal.Write(kind, name, parameters);
}
