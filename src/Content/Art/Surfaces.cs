/*
 * Builds the repeating materials once, when the class is initialised, each through Tiling, which
 * hands a new Swatch to a chain of painting steps. Ground clears the canvas, so it has to come
 * first, and each later step lies over the ones before. Sizes are in painting units, 256 to the
 * square whatever its pixels, so one unit covers metres / 256 on the model. To repeat without a
 * seam, marks that cross an edge go through Swatch.Wrapped, and rows and columns must come out
 * even over the square.
 */
using static BranchLine.Engine.Color;

namespace BranchLine.Content;

/// <summary>Tiling materials for shapes that are mapped by the metre. The pale ones are meant to be tinted.</summary>
public static class Surfaces
{
    /// <summary>
    /// Kept above the materials, since static initialisers run in textual order and the painters of
    /// the wooden ones read it.
    /// </summary>
    static readonly Color Grain = Hex(0x4A2A12).Faded(0.09f);

    /// <summary>
    /// Seven bricks in 2 metres are about 0.29 long, twenty courses are 0.1 high, and a joint of
    /// 1.5 units is about 12 millimetres. Rows times stagger must be a whole number, here 20 * 0.5
    /// = 10, or the bond breaks where the square repeats.
    /// </summary>
    public static Material Brick { get; } = Tiling("Brick", metres: 2, pixels: 512, swatch => swatch
        .Ground(Hex(0xCDB79C)).Courses(7, 20, Hex(0xB05C41), joint: 1.5f, variety: 0.12f).Weathered(1.5f));

    public static Material Ashlar { get; } = Tiling("Ashlar", metres: 2.4f, pixels: 256, swatch => swatch
        .Ground(Hex(0x9C927E)).Courses(4, 8, Hex(0xCDC2A9), joint: 1.6f, variety: 0.07f, corner: 2).Weathered(2));

    /// <summary>Pale.</summary>
    public static Material Plaster { get; } = Tiling("Plaster", metres: 3, pixels: 256, swatch => swatch
        .Ground(Hex(0xFAF7F0)).Weathered(0.6f));

    public static Material GreenTile { get; } = Tiling("Green tile", metres: 1.2f, pixels: 256, swatch => swatch
        .Ground(Hex(0x1A4238)).Courses(4, 8, Hex(0x2C6C5B), joint: 2, variety: 0.09f, corner: 3));

    public static Material WhiteTile { get; } = Tiling("White tile", metres: 1.2f, pixels: 256, swatch => swatch
        .Ground(Hex(0xBFC2B8)).Courses(4, 8, Hex(0xEEEFE6), joint: 1.6f, variety: 0.02f, corner: 3));

    public static Material Chequer { get; } = Tiling("Chequer", metres: 4, pixels: 512, PaintChequer);

    /// <summary>
    /// One plank fills the whole width, so each is 2.4 metres long and 0.15 wide. Sixteen rows
    /// shifted by 0.375 add up to 6 whole planks, which closes the pattern.
    /// </summary>
    public static Material Planks { get; } = Tiling("Planks", metres: 2.4f, pixels: 512, swatch => swatch
        .Ground(Hex(0x63401F)).Courses(1, 16, Hex(0xB98350), joint: 0.7f, stagger: 0.375f, variety: 0.09f, corner: 0)
        .Streaks(420, new(70, 0), Grain, thickness: 0.5f));

    public static Material Parquet { get; } = Tiling("Parquet", metres: 1.6f, pixels: 512, PaintParquet);

    /// <summary>Pale grain without joints.</summary>
    public static Material Wood { get; } = Tiling("Wood", metres: 1, pixels: 256, swatch => swatch
        .Ground(Hex(0xFFFAF2)).Streaks(40, new(200, 0), Grain.Faded(0.03f), thickness: 7).Streaks(200, new(120, 0), Grain));

    /// <summary>Pale upright boards.</summary>
    public static Material Boarding { get; } = Tiling("Boarding", metres: 1.2f, pixels: 256, swatch => swatch
        .Ground(Hex(0xB0AAA0)).Courses(8, 1, Hex(0xF6F3EC), joint: 1.6f, variety: 0.025f)
        .Streaks(90, new(0, 90), Grain.Faded(0.04f)));

    public static Material Flags { get; } = Tiling("Flags", metres: 3.6f, pixels: 512, swatch => swatch
        .Ground(Hex(0x7D7260)).Courses(4, 6, Hex(0xB8AD97), joint: 1.1f, variety: 0.065f, corner: 1.5f).Weathered(1.6f));

    public static Material Cobbles { get; } = Tiling("Cobbles", metres: 2.8f, pixels: 512, swatch => swatch
        .Ground(Hex(0x74665A)).Courses(10, 14, Hex(0xA3937F), joint: 1.6f, variety: 0.11f, corner: 5).Weathered(1.5f));

    public static Material Slate { get; } = Tiling("Slate", metres: 2.4f, pixels: 256, swatch => swatch
        .Ground(Hex(0x3D444E)).Courses(8, 10, Hex(0x636D7B), joint: 1.4f, variety: 0.1f, corner: 2).Weathered());

    /// <summary>
    /// The smaller, paler stones go on last and so lie on top. A unit is about 8 millimetres here,
    /// and Spots varies each radius from 0.6 to 1.3 times the one given.
    /// </summary>
    public static Material Gravel { get; } = Tiling("Gravel", metres: 2, pixels: 256, swatch => swatch
        .Ground(Hex(0x7F776C)).Spots(2200, 3.4f, Hex(0x968D80), 0.16f).Spots(900, 2.6f, Hex(0xB0A798), 0.12f));

    /// <summary>Pale.</summary>
    public static Material Grass { get; } = Tiling("Grass", metres: 5, pixels: 256, swatch => swatch
        .Ground(Hex(0xE8ECE6)).Spots(70, 20, Hex(0xFFFCE0).Faded(0.12f)).Spots(70, 16, Hex(0xBCD0C4).Faded(0.1f))
        .Streaks(900, new(0, 4), Hex(0xB4C8BC).Faded(0.35f), stray: 2).Streaks(900, new(0, 3), White.Faded(0.4f), stray: 2));

    /// <summary>Pale: rows of crops, seen from afar.</summary>
    public static Material Furrows { get; } = Tiling("Furrows", metres: 12, pixels: 64, swatch => swatch
        .Ground(Hex(0xDCDCCE)).Courses(4, 1, Hex(0xF2F2EC), joint: 18, variety: 0.02f));

    /// <summary>Pale: small leaves, for hedges.</summary>
    public static Material Leaves { get; } = Tiling("Leaves", metres: 1.4f, pixels: 256, swatch => swatch
        .Ground(Hex(0xA9B5A8)).Spots(900, 7, Hex(0xCAD2C2)).Spots(500, 5.5f, Hex(0xEFF2DC), 0.06f));

    /// <summary>
    /// A single block makes one slab 3 metres square, with its joint along the seam.
    /// </summary>
    public static Material Concrete { get; } = Tiling("Concrete", metres: 3, pixels: 256, swatch => swatch
        .Ground(Hex(0x999488)).Courses(1, 1, Hex(0xB9B4A8), joint: 0.8f, variety: 0).Weathered(2));

    public static Material Wallpaper { get; } = Tiling("Wallpaper", metres: 0.9f, pixels: 256, swatch =>
        PaintSprigs(swatch.Ground(Hex(0xE9DCBC)), stripe: Hex(0xDFCEA6), sprig: Hex(0xA3AD84)));

    public static Material Carpet { get; } = Tiling("Carpet", metres: 1, pixels: 256, swatch =>
        PaintSprigs(swatch.Ground(Hex(0x8E3434)), stripe: Hex(0x853030), sprig: Hex(0xBE8448)).Weathered(0.5f));

    /// <summary>Pale: glass ground rough, lighter in soft clouds where the stippling thins.</summary>
    public static Material Frost { get; } = Tiling("Frost", metres: 1.5f, pixels: 256, swatch => swatch
        .Ground(Hex(0xEDF2F2)).Spots(40, 26, White.Faded(0.4f))
        .Spots(2600, 1.3f, Hex(0xD9E1E2).Faded(0.45f)).Spots(1800, 1.1f, White.Faded(0.6f)));

    /// <summary>
    /// Stamp scales painting units to pixels, by 2 for 512 pixels and 0.25 for 64, so changing
    /// pixels alters the sharpness but not the pattern. Changing metres resizes the pattern on the
    /// model.
    /// </summary>
    static Material Tiling(string name, float metres, int pixels, Func<Swatch, Swatch> paint) => new(name)
    {
        TextureScale = new(1 / metres),
        Texture = new(pixels, pixels, canvas => canvas.Stamp(0, 0, square => paint(new(square)), pixels / Swatch.Side))
        {
            // Mapping by the metre runs past the edge of one square, so the texture has to repeat.
            Tiles = true,
        },
    };

    static Swatch PaintChequer(Swatch swatch)
    {
        // Must stay even: with an odd count, two tiles of the same tone would meet at each seam.
        const int across = 6;
        const float pitch = Swatch.Side / across;
        swatch.Ground(Hex(0x8F8574));
        for (var tile = 0; tile < across * across; tile++)
        {
            var (row, column) = Math.DivRem(tile, across);
            var tone = swatch.Varied(Hex((row + column) % 2 == 0 ? 0xE2D8C2u : 0xB0A28Cu), 0.025f);
            // The quarter unit left on each side shows the ground as a joint half a unit wide.
            swatch.Canvas.Box(column * pitch + 0.25f, row * pitch + 0.25f, pitch - 0.5f, pitch - 0.5f, tone);
        }

        return swatch.Weathered();
    }

    /// <summary>Herringbone: a staircase of lying and standing blocks, each four times as long as it is wide.</summary>
    static Swatch PaintParquet(Swatch swatch)
    {
        const float wide = Swatch.Side / 16, length = 4 * wide, joint = 0.6f;
        swatch.Ground(Hex(0x63401F));
        // Two staircases of 16 steps, the second shifted by half the square: step 0 starts at (0,
        // 0), step 1 at (16, 16) and step 16 at (128, 0). Their 64 blocks of 64 by 16 units fill
        // the square exactly, without overlap, so wide, length and the step count must change
        // together.
        for (var step = 0; step < 32; step++)
        {
            var (x, y) = ((step + step / 16 * 8) % 16 * wide, step % 16 * wide);
            // Chosen outside the motif, because Wrapped may paint it several times: dice thrown
            // inside would give the two parts of a block cut by an edge different tones.
            var (lying, standing) = (swatch.Varied(Hex(0xBC834B), 0.08f), swatch.Varied(Hex(0xAA713E), 0.08f));
            // The standing block starts one width down, so the pair reaches 64 + 16 = 80 units; a
            // smaller reach could drop a copy that still shows.
            swatch.Wrapped(x, y, length + wide, pair => pair
                .Box(0, 0, length - joint, wide - joint, lying)
                .Box(0, wide, wide - joint, length - joint, standing));
        }

        return swatch.Weathered();
    }

    static Swatch PaintSprigs(Swatch swatch, Color stripe, Color sprig)
    {
        const float pitch = Swatch.Side / 4;
        for (var column = 0; column < 4; column++)
        {
            swatch.Canvas.Box(column * pitch + 2, 0, 12, Swatch.Side, stripe);
            for (var row = 0; row < 4; row++)
            {
                // Odd columns drop by half a pitch: column 1 starts at y 32, column 0 at y 0,
                // where the top edge cuts the sprig and Wrapped completes it at the bottom. An
                // even number of columns keeps the alternation across the seam.
                swatch.Wrapped(column * pitch + 40, (row + column % 2 / 2f) * pitch, 20, motif => motif
                    .Shape("M0 -16Q7 -5 0 6Q-7 -5 0 -16M0 9Q2 -3 13 -4Q11 8 0 9M0 9Q-2 -3 -13 -4Q-11 8 0 9", sprig)
                    .Disc(0, 14, 2, sprig));
            }
        }

        return swatch;
    }
}
