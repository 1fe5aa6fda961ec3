/*
 * Models the washroom's toilet in code, along with the dirty water and the plunger that go into
 * it. Each public model is built when it is first read and then kept in its property, so both
 * toilets share one copy. The round parts are turned about the origin and stretched lengthwise by
 * Oval only when they are added to a larger model. DirtyWater and Plunger stay out of Toilet
 * because StationWashroom scales the one and animates the other.
 */
using static BranchLine.Content.Palette;
using static BranchLine.Content.Sanitary;

namespace BranchLine.Content;

/// <summary>A high-cistern toilet, with the wall at z = -0.4, and what goes into it.</summary>
static class ToiletModels
{
    /// <summary>The lowest point inside the bowl, from which the dirty water rises.</summary>
    public static readonly Vector3 Drain = new(0, 0.27f, 0.06f);

    /// <summary>The bowl and its seat are longer than they are wide.</summary>
    static readonly Vector3 Oval = new(1, 1, 1.22f);

    static readonly Color Murk = Color.Hex(0x7C7A3C), Suds = Color.Hex(0xB9B67C);

    /// <summary>
    /// The pan's profile starts at floor height, so of Drain only the forward shift of 0.06 is used
    /// here. Seat does the same, which keeps the two in line.
    /// </summary>
    public static Model Bowl => field ??= new ModelBuilder()
        .Add(Pan(), Drain with { Y = 0 }, default, Oval)
        .BevelledBox(new(0.3f, 0.42f, 0.2f), 0.04f, new(0, 0.22f, -0.28f), Porcelain)
        .Build();

    /// <summary>As it lies on the <see cref="Bowl"/>.</summary>
    public static Model Seat => field ??= new ModelBuilder().Add(Ring(), Drain with { Y = 0 }, default, Oval).Build();

    /// <summary>
    /// Heights have to agree from part to part. The pipe ends at 1.95, just inside the cistern,
    /// whose underside is at 2.08 - 0.15 = 1.93. The sixteen chain links go down from 2.19 in steps
    /// of 0.05, so the last is at 1.44, right above the handle.
    /// </summary>
    public static Model Toilet => field ??= new ModelBuilder()
        .Add(Bowl)
        .Add(Seat)
        .BevelledBox(new(0.4f, 0.035f, 0.12f), 0.01f, new(0, 0.46f, -0.26f), Timber.Oak)
        .MirrorX(side => side.Cylinder(0.014f, 0.06f, new(0.11f, 0.485f, -0.25f), Brass, new(0, 0, 90), sides: 6))
        .Add(Lid(), new(0, 0.74f, -0.29f), new(80, 0, 0), Oval)
        .Tube(new(0, 0.4f, -0.365f), new(0, 1.95f, -0.365f), 0.022f, Brass)
        .Repeat(2, new(0, 0.55f, 0), clip => clip.Box(new(0.1f, 0.03f, 0.06f), new(0, 1.15f, -0.365f), Brass))
        .BevelledBox(new(0.56f, 0.3f, 0.24f), 0.04f, new(0, 2.08f, -0.28f), Porcelain)
        .BevelledBox(new(0.6f, 0.04f, 0.27f), 0.015f, new(0, 2.24f, -0.27f), Porcelain)
        .Box(new(0.565f, 0.03f, 0.245f), new(0, 2.14f, -0.28f), Green)
        .MirrorX(side => side
            .Extrude([new(0, 0), new(0.2f, 0), new(0, -0.2f)], 0.025f, new(0.19f, 1.93f, -0.4f), Green, new(0, -90, 0)))
        .Tube([new(0.2f, 2.2f, -0.25f), new(0.35f, 2.22f, -0.25f)], 0.01f, Brass, sides: 5)
        .Repeat(16, new(0, -0.05f, 0), link => link
            .Ellipsoid(new(0.008f, 0.028f, 0.008f), new(0.35f, 2.19f, -0.25f), Brass, sides: 4))
        .Capsule(new(0.35f, 1.32f, -0.25f), new(0.35f, 1.4f, -0.25f), 0.02f, Timber.Walnut, sides: 8)
        .Cone(0.05f, 0.06f, 0.16f, new(-0.45f, 0.08f, -0.26f), Green, sides: 10)
        .Capsule(new(-0.45f, 0.15f, -0.26f), new(-0.46f, 0.45f, -0.28f), 0.011f, Timber.Oak, sides: 6)
        .Build();

    /// <summary>At full size it fills the bowl from the <see cref="Drain"/> to the rim.</summary>
    public static Model DirtyWater => field ??= new ModelBuilder().Add(new ModelBuilder()
            .Lathe([new(0, 0), new(0.19f, 0.13f), new(0, 0.13f)], default, Murk, sides: 20)
            .Each(9, (foam, i) => foam.Ellipsoid(new Vector3(1, 0.5f, 1) * (0.01f + i % 3 * 0.006f),
                Rotations.Yaw(i * 137).Rotate(new(0, 0.13f, 0.07f + i * 0.009f)), Suds, sides: 6))
            .Box(new(0.07f, 0.008f, 0.06f), new(0.08f, 0.132f, -0.04f), Paper, new(6, 30, 0))
            .Build(), default, default, Oval)
        .Build();

    /// <summary>Stands on the rim of its cup.</summary>
    public static Model Plunger => field ??= new ModelBuilder()
        .Lathe([new(0, 0), new(0.088f, 0), new(0.088f, 0.015f), new(0.078f, 0.02f), new(0.068f, 0.06f), new(0.04f, 0.09f),
            new(0.022f, 0.1f), new(0.022f, 0.13f), new(0, 0.13f)], default, TrainRed.Shaded(1.25f), sides: 16)
        .Capsule(new(0, 0.1f, 0), new(0, 0.62f, 0), 0.014f, Cream)
        .Capsule(new(0, 0.52f, 0), new(0, 0.63f, 0), 0.019f, TrainRed.Shaded(1.25f))
        .Build();

    /// <summary>
    /// The first profile climbs the outside from the foot to the rim, and the second goes down the
    /// inside from the same point, radius 0.185 at height 0.44, so no gap shows. DirtyWater depends
    /// on the inner slope: at full size its surface is at 0.27 + 0.13 = 0.4, where the bowl's
    /// radius is about 0.178, and its own 0.19 hides the edge in the porcelain.
    /// </summary>
    static Model Pan() => new ModelBuilder()
        .Lathe([new(0.17f, 0), new(0.16f, 0.04f), new(0.12f, 0.1f), new(0.13f, 0.2f), new(0.2f, 0.32f), new(0.225f, 0.42f),
            new(0.22f, 0.44f), new(0.185f, 0.44f)], default, Porcelain, sides: 20)
        .Lathe([new(0.185f, 0.44f), new(0.17f, 0.36f), new(0.1f, 0.285f), new(0, 0.26f)],
            default, Porcelain.Shaded(0.86f), sides: 20)
        .Cylinder(0.11f, 0.004f, new(0, 0.292f, 0), Color.Hex(0x7FC4DC), sides: 20)
        .Build();

    /// <summary>
    /// The profile ends where it began, which closes the ring around its hole. Its underside, at
    /// 0.442, clears the pan's rim at 0.44, so the two faces do not coincide.
    /// </summary>
    static Model Ring() => new ModelBuilder()
        .Lathe([new(0.165f, 0.442f), new(0.235f, 0.442f), new(0.235f, 0.465f), new(0.2f, 0.478f), new(0.165f, 0.465f),
            new(0.165f, 0.442f)], default, Timber.Oak, sides: 20)
        .Build();

    static Model Lid() => new ModelBuilder().Cylinder(0.22f, 0.022f, default, Timber.Oak, sides: 20).Build();
}
