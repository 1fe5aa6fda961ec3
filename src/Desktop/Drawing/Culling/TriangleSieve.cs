using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace BranchLine.Desktop;

/// <summary>
/// Picks out the triangles that can colour a pixel: in the picture, turned to the eye, not hidden, and not so small that
/// they fall between pixels. A software driver sets up every triangle on one thread, and four in five would be for nothing;
/// here they are thrown out on all threads. A graphics card needs none of this.
/// </summary>
sealed class TriangleSieve
{
    // The driver rounds corners to a 256th of a pixel.
    const float Rounding = 0.01f;

    const float NearestDepth = 0.02f;
    const int MostRowsToSearch = 4;

    [ThreadStatic]
    static Vector4[]? scratch;

    readonly View view;
    readonly Crew crew = new();
    readonly OcclusionMap map = new();
    readonly List<Job> jobs = [];
    readonly Action<int> drawBand, sift;
    int[] kept = [];
    int reserved;

    public TriangleSieve(View view) => (this.view, drawBand, sift) = (view, map.DrawBand, Sift);

    public void BeginFrame()
    {
        jobs.Clear();
        reserved = 0;
    }

    /// <summary>Returns the ticket by which to ask for what is <see cref="Kept"/>, after <see cref="Run"/>.</summary>
    public int Add(ClusteredMesh mesh, in Matrix4x4 pose, bool twoSided)
    {
        jobs.Add(new Job(mesh, pose, twoSided, reserved));
        reserved += mesh.Indices.Length;
        return jobs.Count - 1;
    }

    public void Run(Triangle[] occluders)
    {
        if (kept.Length < reserved)
            kept = new int[reserved * 3 / 2];
        map.Begin(view, occluders);
        crew.Run(OcclusionMap.Bands, drawBand);
        crew.Run(jobs.Count, sift);
    }

    /// <summary>The indices of the triangles that are worth drawing.</summary>
    public ReadOnlySpan<int> Kept(int ticket) => kept.AsSpan(jobs[ticket].Start, jobs[ticket].Count);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Sift(int ticket)
    {
        ref var job = ref CollectionsMarshal.AsSpan(jobs)[ticket];
        var (mesh, toPixels, isPosed, count) = (job.Mesh, job.Pose * view.ToPixels, !job.Pose.IsIdentity, 0);
        var outwards = job.TwoSided ? 0 : job.Pose.GetDeterminant();
        var output = kept.AsSpan(job.Start, mesh.Indices.Length);
        var (size, clipped) = (view.Size, output.Length);
        foreach (ref readonly var cluster in mesh.Clusters.AsSpan())
        {
            if (!isPosed && (cluster.IsTurnedAwayFrom(view.Eye) || !view.Sees(cluster.Bounds)))
                continue;
            if (!Shows(cluster.Bounds, toPixels, size))
                continue;

            var points = Project(mesh.Vertices.AsSpan(cluster.Vertices), toPixels);
            var (indices, first) = (mesh.Indices, cluster.Vertices.Start.Value);
            for (var i = cluster.Indices.Start.Value; i < cluster.Indices.End.Value; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var (p, q, r) = (points[a - first], points[b - first], points[c - first]);
                if (!Shows(p, q, r, outwards, size))
                    continue;
                var place = IsInside(p, size) && IsInside(q, size) && IsInside(r, size) ? (count += 3) - 3 : clipped -= 3;
                (output[place], output[place + 1], output[place + 2]) = (a, b, c);
            }
        }

        // One triangle that needs clipping sends hundreds of its neighbours down the driver's slow road, so they go last.
        output[clipped..].CopyTo(output[count..]);
        job.Count = count + output.Length - clipped;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool IsInside(Vector4 point, Vector2 size) =>
        point is { X: >= 0, Y: >= 0, W: >= NearestDepth } && point.X <= size.X && point.Y <= size.Y;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector4[] Project(ReadOnlySpan<PackedVertex> vertices, Matrix4x4 toPixels)
    {
        var points = scratch is { } old && old.Length >= vertices.Length ? old : scratch = new Vector4[vertices.Length * 2];
        for (var i = 0; i < vertices.Length; i++)
            points[i] = Project(vertices[i].Position, toPixels);
        return points;
    }

    // Pixels in x and y, nearness in z, and depth in w.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector4 Project(Vector3 position, in Matrix4x4 toPixels)
    {
        var point = Vector4.Transform(position, toPixels);
        return (point.WithElement(2, 1) / point.W).WithElement(3, point.W);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Shows(in Bounds box, in Matrix4x4 toPixels, Vector2 size)
    {
        var (least, most) = (new Vector4(float.MaxValue), new Vector4(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3(
                (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            var point = Project(corner, toPixels);
            (least, most) = (Vector4.MinNative(least, point), Vector4.MaxNative(most, point));
        }

        return least.W < NearestDepth || CoversAnOpenPixel(least, most, size);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool Shows(Vector4 a, Vector4 b, Vector4 c, float outwards, Vector2 size)
    {
        var (least, most) = (Vector4.MinNative(a, Vector4.MinNative(b, c)), Vector4.MaxNative(a, Vector4.MaxNative(b, c)));
        if (least.W < NearestDepth)
            return most.W > 0;
        var (ab, ac) = (b - a, c - a);
        return (ab.X * ac.Y - ab.Y * ac.X) * outwards <= 0 && CoversAnOpenPixel(least, most, size)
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
        var first = Vector128.MaxNative(
            Vector128.Ceiling(least.AsVector128() - Vector128.Create(0.5f + Rounding)), Vector128<float>.Zero);
        var last = Vector128.MinNative(
            Vector128.Floor(most.AsVector128() - Vector128.Create(0.5f - Rounding)), (size - Vector2.One).AsVector128());
        if (!(first[0] <= last[0] && first[1] <= last[1]))
            return false;
        var (from, to) = (Vector128.ConvertToInt32Native(first), Vector128.ConvertToInt32Native(last));
        return !map.Hides(from[0], from[1], to[0], to[1], most.Z);
    }

    record struct Job(ClusteredMesh Mesh, Matrix4x4 Pose, bool TwoSided, int Start)
    {
        public int Count { get; set; }
    }
}
