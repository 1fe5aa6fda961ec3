namespace BranchLine.Engine;

/// <summary>Turns placed models into lit triangles, sorted so that they are cheap to draw.</summary>
static class SceneryBaker
{
    public static BakedScenery Bake(Placement[] placements, Lighting lighting, Bounds focus)
    {
        var pieces = placements.AsParallel().AsOrdered().SelectMany(WorldPiece.From).ToArray();
        var casters = pieces.Where(piece => !piece.Material.Transparent).SelectMany(piece => piece.Triangles).ToArray();
        var occlusion = new OcclusionGrid(focus, casters);
        var shadows = new SunShadows(lighting.Daylight.ToSun, focus, casters);

        var sorter = new BatchSorter(focus, shadows, lighting.Daylight.ToSun);
        var lit = new LitPiece[pieces.Length];
        Parallel.For(
            0, lit.Length, i => lit[i] = new(pieces[i].Material, pieces[i].Vertices, pieces[i].Indices, lighting, occlusion));
        var batches = sorter.Sort(lit);
        return new BakedScenery(batches, shadows, Array.FindAll(casters, face => IsWorthHidingBehind(face, focus)));
    }

    // The farther off a face is, the larger it must be to hide anything.
    static bool IsWorthHidingBehind(Triangle face, Bounds focus)
    {
        const float SmallestArea = 0.4f;
        return face.Area > SmallestArea * (1 + Vector3.DistanceSquared(face.A, focus.Nearest(face.A)) / 10);
    }

    /// <summary>
    /// Some of a placed piece's triangles, with all that the placing and the material do to a vertex already done.
    /// </summary>
    sealed record WorldPiece(Material Material, Vertex[] Vertices, int[] Indices)
    {
        // One model may be a whole building, and is shared out among the threads in runs of this many indices.
        const int Run = 1800;

        public IEnumerable<Triangle> Triangles => Enumerable.Range(0, Indices.Length / 3).Select(i =>
            new Triangle(
                Vertices[Indices[3 * i]].Position, Vertices[Indices[3 * i + 1]].Position, Vertices[Indices[3 * i + 2]].Position));

        public static IEnumerable<WorldPiece> From(Placement placement)
        {
            var ((mesh, material), toWorld) = placement;
            Matrix4x4.Invert(toWorld, out var toLocal);
            var turnNormals = Matrix4x4.Transpose(toLocal);
            var vertices = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => new Vertex(
                Vector3.Transform(vertex.Position, toWorld), Vector3.TransformNormal(vertex.Normal, turnNormals).Unit(),
                vertex.Uv * material.TextureScale + material.TextureOffset, vertex.Color * material.Color));

            // A mirror turns triangles inside out.
            var indices = mesh.Indices.ToArray();
            if (toWorld.GetDeterminant() < 0)
                Array.Reverse(indices);
            return indices.Chunk(Run).Select(run => new WorldPiece(material, vertices, run));
        }
    }
}
