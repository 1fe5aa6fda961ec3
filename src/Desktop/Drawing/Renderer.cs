using Silk.NET.OpenGL;

namespace BranchLine.Desktop;

/// <summary>Draws a world into the window. Everything that it makes goes when the window's context does.</summary>
sealed class Renderer
{
    const int FramesBetweenSweeps = 7200;
    const int SmallTexturePixels = 256 * 256;

    // The front of the depth range is kept for what the player holds, which is so in front of all the world.
    const double HeldDepth = 0.05;

    static readonly Color Curtain = Palette.DarkGreen;

    readonly GL gl;
    readonly View view = new();
    readonly TextureStore textures;
    readonly SurfaceSetup surfaces;
    readonly Dictionary<BakedScenery, SceneryPainter> sceneries = new(ReferenceEqualityComparer.Instance);
    readonly MeshPainter meshes;
    readonly EffectPainter effects;
    readonly SkyPainter sky;
    readonly InterfacePainter widgets;
    readonly Rehearsal rehearsal;
    readonly SoftwareRoad? software;
    readonly MultisampleTarget? smoothing;

    // On a software driver the interface is laid out while the crew finishes sifting. A delegate made once is handed over,
    // so that nothing is allocated for it.
    readonly Action layOutInterface;
    World? layingOut;
    UiDrawList? laidOut;

    SceneDefinition? lastScene;
    int framesSinceSweep;

    public Renderer(Window window)
    {
        gl = window.Gl;
        textures = new TextureStore(gl, window.IsSoftware);
        surfaces = new SurfaceSetup(gl, textures, view);
        software = window.IsSoftware ? new SoftwareRoad(gl, view) : null;
        meshes = new MeshPainter(gl, view, surfaces, software);
        effects = new EffectPainter(gl, view, surfaces);
        sky = new SkyPainter(gl, view, surfaces);
        rehearsal = new Rehearsal(gl, surfaces);
        widgets = new InterfacePainter(gl, textures);
        smoothing = window.IsSoftware ? null : new MultisampleTarget(gl);
        layOutInterface = LayOutInterface;
    }

    /// <summary>While the scenery is still being baked, the interface stands before a plain curtain.</summary>
    public void Draw(World world, bool withInterface = true)
    {
        var isNewScene = !ReferenceEquals(world.Scenes.Current, lastScene);
        lastScene = world.Scenes.Current;
        if (isNewScene && world.Rendering.Scenery is not null)
        {
            // Building a scene leaves much behind, and so does painting its textures.
            NativeHeap.GiveBackFreedMemory();
            Restock(world);
            NativeHeap.GiveBackFreedMemory();
        }
        else if (isNewScene || ++framesSinceSweep == FramesBetweenSweeps)
        {
            Restock(world);
        }

        gl.Viewport(0, 0, (uint)world.ScreenSize.X, (uint)world.ScreenSize.Y);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        var bake = world.Rendering.Scenery?.Scenery.Bake();
        if (bake is null && !isNewScene)
            rehearsal.Advance();
        if (world.Rendering.View is { } camera && bake is not { IsCompleted: false })
        {
            DrawScene(world, camera, bake?.Result);
        }
        else
        {
            widgets.BeginFrame(world.Ui.Draw());
            DrawCurtain();
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        if (withInterface)
            widgets.DrawOnScreen();
    }

    public void DrawCurtain()
    {
        gl.ClearColor(Curtain.R, Curtain.G, Curtain.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void DrawScene(World world, Camera camera, BakedScenery? baked)
    {
        var (scene, scenery) = (world.Rendering, baked is null ? null : PainterOf(baked));
        view.Aim(camera, world.ScreenSize, scene, baked?.Shadows);
        software?.BeginFrame(baked?.Occluders ?? []);
        layingOut = world;
        if (software is null)
            LayOutInterface();
        surfaces.BeginFrame();
        meshes.BeginFrame(scene);
        scenery?.BeginFrame();

        smoothing?.Begin((int)world.ScreenSize.X, (int)world.ScreenSize.Y);
        DrawSolid(scenery, world.Time.Now);
        widgets.BeginFrame(laidOut!);
        DrawTransparent(scenery, scene);
        smoothing?.End();
    }

    // What moves comes first and the sky last, so that hidden pixels are turned away before they are shaded.
    void DrawSolid(SceneryPainter? scenery, double seconds)
    {
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);

        gl.DepthRange(0, HeldDepth);
        meshes.DrawSolid(onTop: true);
        gl.DepthRange(HeldDepth, 1);
        software?.DrawSolids(surfaces, layOutInterface);
        meshes.DrawSolid(onTop: false);
        scenery?.Draw(surfaces, transparent: false);
        gl.DepthRange(1.0, 1);
        sky.Draw(seconds, software?.Sieve);
        gl.DepthRange(HeldDepth, 1);
        meshes.DrawOutlined(onTop: false);
        gl.DepthRange(0, HeldDepth);
        meshes.DrawOutlined(onTop: true);
    }

    void DrawTransparent(SceneryPainter? scenery, RenderScene scene)
    {
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);

        // Stains and shadows lie right on other surfaces.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -2);
        gl.DepthRange(HeldDepth, 1);
        widgets.DrawInWorld(view, software?.Sieve);
        surfaces.BeginFrame();
        scenery?.Draw(surfaces, transparent: true);
        meshes.DrawTransparent(onTop: false);
        effects.DrawShadows(scene.Shadows);
        effects.DrawLines(scene.Lines);
        effects.DrawParticles(scene.Particles);
        gl.DepthRange(0, HeldDepth);
        meshes.DrawTransparent(onTop: true);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthMask(true);
    }

    void LayOutInterface() => laidOut = layingOut!.Ui.Draw();

    SceneryPainter PainterOf(BakedScenery baked) =>
        sceneries.TryGetValue(baked, out var painter) ? painter : sceneries[baked] = new(gl, view, software, baked);

    // Whatever stands in the scene is made ready, seen or not, so that turning round costs no uploads. The rest is freed.
    void Restock(World world)
    {
        framesSinceSweep = 0;
        var scene = world.Rendering;
        var materials = scene.Meshes.SelectMany(each => each.DrawnMaterials);
        if (scene.Scenery?.Scenery.Bake() is { IsCompleted: true, Result: var baked })
        {
            PainterOf(baked);
            materials = materials.Concat(baked.Batches.Select(batch => batch.Material));
        }

        // What is hidden as yet, such as the train, is readied too, but for its large textures: much of it never appears.
        MeshRenderer[] hiddenToo =
            [.. world.Scenes.Root.SelfAndDescendants().SelectMany(each => each.Components).OfType<MeshRenderer>()];
        var small = hiddenToo.SelectMany(each => each.DrawnMaterials)
            .Where(material => material.Texture is { } texture && texture.Width * texture.Height < SmallTexturePixels);
        textures.Stock([.. materials.Concat(small).Select(material => material.Texture).OfType<Texture>().Distinct()]);
        meshes.Stock(hiddenToo.Concat(scene.Meshes));
    }
}
