namespace BranchLine.Game;

/// <summary>
/// Walks a passenger along a queue's road: to its start, from place to place, to the counter and out at its exit. It acts
/// only while the passenger has one of the three statuses that it is given.
/// </summary>
public abstract class QueueRole<TRole>(BasicAIStatus going, BasicAIStatus queueing, BasicAIStatus served) : Component
    where TRole : QueueRole<TRole>
{
    public SceneObject? target;
    public float randomSpeed;
    NavAgent myAgent = null!;
    Animator myAnimator = null!;
    BasicAI myBasicAI = null!;
    public int queueIndex = -1;

    /// <summary>Cleared when the passenger is sent.</summary>
    protected bool HasLeftCounter { get; private set; }

    protected abstract CounterQueue<TRole> Queue { get; }

    public void SetQueueIndex(int index)
    {
        queueIndex = index;
        if (index >= 0 && index < Queue.queuePoints.Count)
            SetTarget(Queue.queuePoints[index]);
    }

    /// <summary>On the way to the queue, or in it and not yet served.</summary>
    public bool IsComing => myBasicAI is { currentStatus: var status } && (status == going || status == queueing);

    public void MoveToQueueFront() => SetTarget(Queue.queuePoints[0]);

    /// <summary>Ends the visit. A second call does nothing: it would strike the next passenger off the queue unserved.</summary>
    public void LeaveQueue()
    {
        if (Queue.FrontCharacter() != this)
            return;
        HasLeftCounter = true;
        SetTarget(Queue.EndPoint);
        Queue.OnPassengerDone();
    }

    protected void BeginVisit() => HasLeftCounter = false;

    protected void SetTarget(SceneObject place)
    {
        target = place;
        myAgent.Speed = randomSpeed;
        myAnimator.SetBool(PassengerParameters.Walking, true);
        myAnimator.SetFloat(PassengerParameters.WalkingSpeed, randomSpeed);
    }

    protected override void OnCreated() =>
        (myAgent, myAnimator, myBasicAI) = (Owner.Require<NavAgent>(), Owner.Require<Animator>(), Owner.Require<BasicAI>());

    protected override void OnFrame()
    {
        var status = myBasicAI.currentStatus;
        if (target is null || (status != going && status != queueing && status != served))
            return;

        myAgent.SetDestination(target.Position);
        // In every frame, since getting up from a seat switches the walk off again.
        myAnimator.SetBool(PassengerParameters.Walking, !myAgent.HasArrived);
        if (!myAgent.HasArrived)
            return;

        Owner.Rotation = target.Rotation;
        if (status == going && target == Queue.StartPoint)
        {
            myBasicAI.currentStatus = queueing;
            Queue.EnqueuePassenger((TRole)this);
        }
        else if (status == queueing && target == Queue.queuePoints[0])
        {
            myBasicAI.currentStatus = served;
            Queue.CustomerAtCounter.Invoke((TRole)this);
        }
        else if (status == served && target == Queue.EndPoint)
        {
            myBasicAI.StartBasicAIAfterTicketing();
        }
    }
}
