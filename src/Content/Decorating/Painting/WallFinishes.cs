/*
 * Paints the textures for the hall's friezes and for its wall panels, both shabby and stencilled.
 * Shabby and Stencilled turn a width in metres into pixels and keep each result, so that equal
 * requests share one texture. The shabby picture is built up in layers of dirt, flakes, cracks and
 * holes from a seeded Dice, while the stencilled one is pure geometry, laid out from the middle of
 * the panel. Small motifs are drawn about their own origin and stamped into place.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace BranchLine.Content;

/// <summary>The hall's panels, before and after. What is to be painted is drawn in greys, for the paint to tint.</summary>
static class WallFinishes
{
    const int PixelsPerMetre = 240;
    const int Height = 384;

    /// <summary>Stains need no crisp edges, and each shabby wall has a picture of its own.</summary>
    const float ShabbyDetail = 2 / 3f;

    static readonly Color Ground = new(0.9f, 0.9f, 0.88f);
    static readonly Color Ink = new(0.46f, 0.5f, 0.48f);
    static readonly Color OldPaint = Color.Hex(0x9E9068);
    static readonly Color Damp = Color.Hex(0x403620);
    /// <summary>
    /// The key is the exact width and seed. ShabbyWall tells a painted wall by comparing textures,
    /// so a stencilled one should be fetched from here and not made anew.
    /// </summary>
    static readonly ConcurrentDictionary<(float Width, int Seed), Texture> ShabbyOnes = [];
    static readonly ConcurrentDictionary<float, Texture> StencilledOnes = [];

    /// <summary>Plain, but for the shade that gathers in its corners and under the cornice.</summary>
    public static Texture Frieze { get; } = new(256, 64, canvas =>
    {
        var shade = Color.Black.Faded(0.2f);
        canvas.Box(0, 0, 256, 64, Color.White).Wash(new(0, 0, 256, 16), shade, shade.Faded(0));
        // The same wash is turned by a quarter to either side, so that it darkens inwards from the
        // left and right edges.
        foreach (var (x, turn) in ((float, float)[])[(0, -90), (256, 90)])
            canvas.Stamp(x, 32, edge => edge.Wash(new(-32, 0, 32, 20), shade, shade.Faded(0)), turn: turn);
    });

    /// <summary>
    /// The painter works at full size and the stamp shrinks it. A panel of 2 m is painted as 480 by
    /// 384 and stored as 320 by 256.
    /// </summary>
    public static Texture Shabby(float metres, int seed) => ShabbyOnes.GetOrAdd((metres, seed),
        _ => new(Pixels(metres * ShabbyDetail), (int)(Height * ShabbyDetail),
            canvas => canvas.Stamp(0, 0, wall => PaintShabby(wall, Pixels(metres), new Dice(seed + 11)), ShabbyDetail)));

    public static Texture Stencilled(float metres) => StencilledOnes.GetOrAdd(metres,
        _ => new(Pixels(metres), Height, canvas => PaintStencilled(canvas, Pixels(metres))));

    static int Pixels(float metres) => (int)(metres * PixelsPerMetre);

    /// <summary>
    /// The layers go from back to front, with the holes last because they must cover all else. The
    /// counts grow with the width: 480 pixels get 96 stains, 30 streaks, 34 flakes and 4 cracks.
    /// </summary>
    static void PaintShabby(SKCanvas canvas, int width, Dice dice)
    {
        canvas.Wash(new(0, 0, width, Height), OldPaint.Shaded(0.74f), OldPaint, OldPaint, OldPaint.Shaded(0.8f));
        for (var i = 0; i < width / 5; i++)
            canvas.Shape(Ragged(dice, Anywhere(), dice.Range(12f, 60)), Damp.Faded(0.035f));
        for (var i = 0; i < width / 16; i++)
            canvas.Wash(Streak(), Damp.Faded(0.26f), Damp.Faded(0));
        for (var i = 0; i < width / 14; i++)
            Flake(canvas, Ragged(dice, Anywhere(), i % 4 == 0 ? dice.Range(20f, 44) : dice.Range(3f, 12)));
        // Even cracks start at the top and run down, odd ones start at the bottom and run up.
        for (var i = 0; i < width / 110; i++)
            Crack(canvas, dice, new(dice.Range(0, width), i % 2 * Height), i % 2 == 0 ? 1 : -1);

        // Panels wider than 384 pixels, or 1.6 m, get two holes, one in each half. At 480 their
        // middles fall in 84 to 156 and 324 to 396.
        var holes = width > Height ? 2 : 1;
        for (var i = 0; i < holes; i++)
            BareBricks(canvas, dice, new(width * (i + dice.Range(0.35f, 0.65f)) / holes, dice.Range(90f, Height - 90)));

        Vector2 Anywhere() => new(dice.Range(0, width), dice.Range(0, Height));
        SKRect Streak() => SKRect.Create(dice.Range(0, width), 0, dice.Range(3, 16), dice.Range(60, 260));
    }

    static void Flake(SKCanvas canvas, string outline) => canvas
        .Stamp(0, -2, shadow => shadow.Shape(outline, Damp.Faded(0.6f)))
        .Shape(outline, Color.Hex(0xC6BDA6));

    static void Crack(SKCanvas canvas, Dice dice, Vector2 from, int downwards)
    {
        // The crack thins with each of its ten or so strokes, which are at most 28 high, so it
        // dies out before it has crossed the panel.
        for (var thickness = 3.4f; thickness > 0.8f; thickness -= 0.26f)
        {
            var to = from + new Vector2(dice.Range(-18, 19), downwards * dice.Range(8, 28));
            canvas.Line(from.X, from.Y, to.X, to.Y, thickness, Damp.Shaded(0.7f));
            if (dice.Chance(0.3f))
                canvas.Line(to.X, to.Y, to.X + dice.Range(-30, 31), to.Y + downwards * 14, 1.1f, Damp);
            from = to;
        }
    }

    static void BareBricks(SKCanvas canvas, Dice dice, Vector2 middle)
    {
        var radius = dice.Range(52f, 74);
        // Kept in a variable because each call of Ragged rolls a new outline, and the clip, mortar
        // and rim must all share this one.
        var hole = Ragged(dice, middle, radius);
        Flake(canvas, Ragged(dice, middle, radius + 24));
        // Undoes the clip on leaving; otherwise the next hole would be cut to this one's outline.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var edge = SKPath.ParseSvgPathData(hole);
        canvas.ClipPath(edge, antialias: true);
        canvas.Shape(hole, Color.Hex(0x8E8370));
        for (var row = -5; row < 5; row++)
        {
            // Odd courses shift by 26, half of the 52 between bricks. The & also gives 1 for
            // negative odd rows, where % would give -1.
            for (var x = -130 + (row & 1) * 26; x < 130; x += 52)
                canvas.Box(middle.X + x, middle.Y + row * 20, 48, 16, Palette.Brick.Shaded(dice.Range(0.7f, 1)), 2);
        }

        // The clip hides the outer half of this stroke, leaving a shadow of 4 pixels inside the
        // rim.
        canvas.Shape(hole, Color.Black.Faded(0.35f), thickness: 8);
    }

    static string Ragged(Dice dice, Vector2 middle, float radius)
    {
        const int corners = 16;
        var points = Enumerable.Range(0, corners)
            .Select(i => middle + new Vector2(1.3f * float.CosPi(2f * i / corners), float.SinPi(2f * i / corners))
                * radius * dice.Range(0.66f, 1))
            .Select(point => FormattableString.Invariant($"{point.X:0.0} {point.Y:0.0}"));
        // The numbers are written in the invariant culture, since a decimal comma would spoil the
        // path.
        return $"M{string.Join('L', points)}Z";
    }

    static void PaintStencilled(SKCanvas canvas, int width)
    {
        var box = new SKRect(0, 0, width, Height);
        canvas.Box(0, 0, width, Height, Ground.Shaded(0.8f)).Box(34, 34, width - 68, Height - 68, Ground);
        // The start is chosen so that a stripe is centred on the panel. At 480, 240 % 36 + 30 =
        // 54, the first stripe's middle is at 60, and five steps of 36 lead to 240.
        for (var x = width / 2f % 36 + 30; x < width - 46; x += 36)
            canvas.Box(x, 34, 12, Height - 68, Color.White.Faded(0.4f));
        canvas.Border(SKRect.Inflate(box, -34, -34), 5, Color.White).Border(SKRect.Inflate(box, -45, -45), 2, Ink);
        for (var x = width / 2f % 24; x < width; x += 24)
            canvas.Disc(x, 18, 3.5f, Color.White).Disc(x, Height - 18, 3.5f, Color.White);
        for (var y = 48; y < Height - 24; y += 24)
            canvas.Disc(18, y, 3.5f, Color.White).Disc(width - 18, y, 3.5f, Color.White);

        canvas.Stamp(54, 54, Corner).Stamp(width - 54, 54, Corner, turn: 90)
            .Stamp(width - 54, Height - 54, Corner, turn: 180).Stamp(54, Height - 54, Corner, turn: 270)
            .Stamp(width / 2f, Height / 2f, Medallion);
        // Narrower panels get the medallion alone. The sprigs start 104 from the middle, just
        // clear of its radius of 96.
        if (width > Height)
            canvas.Stamp(width / 2f + 104, Height / 2f, Sprig).Stamp(width / 2f - 104, Height / 2f, Sprig, turn: 180);
    }

    static void Corner(SKCanvas canvas) =>
        canvas.Stamp(0, 0, Leaf, 1.5f, 45).Stamp(4, 0, Leaf, 1.1f, 8).Stamp(0, 4, Leaf, 1.1f, 82);

    /// <summary>
    /// The stalk is at the origin, so a stamp's turn swings the leaf about it.
    /// </summary>
    static void Leaf(SKCanvas canvas) => canvas.Shape("M0 0Q14-10 30 0Q14 10 0 0Z", Ink);

    static void Sprig(SKCanvas canvas)
    {
        canvas.Line(0, 0, 66, 0, 2.5f, Ink).Stamp(64, 0, Leaf);
        for (var x = 6; x < 66; x += 22)
            canvas.Stamp(x, 0, Leaf, turn: 42).Stamp(x, 0, Leaf, turn: -42);
    }

    /// <summary>A driving wheel in a laurel wreath.</summary>
    static void Medallion(SKCanvas canvas)
    {
        // Each disc covers the middle of the one before, which leaves a thin outer ring, a rim 9
        // wide and a hub. The spokes, 44 long, end inside that rim.
        canvas.Disc(0, 0, 96, Ink).Disc(0, 0, 93, Color.White)
            .Disc(0, 0, 50, Ink).Disc(0, 0, 41, Color.White).Disc(0, 0, 11, Ink);
        for (var turn = 0; turn < 360; turn += 30)
            canvas.Stamp(0, 0, spoke => spoke.Line(0, 0, 44, 0, 4, Ink), turn: turn);
        // Eight steps, from 10 to 143 degrees, climb both sides from the bottom and leave the
        // wreath open at the top. The angles 158 and 218 are 22 and -38 mirrored.
        for (var turn = 10; turn < 160; turn += 19)
        {
            canvas.Stamp(0, 0, pair => pair.Stamp(0, 70, Leaf, 0.8f, 22).Stamp(0, 70, Leaf, 0.8f, -38), turn: -turn)
                .Stamp(0, 0, pair => pair.Stamp(0, 70, Leaf, 0.8f, 158).Stamp(0, 70, Leaf, 0.8f, 218), turn: turn);
        }
    }
}
