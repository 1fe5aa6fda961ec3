/*
 * Projects the triangles of clustered meshes to pixels and hands on those that may show.
 * BeginFrame has the crew draw the frame's occluders into the occlusion map, and the box and
 * triangle tests read that map, so they must wait for the crew. Sift rejects whole clusters first,
 * then projects the vertices of those that are left and tests their triangles one by one. Its
 * results go into the Sifting that the caller passes.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace BranchLine.Desktop;

/// <summary>
/// Picks out the triangles that can colour a pixel: in the picture, turned to the eye, not hidden, and not so small that
/// they fall between pixels. It lets about one in ten through.
/// </summary>
sealed class TriangleSieve
{
    // The driver rounds corners to a 256th of a pixel.
    const float Rounding = 0.01f;

    /// <summary>
    /// Pixel positions come from a division by depth, so a corner with less depth than this, or
    /// behind the eye, has none that can be relied on.
    /// </summary>
    const float NearestDepth = 0.02f;
    const int MostRowsToSearch = 4;

    readonly View view;
    readonly Crew crew;
    readonly OcclusionMap map = new();
    readonly Action<int> drawBand;

    public TriangleSieve(View view, Crew crew) => (this.view, this.crew, drawBand) = (view, crew, map.DrawBand);

    /// <summary>Sets the crew to find out what these faces hide. Ask nothing until it has finished.</summary>
    public void BeginFrame(Triangle[] occluders)
    {
        map.Begin(view, occluders);
        crew.Start(OcclusionMap.Bands, drawBand);
    }

    public bool Shows(in Bounds box) => Shows(box, view.ToPixels, view.Size);

    /// <summary>Any thread may call this. What a mirror has turned inside out comes out the right way round.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Sift(ClusteredMesh mesh, in Matrix4x4 pose, bool twoSided, Sifting kept)
    {
        var (toPixels, isPosed, size) = (pose * view.ToPixels, !pose.IsIdentity, view.Size);
        // A pose with a negative determinant mirrors the mesh and reverses its winding, so the
        // second and third corners change places.
        var (second, third) = isPosed && pose.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        kept.Begin(mesh.IndexCount);
        foreach (ref readonly var cluster in mesh.Clusters.AsSpan())
        {
            // These two tests compare the cluster's own coordinates with the eye and view in the
            // world, which agree only while the pose is the identity.
            if (!isPosed && (cluster.IsTurnedAwayFrom(view.Eye) || !view.Sees(cluster.Bounds)))
                continue;
            if (!Shows(cluster.Bounds, toPixels, size))
                continue;

            var points = kept.BeginCluster(cluster.Vertices);
            Project(mesh.Vertices.AsSpan(cluster.Vertices), toPixels, points);
            var (indices, first) = (mesh.Indices, cluster.Vertices.Start.Value);
            for (var i = cluster.Indices.Start.Value; i < cluster.Indices.End.Value; i += 3)
            {
                // Indices count from the start of the mesh but points from the start of the
                // cluster: with first at 100, index 103 is point 3.
                var (a, b, c) = (indices[i] - first, indices[i + second] - first, indices[i + third] - first);
                var (p, q, r) = (points[a], points[b], points[c]);
                if (Shows(p, q, r, twoSided, size))
                    kept.Keep(a, b, c, IsInside(p, size) && IsInside(q, size) && IsInside(r, size));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool IsInside(Vector4 point, Vector2 size) =>
        point is { X: >= 0, Y: >= 0, W: >= NearestDepth } && point.X <= size.X && point.Y <= size.Y;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Project(ReadOnlySpan<PackedVertex> vertices, Matrix4x4 toPixels, Span<Vector4> points)
    {
        for (var i = 0; i < vertices.Length; i++)
            points[i] = Project(vertices[i].Position, toPixels);
    }

    /// <summary>Pixels in x and y, nearness in z, and depth in w.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Project(Vector3 position, in Matrix4x4 toPixels)
    {
        var point = Vector4.Transform(position, toPixels);
        // Z becomes 1 / W, which grows towards the eye: X 800 and W 4 give X 200, Z 0.25 and W 4.
        return (point.WithElement(2, 1) / point.W).WithElement(3, point.W);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Shows(in Bounds box, in Matrix4x4 toPixels, Vector2 size)
    {
        var (least, most) = (new Vector4(float.MaxValue), new Vector4(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            // The bits of i choose the corner: 5 takes the greatest X, the least Y and the
            // greatest Z.
            var corner = new Vector3(
                (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            var point = Project(corner, toPixels);
            (least, most) = (Vector4.MinNative(least, point), Vector4.MaxNative(most, point));
        }

        return least.W < NearestDepth || CoversAnOpenPixel(least, most, size);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool Shows(Vector4 a, Vector4 b, Vector4 c, bool twoSided, Vector2 size)
    {
        var (least, most) = (Vector4.MinNative(a, Vector4.MinNative(b, c)), Vector4.MaxNative(a, Vector4.MaxNative(b, c)));
        // A triangle that comes too near skips the other tests, and stays if any corner is in
        // front of the eye.
        if (least.W < NearestDepth)
            return most.W > 0;
        // In pixels, (0, 0), (0, 10), (10, 0) faces the eye, since 0 <= 100; the opposite order
        // gives 100 <= 0 and is dropped unless two-sided. Only triangles at most four pixels tall
        // pay for the search by rows.
        var (ab, ac) = (b - a, c - a);
        return (twoSided || ab.X * ac.Y <= ab.Y * ac.X) && CoversAnOpenPixel(least, most, size)
            && (most.Y - least.Y > MostRowsToSearch || HoldsAPixelCentre(a, b, c, (int)size.X));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool HoldsAPixelCentre(Vector4 a, Vector4 b, Vector4 c, int width)
    {
        var texels = new TexelTriangle(new(a.AsVector3(), b.AsVector3(), c.AsVector3()), Rounding);
        for (var y = texels.Top; y < texels.Bottom; y++)
        {
            if (texels.Row(y, width) is var (from, to) && from < to)
                return true;
        }

        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool CoversAnOpenPixel(Vector4 least, Vector4 most, Vector2 size)
    {
        // Pixel centres lie at halves. An extent from 10.3 to 10.4 gives first 10 and last 9, so
        // it holds no centre; one from 10.3 to 10.6 gives last 10, and covers pixel 10.
        var first = Vector128.MaxNative(
            Vector128.Ceiling(least.AsVector128() - Vector128.Create(0.5f + Rounding)), Vector128<float>.Zero);
        var last = Vector128.MinNative(
            Vector128.Floor(most.AsVector128() - Vector128.Create(0.5f - Rounding)), (size - Vector2.One).AsVector128());
        // Put as a negated <=, so that a NaN here also counts as covering nothing.
        if (!(first[0] <= last[0] && first[1] <= last[1]))
            return false;
        var (from, to) = (Vector128.ConvertToInt32Native(first), Vector128.ConvertToInt32Native(last));
        return !map.Hides(from[0], from[1], to[0], to[1], most.Z);
    }
}
