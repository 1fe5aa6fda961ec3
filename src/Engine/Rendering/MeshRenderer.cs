namespace BranchLine.Engine;

/// <summary>Shows a model at its object's pose, with materials of its own.</summary>
public sealed class MeshRenderer(Model model) : Component
{
    public Model Model { get; } = model;

    /// <summary>One for each of the model's pieces.</summary>
    public Material[] Materials { get; } = [.. model.Pieces.Select(piece => piece.Material.Copy())];

    /// <summary>The first piece's material.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>While set, these are drawn in place of <see cref="Materials"/>, one for one.</summary>
    public Material[]? StandIns { get; set; }

    public Material[] DrawnMaterials => StandIns ?? Materials;

    public Bounds Bounds => Model.Bounds.Transformed(Owner.ToWorld);

    protected override void OnEnabled() => World.Rendering.Meshes.Add(this);

    protected override void OnDisabled() => World.Rendering.Meshes.Remove(this);
}
