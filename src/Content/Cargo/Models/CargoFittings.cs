/*
 * Builds the fixed scenery of the cargo office: two benches with their machines, the parcel shelf
 * and two pallet areas. Build is the way in, and gives each model its spot and a barrier. Both
 * benches go through PlaceBench, which calls Scanner or LabelMachine for what stands on top, and
 * these two share Monitor. The public positions are in the bench's or shelf's own axes, and the
 * working scanner and shelf place their beams, screen and slots by them, so scenery and moving
 * parts shift together.
 */
using static BranchLine.Content.Palette;
using static BranchLine.Content.StationPlan;

namespace BranchLine.Content;

/// <summary>The parts of the cargo office's machines that never move, and the two areas on the platform.</summary>
static class CargoFittings
{
    /// <summary>
    /// Counted from the floor, as are the positions below. The heights of the two screens do not
    /// include it, but their stands are as long as the difference, so they still reach a bench of
    /// another height.
    /// </summary>
    public const float BenchHeight = 0.9f;
    /// <summary>
    /// Only the slats of a pallet follow this height. The bearers under them are 0.1 high, which
    /// with slats of 0.04 makes 0.14, so a new value needs new bearers too.
    /// </summary>
    public const float PalletHeight = 0.14f;

    /// <summary>On the scanner's bench: the plate under the arch, the middle of the screen, and the reader's glass.</summary>
    public static readonly Vector3 ScannerPlate = new(0.72f, BenchHeight + 0.05f, 0.08f);
    public static readonly Vector3 ParcelScreen = new(-0.5f, 1.68f, -0.1f);
    /// <summary>
    /// The 0.09 is the height of the reader's case, so that the case stands on the bench and the
    /// glass ends exactly at this point.
    /// </summary>
    public static readonly Vector3 ReaderGlass = new(-0.75f, BenchHeight + 0.09f, 0.27f);
    /// <summary>
    /// Must keep the proportions of the canvas, which is fitted by its width alone: 720 by 420
    /// units across 1.08 m gives 1.5 mm a unit, and so 0.63 m of height.
    /// </summary>
    public static readonly Vector2 ParcelScreenSize = new(1.08f, 0.63f);

    /// <summary>How far the two lamps hang above what they scan.</summary>
    public const float ArchHeight = 0.86f, ReaderHeight = 0.24f;

    /// <summary>
    /// One millimetre above the green mat, whose top is at 0.905, so that what lies here does not
    /// share its surface.
    /// </summary>
    public static readonly Vector3 LabelMat = new(0, BenchHeight + 0.006f, 0.22f);
    public static readonly Vector3 LabelScreen = new(0, 1.6f, -0.27f);
    public static readonly Vector2 LabelScreenSize = new(1.1f, 0.52f);

    /// <summary>The tops of the shelf's boards, in the order in which they are filled.</summary>
    public static readonly IReadOnlyList<float> ShelfBoards = [0.92f, 1.52f, 0.32f];

    /// <summary>The shelf is four bays wide, between its two sides, and each bay is parted from the next.</summary>
    public const int ShelfBays = 4;
    /// <summary>
    /// From the middle of one partition to the middle of the next. Four bays make 2.84 m, and the
    /// slots run from x = 1.065 down to -1.065, so the first to be filled is at the +x end.
    /// </summary>
    public const float ShelfBayWidth = 0.71f;

    /// <summary>
    /// ShelfTop is the underside of the roof, and closes the highest cubbies: above the board at
    /// 1.52 there is no other, so the room ends at 2.14. Below it, the room over 0.92 ends at 1.46,
    /// one board's thickness under the next.
    /// </summary>
    const float BoardThickness = 0.06f, PartitionThickness = 0.025f, ShelfTop = 2.14f, ShelfBack = -0.355f, ShelfFront = 0.32f;

    /// <summary>How far in front of the back a parcel stands: it fills most of its cubby's depth.</summary>
    const float SlotAhead = 0.1f;

    /// <summary>The string round a parcel reaches a little below it, and must not cut into the board.</summary>
    const float SlotLift = 0.005f;

    /// <summary>The middle of each cubby's floor, in the shelf's own axes, in the order in which they are filled.</summary>
    public static IEnumerable<Vector3> ShelfSlots =>
        from height in ShelfBoards
        from bay in Enumerable.Range(0, ShelfBays)
        select new Vector3(((ShelfBays - 1) / 2f - bay) * ShelfBayWidth, height + SlotLift, SlotAhead);

    /// <summary>The room that each slot has: from its board up to the next, and between the partitions on either side.</summary>
    public static IEnumerable<Bounds> ShelfCubbies =>
        from slot in ShelfSlots
        let above = ShelfBoards.Where(height => height > slot.Y).DefaultIfEmpty(ShelfTop + BoardThickness).Min()
        select new Bounds(new(slot.X - ShelfBayWidth / 2 + PartitionThickness / 2, slot.Y - SlotLift, ShelfBack),
            new(slot.X + ShelfBayWidth / 2 - PartitionThickness / 2, above - BoardThickness, ShelfFront));

    /// <summary>All that the shelf takes, from its back to the fronts of its sides, in its own axes.</summary>
    public static Bounds ShelfOutline => new(new(-ShelfSideOut, 0, ShelfBack - 0.03f), new(ShelfSideOut, ShelfTop + 0.08f, ShelfSideFront));

    const float ShelfSideThickness = 0.08f, ShelfSideFront = 0.34f;
    /// <summary>
    /// Half the shelf's width with its sides: 4 * 0.71 / 2 + 0.08 = 1.5.
    /// </summary>
    const float ShelfSideOut = ShelfBays * ShelfBayWidth / 2 + ShelfSideThickness;

    static readonly Color Enamel = Green.Shaded(1.15f);

    public static void Build(Site site)
    {
        PlaceBench(site, Cargo.Scanner, Scanner);
        PlaceBench(site, Cargo.LabelDesk, LabelMachine);
        site.Place(Shelf(), Cargo.Shelf.Position, Cargo.Shelf.Yaw).Barrier(Cargo.Shelf.Bounds);
        PlaceArea(site, Platform.DeliveryArea, "DELIVERY", TrainRed);
        PlaceArea(site, Platform.PickUpArea, "PICK-UP", Color.Hex(0x2A5688));
    }

    /// <summary>
    /// The machine is built in the bench's own axes, with the origin on the floor under its middle.
    /// </summary>
    static void PlaceBench(Site site, Spot spot, Action<ModelBuilder> machine)
    {
        var (width, depth) = (spot.Size.X, spot.Size.Z);
        // Rounded down, so that a door is never made too narrow: a width of 2.4 gives 4 doors of
        // 0.55 each. The width must be at least 0.55, or there is no door to divide by.
        var doors = (int)(width / 0.55f);
        var door = (width - 0.2f) / doors;
        // Plinth, cupboard and top meet at 0.1 and 0.84. The first door stands at door * (1 -
        // doors) / 2, which centres the row: four of 0.55 start at -0.825 and end at 0.825. The
        // knobs stay behind the edge of the top.
        var bench = new ModelBuilder()
            .BevelledBox(new(width, 0.06f, depth), 0.012f, new(0, BenchHeight - 0.03f, 0), Timber.Oak)
            .Box(new(width - 0.1f, BenchHeight - 0.16f, depth - 0.1f), new(0, BenchHeight / 2 + 0.02f, 0), Timber.Walnut)
            .Box(new(width - 0.16f, 0.1f, depth - 0.16f), new(0, 0.05f, 0), DarkGreen)
            .Repeat(doors, new(door, 0, 0), front => front.Group(new(door * (1 - doors) / 2, 0.47f, depth / 2 - 0.05f), default,
                panel => panel
                    .BevelledBox(new(door - 0.06f, 0.62f, 0.04f), 0.015f, default, Timber.Oak)
                    .Sphere(0.02f, new(0, 0.22f, 0.03f), Brass, sides: 6)))
            .Group(default, default, machine);
        // Ends at the bench top, so the machine above it is not part of the solid box.
        var solid = new Bounds(new(-width / 2, 0, -depth / 2), new(width / 2, BenchHeight, depth / 2));
        site.PlaceSolid(bench.Build(), spot.Position, spot.Yaw, solid: solid).Barrier(spot.Bounds);
    }

    /// <summary>
    /// The tops of the rollers are at the plate's zero, where a parcel comes to rest. The lintel's
    /// underside is at ArchHeight, and the posts leave 0.81 between them, just enough for the beam
    /// of 0.78. The cable's last point lies inside the monitor's case but is measured from the
    /// plate, so moving either one means leading it anew.
    /// </summary>
    static void Scanner(ModelBuilder bench) => bench
        .Group(ScannerPlate, default, arch => arch
            .BevelledBox(new(0.84f, 0.046f, 0.74f), 0.012f, new(0, -0.027f, 0), Iron)
            .Repeat(8, new(0, 0, 0.085f), roller => roller
                .Cylinder(0.02f, 0.72f, new(0, -0.02f, -0.3f), Steel, new(0, 0, 90), sides: 8))
            .MirrorX(side => side
                .BevelledBox(new(0.13f, ArchHeight + 0.1f, 0.42f), 0.025f, new(0.47f, ArchHeight / 2, 0), Enamel)
                .Repeat(3, new(0, 0.07f, 0), stripe => stripe.Box(new(0.136f, 0.035f, 0.426f), new(0.47f, 0.02f, 0), Brass))
                .Cylinder(0.032f, 0.02f, new(0.47f, 0.66f, 0.21f), Brass, Lying.AlongZ)
                .Sphere(0.022f, new(0.47f, 0.66f, 0.22f), Done))
            .BevelledBox(new(1.14f, 0.24f, 0.48f), 0.04f, new(0, ArchHeight + 0.12f, 0), Enamel)
            .Box(new(0.4f, 0.03f, 0.1f), new(0, ArchHeight - 0.01f, 0), Brass)
            .Plate(Signs.Enamel("SCANNER", 5), new(0.8f, 0.16f), new(0, ArchHeight + 0.12f, 0.25f))
            .Tube([new(-0.5f, 0.9f, -0.2f), new(-0.58f, 0.6f, -0.3f), new(-0.7f, 0.62f, -0.3f)], 0.014f, Iron, sides: 5))
        .Group(ParcelScreen, default, screen => Monitor(screen, ParcelScreenSize, ParcelScreen.Y - BenchHeight))
        .Group(ReaderGlass, default, reader => reader
            .BevelledBox(new(0.46f, 0.088f, 0.36f), 0.012f, new(0, -0.046f, 0), TrainRed)
            .Box(new(0.34f, 0.004f, 0.23f), new(0, -0.002f, 0.02f), DeadGlass)
            .Tube([new(0, -0.01f, -0.15f), new(0, ReaderHeight - 0.02f, -0.15f), new(0, ReaderHeight + 0.03f, -0.1f),
                new(0, ReaderHeight + 0.03f, 0)], 0.012f, Brass, sides: 6)
            .BevelledBox(new(0.16f, 0.05f, 0.08f), 0.012f, new(0, ReaderHeight + 0.022f, 0), TrainRed)
            .Plate(Signs.Enamel("VOUCHERS", 5.5f), new(0.34f, 0.062f), new(0, -0.046f, 0.186f)))
        .Add(Clutter.Paperwork, new(-0.16f, BenchHeight, 0.26f), new(0, 12, 0), 0.8f);

    /// <summary>
    /// The reels take their colours from HandlingLabel.All, in its order, at x = 0.36, 0 and -0.36.
    /// That is centred for three labels only: a fourth would hang at -0.72.
    /// </summary>
    static void LabelMachine(ModelBuilder bench) => bench
        .Box(new(0.7f, 0.006f, 0.42f), LabelMat - Vector3.UnitY * 0.004f, Green)
        .BevelledBox(new(1.1f, 0.3f, 0.26f), 0.03f, new(0, BenchHeight + 0.15f, -0.31f), Enamel)
        .Each(HandlingLabel.All.Count, (machine, i) => machine.Group(new(0.36f * (1 - i), 1.06f, -0.2f), default, reel => reel
            .Cylinder(0.09f, 0.15f, default, HandlingLabel.All[i].Color, new(0, 0, 90), sides: 16)
            .MirrorX(end => end.Cylinder(0.11f, 0.012f, new(0.084f, 0, 0), Brass, new(0, 0, 90), sides: 16))))
        .Group(LabelScreen, default, screen => Monitor(screen, LabelScreenSize, LabelScreen.Y - BenchHeight))
        .Plate(Signs.Enamel("LABELS", 4.5f), new(0.63f, 0.14f), LabelScreen + new Vector3(0, 0.385f, -0.03f))
        .Torus(0.06f, 0.022f, new(0.66f, BenchHeight + 0.022f, 0.24f), Oak)
        .Sphere(0.07f, new(0.72f, BenchHeight + 0.065f, 0.02f), Cream, sides: 8)
        .Lathe([new(0.045f, 0), new(0.045f, 0.025f), new(0.012f, 0.035f), new(0.028f, 0.11f), new(0, 0.13f)],
            new(-0.62f, BenchHeight, 0.26f), Walnut, sides: 8)
        .BevelledBox(new(0.17f, 0.025f, 0.11f), 0.006f, new(-0.72f, BenchHeight + 0.012f, 0.08f), TrainRed, new(0, 20, 0));

    /// <summary>
    /// The live canvas lies at z = 0, so the dark glass stays 3 mm behind it and the case 8 mm, or
    /// they would cover it or flicker through. The stand runs from the screen's middle down by
    /// aboveBench, which must be the true distance to the bench top for the foot to rest on it.
    /// </summary>
    static void Monitor(ModelBuilder screen, Vector2 size, float aboveBench) => screen
        .BevelledBox(new(size + new Vector2(0.11f), 0.16f), 0.025f, new(0, 0, -0.088f), Cream)
        .Box(new(size + new Vector2(0.03f), 0.01f), new(0, 0, -0.008f), DeadGlass)
        .Cylinder(0.035f, aboveBench, new(0, -aboveBench / 2, -0.11f), Iron, sides: 8)
        .Cone(0.14f, 0.05f, 0.04f, new(0, 0.02f - aboveBench, -0.11f), Iron);

    // Built round its cubbies: the sides close the outer bays, and a partition stands between each two.
    static Model Shelf()
    {
        var (width, depth) = (ShelfBays * ShelfBayWidth, ShelfFront - ShelfBack);
        var middle = (ShelfFront + ShelfBack) / 2;
        // The boards reach 1 cm into each side, so no gap shows. Two plain numbers depend on
        // ShelfBoards: the plinth's 0.26 ends under the lowest board, and the partitions' 0.6 is
        // the step from one board to the next. The brass tags share the x of the slots, one under
        // each parcel.
        return new ModelBuilder()
            .Box(new(width + 0.12f, ShelfTop, 0.03f), new(0, ShelfTop / 2, ShelfBack - 0.015f), new Finish(Surfaces.Boarding, Cream.Shaded(0.9f)))
            .MirrorX(side => side.BevelledBox(new(ShelfSideThickness, 2.2f, 0.72f), 0.012f,
                new(width / 2 + ShelfSideThickness / 2, 1.1f, ShelfSideFront - 0.36f), Enamel))
            .Box(new(width + 0.02f, 0.26f, 0.6f), new(0, 0.13f, -0.04f), DarkGreen)
            .BevelledBox(new(width + 0.24f, 0.08f, 0.78f), 0.02f, new(0, ShelfTop + 0.04f, 0), Enamel)
            .Plate(Signs.Enamel("PARCEL SHELF", 6), new(1.5f, 0.25f), new(0, 2.3f, 0.4f))
            .Each(ShelfBoards.Count, (shelf, board) => shelf
                .Box(new(width + 0.02f, BoardThickness, depth), new(0, ShelfBoards[board] - BoardThickness / 2, middle), Timber.Oak)
                .Repeat(ShelfBays - 1, new(ShelfBayWidth, 0, 0), bay => bay
                    .Box(new(PartitionThickness, 0.6f, 0.5f), new(ShelfBayWidth * (1 - ShelfBays / 2f), ShelfBoards[board] + 0.3f, -0.11f),
                        Timber.Walnut))
                .Repeat(ShelfBays, new(ShelfBayWidth, 0, 0), bay => bay
                    .Box(new(0.14f, 0.04f, 0.008f), new(ShelfBayWidth * (1 - ShelfBays) / 2, ShelfBoards[board] - 0.03f, ShelfFront + 0.002f),
                        Brass)))
            .Build();
    }

    static void PlaceArea(Site site, Spot spot, string title, Color colour)
    {
        var (width, depth) = (spot.Size.X, spot.Size.Z);
        // Bearers and slats are spread from edge to edge whatever the spot's size: with a depth of
        // 2.11 the nine slats are 0.24 apart, and the last ends at the front edge. The side rails
        // do not stretch in this way, since they bend down at z = 0.5 and end at 0.9.
        var area = new ModelBuilder()
            .Repeat(3, new(width / 2 - 0.1f, 0, 0), bearer => bearer
                .Box(new(0.14f, 0.1f, depth), new(0.1f - width / 2, 0.05f, 0), Timber.Walnut))
            .Repeat(9, new(0, 0, (depth - 0.19f) / 8), slat => slat
                .Box(new(width, 0.04f, 0.19f), new(0, PalletHeight - 0.02f, 0.095f - depth / 2), Timber.Oak))
            .MirrorX(side => side
                .Cylinder(0.04f, 2.1f, new(width / 2 - 0.05f, 1.05f, -depth / 2), colour, sides: 8)
                .Sphere(0.065f, new(width / 2 - 0.05f, 2.14f, -depth / 2), Brass, sides: 8)
                .Tube([new(width / 2 - 0.05f, 0.75f, -depth / 2), new(width / 2 - 0.05f, 0.75f, 0.5f),
                    new(width / 2 - 0.05f, 0.1f, 0.9f)], 0.025f, colour, sides: 6))
            .Repeat(2, new(0, 1.1f, 0), rail => rail.Box(new(width - 0.1f, 0.05f, 0.04f), new(0, 0.75f, -depth / 2), colour))
            .Plate(Signs.Enamel(title, 4, colour), new(1.8f, 0.45f), new(0, 1.85f, 0.04f - depth / 2));
        site.Place(area.Build(), spot.Position, spot.Yaw).Barrier(spot.Bounds);
    }
}
