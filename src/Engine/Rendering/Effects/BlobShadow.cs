namespace BranchLine.Engine;

/// <summary>A soft shadow on level ground under something that moves. It fades as its object rises.</summary>
public sealed class BlobShadow : Component
{
    /// <summary>Metres along the object's right and forward axes.</summary>
    public Vector2 Size { get; init; } = new(0.9f);

    public float Darkness { get; init; } = 0.5f;
    public float GroundHeight { get; init; }

    protected override void OnEnabled() => World.Rendering.Shadows.Add(this);

    protected override void OnDisabled() => World.Rendering.Shadows.Remove(this);
}
