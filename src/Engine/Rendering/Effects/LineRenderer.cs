namespace BranchLine.Engine;

/// <summary>
/// An unlit ribbon that lies flat through points in the world. The texture's u runs from 0 at the first point to 1 at the
/// last, before the material's scale and offset.
/// </summary>
public sealed class LineRenderer(Material material) : Component
{
    public Material Material { get; } = material.Copy();
    public List<Vector3> Points { get; } = [];
    public float Width { get; init; } = 0.25f;

    protected override void OnEnabled() => World.Rendering.Lines.Add(this);

    protected override void OnDisabled() => World.Rendering.Lines.Remove(this);
}
