namespace BranchLine.Engine;

/// <summary>Meshes with the materials that a renderer starts from. It is shared, so change neither.</summary>
public sealed class Model(params IReadOnlyList<ModelPiece> pieces)
{
    public IReadOnlyList<ModelPiece> Pieces { get; } = pieces;
    public Bounds Bounds { get; } = pieces.Aggregate(Bounds.Empty, (box, piece) => box.Including(piece.Mesh.Bounds));

    /// <summary>A plainer copy, with the same materials in the same order, that is drawn instead from afar.</summary>
    public Model? Far { get; private init; }

    /// <summary>How many metres from the eye <see cref="Far"/> takes over.</summary>
    public float FarFrom { get; private init; }

    /// <summary>This model, drawn as <paramref name="far"/> from <paramref name="from"/> metres away.</summary>
    public Model WithFar(Model far, float from)
    {
        var matches = far.Pieces.Count == Pieces.Count
            && Pieces.Select((piece, i) => piece.Material == far.Pieces[i].Material).All(same => same);
        if (!matches)
            throw new ArgumentException("A far model must have the same materials in the same order.", nameof(far));
        return new(Pieces) { Far = far, FarFrom = from };
    }

    /// <summary>What to draw of it at this distance from the eye. A far model may have a plainer one of its own.</summary>
    public Model At(float distance) => Far is { } far && distance > FarFrom ? far.At(distance) : this;
}

public sealed record ModelPiece(Mesh Mesh, Material Material);
