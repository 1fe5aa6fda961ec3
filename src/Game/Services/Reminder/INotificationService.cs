namespace BranchLine.Game;

/// <summary>The system's notifications. They keep their own time, since a world in the background is not stepped.</summary>
public interface INotificationService
{
    PermissionStatus Permission { get; }

    /// <summary>The answer shows in <see cref="Permission"/>, now or later.</summary>
    void RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification, string channelId);

    void CancelAll();
}

public enum PermissionStatus
{
    NotRequested,
    Allowed,
    Denied,
    DeniedDontAskAgain,
    RequestPending,
    NotificationsBlockedForApp,
}
