namespace BranchLine.Game;

/// <summary>The ticket counter.</summary>
public sealed class TicketController : Component
{
    public static TicketController? instance => Singleton<TicketController>.Instance;

    /// <summary>How many regions are on sale, from 0 to 4.</summary>
    public int ticketRegion = 2;

    /// <summary>A passenger's extra is drawn from below this bound. Extras are on sale when it is above 0.</summary>
    public int ticketOptinal;

    protected override void OnCreated() => Singleton<TicketController>.Claim(this);
}
