/*
 * Paints the views of six travel posters. A view is drawn on a square of Poster.ViewSide, 200
 * units, and Poster scales and crops it to fit and adds the words. Every painter works from back
 * to front, since later strokes cover earlier ones: sky first, then distance, then foreground.
 * Motifs that recur, such as the cloud, pine, yacht and train, are drawn about their own origin
 * and set in place with Stamp.
 */
using SkiaSharp;
using static BranchLine.Engine.Color;

namespace BranchLine.Content;

/// <summary>The places that the railway would like you to visit.</summary>
public static class Posters
{
    public static Poster Coast { get; } = new("SALTMOUTH", "Sea air in under an hour", Hex(0x1F5F86), PaintCoast);
    public static Poster Hills { get; } = new("THE HILLS", "Take the slow way over", Hex(0x7A3B5E), PaintHills);
    public static Poster Lakes { get; } = new("HIGH TARN", "Still water, tall pines", Palette.Green, PaintLakes);
    public static Poster City { get; } = new("OXBURY", "A day among the spires", Palette.TrainRed, PaintCity);
    public static Poster Winter { get; } = new("FERNLEY", "Warm carriages, deep snow", Hex(0x35558A), PaintWinter);
    public static Poster Night { get; } = new("NIGHT MAIL", "Sleep here, wake up there", Hex(0x232B55), PaintNight);

    /// <summary>
    /// Must stay below the six posters. Static initialisers run from top to bottom, and the list
    /// takes the values as they are at that moment, so a poster declared further down would enter
    /// it as null.
    /// </summary>
    public static IReadOnlyList<Poster> All { get; } = [Coast, Hills, Lakes, City, Winter, Night];

    /// <summary>
    /// Mind the two kinds of box: Box takes a width and a height, while the rectangle of Wash takes
    /// right and bottom edges. The sea's (0, 112, 200, 200) is therefore 88 high. It starts 8 units
    /// above the sky's end at 120, so no bare strip is left between them.
    /// </summary>
    static void PaintCoast(SKCanvas canvas) => canvas
        .Sky(120, Hex(0x5FB0DC), Hex(0xFBEBC4)).Disc(62, 62, 20, Hex(0xFFF6D8))
        .Stamp(44, 78, Cloud).Stamp(110, 34, Cloud, 0.7f)
        .Wash(new(0, 112, 200, 200), Hex(0x1F6E9C), Hex(0x4FC0C0))
        .Shape("M30 122h24M70 130h20M24 158h26M84 150h16M56 166h22", Hex(0xBFE8EA), 1.2f)
        .Shape("M0 186Q60 184 104 166T200 150V200H0Z", Palette.Paper).Shape("M0 191Q64 190 108 170T200 156V200H0Z", Hex(0xEFCB86))
        .Shape("M200 94L124 102L118 122L108 142Q160 152 200 166Z", Hex(0xF3E7CE))
        .Shape("M140 102L134 147L146 150L150 102ZM168 100L164 155L180 159L176 100Z", Hex(0xD5C3A8))
        .Shape("M200 84Q150 86 122 102Q160 110 200 106Z", Hex(0x5E9E4A))
        .Shape("M139 98L142 50H152L155 98Z", White).Shape("M141.4 60h11.2l.6 10h-12.4ZM140.1 80h13.8l.6 10h-15Z", Hex(0xC63D36))
        .Box(143, 41, 8, 8, Hex(0xFFD45E)).Shape("M140 41L147 33L154 41ZM139 48h16v3h-16Z", Palette.Iron)
        .Stamp(60, 146, Yacht).Stamp(96, 120, Yacht, 0.4f)
        .Shape("M84 58q5 -5 9 0q4 -5 9 0M104 70q3 -4 7 0q3 -4 7 0", White, 1.3f)
        .Line(146, 192, 142, 172, 1.2f, Palette.Walnut).Shape("M126 178Q138 158 158 171Z", Hex(0xC63D36));

    static void PaintHills(SKCanvas canvas)
    {
        // The faint wide disc goes under the solid one and shows as a glow round the sun.
        canvas.Sky(120, Hex(0xE0764A), Hex(0xFBD98A)).Disc(132, 66, 34, Hex(0xFFF0C0).Faded(0.3f))
            .Disc(132, 66, 24, Hex(0xFFF0C0))
            .Shape("M0 84Q36 50 78 82T150 84T200 76V200H0Z", Hex(0xB56A78))
            .Shape("M0 112Q50 84 104 108T200 98V200H0Z", Hex(0x7A4570)).Box(0, 150, 200, 50, Hex(0x4B3560))
            .Box(0, 116, 200, 8, Hex(0xF0C08A));
        // Arches 26 wide at steps of 26 join into one viaduct. Eight are drawn, from x = -2 to
        // 180, and the outer two run over the picture's edges so that no end is seen.
        for (var x = -2; x < 200; x += 26)
            canvas.Stamp(x, 123, arch => arch.Shape("M0 0H26V60H23V14A10 10 0 0 0 3 14V60H0Z", Hex(0xE3A873)));
        // The deck's top is at y = 116 and the train stands on its origin, so it is stamped at
        // that height. The slopes come afterwards and cover the feet of the arches.
        canvas.Stamp(134, 116, train => Train(train, Palette.DarkGreen, Palette.TrainRed), 0.9f)
            .Shape("M0 128Q40 140 96 186L200 200H0Z", Hex(0x2F6B52))
            .Shape("M200 136Q150 150 110 176T20 200H200Z", Palette.DarkGreen)
            .Stamp(34, 178, Pine).Stamp(52, 190, Pine, 0.8f);
    }

    /// <summary>
    /// The water starts at 124, one unit above the end of the sky, to leave no seam. The pines
    /// stand on the lower edge at up to 2.2 times their size, which brings them to the front.
    /// </summary>
    static void PaintLakes(SKCanvas canvas) => canvas
        .Sky(125, Hex(0x7CC0CE), Hex(0xF6EFD0)).Stamp(150, 36, Cloud, 0.9f)
        .Shape("M90 125L146 56L200 112V125Z", Hex(0x7E9DB8)).Shape("M0 104L76 30L156 125H0Z", Hex(0x5C7FA3))
        .Shape("M76 30L156 125H96L82 84L88 66Z", Hex(0x43628A))
        .Shape("M76 30L100 58L88 55L80 66L71 54L52 54ZM146 56L162 72L149 70L143 76L134 71Z", Palette.Paper)
        .Shape("M0 108Q40 104 84 125H0ZM200 104Q160 108 124 125H200Z", Hex(0x4F8F5C))
        .Wash(new(0, 124, 200, 200), Hex(0x8FD0CC), Hex(0x2A7C8C))
        .Shape("M10 124L76 176L150 124Z", Hex(0x43628A).Faded(0.25f))
        .Shape("M60 136h30M112 142h26M96 172h40M72 164h14", Hex(0xE0F4EC), 1).Stamp(116, 162, Yacht, 0.8f)
        .Shape("M0 168Q50 176 92 200H0ZM200 180Q160 186 140 200H200Z", Palette.Green)
        .Stamp(30, 186, Pine, 2.2f).Stamp(56, 196, Pine, 1.3f).Stamp(172, 196, Pine, 1.6f);

    static void PaintCity(SKCanvas canvas)
    {
        // Sky, skyline and water all meet at y = 150, so a change of the horizon has to be made in
        // each of them.
        canvas.Sky(150, Hex(0xF0A98A), Hex(0xFDEBC0)).Disc(70, 84, 38, Hex(0xFFF6DA)).Stamp(156, 42, Cloud, 0.8f)
            .Shape("M0 150V104H16V92H30L36 60L42 92V108H96V96H150V88L158 56L166 88V100H200V150Z", Hex(0xD8927C))
            .Shape("M0 150V120L14 108L28 120H48V100H52A20 22 0 0 1 70 78V68H74V78A20 22 0 0 1 92 100H96V118H110V62L122 20L134 62"
                + "V116L150 104L166 116H176V106H200V150Z", Hex(0x9C4A44))
            .Disc(122, 74, 7.5f, Palette.Text).Shape("M122 69V74L126 76", Palette.Iron, 1.2f)
            .Wash(new(0, 150, 200, 200), Hex(0xF2C592), Hex(0x4E8A94));
        // Fourteen lit windows, at x = 8 to 190, painted after the skyline so that they lie on top
        // of it.
        for (var x = 8; x < 200; x += 14)
            canvas.Box(x, 124, 4, 9, Hex(0xFFD98A), corner: 2);
        // Each arch is 48.5 wide but the step is 48, and the half unit of overlap closes the joins
        // of the bridge.
        for (var x = -20; x < 200; x += 48)
            canvas.Stamp(x, 144, arch => arch.Shape("M0 0H48.5V30H43A19 20 0 0 0 5 30H0Z", Hex(0x5A2E3A)));
        canvas.Shape("M30 182h26M130 180h34M150 190h20", Palette.Text, 1).Shape("M72 186h48l-7 5h-35Z", Palette.DarkGreen)
            .Shape("M106 186V176M110 168L116 194", Palette.DarkGreen, 2).Disc(106, 172, 2.4f, Palette.DarkGreen);
    }

    static void PaintWinter(SKCanvas canvas)
    {
        canvas.Sky(130, Hex(0x3F66A4), Hex(0xF0CFCB))
            .Shape("M0 96L40 58L74 90L128 40L200 108V200H0Z", Hex(0xE9EEF8))
            .Shape("M40 58L74 90L48 112L46 80ZM128 40L200 108V130H146L130 86L136 70Z", Hex(0xA5B8DC))
            .Shape("M0 118Q70 104 200 140V200H0Z", Hex(0xCFDCF0)).Shape("M0 164Q90 132 200 152V200H0Z", White)
            .Box(92, 140, 44, 28, Palette.TrainRed).Box(123, 118, 6, 14, Palette.Walnut)
            .Shape("M92 142L114 123L136 142Z", Palette.TrainRed).Shape("M86 145L114 121L142 145", White, 5)
            .Box(98, 148, 9, 9, Hex(0xFFD45E)).Box(121, 148, 9, 9, Hex(0xFFD45E)).Box(110, 152, 8, 16, Palette.Walnut)
            .Shape("M114 170Q100 184 60 200H96Q112 186 118 170Z", Hex(0xCFDCF0))
            .Stamp(38, 178, Pine, 1.7f).Stamp(64, 156, Pine).Stamp(164, 174, Pine, 1.4f);
        // Comes last and covers the full height, so that the snow falls in front of the house and
        // trees as well.
        Specks(canvas, count: 90, depth: 200);
    }

    static void PaintNight(SKCanvas canvas)
    {
        // The sky is painted while the argument is evaluated, hence before the specks, which are
        // stars here. Moon, hills and train follow and cover those that lie behind them.
        Specks(canvas.Sky(160, Hex(0x141A3C), Hex(0x4A5C9C)), count: 60, depth: 110);
        canvas.Disc(66, 56, 32, Palette.Text.Faded(0.1f)).Disc(66, 56, 22, Palette.Text)
            .Disc(59, 50, 4, Hex(0xE3D6B4)).Disc(74, 63, 5.5f, Hex(0xE3D6B4))
            .Shape("M0 118Q50 92 104 118T200 106V200H0Z", Hex(0x2C3668))
            .Shape("M166 142L200 128V158Z", Hex(0xFFD45E).Faded(0.5f))
            .Stamp(126, 158, train => Train(train, Hex(0x0C1026), Hex(0x0C1026)), 1.6f)
            .Box(0, 158, 200, 8, Hex(0x0C1026)).Wash(new(0, 166, 200, 200), Hex(0x33407A), Hex(0x141A3C))
            .Shape("M48 172h36M54 179h24M60 186h12M104 172h14M20 172h10", Hex(0xFFE7A6), 1.4f);
    }

    static SKCanvas Sky(this SKCanvas canvas, float horizon, Color top, Color bottom) =>
        canvas.Wash(new(0, 0, Poster.ViewSide, horizon), top, bottom);

    /// <summary>
    /// The count is passed to the dice as well, so another count may scatter the specks
    /// differently. Each speck draws x, y and radius in that order; swapping the draws would change
    /// the picture.
    /// </summary>
    static void Specks(SKCanvas canvas, int count, float depth)
    {
        var dice = new Dice(count);
        for (var i = 0; i < count; i++)
            canvas.Disc(dice.Range(0, Poster.ViewSide), dice.Range(0, depth), dice.Range(0.4f, 1.2f), White);
    }

    static void Cloud(SKCanvas canvas) =>
        canvas.Box(-26, -4, 52, 10, White, corner: 5).Disc(-7, -5, 10, White).Disc(8, -3, 8, White);

    /// <summary>
    /// The foot is at the origin and the tip 38 above it, so Stamp's y is the ground. At scale 2.2
    /// a pine on 186 reaches up to about 102. The second shape darkens the right half alone.
    /// </summary>
    static void Pine(SKCanvas canvas) => canvas
        .Box(-1, -5, 2, 6, Palette.Walnut)
        .Shape("M0 -38L6 -26H3L9 -15H5L12 -4H-12L-5 -15H-9L-3 -26H-6Z", Palette.Green.Shaded(0.9f))
        .Shape("M0 -38L6 -26H3L9 -15H5L12 -4H0Z", Palette.DarkGreen);

    /// <summary>
    /// The origin is the top of the hull, which reaches 6 units below it, so a yacht stamped at the
    /// waterline sits slightly in the water.
    /// </summary>
    static void Yacht(SKCanvas canvas) => canvas
        .Shape("M-15 0H16L10 6H-11Z", Palette.TrainRed).Shape("M1 -2V-36Q12 -20 15 -2Z", White)
        .Shape("M-1 -2V-30L-14 -2Z", Hex(0xFFD45E));

    /// <summary>Stands on its origin, heading right.</summary>
    static void Train(SKCanvas canvas, Color engine, Color carriages)
    {
        // The wheels' radii equal their height above the origin, 4 and 4 or 2.5 and 2.5, so they
        // touch the rail at y = 0.
        canvas.Shape("M0 -3V-17H-1V-19H11V-17H10V-13H15Q17 -18 19 -13H22V-20H26V-13Q30 -9 27 -3Z", engine)
            .Box(3, -15, 4, 4, Hex(0xFFD45E)).Disc(6, -4, 4, engine).Disc(15, -4, 4, engine).Disc(24, -2.5f, 2.5f, engine);
        // Three carriages, at x = -34, -68 and -102. Each is 32 long, which leaves gaps of 2.
        for (var x = -34; x > -110; x -= 34)
        {
            canvas.Box(x, -16, 32, 13, carriages, corner: 2).Disc(x + 6, -2, 2, engine).Disc(x + 26, -2, 2, engine);
            // The last window ends at 2.5 + 4 * 5.8 + 4 = 29.7 of the 32, about as far from the
            // end as the first. The fixed yellow keeps the windows lit even when the train is a
            // silhouette.
            for (var window = 0; window < 5; window++)
                canvas.Box(x + 2.5f + window * 5.8f, -13, 4, 4.5f, Hex(0xFFE7A6));
        }

        // The puffs trail back, rise, swell and fade. The first is at (22, -24) with radius 3 and
        // opacity 0.9, the seventh at about (-38, -36) with 7.8 and 0.23. From a tenth puff on the
        // opacity would fall below zero.
        for (var puff = 0; puff < 7; puff++)
            canvas.Disc(22 - puff * (puff + 4), -24 - MathF.Sqrt(puff) * 5, 3 + puff * 0.8f, White.Faded(0.9f - puff / 9f));
    }
}
