using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>
/// The way by which solid surfaces reach a software driver. That sets up every draw and every triangle on one thread, so
/// they are sieved and joined on all threads first. A graphics card needs none of this.
/// </summary>
sealed class SoftwareRoad
{
    // The driver's threads colour nothing until it is flushed. Fed in portions, they work while the rest is set up.
    const int IndicesBetweenFlushes = 15_000;

    readonly GL gl;
    readonly GpuMesh first, rest;

    public SoftwareRoad(GL gl, View view)
    {
        var crew = new Crew();
        (this.gl, first, rest, Sieve) = (gl, new GpuMesh(gl), new GpuMesh(gl), new TriangleSieve(view, crew));
        Solids = new SolidBatcher(view, Sieve, crew);
    }

    public TriangleSieve Sieve { get; }
    public SolidBatcher Solids { get; }

    public void BeginFrame(Triangle[] occluders)
    {
        Sieve.BeginFrame(occluders);
        Solids.BeginFrame();
    }

    public void DrawSolids(SurfaceSetup surfaces)
    {
        Solids.SiftFirst();

        // The first portion is a small one, since until then they are idle.
        var flushed = Draw(first, Solids.First, surfaces, -IndicesBetweenFlushes * 2 / 3);
        Solids.FinishRest();
        Draw(rest, Solids.Rest, surfaces, flushed - Solids.First.Indices.Length);
        gl.Flush();
    }

    // Returns how far along the part the driver was last flushed.
    int Draw(GpuMesh mesh, SolidBatcher.Part part, SurfaceSetup surfaces, int flushed)
    {
        mesh.Fill(part.Vertices, part.Indices);
        foreach (var (look, inside, clipped) in part.Batches)
        {
            surfaces.Use(look);
            mesh.Draw(inside);
            mesh.Draw(clipped);
            if (clipped.End.Value - flushed < IndicesBetweenFlushes)
                continue;
            flushed = clipped.End.Value;
            gl.Flush();
        }

        return flushed;
    }
}
