namespace BranchLine.Game;

/// <summary>Keeps the roster of passengers and their seats, pairs them up to talk, and sends them to the counters.</summary>
public sealed partial class BasicAIController : Component
{
    public const int NoSeat = -1;

    public static BasicAIController? instance => Singleton<BasicAIController>.Instance;

    /// <summary>A counter without an activity has no customers.</summary>
    public ActivityHandler? ticketingActivityHandler;

    /// <inheritdoc cref="ticketingActivityHandler"/>
    public ActivityHandler? cargoActivityHandler;

    public SceneObject[] seatPoints = [];
    public List<SceneObject> allAI = [];
    public float rangeToTalk;
    public int characterToTicketingPerMinute = 2;
    public int characterToCargoPerMinute = 2;
    public bool[] SeatAvailable = [];
    public int alreadyOccupied;

    /// <summary>Takes a free seat for the caller, or returns <see cref="NoSeat"/>.</summary>
    public int ReturnRandomSeatPoint()
    {
        if (alreadyOccupied >= seatPoints.Length)
            return NoSeat;
        var seat = CheckEmptySeat();
        // Despite its name, a flag is set while its seat is taken.
        SeatAvailable[seat] = true;
        alreadyOccupied++;
        return seat;
    }

    public void SeatIsFree(int seatPoint)
    {
        SeatAvailable[seatPoint] = false;
        alreadyOccupied--;
    }

    /// <summary>Stops and returns the first passenger at leisure nearby. Only <see cref="rangeToTalk"/> says how near.</summary>
    public BasicAI? GetAvailableTalkingPartner(BasicAI requester, float range)
    {
        foreach (var passenger in allAI)
        {
            if (passenger.Get<BasicAI>() is { currentStatus: BasicAIStatus.Idle or BasicAIStatus.Walking } partner
                && partner != requester && Vector3.Distance(passenger.Position, requester.Owner.Position) <= rangeToTalk)
            {
                partner.StopAIToTalk();
                return partner;
            }
        }

        return null;
    }

    protected override void OnCreated()
    {
        if (!Singleton<BasicAIController>.Claim(this))
            Destroy();
    }

    protected override void OnFirstFrame()
    {
        initilizeSeats();
        foreach (var passenger in allAI)
            passenger.Get<BasicAI>()?.StartBasicAI();
        if (ticketingActivityHandler is { activityCompleted: true })
            setCharacterToTicketing();
        if (cargoActivityHandler is { activityCompleted: true })
            setCharacterToCargo();
    }

    void initilizeSeats() => (alreadyOccupied, SeatAvailable) = (0, new bool[seatPoints.Length]);

    int CheckEmptySeat()
    {
        while (true)
        {
            var seat = Random.Range(0, seatPoints.Length);
            if (!SeatAvailable[seat])
                return seat;
        }
    }
}
