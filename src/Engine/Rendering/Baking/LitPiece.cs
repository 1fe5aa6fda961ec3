namespace BranchLine.Engine;

/// <summary>
/// A piece of a model in world space, with light in its vertices and its large faces cut up to carry that light.
/// </summary>
sealed class LitPiece
{
    const float Cell = 0.55f;

    // Faces up to this size are left whole.
    const float LargestWhole = 0.8f;

    // The error in the light, from 0 to 1, that is accepted to save a cut.
    const float Tolerance = 0.05f;

    // On a bar or a slat no thicker than this, far more goes unnoticed.
    const float Slender = 0.16f, SlenderTolerance = 0.2f;

    // Neighbours are cut in different places. Overlapping them by a hair keeps the sky from sparkling through the seam.
    const float Overlap = 0.0004f;

    // Corners go warm rather than grey: the light that is left there has bounced.
    static readonly Vector3 LostInCorners = new(0.62f, 0.68f, 0.72f);

    readonly Lighting lighting;
    readonly OcclusionGrid occlusion;

    public LitPiece(Material material, Vertex[] source, ReadOnlySpan<int> indices, Lighting lighting, OcclusionGrid occlusion)
    {
        (Material, this.lighting, this.occlusion) = (material, lighting, occlusion);
        var placeOf = new Dictionary<int, int>();
        for (var i = 0; i < indices.Length;)
        {
            var (patch, indexCount) = NextPatch(source, indices[i..]);
            if (NeedsCutting(patch))
            {
                Cut(patch);
            }
            else
            {
                foreach (var index in indices.Slice(i, indexCount))
                {
                    if (!placeOf.TryGetValue(index, out var place))
                        placeOf[index] = place = Add(source[index], LightAt(source[index], source[index].Position));
                    Indices.Add(place);
                }
            }

            i += indexCount;
        }
    }

    public Material Material { get; }
    public List<PackedVertex> Vertices { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<int> Indices { get; } = [];

    // Two triangles in a row that share a side are taken together, so that no diagonal shows in the light.
    static (Patch Patch, int IndexCount) NextPatch(Vertex[] source, ReadOnlySpan<int> indices)
    {
        for (var turn = 0; turn < 9 && indices.Length >= 6; turn++)
        {
            var (first, second) = (turn / 3, turn % 3);
            var (a, b, c) = (indices[first], indices[(first + 1) % 3], indices[(first + 2) % 3]);
            if (indices[3 + second] != a || indices[3 + (second + 1) % 3] != c)
                continue;
            var patch = new Patch(source[a], source[b], source[c], source[indices[3 + (second + 2) % 3]]);
            if (patch.IsFlatAndConvex())
                return (patch, 6);
        }

        return (Patch.OfTriangle(source[indices[0]], source[indices[1]], source[indices[2]]), 3);
    }

    bool NeedsCutting(in Patch patch) =>
        Material.Shading != Shading.Unlit && !Material.Transparent && MathF.Max(patch.Width, patch.Length) > LargestWhole
        && patch.Bounds.Overlaps(occlusion.Focus);

    void Cut(Patch patch)
    {
        var us = Stops(patch.Width, u => (patch.PositionAt(u, 0), patch.PositionAt(u, 1)));
        var vs = Stops(patch.Length, v => (patch.PositionAt(0, v), patch.PositionAt(1, v)));
        var light = new Light[us.Length, vs.Length];
        for (var i = 0; i < us.Length; i++)
        {
            for (var j = 0; j < vs.Length; j++)
                light[i, j] = LightAt(patch.At(us[i], vs[j]), SeenFrom(patch, us[i], vs[j]));
        }

        var tolerance = MathF.Min(patch.Width, patch.Length) < Slender ? SlenderTolerance : Tolerance;
        var columns = NeededStops(us, vs.Length, tolerance, (i, j) => light[i, j]);
        var rows = NeededStops(vs, us.Length, tolerance, (j, i) => light[i, j]);
        var first = Vertices.Count;
        foreach (var i in columns)
        {
            foreach (var j in rows)
                Add(patch.At(Widened(us[i], patch.Width), Widened(vs[j], patch.Length)), light[i, j]);
        }

        for (var i = 0; i < columns.Count - 1; i++)
        {
            for (var j = 0; j < rows.Count - 1; j++)
            {
                var (a, b) = (first + i * rows.Count + j, first + (i + 1) * rows.Count + j);
                Indices.AddRange(a, b, b + 1);
                if (j < rows.Count - 2 || patch.C != patch.D)
                    Indices.AddRange(a, b + 1, a + 1);
            }
        }
    }

    static float Widened(float stop, float metres) => stop + (stop * 2 - 1) * Overlap / MathF.Max(metres, Cell);

    // Where a face might be cut: at every cell, as far as it is in focus.
    float[] Stops(float metres, Func<float, (Vector3 From, Vector3 To)> lineAt)
    {
        var (cells, near) = (metres <= LargestWhole ? 1 : (int)MathF.Ceiling(metres / Cell), occlusion.Focus.Grown(Cell));
        return [.. Enumerable.Range(0, cells + 1).Select(cell => cell / (float)cells).Where(stop =>
            stop is 0 or 1 || (lineAt(stop) is var line && Bounds.Empty.Including(line.From).Including(line.To).Overlaps(near)))];
    }

    // Where it must be cut: wherever the light strays from a straight run between the cuts on either side.
    static List<int> NeededStops(float[] stops, int across, float tolerance, Func<int, int, Light> lightAt)
    {
        List<int> needed = [0];
        for (var end = 2; end < stops.Length; end++)
        {
            if (!RunsStraight(needed[^1], end))
                needed.Add(end - 1);
        }

        needed.Add(stops.Length - 1);
        return needed;

        bool RunsStraight(int start, int end)
        {
            for (var between = start + 1; between < end; between++)
            {
                var share = Maths.Fraction(stops[start], stops[end], stops[between]);
                for (var k = 0; k < across; k++)
                {
                    if (lightAt(between, k).StrayFrom(lightAt(start, k), lightAt(end, k), share) > tolerance)
                        return false;
                }
            }

            return true;
        }
    }

    // A wall's face runs on into its neighbours, outside every room. Lit as outdoors, it would glow in a dark room's corners.
    Vector3 SeenFrom(in Patch patch, float u, float v)
    {
        var (here, off) = (patch.PositionAt(u, v), patch.A.Normal * Light.Standoff);
        if (lighting.RoomAt(here + off) is not null)
            return here;
        var (du, dv) = (Cell / patch.Width, Cell / patch.Length);
        foreach (var (i, j) in (ReadOnlySpan<(int, int)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
        {
            var beside = patch.PositionAt(Maths.Clamp01(u + i * du), Maths.Clamp01(v + j * dv));
            if (lighting.RoomAt(beside + off) is not null)
                return beside;
        }

        return here;
    }

    Light LightAt(in Vertex vertex, Vector3 seenFrom)
    {
        var point = seenFrom + vertex.Normal * Light.Standoff;
        var (above, below) = lighting.AmbientAt(point);
        var open =
            Vector3.One - LostInCorners * (Material.Transparent ? 0 : occlusion.OcclusionAt(vertex.Position, vertex.Normal));
        return new(
            Vector3.Lerp(below, above, vertex.Normal.Y / 2 + 0.5f) * open, lighting.LamplightAt(point, vertex.Normal) * open);
    }

    int Add(in Vertex vertex, Light light)
    {
        Vertices.Add(PackedVertex.From(vertex, light.Ambient, light.Lamps));
        Normals.Add(vertex.Normal);
        return Vertices.Count - 1;
    }

    readonly record struct Light(Vector3 Ambient, Vector3 Lamps)
    {
        /// <summary>How far in front of a surface one looks to tell which room it faces.</summary>
        public const float Standoff = 0.05f;

        public float StrayFrom(Light from, Light to, float share) => MathF.Max(
            MathF.Abs(Ambient.Y - float.Lerp(from.Ambient.Y, to.Ambient.Y, share)),
            MathF.Abs(Lamps.X - float.Lerp(from.Lamps.X, to.Lamps.X, share)));
    }
}
