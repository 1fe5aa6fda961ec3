namespace BranchLine.Engine;

/// <summary>Meshes with the materials that a renderer starts from. It is shared, so change neither.</summary>
public sealed class Model(params IReadOnlyList<ModelPiece> pieces)
{
    public IReadOnlyList<ModelPiece> Pieces { get; } = pieces;
    public Bounds Bounds { get; } = pieces.Aggregate(Bounds.Empty, (box, piece) => box.Including(piece.Mesh.Bounds));
}

public sealed record ModelPiece(Mesh Mesh, Material Material);
