/*
 * Turns lit pieces into scenery batches in three passes. Sort first works out in parallel how the
 * sun meets each triangle, then files the triangles one by one under look, dappling and map
 * square, and last has Merge build each batch's vertices, indices and clusters, again in parallel.
 * SquareOf serves both levels, with squares of 24 for batches and 4 for clusters, each eight times
 * as wide outside the focus.
 */
using System.Runtime.CompilerServices;

namespace BranchLine.Engine;

/// <summary>Sorts lit triangles into batches by look and by place, and within a batch into clusters.</summary>
sealed class BatchSorter(Bounds focus, SunShadows shadows, Vector3 toSun)
{
    const float BatchSize = 24;
    const float ClusterSize = 4;

    // The land beyond the focus is wide and sparse.
    const float FarScale = 8;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SceneryBatch[] Sort(LitPiece[] pieces)
    {
        var faces = new Face[pieces.Length][];
        Parallel.For(0, pieces.Length, i => faces[i] = FacesOf(pieces[i]));
        var batches = new Dictionary<(Look, bool, Vector3), List<Face>>();
        foreach (var (piece, ofPiece) in pieces.Zip(faces))
        {
            var look = Look.Of(piece.Material);
            foreach (var face in ofPiece)
            {
                // Only dappling splits a batch by exposure. A face in shade can join others that
                // are not dappled, since Merge marks its vertices.
                var key = (look, face.Exposure == Exposure.Dappled, SquareOf(face.Triangle, BatchSize));
                if (!batches.TryGetValue(key, out var batch))
                    batches[key] = batch = [];
                batch.Add(face);
            }
        }

        // Merge fills only lists of its own, so batches can be built side by side; AsOrdered keeps
        // their order independent of which finishes first.
        return [.. batches.Values.AsParallel().AsOrdered().Select(Merge)];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Face[] FacesOf(LitPiece piece)
    {
        var faces = new Face[piece.Indices.Count / 3];
        for (var i = 0; i < faces.Length; i++)
        {
            var (a, b, c) = (piece.Indices[3 * i], piece.Indices[3 * i + 1], piece.Indices[3 * i + 2]);
            // Unlit faces, and those with every corner turned from the sun, count as shade without
            // a shadow query.
            var exposure = piece.Material.Shading != Shading.Unlit && (FacesSun(a) || FacesSun(b) || FacesSun(c))
                ? shadows.ExposureOf(new(Lifted(a), Lifted(b), Lifted(c)))
                : Exposure.Shade;
            faces[i] = new Face(piece, 3 * i, exposure);
        }

        return faces;

        bool FacesSun(int index) => Vector3.Dot(piece.Normals[index], toSun) > 0;

        Vector3 Lifted(int index) => piece.Vertices[index].Position + piece.Normals[index] * shadows.Clearance;
    }

    /// <summary>
    /// Rounds down, so that the squares either side of zero are as wide as the rest. For a size of
    /// 24, x = 50 falls in square 2 within the focus (50 / 24 = 2.08) but in square 0 beyond it (50
    /// / 192 = 0.26), and x = -10 within it falls in -1. The added UnitY keeps the keys of the two
    /// grids apart.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector3 SquareOf(Triangle triangle, float size)
    {
        var centre = triangle.Bounds.Centre.Flat();
        return focus.Nearest(centre).Flat() == centre
            ? Vector3.Round(centre / size, MidpointRounding.ToNegativeInfinity)
            : Vector3.Round(centre / (size * FarScale), MidpointRounding.ToNegativeInfinity) + Vector3.UnitY;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    SceneryBatch Merge(List<Face> faces)
    {
        var (vertices, indices, clusters) = (new List<PackedVertex>(), new List<int>(faces.Count * 3), new List<Cluster>());
        var placeOf = new Dictionary<(LitPiece, int, Exposure), int>();
        foreach (var group in faces.GroupBy(face => (face.Facing, Square: SquareOf(face.Triangle, ClusterSize))))
        {
            var (firstVertex, firstIndex, box) = (vertices.Count, indices.Count, Bounds.Empty);
            // Forgotten for each cluster, so that none shares vertices with another and each owns
            // one unbroken range.
            placeOf.Clear();
            foreach (var face in group)
            {
                box = box.Including(face.Triangle.Bounds);
                for (var corner = 0; corner < 3; corner++)
                {
                    // The exposure is in the key because a corner's shaded copy is a different
                    // vertex from its plain one.
                    var key = (face.Piece, face.Piece.Indices[face.First + corner], face.Exposure);
                    // Count is still the place that the vertex is about to take. Two triangles of
                    // one exposure that share two indices thus add four vertices and six indices.
                    if (placeOf.TryAdd(key, vertices.Count))
                        vertices.Add(face.Exposure == Exposure.Shade ? face[corner].OutOfTheSun() : face[corner]);
                    indices.Add(placeOf[key]);
                }
            }

            clusters.Add(new Cluster(firstVertex..vertices.Count, firstIndex..indices.Count, box, group.Key.Facing));
        }

        // Sort's key makes the faces here alike in look and dappling, so the first speaks for all.
        return new(
            faces[0].Piece.Material, faces[0].Exposure == Exposure.Dappled, new([.. vertices], [.. indices], [.. clusters]));
    }

    /// <summary>All that two materials must share to be drawn together.</summary>
    readonly record struct Look(Texture? Texture, Shading Shading, bool Transparent, bool TwoSided, Color Glow, bool Powered)
    {
        public static Look Of(Material m) => new(m.Texture, m.Shading, m.Transparent, m.TwoSided, m.Glow, m.Powered);
    }

    readonly record struct Face(LitPiece Piece, int First, Exposure Exposure)
    {
        public Triangle Triangle => new(this[0].Position, this[1].Position, this[2].Position);

        /// <summary>The axis that it faces along, or zero if it slants or shows both sides.</summary>
        public Vector3 Facing => Triangle.Normal is var normal && Vector3.Round(normal) is var axis
            && !Piece.Material.TwoSided && Vector3.Distance(normal, axis) < 1e-3f ? axis + Vector3.Zero : default;

        public PackedVertex this[int corner] => Piece.Vertices[Piece.Indices[First + corner]];
    }
}
