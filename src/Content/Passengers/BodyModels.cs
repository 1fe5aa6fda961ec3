/*
 * Makes the models of a passenger's body from a Look and keeps one set for each Look. Of hands out
 * the kept set; the head and bag are built with it, the trunk and limbs when they are first read.
 * Tiered gives the trunk and limbs their plainer copies for distance. Figure hangs the parts from
 * its joints, so the lengths here have to agree with its constants.
 */
using System.Collections.Concurrent;

namespace BranchLine.Content;

/// <summary>
/// A passenger's parts, at <see cref="Figure.ModelHeight"/>. Each has its origin at its joint, and is in plain colours so
/// that it is drawn in one go. From across the hall a figure is drawn with fewer sides to its round parts, which nobody
/// can tell at that size, and so a crowd costs little more than a few.
/// </summary>
sealed class BodyModels(Look look)
{
    // The trunk is turned like a vase, and then flattened from front to back.
    const float Depth = 0.72f;

    // Across the hall they have half their sides, and at its far end under a third.
    static readonly (float From, float Detail)[] Plainer = [(5, 0.5f), (12, 0.3f)];

    static readonly ConcurrentDictionary<Look, BodyModels> Made = [];
    static readonly Color Leather = Color.Hex(0x3B2A22);

    public Model Head { get; } = ModelBuilder.WithPlainerCopies(detail => HeadModel.Of(look, detail), Plainer);

    /// <summary>
    /// The enum is spelled with its namespace because the property shares its name. None is ruled
    /// out first, which is why BagModels.Of is taken not to return null.
    /// </summary>
    public Model? Bag { get; } = look.Bag.Kind == Content.Bag.None
        ? null
        : ModelBuilder.WithPlainerCopies(detail => BagModels.Of(look, detail)!, Plainer);

    /// <summary>
    /// Clothes works on a round body and this squeezes the result, so depths there are not final:
    /// with a girth of 1.2, a radius of 0.2 becomes 0.24 wide and 0.173 deep.
    /// </summary>
    public Model Trunk => field ??= Tiered(model => model
        .Add(Clothes(model.Detail), default, default, new Vector3(look.Girth, 1, look.Girth * Depth))
        .Build());

    public Model UpperArm => field ??= Tiered(model => model
        .Capsule(default, new(0, -Figure.UpperArmLength, 0), 0.053f, Shirt, sides: 8)
        .Build());

    /// <summary>
    /// The hand spans 0.202 to 0.318 below the elbow, around the 0.28 that Figure.ArmLength leaves
    /// beyond the upper arm.
    /// </summary>
    public Model Forearm => field ??= Tiered(model => model
        .Cone(0.042f, 0.05f, 0.2f, new(0, -0.1f, 0), Shirt, sides: 8)
        .Cylinder(0.045f, 0.025f, new(0, -0.205f, 0), Cut == Cut.Suit ? Palette.Paper : look.Trim, sides: 8)
        .Ellipsoid(new(0.032f, 0.058f, 0.042f), new(0, -0.26f, 0), look.Skin, sides: 8)
        .Ellipsoid(new(0.016f, 0.03f, 0.016f), new(0, -0.25f, 0.042f), look.Skin, new(-30, 0, 0), sides: 5)
        .Build());

    // Skirts and coat tails are cut in two and hang from the thighs, so that they stride and sit with them.
    public Model Thigh => field ??= Tiered(model => (Cut is Cut.Dress or Cut.Overcoat
            ? model.Lathe(
                [new(0, -0.38f), new(0.135f * look.Girth, -0.39f), new(0.1f * look.Girth, 0), new(0, 0.07f)],
                default, Coat, sides: 10)
            : model.Cone(LegRadius, 0.088f * look.Girth, Figure.ThighLength, new(0, -0.21f, 0), look.Legs, sides: 8))
        .Sphere(LegRadius + 0.002f, new(0, -Figure.ThighLength, 0), look.Legs, sides: 8)
        .Build());

    /// <summary>
    /// The sole's underside is at -0.46, which is ShinLength plus AnkleHeight; change one without
    /// the other and the feet sink or float.
    /// </summary>
    public Model Shin => field ??= Tiered(model => model
        .Cone(LegRadius * 0.8f, LegRadius, Figure.ShinLength, new(0, -Figure.ShinLength / 2, 0), look.Legs, sides: 8)
        .Ellipsoid(new(0.056f, 0.048f, 0.118f), new(0, -0.412f, 0.04f), Leather, sides: 8)
        .Box(new(0.085f, 0.02f, 0.18f), new(0, -0.45f, 0.035f), Leather.Shaded(0.7f))
        .Build());

    Cut Cut => look.Coat.Cut;
    Color Coat => look.Coat.Color;
    /// <summary>
    /// Overalls show the shirt at the sleeves and chest, in the trim colour; other cuts use the
    /// coat's colour there.
    /// </summary>
    Color Shirt => Cut == Cut.Overalls ? look.Trim : Coat;
    float LegRadius => Cut == Cut.Dress ? 0.052f : 0.066f;

    /// <summary>
    /// Two threads asking at once may each build a set, but both receive the one that was stored.
    /// </summary>
    public static BodyModels Of(Look look) => Made.GetOrAdd(look, static each => new BodyModels(each));

    static Model Tiered(Func<ModelBuilder, Model> build) =>
        ModelBuilder.WithPlainerCopies(detail => build(new ModelBuilder { Detail = detail }), Plainer);

    Model Clothes(float detail)
    {
        var waist = Cut == Cut.Dress ? 0.155f : 0.182f;
        // Both turned shapes share the ring at the waist, at height 0.17, so that no gap opens
        // between them. With a jumper the lower one is in the leg colour, and AddTailoring covers
        // it from height 0 up.
        var trunk = new ModelBuilder { Detail = detail }
            .Lathe([new(0, -0.08f), new(0.2f, -0.06f), new(waist, 0.17f)], default, Cut == Cut.Jumper ? look.Legs : Coat)
            .Lathe([new(waist, 0.17f), new(0.195f, 0.36f), new(0.19f, 0.45f), new(0.14f, 0.52f), new(0, 0.55f)], default, Shirt)
            .Cone(0.09f, 0.068f, 0.04f, new(0, 0.545f, 0), Cut == Cut.Suit ? Palette.Paper : look.Trim, sides: 8);
        // The result can be dropped because the tailoring is added to this same builder.
        AddTailoring(trunk, waist);

        // Features are flags, so a scarf and a satchel can be worn together.
        if (look.Features.HasFlag(Features.Scarf))
        {
            trunk.Torus(0.09f, 0.042f, new(0, 0.54f, 0.01f), look.Trim, new(10, 0, 0), sides: 8)
                .Tube([new(0.05f, 0.53f, 0.12f), new(0.06f, 0.44f, 0.19f), new(0.065f, 0.24f, 0.19f)], 0.036f, look.Trim, 4);
        }

        if (look.Features.HasFlag(Features.Satchel))
        {
            // Ends at z 0 on the shoulder, where the mirrored half for the back meets it.
            Vector3[] strap =
                [new(-0.13f, 0.1f, 0.16f), new(-0.03f, 0.28f, 0.194f), new(0.08f, 0.45f, 0.175f), new(0.13f, 0.53f, 0)];
            trunk.MirrorZ(side => side.Tube(strap, 0.016f, Palette.Walnut, sides: 4))
                .BevelledBox(new(0.22f, 0.17f, 0.08f), 0.02f, new(-0.15f, 0.05f, 0.17f), Palette.Oak, new(0, -35, 0));
        }

        return trunk.Build();
    }

    /// <summary>
    /// Depths near 0.18 lay the details on the chest before it is flattened, and the buttons of the
    /// overcoat and the dress step outwards with its curve. Belts add about a centimetre to the
    /// waist to stand clear of the cloth. Any cut not named, overalls among them, gets the bib and
    /// straps, front and back.
    /// </summary>
    ModelBuilder AddTailoring(ModelBuilder trunk, float waist) => Cut switch
    {
        Cut.Suit => trunk
            .Extrude([new(0, -0.12f), new(0.07f, 0.1f), new(-0.07f, 0.1f)],
                0.05f, new(0, 0.4f, 0.171f), Palette.Paper, new(-4, 0, 0))
            .Extrude([new(0, -0.1f), new(0.024f, -0.05f), new(0.012f, 0.1f), new(-0.012f, 0.1f), new(-0.024f, -0.05f)],
                0.05f, new(0, 0.4f, 0.178f), look.Trim, new(-4, 0, 0))
            .MirrorX(side => side.Beam(new(0.012f, 0.27f, 0.186f), new(0.085f, 0.49f, 0.16f), new(0.04f), Coat.Shaded(0.78f)))
            .Repeat(2, new(0, -0.09f, 0), button => button.Sphere(0.014f, new(0, 0.22f, 0.187f), Palette.Brass, sides: 5)),
        Cut.Overcoat => trunk
            .Cylinder(waist + 0.008f, 0.045f, new(0, 0.15f, 0), Coat.Shaded(0.7f))
            .Box(new(0.05f, 0.055f, 0.02f), new(0, 0.15f, 0.188f), Palette.Brass)
            .MirrorX(side => side
                .Repeat(3, new(0, 0.085f, 0.003f), row => row.Sphere(0.014f, new(0.05f, 0.24f, 0.176f), Palette.Brass, 5))),
        Cut.Dress => trunk
            .Cylinder(waist + 0.012f, 0.05f, new(0, 0.17f, 0), look.Trim)
            .MirrorX(side => side
                .Ellipsoid(new(0.06f, 0.035f, 0.03f), new(0.05f, 0.5f, 0.14f), look.Trim, new(-40, 15, 20), sides: 6))
            .Repeat(3, new(0, 0.07f, 0.009f), button => button.Sphere(0.012f, new(0, 0.28f, 0.178f), look.Trim, sides: 5)),
        Cut.Jumper => trunk
            .Cone(0.2f, waist, 0.17f, new(0, 0.085f, 0), Coat)
            .Repeat(3, new(0, 0.065f, 0), stripe => stripe.Cylinder(0.197f, 0.026f, new(0, 0.3f, 0), look.Trim)),
        _ => trunk.MirrorZ(face => face
            .Box(new(0.2f, 0.24f, 0.05f), new(0, 0.28f, 0.172f), Coat)
            .MirrorX(side => side
                .Tube([new(0.08f, 0.38f, 0.18f), new(0.09f, 0.47f, 0.16f), new(0.11f, 0.535f, 0)], 0.02f, Coat, sides: 4)
                .Sphere(0.014f, new(0.075f, 0.375f, 0.2f), Palette.Brass, sides: 5))),
    };
}
