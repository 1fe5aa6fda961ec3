/*
 * Builds the scenery beyond the platform as one model: signal box, water tower, signals, wagons,
 * telegraph line and fence. Build sets each piece, made about its own origin, in world
 * coordinates, with its height from Terrain or the Railway constants. Poles and wires both go by
 * PoleFoot, so they stay joined if the row is moved.
 */
namespace BranchLine.Content;

/// <summary>What stands along the line, out of the player's reach.</summary>
static class Lineside
{
    const float Verge = Terrain.CuttingNorth;

    /// <summary>
    /// Half a turn, so that a model's +z front looks towards -z, where the platform lies.
    /// </summary>
    static readonly Vector3 FacingPlatform = new(0, 180, 0);
    static readonly Vector3 AlongLine = new(0, 90, 0);

    /// <summary>
    /// The wagons' centres are 5.6 apart, one wagon's length over its buffers, so the buffers meet
    /// at x = -23.2. Seven poles need six spans, as span i ends at pole i + 1. Neighbouring fence
    /// lengths share an end, running from x = -48 to 48.
    /// </summary>
    public static Model Build() => new ModelBuilder()
        .Add(SignalBox(), Terrain.At(-13, Verge + 1.6f), FacingPlatform)
        .Add(WaterTower(), Terrain.At(25, Verge + 0.6f), FacingPlatform)
        .Add(Signal(), Terrain.At(28, Railway.PlatformEdge - 1), -AlongLine)
        .Add(Signal(), new(-34, Railway.Bed, Railway.MainLine + 2.4f), AlongLine)
        .Add(Van(), new(-26, Railway.RailTop, Railway.Siding), AlongLine)
        .Add(CoalWagon(), new(-20.4f, Railway.RailTop, Railway.Siding), AlongLine)
        .Each(7, (model, i) => model.Add(TelegraphPole, PoleFoot(i)))
        .Each(6, (model, i) => Wires(model, PoleFoot(i), PoleFoot(i + 1)))
        .Each(32, (model, i) => model.PostAndRail(Terrain.At(i * 3 - 48, Verge + 5), Terrain.At(i * 3 - 45, Verge + 5)))
        .Build();

    /// <summary>
    /// Built on first use, then shared by all seven poles. The wires meet the pots on the upper
    /// arm, so its height and the 0.62 offset must agree with Wires.
    /// </summary>
    static Model TelegraphPole => field ??= new ModelBuilder()
        .Cone(0.13f, 0.09f, 7, new(0, 3.3f, 0), Plants.Bark, sides: 6)
        .Repeat(2, new(0, -0.55f, 0), arm => arm
            .Box(new(0.09f, 0.09f, 1.5f), new(0, 6.4f, 0), Plants.Bark)
            .MirrorZ(end => end.Lathe([new(0.06f, 0), new(0.04f, 0.16f)], new(0, 6.44f, 0.62f), Palette.Paper, sides: 4)))
        .Build();

    static Vector3 PoleFoot(int index) => Terrain.At(index * 18 - 57, Verge + 4.2f);

    static void Wires(ModelBuilder model, Vector3 from, Vector3 to)
    {
        foreach (var z in (float[])[-0.62f, 0.62f])
        {
            // The sine is 0 at both poles and 1 midway, so the wire hangs 6.58 above the line
            // between the feet at its ends and 6.08 at i = 2.
            var path = Enumerable.Range(0, 5)
                .Select(i => Vector3.Lerp(from, to, i / 4f) + new Vector3(0, 6.58f - 0.5f * float.SinPi(i / 4f), z));
            model.Tube([.. path], 0.018f, Palette.Iron.Shaded(1.8f), sides: 3);
        }
    }

    /// <summary>
    /// Wagon returns an unfinished builder, so a roof can still be added; it overhangs the 4.7 body
    /// by 0.15 at each end.
    /// </summary>
    static Model Van() => Carriage.Wagon("FERNLEY DAIRY", Color.Hex(0x4F7A9C), height: 3.1f)
        .Add(Carriage.Roof(5, Palette.Stone), new(0, 3.1f, 0))
        .Build();

    static Model CoalWagon() => Carriage.Wagon("OXBURY COAL", Color.Hex(0x94503A), height: 2.3f)
        .Each(5, (load, i) => load.Clump(new(1.05f, 0.55f, 0.8f), new(0, 2.25f, i * 0.75f - 1.5f), Palette.Iron))
        .Build();

    /// <summary>
    /// The base reaches 1 below the origin to allow for sloping ground. Heights in the cabin group
    /// count from its floor at 2.6. The eleven treads descend from there, the last at y = -0.05.
    /// </summary>
    static Model SignalBox() => new ModelBuilder()
        .Box(new(5.6f, 3.6f, 3.4f), new(0, 0.8f, 0), Surfaces.Brick)
        .Box(new(5.8f, 0.16f, 3.6f), new(0, 2.6f, 0), Palette.Green)
        .Group(new(0, 2.6f, 0), default, cabin => cabin
            .Gabled(new(5.6f, 2.5f, 3.4f), rise: 1.2f, new Finish(Surfaces.Boarding, Palette.Cream), Surfaces.Slate, footing: 0)
            .Repeat(4, new(1.3f, 0, 0), bay => bay.Window(new(-1.95f, 1.5f, 1.7f)))
            .Plate(Signs.Enamel("SIGNAL BOX", 6), new(2.7f, 0.45f), new(0, 0.47f, 1.74f))
            .Box(new(0.5f, 1.6f, 0.5f), new(1.6f, 3.5f, -0.7f), Surfaces.Brick)
            .MirrorX(end => end
                .Box(new(0.16f, 2.5f, 0.16f), new(2.76f, 1.25f, 1.66f), Palette.Green)
                .Lathe([new(0.08f, 0), new(0, 0.8f)], new(3.05f, 3.7f, 0), Palette.Paper, sides: 4)
                .Group(new(2.8f, 0, 0), AlongLine, wall => wall.Window(new(-0.9f, 1.5f, 0)))))
        .MirrorX(side => side.Window(new(1.4f, 1.4f, 1.7f)))
        .Group(new(-2.8f, 0, -0.6f), default, stairs => stairs
            .Quad(new(0.9f, 2), new(-0.03f, 3.65f, 0), Palette.Green, -AlongLine)
            .Repeat(11, new(-0.28f, -0.26f, 0), step => step.Box(new(0.32f, 0.06f, 1), new(-0.2f, 2.55f, 0), Palette.Oak))
            .MirrorZ(side => side
                .Beam(new(0, 2.6f, 0.52f), new(-3.3f, -0.45f, 0.52f), new(0.06f, 0.22f), Palette.Green)
                .Tube([new(0, 3.55f, 0.52f), new(-3, 0.8f, 0.52f), new(-3, -0.3f, 0.52f)], 0.04f, Palette.Paper, sides: 4)))
        .Build();

    /// <summary>
    /// The hoops are 0.03 wider than the tank, or they would be lost inside it. The spout points to
    /// +z, which Build turns towards the track.
    /// </summary>
    static Model WaterTower() => new ModelBuilder()
        .Around(4, side => side
            .Beam(new(1.5f, -0.5f, 1.5f), new(1.15f, 4.6f, 1.15f), new(0.2f), Palette.DarkGreen)
            .MirrorX(brace => brace.Beam(new(1.45f, 0.4f, 1.45f), new(-1.17f, 4.3f, 1.17f), new(0.07f), Palette.DarkGreen)))
        .Cylinder(0.16f, 5, new(0, 2, 0), Palette.Iron, sides: 6)
        .Cylinder(1.9f, 2.5f, new(0, 5.8f, 0), new Finish(Surfaces.Boarding, Palette.Cream), sides: 16)
        .Repeat(3, new(0, 1.1f, 0), hoop => hoop.Lathe([new(1.93f, 4.6f), new(1.93f, 4.78f)], default, Palette.Green, sides: 16))
        .Cone(2.15f, 0, 1.1f, new(0, 7.6f, 0), Palette.TrainRed, sides: 16)
        .Tube([new(0, 4.7f, 1.6f), new(0, 4.6f, 3.4f), new(0, 4.2f, 3.8f), new(0, 3.3f, 3.8f)], 0.13f, Palette.Iron, sides: 6)
        .Build();

    /// <summary>
    /// Arm, plate and discs share a group so that they tilt together. The rungs' step, 0.064 in for
    /// 0.42 up, matches the slope of the ladder's rails; change both together.
    /// </summary>
    static Model Signal() => new ModelBuilder()
        .Box(new(0.22f, 1.6f, 0.22f), new(0, 0.5f, 0), Palette.Iron)
        .Box(new(0.18f, 5, 0.18f), new(0, 3.8f, 0), Palette.Paper)
        .Lathe([new(0.05f, 0), new(0.13f, 0.14f), new(0.04f, 0.26f), new(0, 0.7f)], new(0, 6.3f, 0), Plants.Scarlet, sides: 6)
        .Group(new(0, 5.7f, 0.12f), new(0, 0, 35), arm => arm
            .Box(new(1.5f, 0.28f, 0.04f), new(0.7f, 0, 0), Plants.Scarlet)
            .Box(new(0.2f, 0.285f, 0.05f), new(1.1f, 0, 0), Palette.Paper)
            .Box(new(0.36f, 0.62f, 0.04f), new(-0.3f, -0.14f, 0), Palette.Iron)
            .Disc(0.11f, new(-0.3f, 0, 0.03f), Plants.Scarlet, sides: 8)
            .Disc(0.11f, new(-0.3f, -0.28f, 0.03f), Palette.Done, sides: 8))
        .MirrorX(side => side.Beam(new(0.18f, -0.2f, -1), new(0.18f, 5.4f, -0.15f), new(0.04f), Palette.Iron))
        .Repeat(12, new(0, 0.42f, 0.064f), rung => rung
            .Tube(new(-0.18f, 0.3f, -0.92f), new(0.18f, 0.3f, -0.92f), 0.02f, Palette.Iron, 3))
        .Build();
}
