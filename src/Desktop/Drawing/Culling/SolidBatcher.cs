using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BranchLine.Desktop;

/// <summary>
/// Makes one baked mesh of all that can be seen of a frame's solid surfaces, moving or not, with one batch for each look.
/// To a software driver, a draw costs as much as a hundred triangles.
/// </summary>
sealed class SolidBatcher
{
    const int UsualVertices = 60_000;

    [ThreadStatic]
    static Sifting? siftingOfThread;

    readonly View view;
    readonly TriangleSieve sieve;
    readonly Crew crew;
    readonly Action<int> sift;
    readonly List<Job> jobs = [];
    readonly List<(int Order, int Job)> seen = [];
    readonly Dictionary<SurfaceLook, int> orderOfLook = [];
    readonly List<Batch> batches = [];
    PackedVertex[] vertices = new PackedVertex[UsualVertices];
    int[] unsorted = new int[2 * UsualVertices], indices = new int[2 * UsualVertices];
    int vertexCount, indexCount;

    public SolidBatcher(View view, TriangleSieve sieve, Crew crew) =>
        (this.view, this.sieve, this.crew, sift) = (view, sieve, crew, Sift);

    public ReadOnlySpan<PackedVertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    /// <summary>
    /// Textured ones come first. They are many pixels in few triangles, which keeps the driver's other threads busy while
    /// it sets up the plain ones.
    /// </summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void BeginFrame() => jobs.Clear();

    public void AddBaked(ClusteredMesh mesh, in SurfaceLook look) => jobs.Add(new Job(mesh, look, null, Matrix4x4.Identity));

    public void Add(ClusteredMesh mesh, in SurfaceLook look, Material material, in Matrix4x4 pose) =>
        jobs.Add(new Job(mesh, look with { Features = look.Features | Features.Baked }, material, pose));

    public void Run()
    {
        while (!TrySiftAll())
        {
            vertices = new PackedVertex[Math.Max(vertices.Length, vertexCount * 3 / 2)];
            unsorted = new int[Math.Max(unsorted.Length, indexCount * 3 / 2)];
            indices = new int[unsorted.Length];
        }

        SortByLook();
        Join();
    }

    bool TrySiftAll()
    {
        (vertexCount, indexCount) = (0, 0);
        crew.Start(jobs.Count, sift);
        crew.Finish();
        return vertexCount <= vertices.Length && indexCount <= unsorted.Length;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Sift(int number)
    {
        ref var job = ref CollectionsMarshal.AsSpan(jobs)[number];
        var kept = siftingOfThread ??= new();
        sieve.Sift(job.Mesh, job.Pose, job.Look.TwoSided, kept);
        if (kept.Vertices.IsEmpty)
            return;

        var firstVertex = Interlocked.Add(ref vertexCount, kept.Vertices.Length) - kept.Vertices.Length;
        var end = Interlocked.Add(ref indexCount, kept.Inside.Length + kept.Clipped.Length);
        if (firstVertex + kept.Vertices.Length > vertices.Length || end > unsorted.Length)
            return;

        var middle = end - kept.Clipped.Length;
        (job.Inside, job.Clipped) = ((middle - kept.Inside.Length)..middle, middle..end);
        CopyIndices(kept.Inside, firstVertex, unsorted.AsSpan(job.Inside));
        CopyIndices(kept.Clipped, firstVertex, unsorted.AsSpan(job.Clipped));
        CopyVertices(job, kept.Vertices, vertices.AsSpan(firstVertex));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void CopyIndices(ReadOnlySpan<int> source, int firstVertex, Span<int> target)
    {
        for (var i = 0; i < source.Length; i++)
            target[i] = firstVertex + source[i];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void CopyVertices(in Job job, ReadOnlySpan<int> numbers, Span<PackedVertex> target)
    {
        var source = job.Mesh.Vertices;
        if (job.Material is null)
        {
            for (var i = 0; i < numbers.Length; i++)
                target[i] = source[numbers[i]];
            return;
        }

        var placing = Placing.Lit(job.Material, job.Pose, Vector3.Transform(job.Mesh.Bounds.Centre, job.Pose), view);
        for (var i = 0; i < numbers.Length; i++)
            target[i] = placing.Bake(source[numbers[i]]);
    }

    void SortByLook()
    {
        seen.Clear();
        orderOfLook.Clear();
        var all = CollectionsMarshal.AsSpan(jobs);
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Clipped.End.Value == 0)
                continue;
            ref var order = ref CollectionsMarshal.GetValueRefOrAddDefault(orderOfLook, all[i].Look, out var isKnown);
            if (!isKnown)
                order = all[i].Look.Texture is null ? all.Length + i : i;
            seen.Add((order, i));
        }

        seen.Sort();
    }

    void Join()
    {
        batches.Clear();
        var count = 0;
        for (int first = 0, end; first < seen.Count; first = end)
        {
            var start = count;
            for (end = first; end < seen.Count && seen[end].Order == seen[first].Order; end++)
                Append(jobs[seen[end].Job].Inside);

            // One triangle that needs clipping sends hundreds of its neighbours down the driver's slow road, so they go apart.
            var middle = count;
            for (var i = first; i < end; i++)
                Append(jobs[seen[i].Job].Clipped);
            batches.Add(new Batch(jobs[seen[first].Job].Look, start..middle, middle..count));
        }

        void Append(Range run)
        {
            unsorted.AsSpan(run).CopyTo(indices.AsSpan(count));
            count += run.End.Value - run.Start.Value;
        }
    }

    /// <summary>Two runs of <see cref="Indices"/>: the triangles within the picture, and those that cross its edge.</summary>
    public readonly record struct Batch(SurfaceLook Look, Range Inside, Range Clipped);

    /// <param name="Material">None for a mesh that is baked already.</param>
    record struct Job(ClusteredMesh Mesh, SurfaceLook Look, Material? Material, Matrix4x4 Pose)
    {
        public Range Inside { get; set; }
        public Range Clipped { get; set; }
    }
}
