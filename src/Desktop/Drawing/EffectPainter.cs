/*
 * Turns shadows, lines and particles into world-space quads on the CPU. The public methods gather
 * vertices and indices in two shared lists through AddRung, then flush them: Flush sets the
 * material, uploads both lists to the one mesh, draws it and empties them for the next batch. A
 * batch has a single material and texture, so shadows share one draw while lines and effects are
 * flushed one by one.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace BranchLine.Desktop;

/// <summary>Draws what is made afresh each frame out of soft quads: blob shadows, lines and particles.</summary>
sealed class EffectPainter(GL gl, View view, SurfaceSetup surfaces)
{
    const float ShadowLift = 0.015f;

    // The height at which a thing no longer casts a blob.
    const float ShadowReach = 2.5f;

    // The share of its life that a particle takes to appear.
    const float FadeIn = 0.08f;

    static readonly Texture SoftDot = new(64, 64, canvas =>
    {
        SKColor[] colors = [Color.White, Color.White.Faded(0.8f), Color.White.Faded(0.25f), Color.White.Faded(0)];
        using var fade = SKShader.CreateRadialGradient(new(32, 32), 31, colors, [0, 0.35f, 0.7f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    });

    readonly GpuMesh mesh = new(gl);
    readonly List<PackedVertex> vertices = [];
    readonly List<int> indices = [];
    readonly Material sprite = new("Sprite") { TwoSided = true };

    public void DrawShadows(List<BlobShadow> shadows)
    {
        foreach (var shadow in shadows)
        {
            var (owner, half) = (shadow.Owner, shadow.Size / 2);
            // Both of the quad's axes come from forward, so a flattened direction of zero would
            // leave it no area; Z stands in.
            var forward = owner.Forward.Flat().Unit() is var ahead && ahead != default ? ahead : Vector3.UnitZ;
            // At 1.25 above the ground the blob is half as dark; from 2.5 it is gone.
            var darkness = shadow.Darkness * (1 - Maths.Clamp01((owner.Position.Y - shadow.GroundHeight) / ShadowReach));
            AddQuad(owner.Position with { Y = shadow.GroundHeight + ShadowLift },
                Vector3.Cross(Vector3.UnitY, forward) * half.X, forward * half.Y, new Color(0.06f, 0.04f, 0.05f, darkness));
        }

        FlushSprites(SoftDot);
    }

    public void DrawLines(List<LineRenderer> lines)
    {
        foreach (var line in lines)
        {
            var (points, length, run) = (line.Points, 0f, 0f);
            for (var i = 1; i < points.Count; i++)
                length += Vector3.Distance(points[i - 1], points[i]);
            // A line with no points, or whose points all coincide, has no length, and is skipped
            // before the division by it.
            for (var i = 0; i < points.Count && length > 0; i++)
            {
                // At either end the missing neighbour is the point itself, so that difference is
                // zero and the other segment alone sets the side.
                var (arriving, leaving) =
                    (points[i] - points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Count - 1)] - points[i]);
                var side = Vector3.Cross(arriving.Unit() + leaving.Unit(), Vector3.UnitY).Unit() * line.Width / 2;
                // Points at distances 0, 1 and 4 along the line get a u of 0, 0.25 and 1.
                run += arriving.Length();
                AddRung(points[i], side, run / length, Color.White, joined: i > 0);
            }

            Flush(line.Material);
        }
    }

    public void DrawParticles(List<ParticleEffect> effects)
    {
        var (right, up) = (view.Rotation.Rotate(Vector3.UnitX), view.Rotation.Rotate(Vector3.UnitY));
        foreach (var effect in effects)
        {
            var style = effect.Style;
            foreach (var particle in effect.Particles)
            {
                var half = float.Lerp(style.StartSize, style.EndSize, particle.Age) / 2;
                // Rises over the first 8% of life while a square curve takes it down: age 0.04
                // gives about 0.5, 0.5 gives 0.75 and 1 gives 0.
                var opacity = Maths.Clamp01(particle.Age / FadeIn) * (1 - particle.Age * particle.Age);
                AddQuad(particle.Position, right * half, up * half, style.Color.Faded(style.Color.A * opacity));
            }

            FlushSprites(style.Texture ?? SoftDot);
        }
    }

    void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        AddRung(centre - right, up, 0, color, joined: false);
        AddRung(centre + right, up, 1, color, joined: true);
    }

    // Two vertices across a ribbon, and the quad between them and the two before.
    void AddRung(Vector3 centre, Vector3 half, float u, Color color, bool joined)
    {
        // With first at 2, a joined rung adds 0, 1, 3 and 0, 3, 2, so its partner must be the rung
        // added just before.
        var first = vertices.Count;
        vertices.Add(PackedVertex.From(new(centre - half, Vector3.UnitY, new(u, 0), color)));
        vertices.Add(PackedVertex.From(new(centre + half, Vector3.UnitY, new(u, 1), color)));
        if (joined)
            indices.AddRange(first - 2, first - 1, first + 1, first - 2, first + 1, first);
    }

    void FlushSprites(Texture? texture)
    {
        sprite.Texture = texture;
        Flush(sprite);
    }

    void Flush(Material material)
    {
        if (vertices.Count == 0)
            return;
        // The vertices are in the world already, hence the identity pose.
        surfaces.Use(material, Features.Unlit, Placing.Unlit(material, Matrix4x4.Identity));
        mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        mesh.Draw();
        vertices.Clear();
        indices.Clear();
    }
}
