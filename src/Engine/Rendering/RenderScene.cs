namespace BranchLine.Engine;

/// <summary>Everything that there is to draw. Components enter and leave these lists as they start and stop running.</summary>
public sealed class RenderScene
{
    public List<Camera> Cameras { get; } = [];
    public List<MeshRenderer> Meshes { get; } = [];
    public List<PointLight> Lights { get; } = [];
    public List<BlobShadow> Shadows { get; } = [];
    public List<Outline> Outlines { get; } = [];
    public List<DrawnOnTop> OnTop { get; } = [];
    public List<LineRenderer> Lines { get; } = [];
    public List<ParticleEffect> Particles { get; } = [];
    public SceneryRenderer? Scenery { get; internal set; }

    public Camera? MainCamera => Cameras.Find(static camera => camera.IsMain);

    /// <summary>The camera whose picture is shown.</summary>
    public Camera? View
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Cameras)
                best = best is null || camera.Priority >= best.Priority ? camera : best;
            return best;
        }
    }
}
