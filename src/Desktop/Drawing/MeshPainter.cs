using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>Draws what can move or change: every running <see cref="MeshRenderer"/>, with its outline.</summary>
sealed class MeshPainter(GL gl, View view, SurfaceSetup surfaces)
{
    const int OutlineCopies = 8;
    const float OutlineReferenceHeight = 720;

    // Baked surfaces all lose a little light to their surroundings, and what moves among them should match.
    const float Openness = 0.95f;

    // Lamps hang overhead.
    const float LampsFromAbove = 1.3f, LampsFromBelow = 0.7f;

    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, ClusteredMesh.Of(mesh)));
    readonly List<Piece> inWorld = [], held = [];
    readonly Material ink = new("Outline") { Shading = Shading.Unlit, TwoSided = true };

    public void BeginFrame(RenderScene scene, TriangleSieve? sieve)
    {
        inWorld.Clear();
        held.Clear();
        foreach (var renderer in scene.Meshes)
        {
            var (owner, box) = (renderer.Owner, renderer.Bounds);
            var (isSeen, distance) = (view.Sees(box), Vector3.Distance(view.Eye, box.Centre));
            for (var i = 0; i < renderer.DrawnMaterials.Length; i++)
            {
                // Asking for a mesh that is out of view keeps it ready, so that turning round costs no uploads.
                var (mesh, material) = (meshes[renderer.Model.Pieces[i].Mesh], renderer.DrawnMaterials[i]);
                if (!isSeen)
                    continue;

                // A wall does not hide what is held, so that is not sieved.
                var isHeld = Over(owner, scene.OnTop) is not null;
                var submission = new Submission(mesh, isHeld ? null : sieve, owner.ToWorld, material);
                (isHeld ? held : inWorld).Add(new Piece(submission, owner, material, box, Over(owner, scene.Outlines), distance));
            }
        }

        inWorld.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public void DrawSolid(bool onTop)
    {
        foreach (ref readonly var piece in Pieces(onTop))
        {
            if (piece is { Outline: null, Material.Transparent: false })
                Draw(piece);
        }
    }

    /// <summary>An outline is the mesh's shape, shifted a little each way and then covered by the mesh itself.</summary>
    public void DrawOutlined(bool onTop)
    {
        gl.DepthMask(false);
        foreach (ref readonly var piece in Pieces(onTop))
        {
            if (piece is { Outline: { } outline, Material.Transparent: false, Submission.Triangles: > 0 })
                DrawShiftedCopies(piece, outline);
        }

        gl.DepthMask(true);
        foreach (ref readonly var piece in Pieces(onTop))
        {
            if (piece is { Outline: not null, Material.Transparent: false })
                Draw(piece);
        }
    }

    public void DrawTransparent(bool onTop)
    {
        var pieces = Pieces(onTop);
        for (var i = pieces.Length - 1; i >= 0; i--)
        {
            if (pieces[i].Material.Transparent)
                Draw(pieces[i]);
        }
    }

    /// <inheritdoc cref="GpuCache{TKey, TCopy}.Sweep"/>
    public void Sweep() => meshes.Sweep();

    static T? Over<T>(SceneObject thing, List<T> components) where T : Component
    {
        foreach (var component in components)
        {
            if (thing.IsWithin(component.Owner))
                return component;
        }

        return null;
    }

    ReadOnlySpan<Piece> Pieces(bool onTop) => CollectionsMarshal.AsSpan(onTop ? held : inWorld);

    void Draw(in Piece piece)
    {
        if (piece.Submission.Triangles == 0)
            return;
        var (pose, centre) = (piece.Owner.ToWorld, piece.Bounds.Centre);
        var (above, below) = view.Lighting.AmbientAt(centre);
        var lamps = view.Power > 0 ? view.Lighting.LamplightAt(centre, default) * view.Power : default;
        var features = view.FeaturesAt(piece.Bounds) | (view.Shadows is null ? 0 : Features.Dappled);
        surfaces.Use(piece.Material, features, pose, (above + lamps * LampsFromAbove) * Openness,
            (below + lamps * LampsFromBelow) * Openness);

        var mirrored = pose.GetDeterminant() < 0;
        if (mirrored)
            gl.FrontFace(FrontFaceDirection.Ccw);
        piece.Submission.Draw();
        if (mirrored)
            gl.FrontFace(FrontFaceDirection.CW);
    }

    void DrawShiftedCopies(in Piece piece, Outline outline)
    {
        ink.Color = outline.Color;
        var shader = surfaces.Use(ink, Features.Silhouette, piece.Owner.ToWorld);
        var reach = new Vector2(view.Size.Y / view.Size.X, 1) * (2 * outline.Width / OutlineReferenceHeight);
        for (var copy = 0; copy < OutlineCopies; copy++)
        {
            var (sin, cos) = MathF.SinCos(copy * MathF.Tau / OutlineCopies);
            shader.SetToClip(view.ToClip * Matrix4x4.CreateTranslation(cos * reach.X, sin * reach.Y, 0));
            piece.Submission.Draw();
        }

        shader.SetToClip(view.ToClip);
    }

    readonly record struct Piece(
        Submission Submission, SceneObject Owner, Material Material, Bounds Bounds, Outline? Outline, float Distance);
}
