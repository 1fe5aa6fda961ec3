namespace BranchLine.Game;

/// <summary>
/// Keeps one counter's customers coming from the start of its activity on: when a round of batches ends it starts the
/// next, and never a second beside it.
/// </summary>
public sealed class CustomerWatcher : Component
{
    public required Func<ActivityHandler?> Activity { get; init; }
    public required Func<bool> IsSending { get; init; }
    public required Action StartRound { get; init; }

    protected override void OnFrame()
    {
        if (Activity() is { activityStarted: true } or { activityCompleted: true } && !IsSending())
            StartRound();
    }
}
