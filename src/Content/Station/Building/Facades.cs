/*
 * Dresses the outer walls and puts on the wings' roofs and the hall's two cross gables. Build
 * makes the hall's south and north fronts through HallSide, calls Wing once for each side with -1
 * or 1 as the sign of x, and then hangs what belongs to the back as a whole. Walls pass through
 * Brickwork, which returns the same WallFace so that callers go on hanging things on it. Positions
 * along a wall are world x or z, not distances from its end.
 */
using static BranchLine.Content.Palette;
using static BranchLine.Content.StationPlan;

namespace BranchLine.Content;

/// <summary>The outside of the building: a tall hall between two low wings that mirror each other.</summary>
static class Facades
{
    /// <summary>
    /// The wings are 8 wide in front of Step and 10 wide behind it. The roof numbers in Wing are
    /// written out to suit these: half spans of 4 and 4.2 are half of 20.2 - 12.2 and half of 14.2
    /// - 5.8, so a change here must be carried there.
    /// </summary>
    const float Front = -0.2f, Back = 14.2f, Step = 5.8f;
    const float HallEnd = 12.2f, FrontWingEnd = 20.2f, BackWingEnd = 22.2f;
    const float WingEaves = 4.4f, Plinth = 0.9f;

    static readonly Color DarkGlass = Color.Hex(0x587A8C);
    static readonly Color Lamplight = new(0.2f, 0.14f, 0.05f);

    public static void Build(Site site)
    {
        var (front, back) = (HallSide(site, Compass.South, Front), HallSide(site, Compass.North, Back));
        front.Hang(Ironwork.Porch, 0, 0)
            .Hang(WallArt.Poster(Posters.Coast), 2.2f, -10.85f).Hang(WallArt.Poster(Posters.Hills), 2.2f, -9.55f)
            .Hang(WallArt.Framed(Signs.RouteMap, new(2.2f, 1.1f), Green), 2.2f, -6.8f)
            .Hang(WallArt.Framed(Signs.Timetable, new(0.9f, 1.35f), Green), 2.2f, 6.2f, 7.4f)
            .Hang(WallArt.Poster(Posters.Lakes), 2.2f, 9.55f).Hang(WallArt.Poster(Posters.City), 2.2f, 10.85f);
        back.Hang(WallArt.Sign("WAY OUT", 1.9f), 3.2f, 0);

        foreach (var side in (int[])[-1, 1])
            Wing(site, side);
        // This face lays no bricks, as HallSide and Wing have done so already. It spans both
        // wings, so that signs and lamps on either can be hung in one chain.
        new WallFace(site, Compass.North, Back, -BackWingEnd, BackWingEnd)
            .Hang(WallArt.Sign("LOUNGE", 1.6f), 2.8f, Doorways.Lounge.Position.X)
            .Hang(WallArt.Poster(Posters.Night), 2.1f, -20.8f)
            .Hang(WallArt.Sign("CARGO", 1.8f), 3.2f, Doorways.CargoWide.Position.X)
            .Hang(StreetFurniture.FireBuckets, 1.75f, -15.55f)
            .Hang(WallArt.Sign("PARCELS AND GOODS", 4.2f, 0.5f), 3.75f, 15)
            .Downpipe(WingEaves, -21.45f, 21.45f)
            .Light(StreetFurniture.WallLantern, 2.6f, Lamplight, -15.55f, 14.65f, 17.6f);
        site.Place(Masonry.Cupola, new(0, HallRoof.Ridge, Hall.Bounds.Centre.Z));
    }

    static WallFace HallSide(Site site, float yaw, float z)
    {
        // With no eaves length, each slope is a triangle from the wall's corner to a ridge 6.6
        // long, as a cross gable running into the main roof must be.
        site.Place(new GabledRoof(HalfSpan: 5.3f, Rise: 3.3f, Length: 6.6f) { EavesLength = 0 }.Build(),
            new(0, HallRoof.Eaves, z), yaw);
        // The lanterns stand 0.15 off the wall, the same figure as is given to the piers.
        return Brickwork(new(site, yaw, z, -HallEnd, HallEnd), HallRoof.Eaves)
            .Moulding(6.1f, 6.2f, 0.06f, Masonry.Dressing)
            .Hang(Dentils(2 * HallEnd), HallRoof.Eaves - 0.42f, 0)
            .Stand(Masonry.Pier(6.2f, 0.15f, Surfaces.Ashlar, Plinth), [.. HallRoof.Frames, -11.9f, 11.9f])
            .Hang(new ModelBuilder().Add(WallArt.Sign("BRANCH LINE RAILWAY", 6.2f, 0.62f), new(0, 0, 0.26f)).Build(), 6.36f, 0)
            .Clock(0.85f, 8.3f, 0)
            .Hang(Masonry.Oculus(0.26f, DarkGlass), 7.75f, -2.3f, 2.3f)
            .Downpipe(HallRoof.Eaves, -11.42f, 11.42f)
            .Light(new ModelBuilder().Add(StreetFurniture.WallLantern, new(0, 0, 0.15f)).Build(),
                2.6f, Lamplight, -8.5f, -5.1f, 5.1f, 8.5f);
    }

    static void Wing(Site site, int side)
    {
        var outwards = side * Compass.East;
        // The front gable is centred on x 16.2 or -16.2, and the ridge of the wider back part runs
        // along z 10.
        var (gable, ridge) = (side * (HallEnd + FrontWingEnd) / 2, (Step + Back) / 2);
        var (tall, low) = (Hall.Bounds.Centre.Z, (Front + Step) / 2);

        // For the west wing the ends come in falling order, -12.2 and then -20.2. The round window
        // at 5.2 is above the 4.4 eaves and so sits in the roof's gable, not in this wall.
        Brickwork(new(site, Compass.South, Front, side * HallEnd, side * FrontWingEnd), WingEaves)
            .Hang(Masonry.Oculus(0.4f, DarkGlass), 5.2f, gable)
            .Hang(WallArt.Sign(side < 0 ? "STATIONMASTER" : "TRAINS TO THE SEA", 3.2f, 0.45f), 3.7f, gable)
            .Light(StreetFurniture.WallLantern, 2.3f, Lamplight, gable);
        Brickwork(new(site, outwards, side * FrontWingEnd, Front, Step), WingEaves)
            .Hang(WallArt.Poster(side < 0 ? Posters.Winter : Posters.Night), 2.2f, low)
            .Downpipe(WingEaves, Step - 0.4f);
        Brickwork(new(site, Compass.South, Step, side * FrontWingEnd, side * BackWingEnd), WingEaves);
        Brickwork(new(site, outwards, side * BackWingEnd, Step, Back), WingEaves)
            .Hang(Masonry.Oculus(0.4f, DarkGlass), 5.2f, ridge);
        Brickwork(new(site, Compass.North, Back, side * HallEnd, side * BackWingEnd), WingEaves);
        // The hall's end shows only above the wing, so its bricks start at the wing's eaves. The
        // round window shares its radius and height with the one HallInterior hangs inside.
        new WallFace(site, outwards, side * HallEnd, Front, Back)
            .Band(WingEaves, HallRoof.Eaves, Surfaces.Brick)
            .Moulding(HallRoof.Eaves - 0.3f, HallRoof.Eaves, 0.1f, Masonry.Dressing)
            .Hang(Masonry.Oculus(HallRoof.OculusRadius, DarkGlass), HallRoof.OculusHeight, tall);

        var quoins = Masonry.Quoins(Plinth + 0.1f, WingEaves - 0.3f);
        // One corner piece is turned to fit, not mirrored, so the yaw differs by corner: South at
        // the south-west, East at the south-east, North at the north-east and West at the
        // north-west.
        var (southern, northern) = side < 0 ? (Compass.South, Compass.West) : (Compass.East, Compass.North);
        // The front roof's eaves stop after 6, at Step, while its ridge runs on to z 9.9. That
        // ridge is 6.6 high, and the back roof's slope reaches 6.6 at about z 9.82, so the end is
        // buried and no gap shows.
        site.Place(quoins, new(side * FrontWingEnd, 0, Front), southern)
            .Place(quoins, new(side * BackWingEnd, 0, Step), southern)
            .Place(quoins, new(side * BackWingEnd, 0, Back), northern)
            .Place(new GabledRoof(HalfSpan: 4.2f, Rise: 2.3f, Length: 10).Build(),
                new(side * BackWingEnd, WingEaves, ridge), outwards)
            .Place(new GabledRoof(HalfSpan: 4, Rise: 2.2f, Length: 10.1f) { EavesLength = 6 }.Build(),
                new(gable, WingEaves, Front), Compass.South)
            .Place(Masonry.Chimney, new(gable, 6.6f, 4.4f), Compass.East)
            .Place(Masonry.Chimney, new(side * 20.4f, 6.7f, ridge))
            .Place(Masonry.Chimney, new(side * 10.6f, HallRoof.Ridge, tall));
    }

    static WallFace Brickwork(WallFace wall, float eaves) => wall
        .Band(Plinth, eaves, Surfaces.Brick)
        .Band(0, Plinth, Surfaces.Ashlar)
        .Moulding(Plinth - 0.02f, Plinth + 0.08f, 0.05f, Masonry.Dressing)
        .Moulding(eaves - 0.32f, eaves - 0.02f, 0.1f, Masonry.Dressing)
        .Solid(eaves);

    /// <summary>
    /// For the hall's 24.4 this gives 35 blocks, from -11.56 to 11.56. The 0.64 centres the row at
    /// that length only, so it must change with HallEnd.
    /// </summary>
    static Model Dentils(float length) => new ModelBuilder()
        .Repeat((int)(length / 0.68f), new(0.68f, 0, 0), block => block
            .Box(new(0.18f, 0.2f, 0.08f), new(0.64f - length / 2, 0, 0.04f), Masonry.Dressing))
        .Build();
}
