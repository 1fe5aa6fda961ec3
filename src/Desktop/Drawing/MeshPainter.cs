using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>Draws what can move or change: every running <see cref="MeshRenderer"/>, with its outline.</summary>
sealed class MeshPainter(GL gl, View view, SurfaceSetup surfaces)
{
    const int OutlineCopies = 8;
    const float OutlineReferenceHeight = 720;

    // Baked surfaces all lose a little light to their surroundings, and what moves among them should match.
    const float Openness = 0.95f;

    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => GpuMesh.Of(gl, mesh));
    readonly List<Item> inWorld = [], held = [];
    readonly Material ink = new("Outline") { Shading = Shading.Unlit, TwoSided = true };

    public void BeginFrame(RenderScene scene)
    {
        inWorld.Clear();
        held.Clear();
        foreach (var renderer in scene.Meshes)
        {
            var box = renderer.Bounds;
            if (!view.Sees(box))
                continue;
            var item = new Item(renderer, box, Vector3.Distance(view.Eye, box.Centre), Over(renderer.Owner, scene.Outlines));
            (Over(renderer.Owner, scene.OnTop) is null ? inWorld : held).Add(item);
        }

        inWorld.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public void DrawSolid(bool onTop)
    {
        foreach (var item in onTop ? held : inWorld)
        {
            if (item.Outline is null)
                Draw(item, transparent: false);
        }
    }

    /// <summary>An outline is the mesh's shape, shifted a little each way and then covered by the mesh itself.</summary>
    public void DrawOutlined(bool onTop)
    {
        gl.DepthMask(false);
        foreach (var item in onTop ? held : inWorld)
        {
            if (item.Outline is { } outline)
                DrawShiftedCopies(item.Renderer, outline);
        }

        gl.DepthMask(true);
        foreach (var item in onTop ? held : inWorld)
        {
            if (item.Outline is not null)
                Draw(item, transparent: false);
        }
    }

    public void DrawTransparent(bool onTop)
    {
        var items = onTop ? held : inWorld;
        for (var i = items.Count - 1; i >= 0; i--)
            Draw(items[i], transparent: true);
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

    void Draw(in Item item, bool transparent)
    {
        var (renderer, box) = (item.Renderer, item.Bounds);
        for (var i = 0; i < renderer.DrawnMaterials.Length; i++)
        {
            if (renderer.DrawnMaterials[i].Transparent != transparent)
                continue;
            var pose = renderer.Owner.ToWorld;
            var (above, below) = view.Lighting.AmbientAt(box.Centre);
            var lamps = view.Power > 0 ? view.Lighting.LamplightAt(box.Centre, default) * view.Power : default;
            var features = view.FeaturesAt(box) | (view.Shadows is null ? 0 : Features.Dappled);
            surfaces.Use(renderer.DrawnMaterials[i], features, pose, (above + lamps * 1.3f) * Openness, (below + lamps * 0.7f) * Openness);

            var mirrored = pose.GetDeterminant() < 0;
            if (mirrored)
                gl.FrontFace(FrontFaceDirection.Ccw);
            meshes[renderer.Model.Pieces[i].Mesh].Draw();
            if (mirrored)
                gl.FrontFace(FrontFaceDirection.CW);
        }
    }

    void DrawShiftedCopies(MeshRenderer renderer, Outline outline)
    {
        ink.Color = outline.Color;
        var shader = surfaces.Use(ink, Features.Silhouette, renderer.Owner.ToWorld);
        var reach = new Vector2(view.Size.Y / view.Size.X, 1) * (2 * outline.Width / OutlineReferenceHeight);
        for (var copy = 0; copy < OutlineCopies; copy++)
        {
            var (sin, cos) = MathF.SinCos(copy * MathF.Tau / OutlineCopies);
            shader.SetToClip(view.ToClip * Matrix4x4.CreateTranslation(cos * reach.X, sin * reach.Y, 0));
            for (var i = 0; i < renderer.Materials.Length; i++)
            {
                if (!renderer.Materials[i].Transparent)
                    meshes[renderer.Model.Pieces[i].Mesh].Draw();
            }
        }

        shader.SetToClip(view.ToClip);
    }

    readonly record struct Item(MeshRenderer Renderer, Bounds Bounds, float Distance, Outline? Outline);
}
