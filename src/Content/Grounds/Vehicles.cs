/*
 * Builds the models of a parcels van, a bicycle and two barrows out of simple solids. Each public
 * property builds its model on first use and returns that same model afterwards. The two barrows
 * start from Handcart, which hands back an unfinished builder so that each can add its own load
 * before Build. RoadWheel and Spoked draw a wheel about the origin, and the caller's Group puts it
 * in place.
 */
namespace BranchLine.Content;

/// <summary>What is parked about the station. Each stands on its origin and heads for +z.</summary>
static class Vehicles
{
    /// <summary>
    /// Euler angles in degrees. This one lays a shape's upright axis along +x, so that a lathed
    /// wheel faces outwards from the side of a vehicle.
    /// </summary>
    static readonly Vector3 Crossways = new(0, 0, -90);
    /// <summary>
    /// Turns what faces +z to face +x, as the van's side windows need; MirrorX then supplies the
    /// other side.
    /// </summary>
    static readonly Vector3 Sideways = new(0, 90, 0);
    static readonly Color Blue = Color.Hex(0x3A6C9A);
    /// <summary>
    /// Five colours for the flower cart's six bunches: the index wraps round, so the sixth is
    /// scarlet again.
    /// </summary>
    static readonly Color[] Bunches = [Plants.Scarlet, Plants.Primrose, Plants.Lavender, Plants.Pink, Palette.Paper];

    /// <summary>The parcels van.</summary>
    public static Model Van => field ??= new ModelBuilder()
        .Box(new(1.2f, 0.2f, 4), new(0, 0.48f, 0), Palette.Iron)
        .BevelledBox(new(1.62f, 0.8f, 2.9f), 0.06f, new(0, 0.92f, -0.6f), Blue)
        .BevelledBox(new(1.58f, 0.9f, 2.86f), 0.1f, new(0, 1.65f, -0.6f), Palette.Text)
        .BevelledBox(new(1.66f, 0.14f, 3.1f), 0.06f, new(0, 2.08f, -0.52f), Blue.Shaded(0.75f))
        .Quad(new(1.26f, 0.5f), new(0, 1.66f, 0.836f), Carriage.Glass)
        .Box(new(0.04f, 0.52f, 0.02f), new(0, 1.66f, 0.84f), Palette.Text)
        .BevelledBox(new(0.92f, 0.74f, 1.35f), 0.16f, new(0, 0.95f, 1.35f), Blue)
        .BevelledBox(new(0.7f, 0.74f, 0.12f), 0.05f, new(0, 0.95f, 2), Palette.Brass)
        .Repeat(6, new(0.09f, 0, 0), slot => slot.Quad(new(0.055f, 0.54f), new(-0.225f, 0.95f, 2.065f), Palette.Iron))
        .MirrorZ(end => end.Box(new(1.7f, 0.09f, 0.06f), new(0, 0.48f, 2.16f), Palette.Steel))
        .MirrorX(side => side
            .Quad(new(0.7f, 0.5f), new(0.796f, 1.66f, 0.32f), Carriage.Glass, Sideways)
            .Quad(new(0.5f, 0.4f), new(0.36f, 1.68f, -2.036f), Carriage.Glass, new(0, 180, 0))
            .Picture(
                new(1.6f, 0.5f), new(0.798f, 1.66f, -1.05f), Prints.Enamel("PARCELS", 3.2f, Blue), Sideways)
            .Box(new(0.04f, 0.03f, 0.14f), new(0.82f, 1.15f, 0.05f), Palette.Brass)
            .Box(new(0.3f, 0.04f, 1.7f), new(0.8f, 0.45f, 0.05f), Palette.Iron)
            .Lathe(
                [new(0, -0.16f), new(0.13f, -0.04f), new(0.14f, 0.04f)], new(0.6f, 1.08f, 1.85f), Palette.Brass,
                new(90, 0, 0), sides: 10)
            .Disc(0.135f, new(0.6f, 1.08f, 1.89f), Palette.Paper, sides: 10)
            .Tube(new(0.6f, 0.85f, 1.7f), new(0.6f, 1, 1.8f), 0.02f, Palette.Iron, sides: 4)
            .Group(new(0.8f, 0.38f, 1.4f), default, RoadWheel)
            .Group(new(0.8f, 0.38f, -1.3f), default, RoadWheel))
        .Build();

    /// <summary>
    /// The first run of bars ends at the joint it began with, which closes the frame. The other
    /// runs are open: the saddle post, the front fork and the handlebars.
    /// </summary>
    public static Model Bicycle => field ??= new ModelBuilder()
        .MirrorZ(end => end
            .Group(new(0, 0.35f, 0.55f), default, wheel => Spoked(wheel, 0.33f, 0.02f, Palette.Iron, Palette.Steel)))
        .Bars(
            Palette.TrainRed, new(0, 0.35f, -0.55f), new(0, 0.3f, -0.1f), new(0, 0.8f, 0.4f), new(0, 0.82f, -0.25f),
            new(0, 0.35f, -0.55f))
        .Bars(Palette.TrainRed, new(0, 0.3f, -0.1f), new(0, 0.95f, -0.29f))
        .Bars(Palette.TrainRed, new(0, 0.35f, 0.55f), new(0, 1.02f, 0.33f))
        .Bars(
            Palette.Steel, new(-0.26f, 1.03f, 0.18f), new(-0.2f, 1.03f, 0.33f), new(0.2f, 1.03f, 0.33f), new(0.26f, 1.03f, 0.18f))
        .Ellipsoid(new(0.09f, 0.04f, 0.14f), new(0, 0.97f, -0.29f), Palette.Walnut, sides: 6)
        .Cylinder(0.1f, 0.02f, new(0.03f, 0.3f, -0.1f), Palette.Steel, Crossways, sides: 8)
        .Cone(0.13f, 0.17f, 0.22f, new(0, 0.88f, 0.56f), Palette.Brass, sides: 8)
        .Build();

    /// <summary>A porter's barrow, loaded.</summary>
    public static Model Barrow => field ??= Handcart(Palette.Oak)
        .Add(Luggage.Stack, new(0, 0.6f, 0), Sideways)
        .Build();

    /// <summary>A flower seller's barrow under a striped awning.</summary>
    public static Model FlowerCart => field ??= Handcart(Palette.Green)
        .Each(6, (cart, i) => cart.Group(new(i % 2 * 0.42f - 0.21f, 0.6f, i / 2 * 0.48f - 0.48f), default, bunch => bunch
            .Lathe([new(0.11f, 0), new(0.16f, 0.28f)], default, Palette.Steel, sides: 6)
            .Clump(new(0.19f, 0.12f, 0.19f), new(0, 0.33f, 0), Palette.Leaf)
            .Clump(new(0.18f, 0.13f, 0.18f), new(0, 0.42f, 0), Bunches[i % Bunches.Length])))
        .MirrorX(side => side
            .MirrorZ(end => end.Tube(new(0.4f, 0.6f, 0.74f), new(0.4f, 2.05f, 0.74f), 0.02f, Palette.Cream, sides: 4))
            .Each(7, (_, i) => side.Beam(
                new(0, 2.25f, i * 0.26f - 0.78f), new(0.7f, 1.92f, i * 0.26f - 0.78f), new(0.26f, 0.02f),
                i % 2 == 0 ? Plants.Scarlet : Palette.Paper)))
        .Build();

    /// <summary>
    /// Makes a new builder on each call, so one barrow's load never ends up on the other. The bed
    /// is centred at 0.56 and 0.08 thick, so its top is at 0.6, the height at which both callers
    /// set their loads. The axle is at 0.4, which is the wheel's radius of 0.37 plus its rim of
    /// 0.03, so the wheels just touch the ground; change these together.
    /// </summary>
    static ModelBuilder Handcart(Color paint) => new ModelBuilder()
        .Box(new(0.85f, 0.08f, 1.6f), new(0, 0.56f, 0), new Finish(Surfaces.Boarding, paint))
        .Tube(new(-0.5f, 0.4f, 0.3f), new(0.5f, 0.4f, 0.3f), 0.025f, Palette.Iron, sides: 4)
        .MirrorX(side => side
            .Group(new(0.5f, 0.4f, 0.3f), default, wheel => Spoked(wheel, 0.37f, 0.03f, Palette.TrainRed, Palette.Cream))
            .Bars(Palette.Walnut, new(0.36f, 0, -0.7f), new(0.36f, 0.55f, -0.65f), new(0.36f, 0.75f, -1.2f)));

    /// <summary>
    /// The tyre's radius of 0.38 equals the height at which the van places the wheel, so it rests
    /// on the ground. Five flat beams, joined end to end, make the mudguard above it.
    /// </summary>
    static void RoadWheel(ModelBuilder model) => model
        .Lathe(
            [new(0, -0.1f), new(0.38f, -0.08f), new(0.38f, 0.06f), new(0.33f, 0.11f), new(0.24f, 0.09f)], default,
            Palette.Iron, Crossways, 14)
        .Lathe([new(0.24f, 0.09f), new(0.1f, 0.08f), new(0, 0.15f)], default, Palette.Text, Crossways, 14)
        .Each(5, (wing, i) => wing.Beam(OnWing(i), OnWing(i + 1), new(0.34f, 0.04f), Palette.Iron.Shaded(1.2f)));

    /// <summary>
    /// A point on the mudguard's arc, 0.5 from the wheel's centre and so 0.12 clear of the tyre.
    /// Angles are in half turns from +z: step 0 is at 0.06, about 11 degrees, and step 5 at 0.94,
    /// about 169, which leaves both ends equally high.
    /// </summary>
    static Vector3 OnWing(int step) =>
        new Vector3(0, float.SinPi(0.06f + step * 0.176f), float.CosPi(0.06f + step * 0.176f)) * 0.5f;

    /// <summary>
    /// The wheel stands in the plane of y and z, with its axle along x. Its rim takes 15 points for
    /// 14 sides: i / 7 runs from 0 to 2 half turns, so the last point meets the first and the ring
    /// closes.
    /// </summary>
    static void Spoked(ModelBuilder model, float radius, float rim, Color tyre, Color spokes) => model
        .Tube(
            [.. Enumerable.Range(0, 15).Select(i => new Vector3(0, float.SinPi(i / 7f), float.CosPi(i / 7f)) * radius)], rim,
            tyre, sides: 4)
        .Around(8, spoke => spoke.Lathe([new(rim / 2, 0), new(rim / 3, radius)], default, spokes, sides: 3), Vector3.UnitX);

    /// <summary>
    /// Joins each point to the next with a thin tube, so four joints give three tubes. Repeat the
    /// first joint at the end to close a loop.
    /// </summary>
    static ModelBuilder Bars(this ModelBuilder model, Color color, params Vector3[] joints) =>
        model.Each(joints.Length - 1, (_, i) => model.Tube(joints[i], joints[i + 1], 0.02f, color, sides: 4));
}
