using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BranchLine.Desktop;

/// <summary>
/// Makes baked meshes of all that can be seen of a frame's solid surfaces, moving or not, with one batch for each look.
/// To a software driver, a draw costs as much as a hundred triangles.
/// </summary>
/// <remarks>
/// The textured scenery is sifted first and comes in a part of its own. Those are many pixels in few triangles, which
/// keeps the driver's other threads busy while it sets up the rest; and while the driver takes them, the crew sifts the
/// rest, and then leaves out of it whatever the rest hides of itself.
/// </remarks>
sealed class SolidBatcher
{
    [ThreadStatic]
    static Sifting? siftingOfThread;

    readonly View view;
    readonly TriangleSieve sieve;
    readonly Crew crew;
    readonly Part first, rest;
    readonly PixelOcclusion occlusion = new();

    /// <param name="usualVertices">Room for so many to begin with. More is made as it is needed.</param>
    public SolidBatcher(View view, TriangleSieve sieve, Crew crew, int usualVertices = 60_000)
    {
        (this.view, this.sieve, this.crew) = (view, sieve, crew);
        (first, rest) = (new(this, usualVertices / 3, hides: false), new(this, usualVertices, hides: true));
    }

    /// <summary>The textured scenery, ready once <see cref="SiftFirst"/> returns.</summary>
    public Part First => first;

    /// <summary>All else, ready once <see cref="FinishRest"/> returns.</summary>
    public Part Rest => rest;

    public void BeginFrame()
    {
        occlusion.Begin(view.Size, view.Near);
        first.Jobs.Clear();
        rest.Jobs.Clear();
    }

    public void AddBaked(ClusteredMesh mesh, in SurfaceLook look) =>
        (look.Texture is null ? rest : first).Jobs.Add(new Job(mesh, look, null, Matrix4x4.Identity));

    public void Add(ClusteredMesh mesh, in SurfaceLook look, Material material, in Matrix4x4 pose) =>
        rest.Jobs.Add(new Job(mesh, look with { Features = look.Features | Features.Baked }, material, pose));

    /// <summary>Sifts the first part, and sets the crew to sift the rest.</summary>
    public void SiftFirst()
    {
        first.Start();
        first.Finish();
        rest.Start();
    }

    public void FinishRest() => rest.Finish();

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

    // As the sieve did, but only for what it kept.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Project(in Job job, ReadOnlySpan<int> numbers, Span<Vector4> target)
    {
        var (source, toPixels) = (job.Mesh.Vertices, job.Pose * view.ToPixels);
        for (var i = 0; i < numbers.Length; i++)
            target[i] = TriangleSieve.Project(source[numbers[i]].Position, toPixels);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void CopyIndices(ReadOnlySpan<int> source, int firstVertex, Span<int> target)
    {
        for (var i = 0; i < source.Length; i++)
            target[i] = firstVertex + source[i];
    }

    /// <summary>One baked mesh, and its batches.</summary>
    public sealed class Part
    {
        readonly SolidBatcher owner;
        readonly bool hides;
        readonly List<(int Order, int Job)> seen = [];
        readonly Dictionary<SurfaceLook, int> orderOfLook = [];
        readonly List<Batch> batches = [];
        readonly ManualResetEventSlim sifted = new(false, spinCount: 400);
        PackedVertex[] vertices;
        Vector4[] points;
        int[] unsorted, indices, rows;
        bool[] shown;
        int vertexCount, indexCount, unsifted;

        /// <param name="hides">Whether to leave out what it hides of itself.</param>
        public Part(SolidBatcher owner, int usualVertices, bool hides)
        {
            (this.owner, this.hides) = (owner, hides);
            MakeRoom(usualVertices, 2 * usualVertices);
            SiftJob = hides ? SiftOrMark : SiftOne;
        }

        public List<Job> Jobs { get; } = [];
        public Action<int> SiftJob { get; }

        public ReadOnlySpan<PackedVertex> Vertices => vertices.AsSpan(0, vertexCount);
        public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);
        public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

        /// <summary>Sets the crew to sift every job, forgetting what was kept before.</summary>
        public void Start()
        {
            (vertexCount, indexCount, unsifted) = (0, 0, Jobs.Count);
            sifted.Reset();
            if (Jobs.Count == 0)
                sifted.Set();
            owner.crew.Start(Jobs.Count + (hides ? PixelOcclusion.Bands : 0), SiftJob);
        }

        /// <summary>Waits for the crew, and sifts again with more room if it ran out, then makes the batches.</summary>
        public void Finish()
        {
            owner.crew.Finish();
            while (RanOutOfRoom)
            {
                MakeRoom(Math.Max(vertices.Length, vertexCount * 3 / 2), Math.Max(unsorted.Length, indexCount * 3 / 2));
                Start();
                owner.crew.Finish();
            }

            Join();
        }

        // Textured batches come first, since they are many pixels in few triangles.
        void Join()
        {
            SortByLook();
            batches.Clear();
            var count = 0;
            for (int from = 0, end; from < seen.Count; from = end)
            {
                var start = count;
                for (end = from; end < seen.Count && seen[end].Order == seen[from].Order; end++)
                    Append(Jobs[seen[end].Job].Inside);

                // One triangle that needs clipping sends hundreds of its neighbours down the driver's slow road, so they go apart.
                var middle = count;
                for (var i = from; i < end; i++)
                    Append(Jobs[seen[i].Job].Clipped);
                if (count > start)
                    batches.Add(new Batch(Jobs[seen[from].Job].Look, start..middle, middle..count));
            }

            indexCount = count;

            void Append(Range run)
            {
                if (!hides)
                {
                    unsorted.AsSpan(run).CopyTo(indices.AsSpan(count));
                    count += run.End.Value - run.Start.Value;
                    return;
                }

                for (var i = run.Start.Value; i < run.End.Value; i += 3)
                {
                    if (shown[i / 3])
                        unsorted.AsSpan(i, 3).CopyTo(indices.AsSpan((count += 3) - 3));
                }
            }
        }

        bool RanOutOfRoom => vertexCount > vertices.Length || indexCount > unsorted.Length;

        [MemberNotNull(nameof(vertices), nameof(points), nameof(unsorted), nameof(indices), nameof(rows), nameof(shown))]
        void MakeRoom(int vertexRoom, int indexRoom)
        {
            (vertices, unsorted, indices) = (new PackedVertex[vertexRoom], new int[indexRoom], new int[indexRoom]);

            // Only a part that leaves out what it hides needs to know where its triangles fall.
            var triangles = hides ? indexRoom / 3 : 0;
            (points, rows, shown) = (new Vector4[hides ? vertexRoom : 0], new int[triangles], new bool[triangles]);
        }

        // The last jobs to be claimed are the bands of the picture, which wait for the sifting to end.
        void SiftOrMark(int number)
        {
            if (number >= PixelOcclusion.Bands)
            {
                try
                {
                    SiftOne(number - PixelOcclusion.Bands);
                }
                finally
                {
                    if (Interlocked.Decrement(ref unsifted) == 0)
                        sifted.Set();
                }

                return;
            }

            // Whoever is not needed for the last of the sifting sleeps after a short while, and leaves the processors to the
            // driver's threads.
            sifted.Wait();
            if (RanOutOfRoom)
                return;

            var kept = unsorted.AsSpan(0, indexCount);
            var count = indexCount / 3;
            owner.occlusion.MarkSeen(number, points, kept, rows.AsSpan(0, count), shown.AsSpan(0, count));
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void SiftOne(int number)
        {
            ref var job = ref CollectionsMarshal.AsSpan(Jobs)[number];
            job.Inside = job.Clipped = default;
            var kept = siftingOfThread ??= new();
            owner.sieve.Sift(job.Mesh, job.Pose, job.Look.TwoSided, kept);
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
            if (hides)
            {
                owner.Project(job, kept.Vertices, points.AsSpan(firstVertex));
                FindRows(job.Inside.Start.Value / 3, end / 3);
            }
            owner.CopyVertices(job, kept.Vertices, vertices.AsSpan(firstVertex));
        }

        void FindRows(int first, int end)
        {
            for (var i = first; i < end; i++)
            {
                var corners = unsorted.AsSpan(3 * i, 3);
                rows[i] = owner.occlusion.RowsOf(points[corners[0]], points[corners[1]], points[corners[2]]);
                shown[i] = rows[i] == PixelOcclusion.TooNear;
            }
        }

        void SortByLook()
        {
            seen.Clear();
            orderOfLook.Clear();
            var all = CollectionsMarshal.AsSpan(Jobs);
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
    }

    /// <summary>Two runs of <see cref="Part.Indices"/>: the triangles within the picture, and those that cross its edge.</summary>
    public readonly record struct Batch(SurfaceLook Look, Range Inside, Range Clipped);

    /// <param name="Material">None for a mesh that is baked already.</param>
    public record struct Job(ClusteredMesh Mesh, SurfaceLook Look, Material? Material, Matrix4x4 Pose)
    {
        public Range Inside { get; set; }
        public Range Clipped { get; set; }
    }
}
