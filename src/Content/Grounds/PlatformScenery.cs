/*
 * Lays out the platform: its floor, paving, light, canopies, furniture and name boards. Build
 * registers the walkable floor, the deck model and a lit room over the same Area, then places the
 * objects on top. Positions are in world coordinates with the paving at y = 0, and several hang on
 * Area's edges, so they follow if the plan changes.
 */
using static BranchLine.Content.Compass;

namespace BranchLine.Content;

/// <summary>The platform and what stands on it. Its east end is kept open for the trolley.</summary>
static class PlatformScenery
{
    const float AirHeight = 13;

    // The building keeps the sun off the platform, so it has a light of its own: what the sunlit fields throw back.
    static readonly Color FromTheFields = new(1.09f, 1.07f, 1.05f);
    static readonly Finish Sandstone = new(Surfaces.Flags, new(1.02f, 0.98f, 0.9f));

    /// <summary>
    /// Stretched to take in the doorway's position, so that floor, paving and light reach the door
    /// from the building.
    /// </summary>
    static readonly Bounds Area = StationPlan.Platform.Bounds.Including(StationPlan.Doorways.Platform.Position);

    public static void Build(Site site)
    {
        // Starts at floor level and stops at the track's edge, then grows by 0.1 so that things
        // exactly on the boundary fall inside.
        var air = new Bounds(new(Area.Min.X, 0, Area.Min.Z), new(Area.Max.X, AirHeight, Railway.PlatformEdge)).Grown(0.1f);
        site.Floor(Area).Place(Deck()).Scenery.Add(new Room(air, FromTheFields));
        Canopy.Build(site, firstColumn: -19, bays: 3);
        Canopy.Build(site, firstColumn: 4.6f, bays: 1);
        foreach (var bench in StationPlan.Platform.Benches)
            site.PlaceSolid(Seating.Bench, bench);

        // One model serves for three boards: two face inwards from the platform's ends, and a
        // larger one faces it from across the line.
        var nameBoard = StreetFurniture.Board(Signs.Enamel("BRANCH LINE", 5), new(3.2f, 0.64f), height: 2);
        site.Place(nameBoard, new(Area.Min.X - 0.3f, 0, 17.2f), East)
            .Place(nameBoard, new(Area.Max.X + 0.3f, 0, 17.2f), West)
            .Place(nameBoard, Terrain.At(3, Terrain.CuttingNorth + 2), South, scale: 1.5f)
            .LampPost(new(Area.Max.X - 0.5f, 0, 19.2f))
            .PlaceSolid(Vehicles.Barrow, new(-11.6f, 0, Canopy.Line), yaw: 86)
            .PlaceSolid(Luggage.Stack, new(3.6f, 0, 14.75f), North)
            .PlaceSolid(Plants.FlowerTub, new(-4.2f, 0, 14.85f))
            .PlaceSolid(Plants.FlowerTub, new(9.6f, 0, 14.85f), yaw: 100)
            .PlaceSolid(Plants.FlowerTub, new(Area.Min.X + 0.6f, 0, 18.8f), yaw: 200);
        // The yaw is drawn from x to vary the churns: -21.6 gives -8640 degrees, a whole number of
        // turns, while -21.15 comes out at half a turn and -21.55 at 20 degrees.
        foreach (var churn in (Vector3[])[new(-21.6f, 0, 14.7f), new(-21.15f, 0, 14.65f), new(-21.55f, 0, 15.15f)])
            site.PlaceSolid(Luggage.MilkChurn, churn, churn.X * 400);
    }

    /// <summary>
    /// Modelled in world coordinates and mirrored about x = 0, so it needs an Area centred there.
    /// </summary>
    static Model Deck()
    {
        var (west, east, edge) = (Area.Min.X, Area.Max.X, Railway.PlatformEdge);
        // With the edge at 20, coping is 19.4: the painted strip covers 19.28 to 19.4, the edge
        // stones run on to 19.84, and the pale nosing ends at 20.04, just over the brick face.
        var (coping, length) = (edge - Railway.Coping, Area.Size.X);
        return new ModelBuilder()
            .Paved(new(west, Area.Min.Z), new(east, coping - 0.12f), Sandstone)
            .Paved(new(west, coping - 0.12f), new(east, coping), new Finish(Surfaces.Plaster, Plants.Primrose))
            .Paved(new(west, coping), new(east, edge - 0.16f), new Finish(Surfaces.Ashlar, Color.White.Shaded(0.82f)))
            .Box(new(length, 0.14f, 0.2f), new(0, -0.07f, edge - 0.06f), Palette.Paper)
            .Quad(new(length, -Railway.Bed), new(0, Railway.Bed / 2, edge - 0.05f), Surfaces.Brick)
            .MirrorX(end => end
                .Quad(new(2, -Railway.Bed), new(east, Railway.Bed / 2, edge - 1), Surfaces.Brick, new(0, East, 0))
                .Pickets(new(east, 0, StationPlan.Footprint.Max.Z), new(east, 0, edge - 0.1f)))
            .Build();
    }
}
