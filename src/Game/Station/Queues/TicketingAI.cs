namespace BranchLine.Game;

/// <summary>A passenger who buys tickets.</summary>
public sealed class TicketingAI()
    : QueueRole<TicketingAI>(BasicAIStatus.GoingTicketing, BasicAIStatus.Ticketing, BasicAIStatus.TicketingDone)
{
    /// <summary>What the passenger asks for on this visit.</summary>
    public readonly Ticket ticket = new();

    /// <summary>One of these is drawn for each visit.</summary>
    public DiscountType[] myDiscountType = [DiscountType.None];

    public bool IsTicketingComplete => HasLeftCounter;

    protected override TicketingQueueManager Queue => Singleton<TicketingQueueManager>.Required;

    public void SetCharacterToTicketing()
    {
        BeginVisit();
        MoveCharacterToTicketing(Queue.StartPoint);
        ticket.setTicket(Random.Pick(myDiscountType));
    }

    public void MoveCharacterToTicketing(SceneObject loc) => SetTarget(loc);
}
