namespace BranchLine.Content;

/// <summary>What the services get from the host. One that gives nothing gets a game that touches only its data folder.</summary>
public sealed record ServiceSetup
{
    public ServiceSettings Settings { get; init; } = new();

    /// <summary>In place of the file in the data folder.</summary>
    public IConfigSource? RemoteConfig { get; init; }

    /// <summary>Without it there is no reminder.</summary>
    public INotificationService? Notifications { get; init; }
}
