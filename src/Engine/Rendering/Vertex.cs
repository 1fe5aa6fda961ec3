namespace BranchLine.Engine;

/// <param name="Uv">(0, 0) is the bottom left of the texture, (1, 1) its top right.</param>
/// <param name="Color">Multiplies the material's colour and texture.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
