namespace BranchLine.Game;

/// <summary>The line in front of a counter: it hands out the places, and calls one passenger at a time to the front.</summary>
public abstract class CounterQueue<TRole>(string emptyMessage) : Component where TRole : QueueRole<TRole>
{
    /// <summary>Where a passenger joins, and waits if every place is taken.</summary>
    public required SceneObject StartPoint;

    /// <summary>Where a served passenger goes back to roaming.</summary>
    public required SceneObject EndPoint;

    /// <summary>The places, from the one at the counter backwards.</summary>
    public required List<SceneObject> queuePoints;

    public readonly Queue<TRole> aiQueue = [];
    public bool isProcessing;

    /// <summary>Raised once for each passenger, on reaching the counter. The counter ends the visit with LeaveQueue.</summary>
    public SceneEvent<TRole> CustomerAtCounter { get; } = [];

    public TRole? FrontCharacter() => aiQueue.TryPeek(out var front) ? front : null;

    public void EnqueuePassenger(TRole ai)
    {
        aiQueue.Enqueue(ai);
        ai.SetQueueIndex(aiQueue.Count - 1);
        TryProcessNext();
    }

    public void OnPassengerDone()
    {
        aiQueue.TryDequeue(out _);
        isProcessing = false;
        var place = 0;
        foreach (var waiting in aiQueue)
            waiting.SetQueueIndex(place++);
        TryProcessNext();
    }

    void TryProcessNext()
    {
        if (FrontCharacter() is not { } front)
        {
            Log.Info(emptyMessage);
        }
        else if (!isProcessing)
        {
            isProcessing = true;
            front.MoveToQueueFront();
        }
    }
}
