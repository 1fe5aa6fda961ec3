/*
 * Ties a reminder to the game's moves between background and foreground. The first frame cancels
 * what is still scheduled, then starts a routine that registers the channel and asks for
 * permission. Going to the background takes the delay and text from RemoteConfigConnection;
 * without that instance, or with its notification switch off, nothing is scheduled.
 */
namespace BranchLine.Game;

/// <summary>Schedules one reminder whenever the game goes to the background, and cancels it when the player is back.</summary>
public sealed class NotificationManager : Component
{
    /// <summary>A month. The delay comes from outside, and a date or a timer cannot hold every number.</summary>
    const float LongestDelay = 30 * 24 * 3600;

    static readonly NotificationChannel Channel =
        new("default_channel", "Default Channel", "Generic notifications", IsImportant: true);

    public static NotificationManager? instance => Singleton<NotificationManager>.Instance;

    public required INotificationService Service { get; init; }

    public void ScheduleAndroidNotification(float notificationTime)
    {
        if (RemoteConfigConnection.Instance is not { } remote || !remote.ReturnNotificationState())
            return;
        // The clamp keeps the date in range: -5 becomes 0, and 10,000,000 becomes 2,592,000
        // seconds, which is 30 days.
        var fireTime = World.Platform.LocalNow.AddSeconds(Math.Clamp(notificationTime, 0, LongestDelay));
        Service.Schedule(new(Product.Name, remote.ReturnNotificationText(), "small", "large", fireTime), Channel.Id);
    }

    public IEnumerable<Wait> AndroidInitializeRequest()
    {
        // Done before the permission check, so that the early exit does not skip it.
        Service.RegisterChannel(Channel);
        if (Service.Permission == PermissionStatus.Allowed)
            yield break;
        Service.RequestPermission();
        // The answer may take many frames, so the routine looks again on each one.
        while (Service.Permission == PermissionStatus.RequestPending)
            yield return Wait.NextFrame;
        Log.Info($"Notification permission status: {Service.Permission}");
    }

    protected override void OnCreated() => Singleton<NotificationManager>.ClaimForTheRun(this);

    protected override void OnFirstFrame()
    {
        Service.CancelAll();
        StartRoutine(AndroidInitializeRequest());
    }

    protected override void OnBackgroundChanged(bool inBackground)
    {
        if (!inBackground)
            Service.CancelAll();
        else if (RemoteConfigConnection.Instance is { } remote)
            ScheduleAndroidNotification(remote.ReturnNotificationTime());
    }
}
