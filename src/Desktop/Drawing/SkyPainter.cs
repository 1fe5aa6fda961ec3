/*
 * Draws the sky as a dome centred on the eye, with a picture painted from the daylight's colours
 * and painted again when the daylight changes. Draw shifts the picture with time and fills the
 * mesh anew on each call, with the whole dome or, given a sieve, with the triangles that OpenParts
 * keeps. The dome has a radius of only 10, so the caller must set a depth range that puts it
 * behind the world.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace BranchLine.Desktop;

/// <summary>A painted dome round the eye, turning so slowly that its clouds drift.</summary>
sealed class SkyPainter(GL gl, View view, SurfaceSetup surfaces)
{
    const int Width = 1536, Height = 384;
    const int Sides = 48, Rings = 8;
    const int CloudCount = 20;

    // The picture goes round twice, and reaches this many degrees above the horizon. Higher up, the sky is plain.
    const int Repeats = 2;
    const float PaintedDegrees = 50;
    const float Radius = 10;
    const double RepeatsPerSecond = 0.0006;

    // So many times as large, the dome lies behind all the land.
    const float Distant = 100;

    readonly ClusteredMesh dome = ClusteredMesh.Of(Dome());
    readonly GpuMesh mesh = new(gl);
    readonly Sifting kept = new();
    readonly List<int> indices = [];
    readonly Material material = new("Sky") { Shading = Shading.Unlit, TwoSided = true };
    Daylight? painted;

    public void Draw(double seconds, TriangleSieve? sieve)
    {
        if (view.Lighting.Daylight is var daylight && daylight != painted)
            (painted, material.Texture) = (daylight, Picture(daylight));
        // The remainder is taken in double, before the cast, so that a long game costs no
        // precision. Dropping whole repeats goes unseen, as the picture tiles: at 2000 seconds,
        // 1.2 becomes an offset of 0.2.
        material.TextureOffset = new((float)(seconds * RepeatsPerSecond % 1), 0);
        surfaces.Use(material, Features.None, Placing.Unlit(material, Matrix4x4.CreateTranslation(view.Eye)));
        mesh.Fill(dome.Vertices, sieve is null ? dome.Indices : OpenParts(sieve));
        mesh.Draw();
    }

    ReadOnlySpan<int> OpenParts(TriangleSieve sieve)
    {
        // Scaling about the eye changes no direction, so what is kept at a radius of 1000 also
        // fits the dome drawn at 10.
        sieve.Sift(dome, Matrix4x4.CreateScale(Distant) * Matrix4x4.CreateTranslation(view.Eye), twoSided: true, kept);
        indices.Clear();
        indices.AddRange(kept.Inside);
        indices.AddRange(kept.Clipped);
        // The kept indices count into kept.Vertices, which leads back to the dome's own vertices,
        // those that Fill uploads.
        for (var i = 0; i < indices.Count; i++)
            indices[i] = kept.Vertices[indices[i]];
        return CollectionsMarshal.AsSpan(indices);
    }

    static Mesh Dome()
    {
        float[] heights =
            [-90, -30, -10, -3, .. Enumerable.Range(0, Rings + 1).Select(ring => PaintedDegrees * ring / Rings), 65, 90];
        // Each ring has 49 vertices for 48 sides: the last lies on the first but has u = 2 instead
        // of 0, or the last side would run the picture backwards. Clamping v keeps filtering away
        // from the edges, where a tiling texture blends top with bottom.
        var vertices =
            from degrees in heights
            from side in Enumerable.Range(0, Sides + 1)
            let direction = Rotations.Euler(-degrees, 360f * side / Sides, 0).Rotate(Vector3.UnitZ)
            let uv = new Vector2(Repeats * side / (float)Sides, Math.Clamp(degrees / PaintedDegrees, 0.01f, 0.99f))
            select new Vertex(direction * Radius, -direction, uv, Color.White);
        var indices =
            from ring in Enumerable.Range(0, heights.Length - 1)
            from side in Enumerable.Range(0, Sides)
            from step in new[] { 0, Sides + 1, Sides + 2, 0, Sides + 2, 1 }
            select ring * (Sides + 1) + side + step;
        return new Mesh([.. vertices], [.. indices]);
    }

    static Texture Picture(Daylight daylight) => new(Width, Height, canvas =>
    {
        SKColor[] colors = [daylight.Zenith, Color.Blend(daylight.Zenith, daylight.Horizon, 0.4f), daylight.Horizon];
        using var air =
            SKShader.CreateLinearGradient(default, new(0, Height), colors, [0.05f, 0.6f, 0.97f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = air };
        canvas.DrawPaint(paint);

        var dice = new Dice(11);
        // Goes from far to near, so that nearer clouds cover farther ones: nearness climbs from
        // about 0.003 to 0.96.
        for (var i = 0; i < CloudCount; i++)
        {
            // Clouds near the horizon are far away: small and pale.
            var nearness = MathF.Pow((i + 0.5f) / CloudCount, 1.6f);
            var foot = new SKPoint(Width * (i * 0.382f % 1), Height * float.Lerp(0.87f, 0.28f, nearness));
            var cloud = Cloud(dice, float.Lerp(38, 92, nearness) * dice.Range(0.75f, 1.15f));
            // Copies one width to either side carry a cloud across the seam. The first cloud has
            // its foot at x = 0, and its left half shows at the right edge through the copy at
            // 1536.
            foreach (var turn in (int[])[-Width, 0, Width])
                PaintCloud(canvas, cloud, foot + new SKPoint(turn, 0), float.Lerp(0.6f, 0.95f, nearness));
        }
    })
    { Tiles = true };

    // Round puffs on a flat base, highest in the middle.
    static SKRect[] Cloud(Dice dice, float halfWidth) =>
    [
        .. Enumerable.Range(-4, 9).Select(step =>
        {
            var (x, radius) = (halfWidth * step / 5, halfWidth * (0.3f - 0.042f * Math.Abs(step)) * dice.Range(0.65f, 1.2f));
            return new SKRect(x - radius * 1.5f, -radius * 1.6f, x + radius * 1.5f, radius * 0.12f);
        }),
    ];

    static void PaintCloud(SKCanvas canvas, SKRect[] puffs, SKPoint foot, float opacity)
    {
        var box = puffs.Aggregate(SKRect.Union);
        SKColor[] colors = [Color.Hex(0xFFFDF6), Color.Hex(0xFBF9F4), Color.Hex(0xD3DFEE)];
        using var light = SKShader.CreateLinearGradient(new(0, box.Top), default, colors, SKShaderTileMode.Clamp);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.1f);
        using var paint = new SKPaint { Shader = light, MaskFilter = blur, IsAntialias = true };
        using var veil = new SKPaint { Color = Color.White.Faded(opacity) };
        canvas.Save();
        canvas.Translate(foot);
        // The puffs are drawn at full strength into a layer, which is then faded once as a whole.
        // Faded singly at 0.6, two that overlap would cover 0.84 and show their outlines.
        canvas.SaveLayer(SKRect.Inflate(box, 6, 6), veil);
        foreach (var puff in puffs)
            canvas.DrawOval(puff, paint);
        canvas.Restore();
        canvas.Restore();
    }
}
