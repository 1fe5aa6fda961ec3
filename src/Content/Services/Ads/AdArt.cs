/*
 * Paints posters into textures at the size an ad needs and caches them, so that a poster shown
 * again is not painted again.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace BranchLine.Content;

/// <summary>The travel posters, cut to the shapes that ads come in.</summary>
static class AdArt
{
    const float PixelsPerUnit = 1.5f;

    /// <summary>
    /// The flag tells a whole poster (true) from its view (false), which would otherwise share a
    /// key at equal sizes.
    /// </summary>
    static readonly ConcurrentDictionary<(Poster, Vector2, bool), Texture> Made = [];

    /// <summary>
    /// The cast keeps the index in range for a negative turn too: with five posters, 7 gives 2, and
    /// -1 gives 4294967295 % 5 = 0.
    /// </summary>
    public static Poster InTurn(int turn) => Posters.All[(int)((uint)turn % Posters.All.Count)];

    public static Texture Whole(Poster poster, Vector2 size) =>
        Made.GetOrAdd((poster, size, true), _ => Print(size, poster.Paint));

    public static Texture View(Poster poster, Vector2 size) =>
        Made.GetOrAdd((poster, size, false), _ => Print(size, poster.PaintView));

    /// <summary>What marks an ad as one.</summary>
    public static Image Tag(string text) =>
        Ui.Box("AdTag", Theme.Accent, 6, Ui.Text(text, Theme.SmallSize, Theme.Ink, bold: true)).AsRow(padX: 8).Sized(0, 26);

    static Texture Print(Vector2 size, Action<SKCanvas, SKRect> paint)
    {
        // A size of 1040 by 520 becomes 1560 by 780 pixels; fractions are cut off.
        var (width, height) = ((int)(size.X * PixelsPerUnit), (int)(size.Y * PixelsPerUnit));
        return new(width, height, canvas => paint(canvas, new(0, 0, width, height)));
    }
}
