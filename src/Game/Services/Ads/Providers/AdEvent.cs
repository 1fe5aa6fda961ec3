namespace BranchLine.Game;

/// <summary>What a service says of an ad. A failure comes with its reason.</summary>
public readonly record struct AdEvent(AdEventKind Kind, string Message = "");

public enum AdEventKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    RewardEarned,
    Closed,
    RevenuePaid,
}
