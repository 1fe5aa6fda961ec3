using System.Diagnostics;
using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>
/// The way by which solid surfaces reach a software driver. That sets up every draw and every triangle on one thread, so
/// they are sieved and joined on all threads first. A graphics card needs none of this.
/// </summary>
sealed class SoftwareRoad
{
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

    /// <param name="meanwhile">Work for this thread while the crew finishes the rest, which must leave the driver be.</param>
    public void DrawSolids(SurfaceSetup surfaces, Action meanwhile)
    {
        Solids.SiftFirst();
        var portion = new Portion(gl);
        Draw(first, Solids.First, surfaces, ref portion);
        meanwhile();
        Solids.FinishRest();
        Draw(rest, Solids.Rest, surfaces, ref portion);
        gl.Flush();
    }

    void Draw(GpuMesh mesh, SolidBatcher.Part part, SurfaceSetup surfaces, ref Portion portion)
    {
        mesh.Fill(part.Vertices, part.Indices);
        foreach (var (look, inside, clipped) in part.Batches)
        {
            surfaces.Use(look);
            mesh.Draw(inside);
            mesh.Draw(clipped);
            portion.FlushWhenDue();
        }
    }

    /// <summary>
    /// The driver's threads colour nothing until it is flushed. Fed in portions, they work while the rest is set up. A
    /// portion is measured in time, since a large textured triangle takes many times as long to set up as a small plain one.
    /// </summary>
    struct Portion(GL gl)
    {
        // The first is short, since until then they are idle.
        static readonly TimeSpan First = TimeSpan.FromMilliseconds(0.35), Usual = TimeSpan.FromMilliseconds(1.2);

        long begun = Stopwatch.GetTimestamp();
        bool isFirst = true;

        public void FlushWhenDue()
        {
            if (Stopwatch.GetElapsedTime(begun) < (isFirst ? First : Usual))
                return;
            gl.Flush();
            (begun, isFirst) = (Stopwatch.GetTimestamp(), false);
        }
    }
}
