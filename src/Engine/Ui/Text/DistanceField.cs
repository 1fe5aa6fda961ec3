/*
 * Builds a signed distance field in two parts: a rasterised coverage mask tells inside from
 * outside, and the distance to the closest edge gives the size. The constructor does all the work,
 * cutting curves into short lines and letting each line lower the distances around it. CopyRow
 * then only joins the two parts into bytes.
 */
using SkiaSharp;

namespace BranchLine.Engine;

/// <summary>For each texel of a box, how far it lies inside or outside an outline of lines and quadratic curves.</summary>
sealed class DistanceField
{
    const int StepsInACurve = 5;

    readonly SKRectI box;
    readonly int reach;
    readonly float[] nearest;
    readonly byte[] coverage;

    public DistanceField(SKPath outline, SKRectI box, int reach)
    {
        (this.box, this.reach) = (box, reach);
        nearest = new float[box.Width * box.Height];
        // Distances start at the cap, so texels that no edge comes near end up as exactly 0 or
        // 255.
        Array.Fill(nearest, reach);
        coverage = Rasterise(outline);

        // Strokes of a letter may overlap, and an edge that is buried in another stroke is no edge.
        using var merged = outline.Simplify();
        using var segments = (merged ?? outline).CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = segments.Next(points)) != SKPathVerb.Done;)
        {
            if (verb == SKPathVerb.Line)
                AddLine(InBox(points[0]), InBox(points[1]));
            else if (verb == SKPathVerb.Quad)
                AddCurve(InBox(points[0]), InBox(points[1]), InBox(points[2]));
        }
    }

    /// <summary>The outline itself is half way from 0 to 255, and the inside is higher.</summary>
    public void CopyRow(int row, Span<byte> target)
    {
        for (var x = 0; x < target.Length; x++)
        {
            var index = row * box.Width + x;
            var inside = coverage[index] > 127 ? nearest[index] : -nearest[index];
            // With a reach of 8, a texel 4 inside gives 127.5 * 1.5, rounded to 191, and one 4
            // outside gives 64.
            target[x] = (byte)MathF.Round(127.5f * (1 + inside / reach));
        }
    }

    /// <summary>
    /// The half moves texel centres onto whole numbers, so that AddLine can use array indexes as
    /// positions.
    /// </summary>
    Vector2 InBox(SKPoint point) => new(point.X - box.Left - 0.5f, point.Y - box.Top - 0.5f);

    byte[] Rasterise(SKPath outline)
    {
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(outline, paint);
        return bitmap.Bytes;
    }

    void AddCurve(Vector2 start, Vector2 control, Vector2 end)
    {
        var from = start;
        for (var step = 1; step <= StepsInACurve; step++)
        {
            var t = step / (float)StepsInACurve;
            var to = Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);
            AddLine(from, to);
            from = to;
        }
    }

    void AddLine(Vector2 from, Vector2 to)
    {
        var along = to - from;
        // A dot product with this gives the fraction of the way along the line. The lower bound
        // avoids dividing by zero when both ends coincide, and the distance is then to that point.
        var scaled = along / Math.Max(along.LengthSquared(), 1e-6f);
        // Texels beyond reach could not improve on the starting cap, and clipping to the box keeps
        // the indexes below within the array.
        var near = new Area(Vector2.Min(from, to), Vector2.Max(from, to)).Grown(reach)
            .Within(new(Vector2.Zero, new(box.Width - 1, box.Height - 1)));
        for (var y = (int)near.Min.Y; y <= near.Max.Y; y++)
        {
            for (var x = (int)near.Min.X; x <= near.Max.X; x++)
            {
                var offset = new Vector2(x, y) - from;
                ref var best = ref nearest[y * box.Width + x];
                best = Math.Min(best, (offset - along * Maths.Clamp01(Vector2.Dot(offset, scaled))).Length());
            }
        }
    }
}
