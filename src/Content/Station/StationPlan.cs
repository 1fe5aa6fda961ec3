using static BranchLine.Content.Compass;

namespace BranchLine.Content;

/// <summary>Where everything is, in metres: x east, z north. All that can be walked on lies at y = 0.</summary>
public static partial class StationPlan
{
    public const float WallThickness = 0.4f;
    public const float SeatHeight = 0.46f;

    /// <summary>The building's outer faces. Its two southern corners are cut back to x = ±20.2, as far as z = 5.8.</summary>
    public static readonly Bounds Footprint = new(new(-22.2f, 0, -0.2f), new(22.2f, 0, 14.2f));

    /// <summary>Two for each bench: the point on the floor under a sitter's hips, facing as the sitter does.</summary>
    public static IReadOnlyList<Spot> Seats =>
    [
        .. Hall.Benches.Concat(Platform.Benches).SelectMany(bench => new Spot[]
        {
            new(bench.At(-0.48f, 0, 0), bench.Yaw),
            new(bench.At(0.48f, 0, 0), bench.Yaw),
        }),
    ];

    static Spot Bench(float x, float z, float yaw) => new(new(x, 0, z), yaw, new(2, 0.9f, 0.6f));

    /// <summary>The clear openings, in the middle of their walls, each facing its more public side.</summary>
    public static class Doorways
    {
        public static readonly Spot Entrance = Doorway(0, 0, South, 2.2f, 2.7f);
        public static readonly Spot Platform = Doorway(0, 14, North, 2.2f, 2.7f);
        public static readonly Spot Office = Doorway(-12, 3, East, 1.2f, 2.3f);
        public static readonly Spot TicketOffice = Doorway(-12, 7.4f, East, 1.2f, 2.3f);
        public static readonly Spot Washroom = Doorway(12, 3, West, 1.6f, 2.3f);
        public static readonly Spot Cargo = Doorway(12, 7.4f, West, 1.2f, 2.3f);
        public static readonly Spot CargoWide = Doorway(19.4f, 14, North, 2.6f, 2.7f);
        public static readonly Spot Lounge = Doorway(-19, 14, North, 1.4f, 2.3f);

        static Spot Doorway(float x, float z, float yaw, float width, float height) =>
            new(new(x, 0, z), yaw, new(width, height, WallThickness));
    }

    public static class Forecourt
    {
        public static readonly Bounds Bounds = new(new(-22, 0, -16), new(22, 4, -0.2f));
        public static readonly Spot PlayerStart = new(new(0, 0, -13.9f));
        public static readonly Spot ContractDesk = new(new(-4.2f, 0, -3.4f), South, new(1.8f, 2.4f, 1.2f));
        public static readonly Spot Billboard = new(new(8.6f, 0, -4.6f), South + 25, new(3.8f, 3.2f, 0.8f));
    }

    public static class Platform
    {
        public static readonly Bounds Bounds = new(new(-22, 0, 14.2f), new(22, 4, 20));
        public static readonly Spot PickUpArea = new(new(13, 0, 15.5f), North, new(2.6f, 2, 2));
        public static readonly Spot DeliveryArea = new(new(16.3f, 0, 15.5f), North, new(2.6f, 2, 2));

        /// <summary>From the painted line to the edge and over the track, where the trolley is not taken.</summary>
        public static readonly Bounds BesideTheTrack =
            new(new(-Railway.TunnelEnd, -2, Railway.PlatformEdge - Railway.Coping), new(Railway.TunnelEnd, 6, Railway.PlatformEdge + 10));

        public static readonly IReadOnlyList<Spot> Benches =
            [Bench(-10.2f, 14.8f, North), Bench(-6.8f, 14.8f, North), Bench(6.8f, 14.8f, North)];
    }
}
