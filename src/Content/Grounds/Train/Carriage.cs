/*
 * Models the coach and the goods wagons, and supplies the arched roof that the locomotive's cab
 * also uses. The coach is finished and cached, whereas Wagon returns a builder for its caller to
 * add a load or roof to. Both stand on the same Axle and end in the shared buffers, and the
 * coach's sides are filled by calling Compartment once for each bay.
 */
namespace BranchLine.Content;

/// <summary>Rolling stock. Each vehicle lies along z, centred on its origin, with the rails at y = 0.</summary>
static class Carriage
{
    /// <summary>
    /// Measured over the buffers, which overhang the 11.2 body by 0.4 at each end. Coaches set this
    /// far apart touch, both at the buffers and at the dark gangway box between them.
    /// </summary>
    public const float Length = 12;

    public static readonly Color Glass = Color.Hex(0x4F7187);

    /// <summary>
    /// An odd number, so that one compartment falls in the exact middle and carries the first class
    /// plate.
    /// </summary>
    const int Compartments = 5;
    const float BodyLength = 11.2f;
    const float HalfWidth = 1.3f;
    /// <summary>
    /// Where the crimson lower panels meet the upper ones; the brass strip is 0.04 wider than the
    /// body so that it stands out over the joint.
    /// </summary>
    const float Waist = 2.05f;
    const float Eaves = 3.2f;

    static readonly Color Crimson = Color.Hex(0xAE3434);
    static readonly Color Underframe = Color.Hex(0x2A2D31);

    /// <summary>
    /// Built once, on first use. Each compartment is drawn on a face turned 90 degrees, so that its
    /// +z points out of the coach and its x runs along the side.
    /// </summary>
    public static Model Coach => field ??= new ModelBuilder()
        .Box(new(2 * HalfWidth, Waist - 1, BodyLength), new(0, (Waist + 1) / 2, 0), Crimson)
        .Box(new(2 * HalfWidth, Eaves - Waist, BodyLength), new(0, (Waist + Eaves) / 2, 0), Palette.Text)
        .Box(new(2 * HalfWidth + 0.04f, 0.05f, BodyLength + 0.04f), new(0, Waist, 0), Palette.Brass)
        .Box(new(2 * HalfWidth + 0.04f, 0.14f, BodyLength + 0.04f), new(0, Eaves - 0.07f, 0), Crimson)
        .Add(Roof(BodyLength + 0.25f, Color.Hex(0x85898E)), new(0, Eaves, 0))
        .Box(new(2.3f, 0.3f, BodyLength), new(0, 0.86f, 0), Underframe)
        .Box(new(1.1f, 2, Length), new(0, 2.05f, 0), Underframe)
        .MirrorZ(end => end
            .Group(new(0, 0, Length / 2), default, beam => beam.Buffers())
            .Add(Axle, new(0, 0, 3.2f)).Add(Axle, new(0, 0, 4.6f)))
        .MirrorX(side => side
            .Box(new(0.3f, 0.04f, BodyLength), new(HalfWidth, 0.82f, 0), Palette.Walnut)
            .Each(Compartments, (_, i) => side.Group(new(HalfWidth, 0, Along(i)), new(0, 90, 0), face => Compartment(face, i))))
        .Each(Compartments, (roof, i) => roof.Cone(0.13f, 0.08f, 0.2f, new(0, Eaves + 0.5f, Along(i)), Palette.Steel, sides: 6))
        .Build();

    /// <summary>
    /// The wheel's centre is as high as its radius, 0.45, which puts the rim on the rail at y = 0.
    /// </summary>
    static Model Axle => field ??= new ModelBuilder()
        .MirrorX(side => side
            .Cylinder(0.45f, 0.12f, new(0.76f, 0.45f, 0), Palette.Iron.Shaded(1.4f), new(0, 0, 90))
            .Box(new(0.14f, 0.5f, 0.26f), new(0.92f, 0.58f, 0), Underframe))
        .Build();

    /// <summary>A shallow arched roof whose eaves are at y = 0.</summary>
    public static Model Roof(float length, Color color) => new ModelBuilder()
        .Extrude(
            [.. Enumerable.Range(0, 9).Select(i => new Vector2(1.38f * float.CosPi(i / 8f), 0.44f * float.SinPi(i / 8f)))],
            length, default, color)
        .Build();

    /// <summary>An open goods wagon, 5.6 m over its buffers, whose sides reach <paramref name="height"/>.</summary>
    public static ModelBuilder Wagon(string owner, Color color, float height) => new ModelBuilder()
        .Box(new(2.2f, 0.4f, 4.7f), new(0, 1, 0), Underframe)
        .Box(new(2.4f, height - 1.2f, 4.7f), new(0, (height + 1.2f) / 2, 0), new Finish(Surfaces.Boarding, color))
        .MirrorZ(end => end
            .Group(new(0, 0, 2.8f), default, beam => beam.Buffers())
            .Add(Axle, new(0, 0, 1.4f))
            .MirrorX(corner => corner.Box(new(0.14f, height - 1.16f, 0.14f), new(1.15f, (height + 1.2f) / 2, 2.3f), Underframe)))
        .MirrorX(side => side.Picture(
            new(2.8f, 0.56f), new(1.215f, height * 0.75f, 0), Prints.Enamel(owner, 5, color),
            new(0, 90, 0)));

    /// <summary>
    /// Centres the row on z = 0: compartments 0, 2 and 4 lie at -4.32, 0 and 4.32. Dividing by 2f
    /// keeps the half that an even count would need.
    /// </summary>
    static float Along(int compartment) => (compartment - (Compartments - 1) / 2f) * 2.16f;

    /// <summary>A door between two windows, on a side that faces +z.</summary>
    static void Compartment(ModelBuilder face, int index) => face
        .Each(3, (_, pane) => face
            .Picture(new(0.6f, 0.86f), new((pane - 1) * 0.68f, 2.58f, 0.012f), CarriageWindows.At(index, pane)))
        .MirrorX(edge => edge.Quad(new(0.02f, Eaves - 1.15f), new(0.335f, (Eaves + 0.9f) / 2, 0.008f), Palette.Walnut))
        .Box(new(0.13f, 0.035f, 0.05f), new(0.22f, 1.85f, 0.02f), Palette.Brass)
        .Picture(new(0.46f, 0.17f), new(0, 1.58f, 0.01f), ClassPlate(index == Compartments / 2 ? "FIRST" : "THIRD"));

    /// <summary>
    /// 2.7 is the plate's width over its height, 0.46 / 0.17; keep it in step with the size of the
    /// picture that shows it.
    /// </summary>
    static Material ClassPlate(string text) => Prints.Enamel(text, 2.7f, Crimson);
}
