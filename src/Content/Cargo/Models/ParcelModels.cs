/*
 * Makes the parcels and the pick-up voucher out of simple shapes and two painted textures. Each
 * model is built when it is first asked for and then shared, so a change to one would show
 * wherever it is used. Wrapped makes every parcel, and only paper and string differ.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>Parcels and the voucher. Each stands on its origin and faces +z.</summary>
static class ParcelModels
{
    /// <summary>
    /// Measured over the string. The glowing outline in the scanner and the front tab of a handling
    /// label are sized from it, but some of Wrapped's details are plain numbers that must be
    /// changed along with it.
    /// </summary>
    public static readonly Vector3 Size = new(0.4f, 0.28f, 0.3f);
    public static readonly Vector2 VoucherSize = new(0.28f, 0.18f);

    static readonly Color Twine = Color.Hex(0xF0E2BC);

    static readonly Texture Address = new(128, 64, canvas => canvas.Box(0, 0, 128, 64, Paper)
        .Box(98, 6, 24, 28, TrainRed).Disc(110, 20, 6, Cream)
        .Shape("M10 18q6-9 10 0t10 0t10 0t10 0t10 0t10 0M10 35q6-8 10 0t10 0t10 0t10 0"
            + "M10 52q6-8 10 0t10 0t10 0t10 0t10 0t10 0t10 0", Navy, thickness: 2.5f));

    static readonly Texture VoucherFace = new(280, 180, canvas =>
    {
        canvas.Box(0, 0, 280, 180, Color.Hex(0xF6E3A1)).Box(0, 0, 280, 54, TrainRed)
            .Words("PICK-UP VOUCHER", 140, 28, 26, Text, within: 256).Words("Good for one parcel", 140, 82, 22, Iron);
        // The widths repeat as 2, 3, 6, 6, 3. With 8 from bar to bar, at least 2 stay clear
        // between them.
        for (var bar = 0; bar < 28; bar++)
            canvas.Box(28 + bar * 8, 110, 2 + bar * bar % 5, 52, Iron);
    });

    /// <summary>What customers bring: brown paper, in a few shades.</summary>
    public static IReadOnlyList<Model> Outgoing => field ??=
        [Wrapped(0xC99A62, Twine), Wrapped(0xB5824E, Twine), Wrapped(0xDDBB88, TrainRed), Wrapped(0xC28D5C, Green)];

    /// <summary>What comes by train, to be collected.</summary>
    public static Model Incoming => field ??= Wrapped(0x7FA6C4, Paper);

    public static Model Voucher => field ??= new ModelBuilder()
        .Box(new(VoucherSize.X, 0.004f, VoucherSize.Y), new(0, 0.002f, 0), Cream)
        .Picture(VoucherSize, new(0, 0.005f, 0), Prints.Of(VoucherFace), new(-90, 0, 0))
        .Build();

    static Model Wrapped(uint paper, Color twine)
    {
        // The paper is 4 mm smaller than Size and is lowered by 2 mm, so it spans 0 to 0.276 and
        // rests on the origin, while the string stands 2 mm proud all round, below as well.
        var (wrapping, middle) = (Color.Hex(paper), Vector3.UnitY * (Size.Y / 2 - 0.002f));
        return new ModelBuilder()
            .BevelledBox(Size - new Vector3(0.004f), 0.012f, middle, wrapping)
            .MirrorX(side => side
                .Box(Size with { X = 0.009f }, middle with { X = 0.172f }, twine)
                .Extrude([new(-0.135f, 0.26f), new(0, 0.1f), new(0.135f, 0.26f)], 0.004f, new(0.198f, 0, 0),
                    wrapping.Shaded(0.88f), new(0, 90, 0)))
            .Box(Size with { Y = 0.009f, X = Size.X + 0.004f }, new(0, 0.135f, 0), twine)
            .Sphere(0.011f, new(0.172f, 0.135f, Size.Z / 2), twine, sides: 6)
            .MirrorZ(side => side.Picture(new(0.17f, 0.085f), new(-0.04f, 0.07f, 0.1495f), Prints.Of(Address)))
            .Build();
    }
}
