using SkiaSharp;

namespace BranchLine.Content;

/// <summary>A square being painted as a tiling texture: whatever runs off one edge comes back in at the other.</summary>
sealed class Swatch(SKCanvas canvas)
{
    /// <summary>The square's side in painting units, whatever its size in pixels.</summary>
    public const float Side = 256;

    public SKCanvas Canvas => canvas;
    public Dice Dice { get; } = new(1);

    public Swatch Ground(Color color)
    {
        canvas.Clear(color);
        return this;
    }

    /// <summary>Rows of blocks with joints between them, each a little different and with a lit upper edge.</summary>
    /// <param name="stagger">How far each row is shifted against the one above, in blocks.</param>
    public Swatch Courses(
        int across, int rows, Color color, float joint, float stagger = 0.5f, float variety = 0.06f, float corner = 1)
    {
        var (pitch, rise) = (Side / across, Side / rows);
        var (width, height) = (pitch - joint, rise - joint);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < across; column++)
            {
                var tone = Varied(color, variety);
                Wrapped((column + row * stagger) * pitch % Side + joint / 2, row * rise + joint / 2, pitch + rise, block => block
                    .Box(0, 0, width, height, tone.Shaded(0.92f), corner)
                    .Box(0, 0, width, height - 1, tone.Shaded(1.07f), corner)
                    .Box(0.5f, 1, width - 0.5f, height - 2, tone, corner));
            }
        }

        return this;
    }

    /// <summary>Scatters round marks of about one size: pebbles if small and solid, mottling if large and faint.</summary>
    public Swatch Spots(int count, float radius, Color color, float variety = 0.1f)
    {
        for (var i = 0; i < count; i++)
        {
            var (size, tone) = (radius * Dice.Range(0.6f, 1.3f), Varied(color, variety));
            Scatter(size, spot => spot.Oval(0, 0, size, size * 0.8f, tone));
        }

        return this;
    }

    /// <summary>Scatters thin strokes that run about one way: wood grain, or blades of grass.</summary>
    public Swatch Streaks(int count, Vector2 run, Color color, float thickness = 0.8f, float stray = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var end = run * Dice.Range(0.5f, 1f) + Dice.InUnitSphere().AsVector2() * stray;
            Scatter(end.Length() + thickness, streak => streak.Line(0, 0, end.X, end.Y, thickness, color));
        }

        return this;
    }

    /// <summary>Faint clouding and specks, so that no surface is perfectly even.</summary>
    public Swatch Weathered(float strength = 1) => this
        .Spots(50, 22, Color.White.Faded(0.014f * strength))
        .Spots(50, 18, Palette.Walnut.Faded(0.012f * strength))
        .Spots(500, 0.7f, Color.Black.Faded(0.04f * strength));

    /// <summary>The colour, a little lighter or darker and a little warmer or cooler.</summary>
    public Color Varied(Color color, float variety)
    {
        var warmth = Dice.Range(-variety, variety) / 4;
        return color.Shaded(1 + Dice.Range(-variety, variety)) * new Color(1 + warmth, 1, 1 - warmth);
    }

    /// <summary>
    /// Paints a motif that extends up to <paramref name="reach"/> from its origin, and again across each edge it meets.
    /// </summary>
    public Swatch Wrapped(float x, float y, float reach, Action<SKCanvas> motif)
    {
        for (var copy = 0; copy < 9; copy++)
        {
            var at = new Vector2(x + (copy % 3 - 1) * Side, y + (copy / 3 - 1) * Side);
            if (Math.Min(at.X, at.Y) > -reach && Math.Max(at.X, at.Y) < Side + reach)
                canvas.Stamp(at.X, at.Y, motif);
        }

        return this;
    }

    void Scatter(float reach, Action<SKCanvas> motif) => Wrapped(Dice.Range(0, Side), Dice.Range(0, Side), reach, motif);
}
