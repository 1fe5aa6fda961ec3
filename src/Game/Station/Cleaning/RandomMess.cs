namespace BranchLine.Game;

/// <summary>The litter and the stains that passengers go on leaving once a chore has been learnt.</summary>
public abstract class RandomMess : Component
{
    const float ShortestWait = 60;
    const float LongestWait = 120;
    const float Spread = 10;
    const float FloorWithin = 2;

    public bool generateRandomGarbage;
    public bool generatingRandomGarbage;

    /// <summary>The ground that it may fall on, so that none lies in a locked room or under a queue. Without this, any.</summary>
    public NavAreas? Ground { get; init; }

    /// <summary>Every call starts one more source of mess, for the rest of the scene.</summary>
    public void StartGeneratingRandomGarbage() => StartRoutine(DropNowAndThen());

    protected abstract void Drop(Vector3 onFloor);

    protected override void OnFrame()
    {
        if (!generateRandomGarbage || generatingRandomGarbage)
            return;
        generatingRandomGarbage = true;
        StartGeneratingRandomGarbage();
    }

    IEnumerable<Wait> DropNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(Random.Range(ShortestWait, LongestWait));
            var offset = new Vector3(Random.Range(-Spread, Spread), 0, Random.Range(-Spread, Spread));
            var player = Singleton<DravPlayer>.Required.Owner;
            if (World.Navigation.Nearest(player.Position + offset, FloorWithin, Ground) is { } place)
                Drop(place);
        }
    }
}
