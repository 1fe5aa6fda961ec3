/*
 * Makes the ticket counter's line, whose queueing is all inherited, available to TicketingAI as a
 * singleton.
 */
namespace BranchLine.Game;

public sealed class TicketingQueueManager() : CounterQueue<TicketingAI>("Ticketing Queue is Completed.")
{
    public static TicketingQueueManager? instance => Singleton<TicketingQueueManager>.Instance;

    protected override void OnCreated() => Singleton<TicketingQueueManager>.TakeOver(this);
}
