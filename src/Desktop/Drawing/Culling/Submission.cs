namespace BranchLine.Desktop;

/// <summary>A mesh that is to be drawn in this frame: whole, or as much of it as a sieve lets through.</summary>
readonly struct Submission(GpuMesh mesh, TriangleSieve? sieve, in Matrix4x4 pose, Material material)
{
    readonly int ticket = sieve?.Add(mesh.Source, pose, material.TwoSided) ?? 0;

    /// <summary>Known once the sieve has run.</summary>
    public int Triangles => (sieve is null ? mesh.Source.Indices.Length : sieve.Kept(ticket).Length) / 3;

    public void Draw()
    {
        if (sieve is null)
            mesh.Draw();
        else
            mesh.Draw(sieve.Kept(ticket));
    }
}
