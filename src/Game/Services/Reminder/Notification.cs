namespace BranchLine.Game;

/// <param name="FireTime">In the machine's local time.</param>
public sealed record Notification(string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);

public sealed record NotificationChannel(string Id, string Name, string Description, bool IsImportant);
