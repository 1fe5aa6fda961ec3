/*
 * Runs one routine that connects, watches and reconnects. TryToConnect starts the service,
 * subscribes to its updates and takes values that are already there. TakeValues, reached from
 * there or from the Updated event, sets connectionBuilt and so ends the retries. The routine then
 * only watches, and once the service is no longer started it clears the flags and begins again.
 */
namespace BranchLine.Game;

/// <summary>
/// Holds the values that come from remote configuration, and keeps trying to read them for the whole run. Each has a
/// default, so the game works whether the service answers or not.
/// </summary>
public sealed partial class RemoteConfigConnection : Component
{
    const float FirstWaitSeconds = 1.5f, RetrySeconds = 10, WatchSeconds = 30;

    bool connectionBuilt, initAttempted, remoteListenerRegistered;
    Routine? retryCo;

    public event Action? OnRemoteConfigHydrated;

    public static RemoteConfigConnection? Instance => Singleton<RemoteConfigConnection>.Instance;

    public required IRemoteConfig Service { get; init; }

    public void HydrateRemoteConfigValues()
    {
        // The properties are all set before the event is raised, so listeners see one complete
        // set.
        Read(Service.GetText);
        OnRemoteConfigHydrated?.Invoke();
    }

    public IEnumerable<Wait> InitAndConnectLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(FirstWaitSeconds);
            // An update may have arrived during the wait, so the flag is tested before another
            // try.
            while (!connectionBuilt && !TryToConnect())
                yield return Wait.Seconds(RetrySeconds);
            while (Service.HasStarted)
                yield return Wait.Seconds(WatchSeconds);

            // Unsubscribing goes with clearing the flag: otherwise the next round would subscribe
            // a second time, and each update would be read twice.
            Service.Updated -= TakeValues;
            connectionBuilt = initAttempted = remoteListenerRegistered = false;
        }
    }

    protected override void OnCreated()
    {
        if (Singleton<RemoteConfigConnection>.ClaimForTheRun(this))
            ApplyDefaults();
    }

    protected override void OnFirstFrame() => retryCo = StartRoutine(InitAndConnectLoop());

    protected override void OnDisabled()
    {
        retryCo?.Stop();
        retryCo = null;
    }

    bool TryToConnect()
    {
        // Start is called once in a round. Without a network initAttempted stays false, so a later
        // try can still make the call.
        if (!Service.HasStarted && !initAttempted && World.Platform.HasNetwork)
        {
            Service.Start();
            initAttempted = true;
        }

        if (!Service.HasStarted)
            return false;
        if (!remoteListenerRegistered)
            Service.Updated += TakeValues;
        remoteListenerRegistered = true;
        if (Service.HasValues)
            TakeValues();
        return connectionBuilt;
    }

    void TakeValues()
    {
        HydrateRemoteConfigValues();
        connectionBuilt = true;
    }
}
