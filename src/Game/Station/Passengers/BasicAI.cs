/*
 * Runs a passenger as a small state machine. DrawStateAfter waits through WaitForNextState, which
 * draws a state that SetCharacterState enters. Standing draws again after a delay, walking ends in
 * OnFrame on arrival, and sitting and talking end in routines of their own, which lead back to
 * DrawStateAfter. A queue breaks in through StopRoaming, whose status holds off further draws
 * until StartBasicAIAfterTicketing sets the passenger walking again.
 */
namespace BranchLine.Game;

/// <summary>A passenger's own life: standing, strolling, sitting and chatting, until a queue takes charge for a while.</summary>
public sealed partial class BasicAI : Component
{
    public const float FirstWait = 0.5f;

    const int StandingState = 0;
    const int WalkingState = 1;
    const int SittingState = 2;
    const int TalkingState = 3;
    const int Unused = -1;
    const float SlowestWalk = 0.8f;
    const float FastestWalk = 1.5f;
    const float TurnRate = 5;
    const float LeastSquaredSpeedToTurn = 0.1f;

    Animator myAnimator = null!;
    NavAgent myAgent = null!;
    public BasicAIStatus currentStatus;
    public float walkRadius = 5;
    public float speedFactor = 1;
    public float delayBetweenState = 3;
    public int Randomstate;
    /// <summary>
    /// Set by WalkTo and cleared on arrival, so that an arrival is handled once.
    /// </summary>
    public bool walking;
    public int seatPoint = BasicAIController.NoSeat;
    public int RandomSittingAction = Unused;

    Routine? stateWait;

    /// <summary>How often a passenger who would just stand about looks for someone to talk to instead.</summary>
    public float Chattiness { get; init; } = 0.7f;

    /// <summary>
    /// Rests on the order of BasicAIStatus: the queue states have to come from GoingTicketing
    /// onwards, and the roaming ones before it.
    /// </summary>
    public bool HasQueueStatus => currentStatus >= BasicAIStatus.GoingTicketing;

    static BasicAIController Controller => Singleton<BasicAIController>.Required;

    public void StartBasicAI() => DrawStateAfter(FirstWait);

    public void StopBasicAIForTicketing() => StopRoaming(BasicAIStatus.GoingTicketing, PassengerAreas.ForTickets);

    public void StopBasicAIForCargo() => StopRoaming(BasicAIStatus.GoingCargo, PassengerAreas.ForCargo);

    /// <summary>Back to roaming, after either counter.</summary>
    public void StartBasicAIAfterTicketing()
    {
        myAgent.Areas = PassengerAreas.ForRoaming;
        // Called directly, since SetCharacterState turns away a passenger who still has a queue
        // status.
        SetCharacterWalking();
    }

    protected override void OnCreated() => (myAnimator, myAgent) = (Owner.Require<Animator>(), Owner.Require<NavAgent>());

    protected override void OnFirstFrame() => myAgent.Speed *= speedFactor;

    protected override void OnFrame()
    {
        // A passenger called off in mid-stroll keeps walking set, so the status is checked too:
        // otherwise reaching the queue would count as the end of the stroll.
        if (!walking || currentStatus is not (BasicAIStatus.Walking or BasicAIStatus.WalkingDestination))
            return;
        if (!HasReachedDestination())
        {
            RotateTowardsMovement();
            return;
        }

        walking = false;
        if (currentStatus == BasicAIStatus.Walking)
            SetCharacterToIdle();
        else
            CharacterReachedSittingPlace();
    }

    void StopRoaming(BasicAIStatus status, NavAreas areas)
    {
        // Otherwise only getting up frees a seat, and this passenger will never sit down.
        if (currentStatus == BasicAIStatus.WalkingDestination)
            GiveUpSeat();
        // A pending draw is dropped, and IsStopped is cleared below because a talk may have halted
        // the agent.
        stateWait?.Stop();
        (currentStatus, myAgent.Areas, myAgent.IsStopped) = (status, areas, false);
        myAnimator.SetBool(PassengerParameters.Talking, false);
    }

    // One wait at a time: a second would draw a new state in the middle of the first one's.
    void DrawStateAfter(float delay)
    {
        stateWait?.Stop();
        stateWait = StartRoutine(WaitForNextState(delay));
    }

    IEnumerable<Wait> WaitForNextState(float delay)
    {
        if (HasQueueStatus)
            yield break;
        yield return Wait.Seconds(delay);

        var last = Randomstate;
        // Draws until the state differs from the last: after a stroll (1) comes 0 or 2. As
        // Randomstate starts at 0, the first draw is not standing. A talk drawn here takes the
        // place of standing and leaves Randomstate at 0, so standing isn't the next draw either.
        while (Randomstate == last)
            Randomstate = Random.Range(StandingState, TalkingState);
        SetCharacterState(Randomstate == StandingState && Random.Chance(Chattiness) ? TalkingState : Randomstate);
    }

    void SetCharacterState(int state)
    {
        if (HasQueueStatus)
            return;
        switch (state)
        {
            case StandingState: SetCharacterToIdle(); break;
            case WalkingState: SetCharacterWalking(); break;
            case SittingState: SetCharacterToSit(); break;
            case TalkingState: SetCharacterTalking(); break;
        }
    }

    void SetCharacterToIdle()
    {
        currentStatus = BasicAIStatus.Idle;
        HandleAnimator(TalkingVariable: 0);
        DrawStateAfter(delayBetweenState);
    }

    void SetCharacterWalking() => WalkTo(RandomNavmeshLocation(walkRadius), BasicAIStatus.Walking);

    void WalkTo(Vector3 destination, BasicAIStatus status)
    {
        (currentStatus, walking) = (status, true);
        myAgent.Speed = Random.Range(SlowestWalk, FastestWalk);
        myAgent.SetDestination(destination);
        myAnimator.SetFloat(PassengerParameters.WalkingSpeed, myAgent.Speed);
        HandleAnimator(Walking: true);
    }

    /// <summary>
    /// Looks for the mesh point nearest to a random one within the radius. If there is none, the
    /// passenger's own position is returned, and the walk is over almost at once.
    /// </summary>
    Vector3 RandomNavmeshLocation(float radius) =>
        World.Navigation.Nearest(Owner.Position + Random.InUnitSphere() * radius, radius) ?? Owner.Position;

    bool HasReachedDestination() => myAgent.HasArrived;

    void RotateTowardsMovement()
    {
        // The limit is a squared speed, so it lies at about 0.32; slower than that, the passenger
        // keeps its heading.
        if (myAgent.Velocity.LengthSquared() > LeastSquaredSpeedToTurn)
            Owner.Rotation = Rotations.Blend(Owner.Rotation, Rotations.Facing(myAgent.Velocity), Time.Delta * TurnRate);
    }

    /// <summary>
    /// Writes all six parameters, so whatever the caller leaves out goes back to false or -1. A
    /// call without arguments therefore ends walking, sitting and talking together.
    /// </summary>
    void HandleAnimator(
        bool Walking = false, bool Sitting = false, bool Talking = false,
        int SittingIdle = Unused, int SittingTalking = Unused, int TalkingVariable = Unused)
    {
        myAnimator.SetBool(PassengerParameters.Walking, Walking);
        myAnimator.SetBool(PassengerParameters.Sitting, Sitting);
        myAnimator.SetBool(PassengerParameters.Talking, Talking);
        myAnimator.SetInt(PassengerParameters.SittingIdle, SittingIdle);
        myAnimator.SetInt(PassengerParameters.SittingTalking, SittingTalking);
        myAnimator.SetInt(PassengerParameters.Talk, TalkingVariable);
    }
}
