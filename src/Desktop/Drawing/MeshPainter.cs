/*
 * Gathers the visible renderers' pieces at the start of a frame, then draws them by kind.
 * BeginFrame hands plain opaque pieces to the software road, if there is one, and puts the rest in
 * inWorld or held, according to whether their owner is within something in OnTop. DrawSolid,
 * DrawOutlined and DrawTransparent each pick their share of one of those lists, so they need
 * BeginFrame first. Meshes come from a cache, whose unused entries are freed when Stock is called.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>Draws what can move or change: every running <see cref="MeshRenderer"/>, with its outline.</summary>
sealed class MeshPainter(GL gl, View view, SurfaceSetup surfaces, SoftwareRoad? software)
{
    const int OutlineCopies = 8;
    /// <summary>
    /// Outline widths are in pixels of a picture this tall, and scale with the real one.
    /// </summary>
    const float OutlineReferenceHeight = 720;

    readonly GpuCache<Mesh, Copy> meshes = new(mesh => new Copy(gl, ClusteredMesh.Of(mesh)));
    readonly List<Piece> inWorld = [], held = [];
    readonly Material ink = new("Outline") { Shading = Shading.Unlit, TwoSided = true };

    public void BeginFrame(RenderScene scene)
    {
        inWorld.Clear();
        held.Clear();
        foreach (var renderer in scene.Meshes)
        {
            if (renderer.Bounds is var box && view.Sees(box))
                Add(renderer, box, Over(renderer.Owner, scene.Outlines), isHeld: Over(renderer.Owner, scene.OnTop) is not null);
        }

        // Nearest first, so that near pieces can hide far ones before these are shaded;
        // DrawTransparent walks the same list backwards.
        inWorld.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public void DrawSolid(bool onTop)
    {
        foreach (ref readonly var piece in Pieces(onTop))
        {
            if (piece is { Outline: null, Material.Transparent: false } && Shows(piece, onTop))
                Draw(piece);
        }
    }

    /// <summary>An outline is the mesh's shape, shifted a little each way and then covered by the mesh itself.</summary>
    public void DrawOutlined(bool onTop)
    {
        // The copies write no depth, as it could keep the meshes that follow from covering them.
        // All copies come before all meshes, so no outline is painted over another outlined mesh.
        gl.DepthMask(false);
        foreach (ref readonly var piece in Pieces(onTop))
        {
            if (piece is { Outline: { } outline, Material.Transparent: false } && Shows(piece, onTop))
                DrawShiftedCopies(piece, outline);
        }

        gl.DepthMask(true);
        foreach (ref readonly var piece in Pieces(onTop))
        {
            if (piece is { Outline: not null, Material.Transparent: false } && Shows(piece, onTop))
                Draw(piece);
        }
    }

    public void DrawTransparent(bool onTop)
    {
        var pieces = Pieces(onTop);
        // Blending needs the far pieces first. Held pieces are not sorted by distance, and simply
        // go in the reverse of the order they were added.
        for (var i = pieces.Length - 1; i >= 0; i--)
        {
            if (pieces[i].Material.Transparent && Shows(pieces[i], onTop))
                Draw(pieces[i]);
        }
    }

    /// <summary>Readies these meshes ahead of their use, and frees those others that have gone out of use.</summary>
    public void Stock(IEnumerable<MeshRenderer> renderers)
    {
        foreach (var renderer in renderers)
        {
            // And what stands in for it from afar, however far.
            for (var model = renderer.Model; model is not null; model = model.Far)
            {
                // The lookup alone does the work: it makes the copy if needed and marks it as
                // used, which spares it in the sweep below.
                foreach (var piece in model.Pieces)
                    _ = meshes[piece.Mesh];
            }
        }

        meshes.Sweep();
    }

    static T? Over<T>(SceneObject thing, List<T> components) where T : Component
    {
        foreach (var component in components)
        {
            if (thing.IsWithin(component.Owner))
                return component;
        }

        return null;
    }

    void Add(MeshRenderer renderer, in Bounds box, Outline? outline, bool isHeld)
    {
        var (pose, features) = (renderer.Owner.ToWorld, view.FeaturesAt(box) | (view.Shadows is null ? 0 : Features.Dappled));
        var distance = Vector3.Distance(view.Eye, box.Centre);
        var model = renderer.Model.At(distance);
        // Materials and pieces are paired by index, so a far model needs a piece for every drawn
        // material.
        for (var i = 0; i < renderer.DrawnMaterials.Length; i++)
        {
            var (mesh, material) = (meshes[model.Pieces[i].Mesh], renderer.DrawnMaterials[i]);
            var look = SurfaceLook.Of(material, features, view.Power);
            if (software is not null && !isHeld && outline is null && !material.Transparent && !look.IsChanging)
                software.Solids.Add(mesh.Source, look, material, pose);
            else
                (isHeld ? held : inWorld).Add(new(mesh, pose, material, features, box, outline, distance));
        }
    }

    ReadOnlySpan<Piece> Pieces(bool onTop) => CollectionsMarshal.AsSpan(onTop ? held : inWorld);

    // A wall does not hide what is held.
    bool Shows(in Piece piece, bool isHeld) => isHeld || software?.Sieve.Shows(piece.Bounds) != false;

    void Draw(in Piece piece)
    {
        surfaces.Use(piece.Material, piece.Features, Placing.Lit(piece.Material, piece.Pose, piece.Bounds.Centre, view));
        // Mirroring reverses the winding, so the front face is swapped for this draw and then put
        // back.
        var mirrored = piece.Pose.GetDeterminant() < 0;
        if (mirrored)
            gl.FrontFace(FrontFaceDirection.Ccw);
        piece.Mesh.Draw();
        if (mirrored)
            gl.FrontFace(FrontFaceDirection.CW);
    }

    void DrawShiftedCopies(in Piece piece, Outline outline)
    {
        ink.Color = outline.Color;
        var shader = surfaces.Use(ink, Features.Silhouette, Placing.Unlit(ink, piece.Pose));
        // Clip space is 2 tall: width 3 gives 6 / 720, about 0.0083, and X is scaled by height
        // over width so that the outline is even.
        var reach = new Vector2(view.Size.Y / view.Size.X, 1) * (2 * outline.Width / OutlineReferenceHeight);
        for (var copy = 0; copy < OutlineCopies; copy++)
        {
            var (sin, cos) = MathF.SinCos(copy * MathF.Tau / OutlineCopies);
            // A shift after the projection is multiplied by depth and then divided by it again, so
            // the outline is as wide far off as near.
            shader.SetToClip(view.ToClip * Matrix4x4.CreateTranslation(cos * reach.X, sin * reach.Y, 0));
            piece.Mesh.Draw();
        }

        // The shader may serve other draws, which expect the plain projection.
        shader.SetToClip(view.ToClip);
    }

    readonly record struct Piece(
        Copy Mesh, Matrix4x4 Pose, Material Material, Features Features, Bounds Bounds, Outline? Outline, float Distance);

    /// <summary>A mesh that the driver is given only if it is ever drawn on its own.</summary>
    sealed class Copy(GL gl, ClusteredMesh source) : IDisposable
    {
        GpuMesh? uploaded;

        public ClusteredMesh Source => source;

        public void Draw() => (uploaded ??= new GpuMesh(gl, source)).Draw();

        public void Dispose() => uploaded?.Dispose();
    }
}
