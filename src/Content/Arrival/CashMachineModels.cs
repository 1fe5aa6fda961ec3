/*
 * Builds the cash machine's meshes: the fixed cabinet, and the card, slot light and banknotes that
 * CashMachine shows and moves on their own. Each model is built when first read and then kept, so
 * later reads share one instance. The reader and the hatch take their places from the points of
 * Atmcontrols, which keeps the cabinet's openings in line with the parts that pass through them.
 * Sizes are in metres, with +z towards the player.
 */
using SkiaSharp;
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>Built round the points of <see cref="Atmcontrols"/>: the fascia is at z = 0, and y = 0 is the plinth's top.</summary>
static class CashMachineModels
{
    public const float PlinthHeight = 0.2f;

    /// <summary>
    /// The screen stands 4 mm before its iron frame, whose front is at z = 0.02. CashMachine hangs
    /// both the canvas and the withdraw button from this point.
    /// </summary>
    public static readonly Vector3 ScreenCentre = new(0, 1.33f, 0.024f);
    public static readonly Vector2 ScreenSize = new(0.54f, 0.33f);

    /// <summary>
    /// Has to stay above Header: static fields are set from top to bottom, and Header's texture is
    /// given this colour.
    /// </summary>
    static readonly Color Enamel = Color.Hex(0x2C4A7C);
    static readonly Color Slot = Color.Hex(0x101214);
    /// <summary>
    /// Keypad reads this by index for its three wide keys, so it must hold at least three colours.
    /// </summary>
    static readonly Color[] CommandKeys = [TrainRed, Brass, Leaf];
    static readonly Vector3 Reader = Atmcontrols.CardAtSlot with { Z = 0 };
    static readonly Vector3 Hatch = Atmcontrols.NotesInside with { Z = 0 };

    static readonly Material Header = new("CashSign")
    {
        Shading = Shading.Unlit, Texture = Signs.Enamel("CASH", 3.6f, Enamel),
    };

    /// <summary>
    /// The top trim ends at 1.95, which with the 0.2 plinth makes the 2.15 of the solid in
    /// CashMachine.Build; change them together. Details stand a few millimetres proud of what
    /// carries them: the lower body ends at z = 0.21 and its notice hangs at 0.215.
    /// </summary>
    public static Model Cabinet => field ??= new ModelBuilder()
        .BevelledBox(new(0.9f, PlinthHeight, 0.62f), 0.02f, new(0, -PlinthHeight / 2, -0.06f), Iron)
        .BevelledBox(new(0.82f, 0.8f, 0.56f), 0.02f, new(0, 0.4f, -0.07f), Enamel)
        .Plate(Signs.Notice("COUNTY BANK", "Grants", "Savings", "Small change"), new(0.36f, 0.48f), new(0, 0.42f, 0.215f))
        .Box(new(0.76f, 0.9f, 0.34f), new(0, 1.23f, -0.17f), Cream)
        .MirrorX(side => side
            .Extrude([new(-0.35f, 0.78f), new(0.24f, 0.78f), new(0.24f, 0.86f), new(0.08f, 1.1f), new(0.08f, 1.5f),
                new(0.2f, 1.66f), new(-0.35f, 1.66f)], 0.05f, new(0.39f, 0, 0), Enamel, new(0, -90, 0))
            .Tube(new(0.33f, 0.06f, 0.21f), new(0.33f, 0.74f, 0.21f), 0.008f, Brass))
        .BevelledBox(new(0.88f, 0.28f, 0.58f), 0.03f, new(0, 1.78f, -0.06f), Enamel)
        .BevelledBox(new(0.94f, 0.04f, 0.64f), 0.012f, new(0, 1.93f, -0.06f), Brass)
        .Picture(new(0.76f, 0.21f), new(0, 1.78f, 0.232f), Header)
        .BevelledBox(new(ScreenSize + new Vector2(0.06f), 0.04f), 0.012f, ScreenCentre with { Z = 0 }, Iron)
        .MirrorX(side => side.Repeat(4, new(0, 0.07f, 0), key =>
            key.BevelledBox(new(0.036f, 0.036f, 0.02f), 0.005f, new(0.33f, 1.225f, 0.004f), Steel)))
        .BevelledBox(new(0.12f, 0.075f, 0.125f), 0.012f, Reader with { Z = 0.055f }, Iron)
        .Box(new(0.07f, 0.007f, 0.004f), Reader with { Z = 0.118f }, Slot)
        .Picture(new(0.1f, 0.028f), Reader + new Vector3(0, 0.052f, 0.002f), Caption("CARD"))
        .BevelledBox(new(0.25f, 0.065f, 0.016f), 0.006f, Hatch, Brass)
        .Box(new(0.2f, 0.022f, 0.004f), Hatch with { Z = 0.008f }, Slot)
        .Picture(new(0.1f, 0.028f), Hatch + new Vector3(0, 0.052f, 0.002f), Caption("NOTES"))
        .Repeat(4, new(0, 0.016f, 0), grille => grille.Box(new(0.12f, 0.006f, 0.004f), new(0.2f, 1.05f, 0), Iron))
        .Group(new(0, 0.825f, 0.12f), new(12, 0, 0), Keypad)
        .Build();

    public static Model Card => field ??= new ModelBuilder()
        .Box(new(0.056f, 0.003f, 0.088f), default, TrainRed.Shaded(1.2f))
        .Box(new(0.012f, 0.001f, 0.088f), new(0.016f, 0.002f, 0), Cream)
        .Box(new(0.014f, 0.001f, 0.016f), new(-0.008f, 0.002f, -0.022f), Brass)
        .Build();

    /// <summary>
    /// Two bars, 12 mm below and 12 mm above the middle of the reader. The reader's position is
    /// part of the mesh, so the object that carries it belongs at the machine's origin.
    /// </summary>
    public static Model SlotLight => field ??= new ModelBuilder()
        .Repeat(2, new(0, 0.024f, 0), bar => bar.Box(new(0.08f, 0.007f, 0.004f), Reader + new Vector3(0, -0.012f, 0.118f),
            new Material("SlotLight") { Shading = Shading.Unlit, Color = Done }))
        .Build();

    /// <summary>
    /// The stack's top is at y = 0.006, so the print lies half a millimetre above it, turned to
    /// face up. Its 256 by 112 pixels have the same proportions as 0.16 by 0.07, which keeps the
    /// note undistorted.
    /// </summary>
    public static Model Notes => field ??= new ModelBuilder()
        .Box(new(0.16f, 0.012f, 0.07f), default, Paper)
        .Picture(new(0.16f, 0.07f), new(0, 0.0065f, 0), Prints.Of(new(256, 112, PaintNote)), new(-90, 0, 0))
        .Build();

    static Material Caption(string word) => Prints.Enamel(word, 3.6f, Enamel);

    /// <summary>
    /// Twelve keys in three columns and four rows: the remainder picks the column, the whole-number
    /// quotient the row. Key 5 is column 2, row 1, at x = 0.095 - 0.104 = -0.009 and z = -0.069 +
    /// 0.046 = -0.023.
    /// </summary>
    static void Keypad(ModelBuilder shelf) => shelf
        .BevelledBox(new(0.74f, 0.04f, 0.27f), 0.01f, default, Steel)
        .Box(new(0.27f, 0.006f, 0.2f), new(0, 0.02f, 0), Iron)
        .Each(12, (pad, key) => pad.BevelledBox(
            new(0.042f, 0.016f, 0.036f), 0.005f, new(0.095f - key % 3 * 0.052f, 0.026f, -0.069f + key / 3 * 0.046f), Paper))
        .Each(3, (pad, key) => pad.BevelledBox(
            new(0.062f, 0.016f, 0.05f), 0.005f, new(-0.085f, 0.026f, -0.062f + key * 0.062f), CommandKeys[key]));

    static void PaintNote(SKCanvas canvas) => canvas
        .Box(0, 0, 256, 112, Color.Hex(0xA9D3A0)).Border(new(8, 8, 248, 104), 4, Green, corner: 6)
        .Oval(128, 56, 44, 38, Paper).Words("$", 128, 56, 56, Green)
        .Words("50", 46, 56, 36, Green).Words("50", 210, 56, 36, Green);
}
