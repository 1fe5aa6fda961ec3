using static BranchLine.Content.Compass;

namespace BranchLine.Content;

// A room's bounds run from floor to ceiling, between its walls' inner faces.
public static partial class StationPlan
{
    public static class Hall
    {
        public static readonly Bounds Bounds = new(new(-11.8f, 0, 0.2f), new(11.8f, 7, 13.8f));
        public static readonly Spot CashMachine = new(new(-6.05f, 0, 0.6f), North, new(1, 2.2f, 0.7f));
        public static readonly Spot PaintPoint = new(new(-3.4f, 0, 0.7f), North, new(2.4f, 1.2f, 0.8f));
        public static readonly Spot MopBucket = new(new(6.05f, 0, 0.75f), North, new(0.9f, 1, 0.9f));
        public static readonly Spot Tap = new(new(6.05f, 0.9f, 0.23f), North, new(0.3f, 0.3f, 0));
        public static readonly Spot Bin = new(new(3.4f, 0, 0.75f), North, new(0.9f, 1.2f, 0.9f));

        public static readonly IReadOnlyList<Spot> Benches =
        [
            Bench(-5.1f, 5.64f, North), Bench(-5.1f, 4.96f, South), Bench(5.1f, 5.64f, North), Bench(5.1f, 4.96f, South),
            Bench(-3.4f, 13.35f, South), Bench(3.4f, 13.35f, South), Bench(-6.8f, 13.35f, South), Bench(6.8f, 13.35f, South),
        ];

        /// <summary>Potted palms, each spot as high as its palm: the pair among the benches is the larger.</summary>
        public static readonly IReadOnlyList<Spot> Palms =
            [Palm(-6.6f, 5.3f, -20, 1.88f), Palm(6.6f, 5.3f, 20, 1.88f), Palm(-8.6f, 12.95f, -50, 1.71f), Palm(8.6f, 12.95f, 50, 1.71f)];

        /// <summary>Bare plaster at eye height.</summary>
        public static readonly IReadOnlyList<Spot> GrimyPatches =
        [
            Patch(-7.4f, 0.2f, North), Patch(7.4f, 0.2f, North), Patch(-11.8f, 13.05f, East), Patch(11.8f, 13.05f, West),
        ];

        /// <summary>Plaster inside a moulding that is 4 cm deep.</summary>
        public static readonly IReadOnlyList<Spot> WallPanels =
        [
            Panel(-10.15f, 0.2f, North, 2.6f), Panel(-11.8f, 1.15f, East, 1.4f), Panel(-11.8f, 5.25f, East, 2.2f),
            Panel(10.15f, 0.2f, North, 2.6f), Panel(11.8f, 1.15f, West, 1.4f), Panel(11.8f, 5.25f, West, 2.2f),
        ];

        /// <summary>The end walls, between the picture rail and the cornice.</summary>
        public static readonly IReadOnlyList<Spot> Friezes =
            [new(new(-11.8f, 3.68f, 7), East, new(13.6f, 2.62f, 0)), new(new(11.8f, 3.68f, 7), West, new(13.6f, 2.62f, 0))];

        /// <summary>Floor with nothing on it and no queue across it: room for litter and stains.</summary>
        public static readonly IReadOnlyList<Bounds> OpenFloor =
        [
            new(new(-10.5f, 0, 1.8f), new(10.5f, 0, 3.8f)),
            new(new(-2.6f, 0, 3.8f), new(2.6f, 0, 6.8f)),
            new(new(-10.5f, 0, 6.8f), new(10.5f, 0, 9.2f)),
        ];

        static Spot Palm(float x, float z, float yaw, float size) => new(new(x, 0, z), yaw, new(size));

        static Spot Patch(float x, float z, float yaw) => new(new(x, 1.35f, z), yaw, new(1.2f, 1.2f, 0));

        static Spot Panel(float x, float z, float yaw, float width) => new(new(x, 1.4f, z), yaw, new(width, 1.6f, 0));
    }

    public static class Office
    {
        public static readonly Bounds Bounds = new(new(-19.8f, 0, 0.2f), new(-12.2f, 3.2f, 5.8f));
        public static readonly Spot ElectricBox = new(new(-19.8f, 0.95f, 3), East, new(1.2f, 1.1f, 0));

        /// <summary>On top of the stationmaster's desk.</summary>
        public static readonly Spot Computer = new(new(-16, 0.78f, 5.3f), South, new(1, 0.7f, 0.8f));

        /// <summary>On top of the chest of drawers.</summary>
        public static readonly Spot Wireless = new(new(-19.55f, 0.9f, 1.55f), East, new(0.46f, 0.5f, 0.26f));
    }

    public static class TicketOffice
    {
        public static readonly Bounds Bounds = new(new(-15.8f, 0, 6.2f), new(-12.2f, 3.6f, 13.8f));
        public static readonly CounterPlan Counter = new(side: -1);

        /// <summary>Turned a little aside, so that the clerk sees the customer past it.</summary>
        public static readonly Spot Machine =
            new(new(-12.73f, CounterPlan.DeskHeight, 10.26f), West + 13, new(0.7f, 0.55f, 0.46f));

        public static readonly Spot Printer = new(Machine.At(0.62f, 0, -0.18f), Machine.Yaw, new(0.3f, 0.5f, 0.34f));
    }

    public static class Cargo
    {
        public static readonly Bounds Bounds = new(new(12.2f, 0, 6.2f), new(21.8f, 3.6f, 13.8f));
        public static readonly CounterPlan Counter = new(side: 1);
        public static readonly Spot Printer = new(new(12.62f, CounterPlan.DeskHeight, 11.75f), East, new(0.5f, 0.5f, 0.5f));
        public static readonly Spot Scanner = new(new(15.6f, 0, 13.1f), South, new(2.8f, 2, 1.1f));
        public static readonly Spot LabelDesk = new(new(15.4f, 0, 6.7f), North, new(1.8f, 1.8f, 0.9f));
        public static readonly Spot Shelf = new(new(18.6f, 0, 6.65f), North, new(3, 2.3f, 0.8f));
        public static readonly Spot Trolley = new(new(19.4f, 0, 10.8f), North, new(1.4f, 1.4f, 2.2f));
    }

    public static class Washroom
    {
        public static readonly Bounds Bounds = new(new(12.2f, 0, 0.2f), new(19.8f, 3.2f, 5.8f));

        /// <summary>Each in an open stall 1.6 m wide, with its back to the wall.</summary>
        public static readonly IReadOnlyList<Spot> Toilets =
        [
            new(new(19.4f, 0, 2.2f), West, new(0.7f, 2.4f, 0.8f)),
            new(new(19.4f, 0, 3.8f), West, new(0.7f, 2.4f, 0.8f)),
        ];
    }

    public static class Lounge
    {
        public static readonly Bounds Bounds = new(new(-21.8f, 0, 6.2f), new(-16.2f, 3.6f, 13.8f));

        /// <summary>The whole floor, which is bare screed.</summary>
        public static readonly Spot Floor = new(new(-19, 0, 10), North, new(5.6f, 0, 7.6f));

        public static readonly IReadOnlyList<Spot> TileSelectors =
            [.. new[] { 12.9f, 12, 11.1f }.Select(z => new Spot(new(-16.6f, 0, z), West, new(0.7f, 1.2f, 0.7f)))];

        /// <summary>Where the sofa, the armchair and the table wait, on the platform by the door.</summary>
        public static readonly IReadOnlyList<Spot> FurnitureDelivered =
        [
            new(new(-16.4f, 0, 14.9f), North, new(2.1f, 1, 1)),
            new(new(-14.6f, 0, 14.9f), North, new(1, 1, 1)),
            new(new(-13.2f, 0, 14.9f), North, new(1.2f, 0.6f, 0.8f)),
        ];

        /// <summary>Where the same three belong, round the fireplace.</summary>
        public static readonly IReadOnlyList<Spot> FurniturePlaced =
        [
            new(new(-20.8f, 0, 8.9f), East, new(2.1f, 1, 1)),
            new(new(-17.3f, 0, 8.9f), West, new(1, 1, 1)),
            new(new(-19, 0, 8.9f), East, new(1.2f, 0.6f, 0.8f)),
        ];
    }
}
