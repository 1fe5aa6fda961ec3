/*
 * Draws the patterns that a floor tile can wear, and the bare screed that marks a tile not yet
 * laid. A design is a method that paints one square motif about its centre: Round turns a part
 * about that centre, so only one arm or corner is described, and Repeating stamps the motif four
 * times to fill a texture. TileJob and LoungeFloor recognise a design, or a bare tile, by
 * comparing against the textures held here, so pass those about and don't draw new ones.
 */
using SkiaSharp;

namespace BranchLine.Content;

/// <summary>A pattern for the lounge's floor. It repeats twice each way on a tile, so a tile cut in half still matches.</summary>
public sealed record TileDesign(string Name, Texture Texture)
{
    const int Side = 384;

    /// <summary>A motif is drawn about its middle, and reaches this far each way.</summary>
    const float Half = 100;

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours stay above All to be set by the
    /// time its motifs are drawn.
    /// </summary>
    static readonly Color Ivory = Color.Hex(0xF1E7CF);
    static readonly Color Terracotta = Color.Hex(0xB9603F);
    static readonly Color Indigo = Color.Hex(0x2F5486);
    static readonly Color Grout = Color.Hex(0x8C8372);

    /// <summary>
    /// The order matters twice: TileJob saves a design's index here as the finished floor's, and
    /// pairs the designs with the lounge's stands in turn.
    /// </summary>
    public static IReadOnlyList<TileDesign> All { get; } =
        [new("Compass", Repeating(Compass)), new("Rosette", Repeating(Rosette)), new("Harbour", Repeating(Harbour))];

    /// <summary>Screed, combed and chalked out for a tile.</summary>
    public static Texture Unlaid { get; } = new(Side, Side, canvas =>
    {
        var (dice, screed) = (new Dice(3), Color.Hex(0xA59F93));
        canvas.Box(0, 0, Side, Side, screed);
        for (var i = 0; i < 500; i++)
        {
            var fleck = screed.Shaded(dice.Range(0.8f, 1.15f)).Faded(0.2f);
            canvas.Disc(dice.Range(0, Side), dice.Range(0, Side), dice.Range(1f, 14), fleck);
        }

        // The curve is 324 wide and starts at 30, which leaves 30 bare at either side of 384; the
        // last ridge starts at 58 + 21 × 14 = 352.
        for (var ridge = 0; ridge < 22; ridge++)
        {
            canvas.Stamp(30, 58 + ridge * 14, comb => comb
                .Shape("M0 0Q80-44 162-14T324-22", screed.Shaded(0.8f).Faded(0.4f), thickness: 4));
        }

        canvas.Border(new(0, 0, Side, Side), 6, Palette.Paper.Faded(0.8f));
    });

    static Texture Repeating(Action<SKCanvas> motif) => new(Side, Side, canvas =>
    {
        for (var i = 0; i < 4; i++)
        {
            // The centres fall at 96 and 288 each way. The division i / 2 is a whole one, so i = 2
            // gives column 0, row 1. The scale of 384 / 4 / 100 = 0.96 makes a motif 192 wide,
            // exactly half a tile.
            canvas.Stamp(Side * (0.25f + i % 2 * 0.5f), Side * (0.25f + i / 2 * 0.5f), square =>
            {
                var edge = new SKRect(-Half, -Half, Half, Half);
                // Motifs draw past their square on purpose: a disc about a corner is cut to a
                // quarter here, and the neighbouring squares supply the rest.
                square.ClipRect(edge);
                square.Box(-Half, -Half, 2 * Half, 2 * Half, Ivory);
                motif(square);
                square.Border(edge, 2.5f, Grout);
            }, Side / 4f / Half);
        }
    });

    static SKCanvas Round(SKCanvas canvas, int count, float from, Action<SKCanvas> part)
    {
        for (var i = 0; i < count; i++)
            canvas.Stamp(0, 0, part, turn: from + 360f * i / count);
        return canvas;
    }

    static void Compass(SKCanvas canvas)
    {
        Round(canvas, 4, 0, corner => corner
            .Shape("M100 36V100H36Z", Palette.Green).Shape("M100 24L24 100", Palette.Brass, 5)
            .Shape("M100 74V100H74Z", Palette.Brass));
        Round(canvas, 4, 45, point => point.Shape("M0 0L20-14L62 0Z", Palette.Brass).Shape("M0 0L20 14L62 0Z", Palette.Oak));
        // Drawn over the diagonal points. The light and dark halves look folded, and their
        // shoulders at (18, ±18) meet those of the next point on the diagonal, so no gap shows
        // between them.
        Round(canvas, 4, 0, point => point
            .Shape("M0 0L18-18L88 0Z", Palette.Green.Shaded(1.4f)).Shape("M0 0L18 18L88 0Z", Palette.Green.Shaded(0.85f)));
        canvas.Disc(0, 0, 11, Ivory).Disc(0, 0, 7, Palette.TrainRed);
    }

    static void Rosette(SKCanvas canvas)
    {
        canvas.Box(-Half, -Half, 2 * Half, 2 * Half, Terracotta);
        // A lobe reaches 44 + 51 = 95, which leaves a rim of terracotta 5 wide before the edge at
        // 100.
        Round(canvas, 4, 0, lobe => lobe.Disc(44, 0, 51, Ivory)
            .Disc(100, 100, 44, Ivory).Disc(100, 100, 37, Palette.Walnut).Disc(100, 100, 12, Palette.Brass)
            .Shape("M91 91Q70 90 76 76Q90 70 91 91Z", Palette.Brass));
        Round(canvas, 4, 0, petal => petal.Shape("M12 0Q52-40 84 0Q52 40 12 0Z", Palette.TrainRed)
            .Shape("M30 0Q50-14 68 0Q50 14 30 0Z", Palette.Brass));
        Round(canvas, 4, 45, leaf => leaf.Shape("M16 0Q42-13 60 0Q42 13 16 0Z", Palette.Green));
        canvas.Disc(0, 0, 16, Palette.Brass).Disc(0, 0, 8, Palette.Walnut);
    }

    static void Harbour(SKCanvas canvas)
    {
        var shallows = Color.Hex(0x86B1D2);
        // Each smaller disc covers the middle of the last, so the order makes the rings. The brass
        // triangle is half a lozenge, completed by the square next door.
        Round(canvas, 4, 0, corner => corner
            .Disc(100, 100, 72, Indigo).Disc(100, 100, 62, Ivory).Disc(100, 100, 56, shallows).Disc(100, 100, 34, Ivory)
            .Shape("M100 72Q96 96 72 100H100Z", Indigo).Shape("M100-13L82 0L100 13Z", Palette.Brass));
        Round(canvas, 4, 0, petal => petal.Shape("M8 0C34-32 58-12 74 0C58 12 34 32 8 0Z", Indigo).Oval(38, 0, 13, 6, Ivory));
        Round(canvas, 4, 45, petal => petal.Shape("M14 0Q42-15 58 0Q42 15 14 0Z", shallows));
        canvas.Disc(0, 0, 12, Palette.Brass);
    }
}
