/*
 * Builds lamps whose glowing parts all use one material, Opal, so a change to it reaches every
 * fitting. Sconce and Chandelier place the same Globe at the ends of their arms, while Pendant
 * scales a Shade made at unit size. The fixed fittings are built on first read and then shared;
 * Pendant builds anew for each drop and radius.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>Indoor lamps. Their glass glows while the power is on.</summary>
public static class LightFittings
{
    static readonly Material Opal =
        new("Opal glass") { Color = Color.Hex(0xE4DCC4), Glow = new(0.7f, 0.55f, 0.22f), Powered = true };

    /// <summary>Its origin is where it meets the wall.</summary>
    public static Model Sconce => field ??= new ModelBuilder()
        .Cone(0.07f, 0.04f, 0.03f, new(0, 0, 0.015f), Brass, new(90, 0, 0), sides: 8)
        .Tube([default, new(0, -0.06f, 0.1f), new(0, -0.03f, 0.19f), new(0, 0.08f, 0.21f)], 0.013f, Brass, sides: 4)
        .Group(new(0, 0.06f, 0.21f), default, Globe)
        .Build();

    /// <summary>
    /// The glass spans heights 0.29 to 0.32 and the shade's underside is at 0.30, so a centimetre
    /// of light shows below it.
    /// </summary>
    public static Model DeskLamp => field ??= new ModelBuilder()
        .Lathe([new(0.09f, 0), new(0.08f, 0.02f), new(0.012f, 0.04f), new(0.012f, 0.36f)], default, Brass, sides: 8)
        .Capsule(new(-0.09f, 0.36f, 0.04f), new(0.09f, 0.36f, 0.04f), 0.06f, Color.Hex(0x2F8A5E), sides: 8)
        .Box(new(0.2f, 0.03f, 0.07f), new(0, 0.305f, 0.05f), Opal)
        .Build();

    /// <summary>Hangs from its origin.</summary>
    public static Model Chandelier => field ??= new ModelBuilder()
        .Lathe([new(0, -0.03f), new(0.4f, -0.03f), new(0.45f, 0)], default, Paper, sides: 16)
        .Lathe([new(0, -1.05f), new(0.09f, -0.92f), new(0.02f, -0.78f), new(0.05f, -0.6f), new(0.015f, -0.5f), new(0.015f, 0)],
            default, Brass, sides: 8)
        .Around(6, arm => arm
            .Tube([new(0, -0.86f, 0), new(0.2f, -1, 0), new(0.42f, -0.98f, 0), new(0.5f, -0.84f, 0)], 0.014f, Brass, sides: 4)
            .Group(new(0.5f, -0.86f, 0), default, Globe))
        .Build();

    /// <summary>An enamel shade that hangs <paramref name="drop"/> metres below its origin.</summary>
    public static Model Pendant(float drop, float radius) => new ModelBuilder()
        .Tube(default, new(0, -drop + radius / 2, 0), 0.014f, Iron, sides: 4)
        .Add(Shade(), new(0, -drop, 0), default, radius)
        .Build();

    /// <summary>
    /// The rim has radius 1 and lies at height 0, so Pendant can use its radius as the scale and
    /// its drop as the rim's position. With a drop of 1.2 and a radius of 0.3, the rim hangs at
    /// -1.2 and the cord ends at -1.05, hidden inside the shade. The bulb reaches 0.35 of the
    /// radius below the rim, here to about -1.305, so clearance must be measured from there.
    /// </summary>
    static Model Shade() => new ModelBuilder()
        .Lathe([new(1, 0), new(0.75f, 0.27f), new(0.25f, 0.48f), new(0.16f, 0.75f)], default, Green)
        .Cylinder(0.18f, 0.16f, new(0, 0.8f, 0), Brass, sides: 6)
        .Lathe([new(0, 0.35f), new(1, 0)], default, Opal)
        .Sphere(0.32f, new(0, -0.03f, 0), Opal, sides: 8)
        .Build();

    /// <summary>
    /// Adds to the builder it is given, so it can be passed straight to Group, which sets its
    /// place. Callers put it 0.02 below the end of their arm, so that the end is hidden in the
    /// brass cup.
    /// </summary>
    static void Globe(ModelBuilder model) => model
        .Lathe([new(0, 0), new(0.05f, 0.04f)], default, Brass, sides: 6)
        .Sphere(0.095f, new(0, 0.12f, 0), Opal, sides: 8);
}
