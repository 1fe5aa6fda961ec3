/*
 * Fits out the booking hall: wall finishes, signs, both counters, furniture and lamps. Build first
 * makes a RoomShell, whose four wall faces LongWalls and EndWalls then decorate, while the
 * counters, furniture and lamps go straight to the site. Heights and spacings come from HallRoof
 * and StationPlan, so that pilasters, lamps and gable linings follow the roof, and signs follow
 * the doorways. Along the north and south walls positions are x, along the west and east walls z.
 */
using static BranchLine.Content.Palette;
using static BranchLine.Content.StationPlan;

namespace BranchLine.Content;

/// <summary>The booking hall.</summary>
static class HallInterior
{
    public static readonly Color PlasterColor = Color.Hex(0xEFDFBC);

    const float Dado = 1.2f;

    /// <summary>Nobody gets on top of anything solid as high as this: not from the floor, nor from a bench beside it.</summary>
    const float UnclimbableHeight = 2.4f;

    /// <summary>
    /// Static fields are set in the order they are written, so PlasterColor has to stay above this
    /// line, or the finish would be made with an unset colour.
    /// </summary>
    static readonly Finish Plaster = new(Surfaces.Plaster, PlasterColor);
    static readonly Color Lamplight = new(0.11f, 0.075f, 0.03f);
    /// <summary>
    /// Unlit, so the round windows keep the colour of the sky however dim the lamps around them
    /// are.
    /// </summary>
    static readonly Material Daylight = new("Bright glass") { Shading = Shading.Unlit, Color = Sky };

    public static void Build(Site site)
    {
        // The room is stretched up to the ridge to take in the space under the roof. The wall
        // bands still end at the eaves, and EndWalls lines the gables above them.
        var underRoof = Hall.Bounds with { Max = Hall.Bounds.Max with { Y = HallRoof.Ridge } };
        var room = new RoomShell(site, underRoof, Surfaces.Chequer, new(1, 1, 1)).Walls(wall => wall
            .Band(0, Dado, Surfaces.GreenTile)
            .Band(Dado, HallRoof.Eaves, Plaster)
            .Moulding(0, 0.16f, 0.025f, DarkGreen)
            .Moulding(Dado - 0.02f, Dado + 0.07f, 0.04f, Timber.Walnut)
            .Moulding(6.3f, 6.36f, 0.04f, Brass)
            .Moulding(6.42f, 6.8f, 0.03f, Green)
            .Moulding(6.8f, 7.22f, 0.12f, Masonry.Dressing));

        LongWalls(room);
        EndWalls(room);
        CounterWoodwork.Build(site, TicketOffice.Counter, "TICKETS");
        CounterWoodwork.Build(site, Cargo.Counter, "PARCELS");
        Furnish(site);
        HangLamps(site);
    }

    static void LongWalls(RoomShell room)
    {
        // Pilasters and sconces both stand at the roof frames, so the sconce is moved out by the
        // same 0.2 that the pilaster is given. Without that it would sink into the tiles.
        var pilaster = Masonry.Pier(HallRoof.Spring, 0.2f, Surfaces.GreenTile, Dado);
        var sconce = new ModelBuilder().Add(LightFittings.Sconce, new(0, 0, 0.2f)).Build();
        foreach (var wall in (WallFace[])[room.North, room.South])
            wall.Stand(pilaster, HallRoof.Frames).Light(sconce, 2.6f, Lamplight, HallRoof.Frames);
        room.North.Hang(WallArt.Sign("TO THE TRAINS", 2.3f, 0.42f), 3.2f, 0).Stand(Furnishings.Radiator, -10.2f, 10.2f);
        room.South.Hang(WallArt.Sign("WAY OUT", 1.9f, 0.42f), 3.2f, 0);
    }

    static void EndWalls(RoomShell room)
    {
        var middle = Hall.Bounds.Centre.Z;
        foreach (var wall in (WallFace[])[room.West, room.East])
        {
            // The lining starts where the plaster band ends, at the eaves, and is centred on the
            // same middle as the round window, which has to match the one Facades hangs outside.
            wall.Hang(HallRoof.GableLining(Plaster), HallRoof.Eaves, middle)
                .Hang(Masonry.Oculus(HallRoof.OculusRadius, Daylight), HallRoof.OculusHeight, middle)
                .Moulding(3.6f, 3.68f, 0.05f, Timber.Walnut)
                .Light(LightFittings.Sconce, 2.3f, Lamplight, 8.68f);
        }

        room.West
            .Hang(WallArt.Sign("OFFICE", 1.4f), 2.8f, Doorways.Office.Position.Z)
            .Hang(WallArt.Sign("TICKET OFFICE", 1.7f), 2.8f, Doorways.TicketOffice.Position.Z)
            .Clock(1, 5, middle)
            .Hang(Banner(Posters.Coast), 5, 1.9f).Hang(Banner(Posters.Hills), 5, 4.2f)
            .Hang(Banner(Posters.Lakes), 5, 9.8f).Hang(Banner(Posters.City), 5, 12.1f);
        room.East
            .Hang(WallArt.Sign("WASHROOM", 1.7f), 2.8f, Doorways.Washroom.Position.Z)
            .Hang(WallArt.Sign("CARGO", 1.4f), 2.8f, Doorways.Cargo.Position.Z)
            .Hang(WallArt.Framed(Signs.RouteMap, new(4.2f, 2.1f), Timber.Walnut), 5, middle)
            .Hang(Banner(Posters.Winter), 5, 2.6f).Hang(Banner(Posters.Night), 5, 11.4f);

        static Model Banner(Poster poster) => WallArt.Framed(poster.Texture, new(1.4f, 2.1f), Timber.Walnut);
    }

    static void Furnish(Site site)
    {
        foreach (var bench in Hall.Benches)
            site.PlaceSolid(Seating.Bench, bench);
        // These frames are sized and turned by the plan's panels, so moving a panel there moves
        // its frame too.
        foreach (var panel in Hall.WallPanels)
            site.Place(WallArt.Frame(panel.Size.AsVector2(), 0.06f, Timber.Oak), panel.Centre, panel.Yaw);

        var pot = new Bounds(new(-0.3f, 0, -0.3f), new(0.3f, 1.5f, 0.3f));
        foreach (var side in (int[])[-1, 1])
        {
            site.PlaceSolid(Plants.PottedBay, new(side * 1.75f, 0, 13.1f), solid: pot)
                .PlaceSolid(Plants.PottedBay, new(side * 1.75f, 0, 0.9f), solid: pot);
        }

        // A palm's fronds spread out at eye height, and would be seen through from beside its pot.
        // Nor may anyone climb onto it, with the eye up in the fronds: it is solid higher than anyone can jump.
        foreach (var palm in Hall.Palms)
        {
            // The box is in the model's units and grows with the palm, so the height is divided by
            // the scale first. At a scale of 2 it is 1.2 high here and 2.4 in the hall. The width
            // is not divided, so there it becomes 1.8.
            var fronds = new Bounds(new(-0.45f, 0, -0.45f), new(0.45f, UnclimbableHeight / PalmScale(palm), 0.45f));
            site.PlaceSolid(Plants.PottedPalm, palm.Position, palm.Yaw, PalmScale(palm), fronds);
        }

        site.PlaceSolid(Luggage.Stack, new(3.7f, 0, 5.3f), Compass.West)
            .PlaceSolid(StreetFurniture.Board(Signs.Timetable, new(0.8f, 1.2f), 1.4f), new(-3.85f, 0, 5.3f), Compass.East)
            .PlaceSolid(Luggage.Suitcase(TrainRed), new(-4.85f, 0, 13.2f), 70)
            .Place(CompassRose(), Hall.Bounds.Centre.Flat())
            .Place(Furnishings.Rug(new(2.4f, 1.2f), Color.Hex(0x8A6A42), DarkGreen), new(0, 0, 0.95f));
        // The roof's height is taken 2.6 from the middle. Midway between the outer walls at -0.2
        // and 14.2 is z 7, and the board hangs at 9.6, so the two numbers must change together.
        Ironwork.HangDepartures(site, new(0, 4.7f, 9.6f), roof: HallRoof.ArchHeight(2.6f));
    }

    static void HangLamps(Site site)
    {
        const float across = 4.2f, bulbHeight = 4.3f;
        // Both rows hang equally far from the middle, so one roof height and one pendant serve
        // them all. The pendant's length is whatever brings the bulb down to 4.3, where the light
        // itself is added.
        var top = HallRoof.ArchHeight(across);
        var pendant = LightFittings.Pendant(top - bulbHeight, 0.48f);
        // Frames within 2 of the centre get no pendants.
        foreach (var x in HallRoof.Frames.Where(x => MathF.Abs(x) > 2))
        {
            foreach (var z in (float[])[Hall.Bounds.Centre.Z - across, Hall.Bounds.Centre.Z + across])
                site.Place(pendant, new(x, top, z)).Scenery.Add(new Lamp(new(x, bulbHeight, z), Lamplight, Range: 9));
        }
    }

    /// <summary>Inlaid so thinly that whatever is spilt on the floor still lies on top of it.</summary>
    static Model CompassRose()
    {
        const float layer = 0.0008f;
        var up = new Vector3(-90, 0, 0);
        // Rings and disc share the lowest layer because they only touch at 1.72 and 1.66. The
        // points overlap them and each other, so each set lies one layer higher, or the faces
        // would flicker through one another.
        return new ModelBuilder()
            .Lathe([new(1.9f, layer), new(1.72f, layer)], default, Green, sides: 32)
            .Lathe([new(1.72f, layer), new(1.66f, layer)], default, Brass, sides: 32)
            .Disc(1.66f, new(0, layer, 0), Cream, up, sides: 32)
            .Group(new(0, 2 * layer, 0), new(0, 45, 0), minor => Points(minor, 1.15f, Brass, Oak))
            .Group(new(0, 3 * layer, 0), default, major => Points(major, 1.62f, Green, DarkGreen))
            .Build();

        // Each point is a light and a dark triangle sharing the line from centre to tip. The side
        // corners at 0.24, 0.24 lie on the diagonal, so a quarter turn brings the next point's
        // corner to the same spot and the star closes.
        static void Points(ModelBuilder model, float length, Color light, Color dark) => model.Around(4, point => point
            .Face(Vector3.UnitY, light, default, new(-0.24f, 0, 0.24f), new(0, 0, length))
            .Face(Vector3.UnitY, dark, default, new(0.24f, 0, 0.24f), new(0, 0, length)));
    }

    /// <summary>
    /// The plan gives the height a palm should have, and this turns it into a factor on the model's
    /// own height.
    /// </summary>
    static float PalmScale(Spot palm) => palm.Size.Y / Plants.PottedPalm.Bounds.Size.Y;
}
