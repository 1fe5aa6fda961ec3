namespace BranchLine.Engine;

/// <summary>All that a world gets from its host.</summary>
public sealed record WorldSetup
{
    public required string DataFolder { get; init; }
    public required IPlatform Platform { get; init; }
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];
    public ControlScheme Controls { get; init; } = ControlScheme.None;
    public int Seed { get; init; }
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Hears every log line, from the world's very first.</summary>
    public Action<LogEntry>? LogListener { get; init; }
}
