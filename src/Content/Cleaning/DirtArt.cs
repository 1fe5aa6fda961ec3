/*
 * Paints floor stains and wall grime as square textures, each wrapped in a transparent dissolve
 * material. Every entry pairs its own seed with a painter that lays down a base, Spill or Smear,
 * and then adds details over it. The helpers share one canvas and one Dice, so adding, removing or
 * reordering a draw changes all that is painted after it in that texture.
 */
using SkiaSharp;

namespace BranchLine.Content;

/// <summary>What has been spilt on the floor and smeared on the walls.</summary>
static class DirtArt
{
    const int Size = 384;
    const float Middle = Size / 2;

    /// <summary>
    /// Keep these colours above the two lists: static initialisers run in textual order, and a
    /// painter run during that time would otherwise read unset colours.
    /// </summary>
    static readonly Color Mud = Color.Hex(0x5B4128);
    static readonly Color Soot = Color.Hex(0x2F2B27);
    static readonly Color Mould = Color.Hex(0x4B5A2E);

    public static IReadOnlyList<Material> Stains { get; } =
    [
        Dirt(1, (canvas, dice) => Spill(canvas, dice, Color.Hex(0x5A3214))),
        Dirt(2, (canvas, dice) => Footprints(Spill(canvas, dice, Mud, radius: 62), dice)),
        Dirt(3, (canvas, dice) => Spill(canvas, dice, Color.Hex(0x23252B))
            .Shape("M150 176Q176 146 218 160", Color.Hex(0x6A5C9C).Faded(0.6f), 7)
            .Shape("M158 186Q180 160 214 171", Color.Hex(0x4C8C82).Faded(0.6f), 6)),
        Dirt(4, (canvas, dice) => Spill(canvas, dice, Color.Hex(0x7E1F35))),
        Dirt(5, (canvas, dice) => Footprints(Spill(canvas, dice, Soot, radius: 66), dice)),
        Dirt(6, (canvas, dice) => Spill(canvas, dice, Color.Hex(0x77701F))),
    ];

    public static IReadOnlyList<Material> Grime { get; } =
    [
        Dirt(7, (canvas, dice) => Smear(canvas, dice, Soot).Stamp(120, 200, Handprint, 1.2f, -18)
            .Stamp(262, 168, Handprint, 1.2f, 22)),
        Dirt(8, (canvas, dice) => Smear(canvas, dice, Mud).Stamp(Middle, 170, Scrawl, turn: -8)),
        Dirt(9, (canvas, dice) => Speckle(Smear(canvas, dice, Mould), dice, Mould.Shaded(0.55f), 150, 140)),
        Dirt(10, (canvas, dice) => Speckle(Smear(canvas, dice, Color.Hex(0x6E3D1C)), dice, Soot, 60, 140)),
    ];

    /// <summary>A soft-edged blot.</summary>
    public static SKCanvas Smudge(this SKCanvas canvas, Vector2 at, float radius, Color color)
    {
        // Fades to the same colour at zero alpha, so the hue holds right out to the edge.
        using var fade = SKShader.CreateRadialGradient(new(at.X, at.Y), radius, [color, color.Faded(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawCircle(at.X, at.Y, radius, paint);
        return canvas;
    }

    /// <summary>
    /// The dice are made inside the callback, so each painting starts again from the seed.
    /// </summary>
    static Material Dirt(int seed, Action<SKCanvas, Dice> paint) => new("Dirt")
    {
        Shading = Shading.Dissolve,
        Transparent = true,
        Texture = new(Size, Size, canvas => paint(canvas, new Dice(seed))),
    };

    /// <summary>
    /// Distance is drawn evenly along the radius, not over the area, so points crowd towards the
    /// middle: with nearest 0, about half fall in the inner quarter of the disc.
    /// </summary>
    static Vector2 Around(Dice dice, float nearest, float farthest)
    {
        var (sin, cos) = float.SinCosPi(dice.Range(0f, 2f));
        return new Vector2(Middle) + new Vector2(cos, sin) * dice.Range(nearest, farthest);
    }

    static SKCanvas Spill(SKCanvas canvas, Dice dice, Color color, float radius = 88)
    {
        // ToArray fixes the lobes. Left lazy, the query would roll new dice in each loop below,
        // and the rims would not match their fills.
        var lobes = Enumerable.Range(0, 16).Select(_ =>
            (At: Around(dice, 0.3f * radius, radius), Size: dice.Range(0.2f, 0.5f) * radius))
            .Append((new(Middle), 0.8f * radius)).ToArray();
        canvas.Smudge(new(Middle), Middle, color.Faded(0.55f));
        // The rim dries darker than the middle.
        foreach (var (at, size) in lobes)
            canvas.Disc(at.X, at.Y, size, color.Shaded(0.7f));
        // A second pass, after all the rims, so that the fills cover every rim inside the blot and
        // only the outer 4 pixels stay dark.
        foreach (var (at, size) in lobes)
            canvas.Disc(at.X, at.Y, size - 4, color);
        for (var i = 0; i < 7; i++)
            canvas.Smudge(Around(dice, 0, 0.6f * radius), 0.45f * radius, color.Shaded(1.5f).Faded(0.5f));
        for (var i = 0; i < 22; i++)
        {
            // Drops start outside most of the blot and stop 16 pixels short of the border, so even
            // the largest, of radius 10, is not cut off.
            var drop = Around(dice, 1.3f * radius, Middle - 16);
            canvas.Disc(drop.X, drop.Y, dice.Range(2f, 10f), color.Shaded(0.85f));
        }

        return canvas;
    }

    static void Footprints(SKCanvas canvas, Dice dice)
    {
        for (var i = 0; i < 6; i++)
        {
            var ink = Mud.Shaded(0.7f).Faded(dice.Range(0.7f, 0.95f));
            // Steps climb the diagonal by 50 pixels, and the odd-even term shifts them 13 to
            // either side of it: the first lands at (53, 303), the second at (129, 279).
            canvas.Stamp(66 + 50 * i + i % 2 * 26 - 13, 316 - 50 * i + i % 2 * 26 - 13,
                boot => boot.Oval(0, -12, 14, 24, ink).Box(-11, 17, 22, 19, ink, 7), turn: 45);
        }
    }

    static SKCanvas Smear(SKCanvas canvas, Dice dice, Color color)
    {
        // The farthest blot reaches 118 + 64 + 8 = 190 pixels above the middle, just inside the
        // 192 available.
        for (var i = 0; i < 46; i++)
            canvas.Smudge(Around(dice, 0, 118) - new Vector2(0, 8), dice.Range(28f, 64f), color.Faded(dice.Range(0.25f, 0.6f)));
        for (var i = 0; i < 16; i++)
        {
            // The ranges for top and bottom do not overlap, so each run goes downwards for at
            // least 50 pixels, and its end drop stays on the canvas.
            var (x, top, bottom) = (dice.Range(84f, 300f), dice.Range(150f, 230f), dice.Range(280f, 372f));
            canvas.Line(x, top, x, bottom, dice.Range(2f, 6f), color.Faded(0.4f)).Disc(x, bottom, 4, color.Faded(0.5f));
        }

        return Speckle(canvas, dice, color, 60, 176);
    }

    static SKCanvas Speckle(SKCanvas canvas, Dice dice, Color color, int count, float within)
    {
        for (var i = 0; i < count; i++)
        {
            var speck = Around(dice, 10, within);
            canvas.Disc(speck.X, speck.Y, dice.Range(1f, 5f), color.Faded(dice.Range(0.3f, 0.8f)));
        }

        return canvas;
    }

    /// <summary>
    /// Drawn about the origin, as Stamp is given the place, scale and turn.
    /// </summary>
    static void Handprint(SKCanvas canvas) => canvas.Oval(0, 6, 17, 19, Soot.Shaded(0.5f))
        .Shape("M-12 -12L-17 -34M-4 -16L-5 -43M5 -16L8 -41M13 -10L20 -30M-16 10L-32 -2", Soot.Shaded(0.5f), 8);

    /// <summary>Somebody's game of noughts and crosses.</summary>
    static void Scrawl(SKCanvas canvas) => canvas
        .Shape("M-26 -76L-22 78M26 -78L28 74M-78 -24L76 -28M-76 26L78 24", Palette.Cream.Faded(0.8f), 5)
        .Shape("M-64 -64L-38 -38M-38 -64L-64 -38M-12 -12L14 14M14 -12L-12 14M40 38L66 64M66 38L40 64"
            + "M38 -52a14 14 0 1 0 1 -4M-64 52a14 14 0 1 0 1 -4", Palette.Cream.Faded(0.8f), 5);
}
