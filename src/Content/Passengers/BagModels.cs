/*
 * Builds the models of the newspaper and of the hand luggage that a Look names. Of picks the bag
 * by its kind and colours it from the same pair; Handle gives all but the basket their grip, and
 * Case adds a box to it. BodyModels calls Of for its levels of detail, and Figure uses the lowest
 * point of the result to find how high the bag hangs.
 */
namespace BranchLine.Content;

/// <summary>What passengers carry. Hand luggage hangs from its origin, and lies along z.</summary>
static class BagModels
{
    /// <summary>
    /// Narrows the round basket across x, so that it lies along z like the cases: 0.17 at the rim
    /// becomes 0.102.
    /// </summary>
    static readonly Vector3 Oval = new(0.6f, 1, 1);

    /// <summary>
    /// One page is drawn and mirrored about the fold at x 0. The short lines of print begin at
    /// 0.12, clear of the picture that ends at 0.105, and the long ones run below it.
    /// </summary>
    public static Model Newspaper => field ??= new ModelBuilder()
        .MirrorX(half => half.Group(default, new(0, 14, 0), page => page
            .Box(new(0.24f, 0.32f, 0.004f), new(0.12f, 0, 0), Palette.Paper)
            .Quad(new(0.19f, 0.035f), new(0.12f, 0.12f, 0.004f), Palette.Iron)
            .Quad(new(0.08f, 0.09f), new(0.065f, 0.035f, 0.004f), Palette.Steel)
            .Repeat(4, new(0, -0.025f, 0), line => line
                .Quad(new(0.095f, 0.008f), new(0.168f, 0.073f, 0.004f), Palette.Steel)
                .Quad(new(0.19f, 0.008f), new(0.12f, -0.04f, 0.004f), Palette.Steel))))
        .Build();

    /// <summary>
    /// Null stands for no bag. BodyModels relies on a model for each kind but None, so a new kind
    /// needs its own arm here.
    /// </summary>
    public static Model? Of(Look look, float detail) => look.Bag switch
    {
        (Bag.Suitcase, var color) => Case(new(0.14f, 0.34f, 0.48f), color, detail)
            .MirrorZ(end => end.Box(new(0.146f, 0.346f, 0.03f), new(0, -0.22f, 0.14f), Palette.Walnut))
            .Disc(0.045f, new(0.072f, -0.2f, 0.03f), Palette.Cream, new(0, 90, 0), sides: 8)
            .Build(),
        (Bag.Briefcase, var color) => Case(new(0.08f, 0.27f, 0.38f), color, detail)
            .MirrorZ(end => end.Box(new(0.09f, 0.04f, 0.03f), new(0, -0.11f, 0.1f), Palette.Brass))
            .Build(),
        (Bag.Toolbox, var color) => Case(new(0.15f, 0.17f, 0.4f), color, detail)
            .Box(new(0.156f, 0.014f, 0.406f), new(0, -0.11f, 0), Palette.Steel)
            .Build(),
        (Bag.HatBox, var color) => Handle(detail)
            .Cylinder(0.16f, 0.14f, new(0, -0.2f, 0), color, new(0, 0, 90))
            .Cylinder(0.166f, 0.035f, new(0.058f, -0.2f, 0), Palette.Paper, new(0, 0, 90))
            .Build(),
        (Bag.Fiddle, var color) => Handle(detail)
            .Cylinder(0.115f, 0.1f, new(0, -0.16f, -0.17f), color, new(0, 0, 90))
            .Cylinder(0.095f, 0.098f, new(0, -0.15f, -0.01f), color, new(0, 0, 90))
            .BevelledBox(new(0.09f, 0.09f, 0.32f), 0.025f, new(0, -0.15f, 0.18f), color)
            .Build(),
        (Bag.Basket, var color) => new ModelBuilder { Detail = detail }
            .Tube([new(0, -0.16f, -0.15f), new(0, -0.02f, -0.08f), new(0, -0.02f, 0.08f), new(0, -0.16f, 0.15f)], 0.01f, color, 4)
            .Add(new ModelBuilder { Detail = detail }.Cone(0.12f, 0.17f, 0.16f, default, color).Build(), new(0, -0.23f, 0), default, Oval)
            .Capsule(new(0, -0.2f, 0), new(0.02f, -0.05f, 0.2f), 0.03f, Palette.Brass, sides: 6)
            .Repeat(2, new(0.02f, 0, -0.07f), apple => apple.Sphere(0.04f, new(0, -0.135f, -0.02f), Palette.TrainRed, sides: 6))
            .Build(),
        _ => null,
    };

    static ModelBuilder Handle(float detail) => new ModelBuilder { Detail = detail }
        .Tube([new(0, -0.07f, -0.06f), new(0, 0, -0.04f), new(0, 0, 0.04f), new(0, -0.07f, 0.06f)], 0.01f, Palette.Iron, 4);

    /// <summary>
    /// The top sits at -0.05 whatever the height, so the handle's ends at -0.07 stay sunk in it: a
    /// suitcase 0.34 high has its centre at -0.22, where its corners are placed to match.
    /// </summary>
    static ModelBuilder Case(Vector3 size, Color color, float detail) =>
        Handle(detail).BevelledBox(size, 0.02f, new(0, -0.05f - size.Y / 2, 0), color);
}
