/*
 * Lays out the yard in front of the station and fills it with plants, lamps, vehicles and luggage.
 * Build first registers the floor and places the ground and the boundary, which Paving and
 * Boundary draw for the east half only and MirrorX completes. A loop over -1 and 1 then sets out
 * what stands on both sides, and a last chain adds what stands just once. LampPost and Paved are
 * open to other code too. Points given as Vector2 hold x and z, so their Y is a z.
 */
using static BranchLine.Content.Compass;

namespace BranchLine.Content;

/// <summary>The cobbled yard before the station: a flagged path from the gate to the door, between two gardens.</summary>
static class ForecourtScenery
{
    const float PathEdge = 2;
    /// <summary>
    /// The pavement along the building runs from here to z 0, and both the path and the cobbles
    /// stop at it.
    /// </summary>
    const float PavementEdge = -2.2f;
    const float LawnNear = 4.4f, LawnFar = 14, LawnNorth = -9.2f;
    const float BedRadius = 1.5f;

    /// <summary>
    /// Nook reads this value, and static fields are set in the order they are written, so this one
    /// must stay above it.
    /// </summary>
    static readonly float Side = StationPlan.Forecourt.Bounds.Max.X;
    static readonly float Front = StationPlan.Forecourt.Bounds.Min.Z;

    /// <summary>The building is narrower at the front, which leaves a nook on each side.</summary>
    static readonly Bounds Nook = new(new(20, 0, 0), new(Side, 0, StationPlan.Washroom.Bounds.Max.Z));

    /// <summary>
    /// Serves the lamp posts and the signpost, and the cherry trees when grown by 0.2. It is far
    /// narrower than a tree's crown or a signpost's arms, so one can walk beneath them.
    /// </summary>
    static readonly Bounds Post = new(new(-0.15f, 0, -0.15f), new(0.15f, 3, 0.15f));

    /// <summary>The eastern of the two lamp posts that flank the way in.</summary>
    public static Vector3 PathLamp => new(4.7f, 0, LawnNorth - 0.3f);

    public static void Build(Site site)
    {
        // Taking in the origin stretches the floor to z 0, as far as the pavement is drawn.
        site.Floor(StationPlan.Forecourt.Bounds.Including(Vector3.Zero))
            .Place(new ModelBuilder().MirrorX(Paving).MirrorX(Boundary).Build());
        // Multiplying x by side mirrors the places, and some of the yaws are mirrored with them.
        // The models themselves are not flipped.
        foreach (var side in (int[])[-1, 1])
        {
            site.Floor(Nook.Transformed(Matrix4x4.CreateScale(side, 1, 1)))
                .PlaceSolid(FlowerBed, new(side * 7, 0, -12.2f), side * 40, solid: Bounds.Around(default, new(2.5f, 1.2f, 2.5f)))
                .PlaceSolid(Plants.CherryTree, new(side * 12, 0, -12.8f), side * 70, scale: 0.72f, Post.Grown(0.2f))
                .PlaceSolid(Plants.Bush, new(side * 20.6f, 0, -14.7f), side * 30)
                // Under the porch, whoever stood on a tub would have the eye in its roof.
                .PlaceSolid(Plants.FlowerTub, new(side * 2.6f, 0, -1.1f), solid: Plants.FlowerTub.Bounds with
                {
                    Max = Plants.FlowerTub.Bounds.Max with { Y = 2.4f },
                })
                .PlaceSolid(Plants.FlowerTub, new(side * 12, 0, -1.1f), yaw: 70)
                .PlaceSolid(Seating.Bench, new(side * 11.2f, 0, LawnNorth + 0.5f), North)
                .LampPost(PathLamp with { X = side * PathLamp.X })
                .LampPost(new(side * 13.1f, 0, PavementEdge + 0.3f));
        }

        // These stand on one side only and so are kept out of the loop. The barrels and the last
        // crate, at z 5.2, are in the nooks beside the building.
        site.PlaceSolid(Vehicles.Van, new(-17.6f, 0, -7), yaw: 128)
            .PlaceSolid(Vehicles.Bicycle, new(-9.6f, 0, -0.75f), East)
            .PlaceSolid(StreetFurniture.PostBox, new(-7.8f, 0, -1.7f), South)
            .PlaceSolid(Signpost(), new(3.3f, 0, -14.6f), yaw: 20, solid: Post)
            .PlaceSolid(StreetFurniture.Board(Posters.Coast.Texture, new(1, 1.5f), 1.5f), new(21.4f, 0, -6.2f), West)
            .PlaceSolid(StreetFurniture.Board(Posters.Lakes.Texture, new(1, 1.5f), 1.5f), new(21.4f, 0, -8), West)
            .PlaceSolid(Vehicles.FlowerCart, new(17.2f, 0, -6), yaw: 215)
            .PlaceSolid(Luggage.Crate, new(-19.6f, 0, -3.3f), yaw: 15)
            .PlaceSolid(Luggage.Sack, new(-18.8f, 0, -3))
            .PlaceSolid(Luggage.Barrel, new(-21.4f, 0, 5.2f))
            .PlaceSolid(Luggage.Barrel, new(20.8f, 0, 5.2f))
            .PlaceSolid(Luggage.Crate, new(21.55f, 0, 5.2f));
    }

    public static Site LampPost(this Site site, Vector3 at) => site.PlaceSolid(StreetFurniture.LampPost, at, solid: Post);

    /// <summary>
    /// A level patch between two corners given as x and z. A wide one is laid in parts of a few metres, so that the
    /// shade at the foot of a wall or under a bench cuts the parts that it falls on and not the whole patch.
    /// </summary>
    public static ModelBuilder Paved(this ModelBuilder model, Vector2 from, Vector2 to, Finish finish)
    {
        const float part = 4;
        // Rounded up, so no part is longer than 4 m. The lawn, from x 4.4 to 14, is 9.6 m across
        // and gets 3 parts of 3.2 m.
        var (across, along) = (Parts(to.X - from.X), Parts(to.Y - from.Y));
        // A patch no more than 4 m wide in either direction stays a single face however long it
        // is, as with the path, which is 2 m wide in each half.
        if (across == 1 || along == 1)
            (across, along) = (1, 1);
        var grid = new Vector2(across, along);
        for (var i = 0; i < across * along; i++)
        {
            // Counts along x first and then along z. A part's far corner is worked out exactly as
            // its neighbour's near one, so no cracks open between them.
            var corner = new Vector2(i % across, i / across);
            var (a, b) = (Vector2.Lerp(from, to, corner / grid), Vector2.Lerp(from, to, (corner + Vector2.One) / grid));
            model.Face(Vector3.UnitY, finish, new(a.X, 0, a.Y), new(b.X, 0, a.Y), new(b.X, 0, b.Y), new(a.X, 0, b.Y));
        }

        return model;

        static int Parts(float metres) => (int)MathF.Ceiling(MathF.Abs(metres) / part);
    }

    /// <summary>
    /// The soil starts at 0.14 m, above the foot of the rim's inner face at 0.1, so that no gap
    /// shows. Each quarter adds one clump on an axis and one on a diagonal, both about 0.93 m out,
    /// which makes a ring of eight in two alternating colours.
    /// </summary>
    static Model FlowerBed => field ??= new ModelBuilder()
        .Lathe(
            [new(BedRadius, 0), new(BedRadius, 0.2f), new(BedRadius - 0.16f, 0.2f), new(BedRadius - 0.16f, 0.1f)], default,
            Palette.Stone, sides: 16)
        .Lathe([new(BedRadius - 0.16f, 0.14f), new(0, 0.3f)], default, Plants.Soil, sides: 16)
        .Clump(new(0.62f, 0.55f, 0.62f), new(0, 0.55f, 0), Palette.Leaf, fine: true)
        .Blooms(26, new(0.6f, 0.54f, 0.6f), new(0, 0.55f, 0), Plants.Lavender, Palette.Paper, Plants.Lavender)
        .Around(4, quarter => quarter
            .Clump(new(0.42f, 0.24f, 0.42f), new(0.92f, 0.26f, 0), Palette.Leaf, fine: true)
            .Blooms(16, new(0.39f, 0.23f, 0.39f), new(0.92f, 0.26f, 0), Plants.Scarlet)
            .Clump(new(0.4f, 0.22f, 0.4f), new(0.66f, 0.25f, 0.66f), Palette.Leaf.Shaded(1.15f), fine: true)
            .Blooms(16, new(0.37f, 0.21f, 0.37f), new(0.66f, 0.25f, 0.66f), Plants.Primrose))
        .Build();

    /// <summary>The east half. The patches meet edge to edge, so that no ground is drawn twice.</summary>
    static void Paving(ModelBuilder model) => model
        .Paved(new(0, Front), new(PathEdge, PavementEdge), Surfaces.Flags)
        .Paved(new(0, PavementEdge), new(Side, 0), Surfaces.Flags)
        .Paved(new(Nook.Min.X, 0), new(Side, Nook.Max.Z), Surfaces.Flags)
        .Paved(new(PathEdge, LawnNorth), new(Side, PavementEdge), Surfaces.Cobbles)
        .Paved(new(PathEdge, Front), new(LawnNear, LawnNorth), Surfaces.Cobbles)
        .Paved(new(LawnFar, Front), new(Side, LawnNorth), Surfaces.Cobbles)
        .Paved(new(LawnNear, Front), new(LawnFar, LawnNorth), new Finish(Surfaces.Grass, Terrain.Lawn))
        .Kerb(new(PathEdge, Front), new(PathEdge, PavementEdge), new(Side, PavementEdge))
        .Kerb(new(LawnNear, Front), new(LawnNear, LawnNorth), new(LawnFar, LawnNorth), new(LawnFar, Front));

    /// <summary>
    /// Takes a chain of corners and lays one strip between each pair. Adding 0.16 to both sides of
    /// the span gives the strip its width and also carries it 0.08 past each end, which closes the
    /// corners. This works only for lengths that run along x or z, since a slanting one would
    /// become a broad rectangle.
    /// </summary>
    static ModelBuilder Kerb(this ModelBuilder model, params Vector2[] corners) => model.Each(corners.Length - 1, (_, i) =>
    {
        // Each length is a hair higher than the last, so that they do not flicker where they cross.
        var (span, middle) = (Vector2.Abs(corners[i + 1] - corners[i]) + new Vector2(0.16f), (corners[i] + corners[i + 1]) / 2);
        model.Quad(span, new(middle.X, 0.012f + i * 0.003f, middle.Y), Palette.Stone, new(-90, 0, 0));
    });

    static void Boundary(ModelBuilder model)
    {
        // Set so that the pier, 0.56 m wide, has its inner face at x 2.02, just where the gate's
        // rails end.
        const float gatePier = PathEdge + 0.3f;
        const int bays = 4, gateBars = 10;
        // Four equal bays fill the front from the gatepost to the side. Each one adds only its far
        // pier, so the gatepost, which is taller, is not covered by a second.
        var bay = new Vector3((Side - gatePier) / bays, 0, 0);
        var gatepost = new Vector3(gatePier, 0, Front);
        // The gate is drawn as one leaf and mirrored with the rest. Its bars sink from 1.95 m
        // beside the middle to about 1.61 at the pier, so that the two leaves form an arch. The
        // brass ring at 1.01 sits midway between the upper two rails, at 0.72 and 1.3.
        model.Pier(gatepost, height: 2)
            .Add(StreetFurniture.Lantern, gatepost with { Y = 2.22f }, new(0, 45, 0))
            .Repeat(bays, bay, length => length.Railings(gatepost, gatepost + bay).Pier(gatepost + bay, height: 1.45f))
            .Each(gateBars, (_, i) => model
                .Spear(new(0.07f + i * 0.2f, 0.08f, Front), 1.55f + 0.4f * float.CosPi(i / 2f / gateBars)))
            .Repeat(3, new(0, 0.58f, 0), rail => rail
                .Box(new(PathEdge, 0.06f, 0.05f), new(PathEdge / 2 + 0.02f, 0.14f, Front), Palette.DarkGreen))
            .Torus(0.22f, 0.022f, new(PathEdge / 2, 1.01f, Front), Palette.Brass, new(90, 0, 0), sides: 12)
            .Hedge(new(Side + 0.5f, 0, Front + 0.3f), new(Side + 0.5f, 0, Nook.Max.Z + 0.3f), new(1.1f, 1.6f));
    }

    /// <summary>
    /// The arms are 0.28 m apart and 0.24 high, so they clear each other whichever way they point.
    /// Build turns the whole post by 20 degrees, which adds to each yaw: TRAINS ends at 270 and so
    /// points along +z, towards the platforms.
    /// </summary>
    static Model Signpost() => new ModelBuilder()
        .Cylinder(0.07f, 0.7f, new(0, 0.35f, 0), Palette.Iron, sides: 8)
        .Cylinder(0.05f, 2.2f, new(0, 1.8f, 0), Palette.Paper, sides: 8)
        .Sphere(0.09f, new(0, 2.95f, 0), Palette.Iron, sides: 8)
        .Finger("TRAINS", height: 2.7f, yaw: 250)
        .Finger("VILLAGE  ¼", height: 2.42f, yaw: 100)
        .Finger("OXBURY  12", height: 2.14f, yaw: -10)
        .Build();

    /// <summary>
    /// The arm reaches 1.2 m along +x before it is turned. The lettering covers 0.08 to 1.04, short
    /// of where the point begins at 1.05, and lies 5 mm in front of the board on both faces.
    /// </summary>
    static ModelBuilder Finger(this ModelBuilder model, string place, float height, float yaw) =>
        model.Group(new(0, height, 0), new(0, yaw, 0), arm => arm
            .Extrude(
                [new(0, -0.12f), new(1.05f, -0.12f), new(1.2f, 0), new(1.05f, 0.12f), new(0, 0.12f)], 0.03f, default,
                Palette.Green)
            .MirrorZ(face => face
                .Picture(new(0.96f, 0.22f), new(0.56f, 0, 0.02f), Prints.Enamel(place, 4.4f))));
}
