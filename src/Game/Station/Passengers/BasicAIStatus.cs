namespace BranchLine.Game;

/// <summary>What a passenger is doing. From <see cref="GoingTicketing"/> on, a queue is in charge and roaming rests.</summary>
public enum BasicAIStatus
{
    Idle,
    Walking,
    Sitting,
    Talking,

    /// <summary>On the way to the seat that it has taken.</summary>
    WalkingDestination,
    GoingTicketing,
    Ticketing,

    /// <summary>At the counter, and then on the way to the queue's exit.</summary>
    TicketingDone,
    GoingCargo,
    Cargo,

    /// <inheritdoc cref="TicketingDone"/>
    CargoDone,
}
