/*
 * Shapes the showroom's sounding props from boxes, turned outlines and tubes, with details layered
 * a few millimetres apart towards the front. Models are built on first read and then shared. Dial
 * and Knob are pieces to be set on a panel, and ValveRadio reads Knob while it is being built, so
 * a change to the knob alters the radio too.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>Things that make a noise. Each stands on its origin and faces +z.</summary>
static class SoundModels
{
    static readonly Color Cloth = Color.Hex(0xC9B285), Teal = Color.Hex(0x4FA39A);

    /// <summary>
    /// The horn is two outlines: the dark inner one starts at (0.11, 0.255), where the brass one
    /// stops after folding back over its lip. Both carry the same position and tilt of 62 degrees,
    /// and have to be moved together.
    /// </summary>
    public static Model Gramophone => field ??= new ModelBuilder()
        .BevelledBox(new(0.38f, 0.13f, 0.38f), 0.012f, new(0, 0.065f, 0), Timber.Walnut)
        .Cylinder(0.15f, 0.012f, new(0, 0.138f, 0.02f), Iron, sides: 20)
        .Cylinder(0.05f, 0.014f, new(0, 0.139f, 0.02f), TrainRed)
        .Tube([new(0.08f, 0.15f, 0.08f), new(0.06f, 0.2f, -0.08f), new(0, 0.2f, -0.17f), new(0, 0.34f, -0.17f),
            new(0, 0.4f, -0.11f)], 0.016f, Brass, sides: 6)
        .Lathe([new(0.018f, 0), new(0.05f, 0.14f), new(0.11f, 0.24f), new(0.2f, 0.29f), new(0.11f, 0.255f)],
            new(0, 0.39f, -0.125f), Brass, new(62, 0, 0))
        .Lathe([new(0.11f, 0.255f), new(0, 0.1f)], new(0, 0.39f, -0.125f), Brass.Shaded(0.5f), new(62, 0, 0))
        .Build();

    /// <summary>
    /// The bird is seen from the side: its beak points to +x, and its single eye is on the +z face,
    /// the one turned to the viewer.
    /// </summary>
    public static Model Songbird => field ??= new ModelBuilder()
        .Cone(0.13f, 0.12f, 0.06f, new(0, 0.03f, 0), Brass)
        .Around(10, wire => wire.Tube([new(0.115f, 0.06f, 0), new(0.115f, 0.28f, 0), new(0.07f, 0.36f, 0), new(0, 0.38f, 0)],
            0.003f, Brass, sides: 4))
        .Torus(0.022f, 0.005f, new(0, 0.4f, 0), Brass, new(90, 0, 0), sides: 10)
        .Tube(new(0, 0.06f, 0), new(0, 0.16f, 0), 0.005f, Walnut, sides: 5)
        .Ellipsoid(new(0.052f, 0.036f, 0.034f), new(0, 0.185f, 0), Plants.Primrose, new(0, 0, 30))
        .Box(new(0.07f, 0.008f, 0.025f), new(-0.06f, 0.165f, 0), Teal, new(0, 0, 20))
        .Sphere(0.027f, new(0.035f, 0.23f, 0), Plants.Primrose, sides: 8)
        .Cone(0.009f, 0, 0.025f, new(0.07f, 0.23f, 0), Plants.Scarlet, new(0, 0, -90), sides: 4)
        .Sphere(0.005f, new(0.043f, 0.238f, 0.023f), Iron, sides: 6)
        .Build();

    /// <summary>
    /// The case ends at z = 0.09; dial and needle follow at 0.092 and 0.094, small steps that keep
    /// them from being swallowed by the surface behind.
    /// </summary>
    public static Model SignalBell => field ??= new ModelBuilder()
        .BevelledBox(new(0.24f, 0.2f, 0.18f), 0.012f, new(0, 0.1f, 0), Timber.Oak)
        .Disc(0.055f, new(0, 0.12f, 0.092f), Paper)
        .Box(new(0.008f, 0.085f, 0.004f), new(0, 0.12f, 0.094f), TrainRed, new(0, 0, 25))
        .Capsule(new(0, 0.035f, 0.09f), new(0, 0.035f, 0.14f), 0.014f, Brass, sides: 6)
        .Lathe([new(0.012f, 0), new(0.012f, 0.03f), new(0.1f, 0.03f), new(0.085f, 0.08f), new(0.04f, 0.11f), new(0, 0.12f)],
            new(0, 0.2f, 0), Brass, sides: 16)
        .Build();

    /// <summary>
    /// The aerial rises to 0.6 over a case of 0.28, so the model's bounds are more than twice as
    /// high as the body.
    /// </summary>
    public static Model PortableRadio => field ??= new ModelBuilder()
        .BevelledBox(new(0.46f, 0.28f, 0.15f), 0.03f, new(0, 0.14f, 0), TrainRed.Shaded(1.25f))
        .BevelledBox(new(0.39f, 0.21f, 0.02f), 0.008f, new(0, 0.14f, 0.072f), Cream)
        .Repeat(7, new(0, 0.025f, 0), slot => slot.Box(new(0.19f, 0.009f, 0.004f), new(0.075f, 0.065f, 0.083f), Iron))
        .Cylinder(0.058f, 0.02f, new(-0.11f, 0.14f, 0.088f), Brass, new(90, 0, 0), sides: 16)
        .Box(new(0.008f, 0.1f, 0.004f), new(-0.11f, 0.14f, 0.1f), TrainRed, new(0, 0, 35))
        .Tube([new(-0.15f, 0.27f, 0), new(-0.12f, 0.34f, 0), new(0.12f, 0.34f, 0), new(0.15f, 0.27f, 0)], 0.012f, Walnut,
            sides: 6)
        .Tube(new(0.19f, 0.27f, -0.04f), new(0.29f, 0.6f, -0.04f), 0.004f, Steel, sides: 5)
        .Build();

    /// <summary>
    /// One knob is built in, at x = 0.25, and the matching place at -0.25 is left bare. Knob and
    /// Dial are also models of their own, so a caller can set them on the front as separate parts.
    /// </summary>
    public static Model ValveRadio => field ??= new ModelBuilder()
        .BevelledBox(new(0.72f, 0.4f, 0.3f), 0.04f, new(0, 0.21f, 0), Timber.Walnut)
        .Box(new(0.68f, 0.03f, 0.28f), new(0, 0.015f, 0), Iron)
        .Box(new(0.6f, 0.17f, 0.01f), new(0, 0.285f, 0.149f), Cloth)
        .Repeat(7, new(0.08f, 0, 0), bar => bar.Box(new(0.016f, 0.18f, 0.014f), new(-0.24f, 0.285f, 0.153f), Timber.Oak))
        .Box(new(0.36f, 0.11f, 0.008f), new(0, 0.115f, 0.15f), Brass)
        .Repeat(11, new(0.028f, 0, 0), mark => mark.Box(new(0.004f, 0.03f, 0.002f), new(-0.14f, 0.125f, 0.16f), Iron))
        .Box(new(0.007f, 0.08f, 0.002f), new(0.045f, 0.115f, 0.162f), TrainRed)
        .Add(Knob, new(0.25f, 0.115f, 0.15f))
        .Repeat(3, new(0.14f, 0, 0), socket => socket.Cylinder(0.03f, 0.04f, new(-0.14f, 0.425f, 0), Brass, sides: 8))
        .Build();

    /// <summary>
    /// Centred on its origin rather than standing on it. At 0.33 by 0.085 it fits inside the valve
    /// radio's brass plate of 0.36 by 0.11.
    /// </summary>
    public static Model Dial => field ??= new ModelBuilder().Quad(new(0.33f, 0.085f), default, Color.White).Build();

    /// <summary>
    /// The cone lies along z from 0 to 0.04, so the origin goes on the panel. The pointer runs from
    /// the middle to the rim, 0 to 0.036, and so shows how far the knob is turned.
    /// </summary>
    public static Model Knob => field ??= new ModelBuilder()
        .Cone(0.045f, 0.036f, 0.04f, new(0, 0, 0.02f), Cream, new(90, 0, 0))
        .Box(new(0.01f, 0.036f, 0.006f), new(0, 0.018f, 0.041f), TrainRed)
        .Build();

    /// <summary>
    /// A spoke 0.118 long is centred at 0.059, so it runs from the hub to the ring, and three are
    /// turned about z, the axle. The second reel is a mirror image. The keys run from x = -0.12 to
    /// 0.12, the first in red.
    /// </summary>
    public static Model TapeDeck => field ??= new ModelBuilder()
        .BevelledBox(new(0.56f, 0.46f, 0.2f), 0.015f, new(0, 0.23f, 0), Timber.Oak)
        .Box(new(0.51f, 0.41f, 0.01f), new(0, 0.23f, 0.1f), Steel)
        .MirrorX(side => side.Group(new(0.14f, 0.33f, 0.115f), default, reel => reel
            .Cylinder(0.1f, 0.014f, default, Walnut, new(90, 0, 0), sides: 20)
            .Torus(0.118f, 0.008f, default, Paper, new(90, 0, 0), sides: 20)
            .Around(3, spoke => spoke.Box(new(0.036f, 0.118f, 0.02f), new(0, 0.059f, 0), Paper), Vector3.UnitZ)
            .Sphere(0.02f, new(0, 0, 0.008f), Iron, sides: 8)))
        .Tube([new(-0.2f, 0.25f, 0.115f), new(-0.08f, 0.15f, 0.115f), new(0.08f, 0.15f, 0.115f), new(0.2f, 0.25f, 0.115f)],
            0.004f, Walnut, sides: 4)
        .BevelledBox(new(0.12f, 0.05f, 0.04f), 0.008f, new(0, 0.155f, 0.115f), Iron)
        .Each(5,
            (keys, i) => keys.Box(new(0.05f, 0.035f, 0.04f), new(i * 0.06f - 0.12f, 0.07f, 0.115f), i == 0 ? TrainRed : Iron))
        .Build();
}
