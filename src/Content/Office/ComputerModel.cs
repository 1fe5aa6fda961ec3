/*
 * Models the office computer and states where its screen is, so that the live picture can be
 * fitted to the glass. Body joins three groups, each drawn about an origin of its own: the system
 * unit at the foot, the monitor about ScreenCentre and the keyboard tilted in front. Body and
 * PowerLamp are each built once, at the first read.
 */
namespace BranchLine.Content;

/// <summary>A stout old desk computer, with its foot at the origin.</summary>
static class ComputerModel
{
    /// <summary>
    /// ComputerScreen scales its canvas to this width alone. Its 800 by 425 units have the same
    /// proportions, so the height comes to 0.34 as well. The bezel in Monitor is given in plain
    /// numbers that fit this size and must change with it.
    /// </summary>
    public static readonly Vector2 ScreenSize = new(0.64f, 0.34f);
    public static readonly Vector3 ScreenCentre = new(0, 0.38f, 0.105f);

    static readonly Color Casing = Color.Hex(0xD9CDB0);
    static readonly Color Shade = Color.Hex(0xA89C80);

    public static Model Body => field ??= new ModelBuilder()
        .Group(default, default, SystemUnit)
        .Group(ScreenCentre, default, Monitor)
        .Group(new(0, 0.02f, 0.28f), new(6, 0, 0), Keyboard)
        .BevelledBox(new(0.17f, 0.005f, 0.2f), 0.002f, new(-0.39f, 0.003f, 0.27f), Palette.Green)
        .BevelledBox(new(0.06f, 0.032f, 0.1f), 0.012f, new(-0.39f, 0.02f, 0.28f), Casing)
        .Tube([new(-0.39f, 0.012f, 0.23f), new(-0.42f, 0.008f, 0.1f), new(-0.38f, 0.008f, -0.05f), new(-0.3f, 0.03f, -0.1f)],
            0.003f, Shade)
        .Build();

    /// <summary>
    /// Sits on the face of the monitor's lower bezel, with half the ball showing. It is not part of
    /// Body, so it must be placed at the same origin.
    /// </summary>
    public static Model PowerLamp => field ??= new ModelBuilder()
        .Sphere(0.006f, ScreenCentre + new Vector3(-0.3f, -0.202f, 0.012f), new Material("PowerLamp") { Glow = Palette.Done })
        .Build();

    /// <summary>
    /// The cone spans 0.11 to 0.16, which bridges the gap between this unit's top at 0.115 and the
    /// monitor's underside at 0.15.
    /// </summary>
    static void SystemUnit(ModelBuilder unit) => unit
        .BevelledBox(new(0.62f, 0.11f, 0.44f), 0.01f, new(0, 0.06f, -0.1f), Casing)
        .Repeat(2, new(0, 0.04f, 0), drive => drive
            .Box(new(0.18f, 0.03f, 0.006f), new(-0.18f, 0.04f, 0.121f), Shade)
            .Box(new(0.14f, 0.006f, 0.008f), new(-0.18f, 0.042f, 0.122f), Palette.Iron))
        .Repeat(10, new(0.018f, 0, 0), vent => vent.Box(new(0.006f, 0.06f, 0.004f), new(0.1f, 0.06f, 0.12f), Shade))
        .Cone(0.14f, 0.1f, 0.05f, new(0, 0.135f, -0.1f), Shade);

    /// <summary>
    /// The glass is 6 mm larger than the screen on each side, so its edge runs behind the bezel,
    /// which begins 5 mm out. Its face is at z = -0.003, just behind the screen's centre at 0.
    /// </summary>
    static void Monitor(ModelBuilder monitor) => monitor
        .BevelledBox(new(0.72f, 0.44f, 0.12f), 0.015f, new(0, -0.01f, -0.066f), Casing)
        .BevelledBox(new(0.56f, 0.38f, 0.3f), 0.05f, new(0, -0.02f, -0.25f), Shade)
        .Box(new(ScreenSize + new Vector2(0.012f), 0.004f), new(0, 0, -0.005f), Palette.DeadGlass)
        .MirrorX(side => side.BevelledBox(new(0.036f, 0.43f, 0.024f), 0.008f, new(0.343f, -0.01f, 0), Casing))
        .BevelledBox(new(0.7f, 0.036f, 0.024f), 0.008f, new(0, 0.193f, 0), Casing)
        .BevelledBox(new(0.7f, 0.056f, 0.024f), 0.008f, new(0, -0.203f, 0), Casing)
        .Picture(new(0.11f, 0.022f), new(0.25f, -0.202f, 0.013f), new Material("Badge") { Texture = Signs.Enamel("RAILWAY", 5) })
        .Repeat(2, new(-0.035f, 0, 0), knob => knob.Cylinder(0.009f, 0.012f, new(-0.22f, -0.202f, 0.015f), Shade, new(90, 0, 0)));

    /// <summary>
    /// Fifteen keys 0.031 apart run from -0.217 to 0.217, which centres the rows.
    /// </summary>
    static void Keyboard(ModelBuilder board) => board
        .BevelledBox(new(0.5f, 0.025f, 0.17f), 0.006f, default, Casing)
        .Repeat(4, new(0, 0, 0.029f), row => row.Repeat(15, new(0.031f, 0, 0), key => key
            .Box(new(0.025f, 0.012f, 0.023f), new(-0.217f, 0.016f, -0.06f), Palette.Paper)))
        .Box(new(0.22f, 0.012f, 0.023f), new(0, 0.016f, 0.058f), Palette.Paper)
        .MirrorX(side => side.Box(new(0.09f, 0.012f, 0.023f), new(0.18f, 0.016f, 0.058f), Shade));
}
