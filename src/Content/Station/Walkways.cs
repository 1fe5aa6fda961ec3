namespace BranchLine.Content;

/// <summary>The station's walkable surface, and the parts of it that are open to passengers.</summary>
public static class Walkways
{
    // Passengers keep back from the platform's edge, and out of the yards at its ends where the player works.
    static readonly Bounds Concourse = new(new(-11.8f, 0, 0.9f), new(11.8f, 0, 18.4f));

    public static void Build(SceneObject root)
    {
        var grounds = StationPlan.Forecourt.Bounds.Including(StationPlan.Platform.Bounds);
        root.AddChild("Walkways").Add(new NavSurface
        {
            Extent = grounds,
            Zones =
            [
                new(PassengerAreas.NotWalkable, grounds),
                new(NavArea.Walkable, Concourse),
                new(PassengerAreas.Ticketing, Line(StationPlan.TicketOffice.Counter)),
                new(PassengerAreas.Cargo, Line(StationPlan.Cargo.Counter)),
            ],
        });
    }

    /// <summary>The whole length of a queue, so that nobody strolls through it.</summary>
    static Bounds Line(CounterPlan counter) =>
        counter.Lane.Bounds.Including(counter.Window.Position).Including(counter.Queue[^1].Position);
}
