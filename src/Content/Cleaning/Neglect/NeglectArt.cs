/*
 * Draws the pictures for weeds' neighbours such as fallen leaves, scuffs, dull glass, damp,
 * cobwebs, torn bills and a plank, and offers them as see-through, two-sided materials. Nearly all
 * go through Decal, which wraps a painter in a texture and hands it a Dice made from the picture's
 * size. Each painter works in pixels from the top left and keeps its marks mostly inside the
 * edges, so that the decal shows no hard border.
 */
using SkiaSharp;

namespace BranchLine.Content;

/// <summary>The marks of the years in which nobody looked after the station. All can be faded out.</summary>
static class NeglectArt
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours stay above the materials, whose
    /// painters read them.
    /// </summary>
    static readonly Color Dust = Color.Hex(0x6B5B43);
    static readonly Color[] Autumn = [Color.Hex(0x9A5A24), Color.Hex(0xB98332), Color.Hex(0x6E4522), Color.Hex(0x8C7A34)];

    public static Material Plain { get; } = new("Weeds") { Transparent = true, TwoSided = true };

    public static Material Plank { get; } = new("Plank")
    {
        Transparent = true,
        TwoSided = true,
        Texture = new(256, 32, canvas =>
        {
            var wood = Color.Hex(0xC2A075);
            canvas.Shape("M3 0H256L250 9L255 17L249 32H0L5 20L0 11Z", wood).Box(2, 28, 247, 4, wood.Shaded(0.6f));
            // The starts are scattered by the remainder: 0, 67, 134, then 201 % 150 = 51. The
            // farthest line ends at x 234, and the lowest begins at y 27, just above the dark
            // lower edge.
            for (var i = 0; i < 9; i++)
                canvas.Line(10 + i * 67 % 150, 3 + i * 3, 100 + i * 67 % 150, 2 + i * 3, 1, wood.Shaded(0.78f));
            canvas.Disc(16, 9, 2, Palette.Iron).Disc(17, 21, 2, Palette.Iron).Disc(240, 15, 2, Palette.Iron);
        }),
    };
    public static Material Leaves { get; } = Decal(384, 384, PaintLeaves);
    public static Material Scuffs { get; } = Decal(256, 256, PaintScuffs);
    public static Material DullGlass { get; } = Decal(192, 320, PaintDullGlass);
    public static Material Damp { get; } = Decal(256, 256, PaintDamp);

    /// <summary>Spun from its top left corner.</summary>
    public static Material Cobweb { get; } = Decal(256, 256, PaintCobweb);

    public static IReadOnlyList<Material> Bills { get; } =
    [
        Bill(Color.Hex(0xD8C58E), Palette.TrainRed, "CIRCUS", "ONE NIGHT"),
        Bill(Color.Hex(0xCFC9B4), Palette.Iron, "CLOSED", "UNTIL FURTHER"),
        Bill(Color.Hex(0xA9BBB0), Palette.DarkGreen, "AUCTION", "FARM TOOLS"),
    ];

    /// <summary>
    /// The Dice is made inside the callback, so a repaint starts the same sequence again. Its
    /// number is width plus height: every bill gets 160 + 224 = 384, and so the same smudges.
    /// </summary>
    static Material Decal(int width, int height, Action<SKCanvas, Dice> paint) =>
        new("Neglect")
        {
            Transparent = true, TwoSided = true, Texture = new(width, height, canvas => paint(canvas, new Dice(width + height))),
        };

    static Material Bill(Color paper, Color ink, string heading, string line) => Decal(160, 224, (canvas, dice) =>
    {
        using var torn = SKPath.ParseSvgPathData(
            "M6 8L120 4L154 44L152 128L132 142L138 160L104 170L92 196L66 188L44 218L8 212L12 120L3 104Z");
        // Clipping comes before any drawing, so that paper, words and dirt all end at the torn
        // outline.
        canvas.ClipPath(torn, antialias: true);
        canvas.Box(0, 0, 160, 224, paper).Words(heading, 76, 58, 34, ink.Faded(0.8f), within: 124)
            .Words(line, 78, 94, 17, ink.Faded(0.7f), within: 124);
        for (var y = 118; y < 210; y += 16)
            canvas.Box(22, y, 112, 6, ink.Faded(0.35f));
        for (var i = 0; i < 9; i++)
            canvas.Smudge(new(dice.Range(0f, 160f), dice.Range(0f, 224f)), 46, Dust.Faded(0.4f));
        // Two of its corners lie on the torn outline, so it reads as a corner folded over. It is
        // drawn last to cover the dirt.
        canvas.Shape("M120 4L154 44L116 40Z", Palette.Paper.Shaded(0.9f));
    });

    static void PaintLeaves(SKCanvas canvas, Dice dice)
    {
        for (var i = 0; i < 70; i++)
        {
            // Dropping Z flattens a ball of points into a disc, which is crowded in the middle and
            // thin at the rim.
            var (at, color) = (new Vector3(192) + dice.InUnitSphere() * 176, dice.Pick(Autumn));
            canvas.Stamp(at.X, at.Y, leaf => leaf.Shape("M-12 0Q-2 -11 13 0Q-2 11 -12 0Z", color)
                .Line(-16, 0, 9, 0, 1.2f, color.Shaded(0.6f)),
                dice.Range(0.7f, 1.15f), dice.Range(0f, 360f));
        }
    }

    static void PaintScuffs(SKCanvas canvas, Dice dice)
    {
        // The farthest offset, 84, and the greatest size, 44, add up to 128, half the picture.
        for (var i = 0; i < 40; i++)
            canvas.Smudge(new Vector2(128) + dice.InUnitSphere().AsVector2() * 84, dice.Range(16f, 44f), Dust.Faded(0.24f));
        for (var i = 0; i < 36; i++)
        {
            var at = new Vector3(128) + dice.InUnitSphere() * 110;
            canvas.Line(at.X, at.Y, at.X + dice.Range(-9f, 9f), at.Y + dice.Range(-9f, 9f), 1.2f, Dust.Shaded(0.6f).Faded(0.3f));
        }
    }

    static void PaintDullGlass(SKCanvas canvas, Dice dice)
    {
        canvas.Wash(new(0, 0, 192, 320), Dust.Faded(0), Dust.Shaded(1.4f).Faded(0.4f), Dust.Shaded(1.2f).Faded(0.62f));
        for (var i = 0; i < 36; i++)
        {
            // A streak may start at y 300 and run 80 further, off the lower edge at 320.
            var (x, y) = (dice.Range(0f, 192f), dice.Range(50f, 300f));
            canvas.Smudge(new(x, y), dice.Range(14f, 40f), Dust.Faded(0.3f))
                .Line(x, y, x, y + dice.Range(20f, 80f), 1.5f, Dust.Faded(0.25f));
        }
    }

    static void PaintDamp(SKCanvas canvas, Dice dice)
    {
        for (var i = 0; i < 60; i++)
        {
            // The runs start between x 18 and 238 and are at most 14 wide, so they end by 252 of
            // 256.
            var x = 128 + dice.InUnitSphere().X * 110;
            canvas.Wash(new(x, 0, x + dice.Range(3f, 14f), dice.Range(50f, 250f)), Dust.Shaded(0.8f).Faded(0.3f), Dust.Faded(0));
        }
    }

    static void PaintCobweb(SKCanvas canvas, Dice dice)
    {
        var silk = Color.Hex(0xF4F1E8).Faded(0.85f);
        // Six spokes fan over a quarter turn, 18 degrees apart. ToArray matters: the spokes are
        // read again for each ring, and a lazy query would roll new lengths each time, so that
        // threads and spokes no longer met.
        var spokes = Enumerable.Range(0, 6).Select(i =>
            new Vector2(float.CosPi(i / 10f), float.SinPi(i / 10f)) * dice.Range(0.9f, 1f)).ToArray();
        canvas.Smudge(default, 200, silk.Faded(0.4f));
        foreach (var spoke in spokes)
            canvas.Line(0, 0, 250 * spoke.X, 250 * spoke.Y, 2.4f, silk);
        for (var radius = 40; radius < 240; radius += 32)
        {
            foreach (var (from, to) in spokes.Zip(spokes.Skip(1), (a, b) => (a * radius, b * radius)))
            {
                // The control point is at 0.86 of the chord's middle, so the curve passes at 0.93
                // of it and bows towards the corner.
                var sag = 0.43f * (from + to);
                canvas.Shape(FormattableString.Invariant($"M{from.X} {from.Y}Q{sag.X} {sag.Y} {to.X} {to.Y}"), silk, 2);
            }
        }
    }
}
