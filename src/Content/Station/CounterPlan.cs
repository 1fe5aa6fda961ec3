using static BranchLine.Content.Compass;

namespace BranchLine.Content;

/// <summary>A counter in one of the hall's end walls, with its queue. The two are mirror images.</summary>
/// <param name="side">-1 for the west wall, 1 for the east.</param>
public sealed class CounterPlan(int side)
{
    public const float DeskHeight = 1;
    const float Line = 10.8f;
    const float QueueSpacing = 0.8f;

    /// <summary>The opening in the wall, facing the hall. Nothing fills its middle 1.4 m.</summary>
    public Spot Window { get; } = new(new(side * 12, DeskHeight, Line), side * West, new(2.4f, 1.4f, StationPlan.WallThickness));

    /// <summary>The bare desk top on the clerk's side, facing the clerk.</summary>
    public Spot Desk { get; } = new(new(side * 12.6f, DeskHeight, Line), side * East, new(3.2f, 0.8f, 0.8f));

    /// <summary>Where the player stands to serve.</summary>
    public Spot Clerk { get; } = new(new(side * 13.6f, 0, Line), side * West);

    /// <summary>The queue's places, front first, facing the counter.</summary>
    public IReadOnlyList<Spot> Queue { get; } =
        [.. Enumerable.Range(0, 10).Select(place => new Spot(new(side * (11 - place * QueueSpacing), 0, Line), side * East))];

    public Spot QueueStart { get; } = new(new(side * 2.6f, 0, Line), side * East);
    public Spot Exit { get; } = new(new(side * 8.6f, 0, 8.4f), side * West);

    /// <summary>The roped lane, which only this counter's customers enter.</summary>
    public Spot Lane { get; } = new(new(side * 7.9f, 0, Line), side * East, new(1.6f, 2, 3.6f));
}
