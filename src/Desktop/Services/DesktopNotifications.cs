using Tmds.DBus.Protocol;
using Notification = BranchLine.Game.Notification;

namespace BranchLine.Desktop;

/// <summary>Shows notifications over the session bus when they fall due. Without a bus, each is a line in the log.</summary>
/// <param name="log">Called on any thread.</param>
sealed class DesktopNotifications(string? busAddress, Action<LogEntry> log) : INotificationService, IDisposable
{
    const string Service = "org.freedesktop.Notifications", ObjectPath = "/org/freedesktop/Notifications";
    const byte LowUrgency = 0, NormalUrgency = 1;
    const int ServersOwnTimeout = -1;

    /// <summary>A desktop scales icons itself, so one drawing serves as both the small and the large one.</summary>
    static readonly string Icon = new Uri(Path.Combine(AppContext.BaseDirectory, "Web", "emblem.svg")).AbsoluteUri;

    readonly Dictionary<string, NotificationChannel> channels = [];
    readonly List<Timer> pending = [];

    public PermissionStatus Permission { get; private set; }

    /// <summary>A desktop asks nobody: notifications are allowed wherever there is a bus.</summary>
    public void RequestPermission() =>
        Permission = busAddress is null ? PermissionStatus.NotificationsBlockedForApp : PermissionStatus.Allowed;

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public void Schedule(Notification notification, string channelId)
    {
        // The one urgency above normal never leaves the screen by itself, which is too much for a game.
        var urgency = channels.GetValueOrDefault(channelId) is { IsImportant: true } ? NormalUrgency : LowUrgency;
        var delay = TimeSpan.FromTicks(Math.Max(0, (notification.FireTime - DateTime.Now).Ticks));
        pending.Add(new Timer(state => _ = Show(notification, urgency), null, delay, Timeout.InfiniteTimeSpan));
    }

    public void CancelAll()
    {
        pending.ForEach(timer => timer.Dispose());
        pending.Clear();
    }

    public void Dispose() => CancelAll();

    static MessageBuffer Notify(DBusConnection bus, Notification notification, byte urgency)
    {
        using var message = bus.GetMessageWriter();
        message.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        message.WriteString(notification.Title);
        message.WriteUInt32(0);
        message.WriteString(Icon);
        message.WriteString(notification.Title);
        message.WriteString(AsPlainText(notification.Text));
        message.WriteArray(Array.Empty<string>());
        message.WriteDictionary(new Dictionary<string, VariantValue> { ["urgency"] = VariantValue.Byte(urgency) });
        message.WriteInt32(ServersOwnTimeout);
        return message.CreateMessage();
    }

    /// <summary>The body may hold links and pictures as markup, and its text comes from outside.</summary>
    static string AsPlainText(string text) =>
        text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;").Replace("\0", "");

    async Task Show(Notification notification, byte urgency)
    {
        try
        {
            using var bus = new DBusConnection(busAddress ?? throw new IOException("There is no session bus."));
            await bus.ConnectAsync();
            await bus.CallMethodAsync(Notify(bus, notification, urgency));
        }
        catch (Exception exception)
        {
            log(new(LogLevel.Info, $"The reminder \"{notification.Text}\" could not be shown. {exception.Message}"));
        }
    }
}
