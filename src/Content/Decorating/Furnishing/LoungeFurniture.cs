namespace BranchLine.Content;

/// <summary>The lounge's three pieces, waiting on the platform for the move tool.</summary>
public sealed class LoungeFurniture(SceneObject root)
{
    /// <summary>In the order of <see cref="StationPlan.Lounge.FurniturePlaced"/>.</summary>
    public IReadOnlyList<SceneObject> Pieces { get; } =
    [
        root.AddChild(Piece("Sofa", LoungeModels.Sofa, StationPlan.Lounge.FurnitureDelivered[0])),
        root.AddChild(Piece("Armchair", LoungeModels.Armchair, StationPlan.Lounge.FurnitureDelivered[1])),
        root.AddChild(Piece("Table", LoungeModels.Table, StationPlan.Lounge.FurnitureDelivered[2])),
    ];

    public IEnumerable<ObjectPlaceHandler> Handles => Pieces.Select(piece => piece.Require<ObjectPlaceHandler>());

    /// <summary>In the lounge, and not merely being carried through it.</summary>
    public static bool StandsInLounge(ObjectPlaceHandler piece) =>
        StationPlan.Lounge.Bounds.Contains(piece.Owner.Position) && ObjectPlacer.instance?.currentObject != piece.Owner;

    /// <summary>An object that can be placed. The placer takes an object's position for its middle, and so it is here.</summary>
    public static SceneObject Piece(string name, Model model, Spot spot)
    {
        var piece = new SceneObject(name)
        {
            Components =
            [
                new MeshRenderer(new ModelBuilder().Add(model, -model.Bounds.Centre).Build()),
                new BoxCollider { Size = model.Bounds.Size },
                new BlobShadow { Size = new Vector2(model.Bounds.Size.X, model.Bounds.Size.Z) * 1.3f },
            ],
        };
        piece.Offering($"Move the {name.ToLowerInvariant()}", new ObjectPlaceHandler { WrongToolHint = "(Take the move tool)" });
        StandAt(piece, spot);
        return piece;
    }

    /// <summary>Answers a piece that has just been set down, if it is where it belongs.</summary>
    public static void Welcome(SceneObject piece)
    {
        if (StationPlan.Lounge.Bounds.Contains(piece.Position))
            Sparkles.ShowAt(piece.Position + Vector3.UnitY * 0.4f, size: 1.4f);
    }

    public void Offer(bool offered)
    {
        foreach (var handle in Handles)
            handle.Enabled = offered;
    }

    /// <summary>Stands all three round the fireplace.</summary>
    public void Arrange()
    {
        ObjectPlacer.instance?.PlaceObject();
        foreach (var (piece, spot) in Pieces.Zip(StationPlan.Lounge.FurniturePlaced))
            StandAt(piece, spot);
    }

    static void StandAt(SceneObject piece, Spot spot) =>
        piece.SetWorldPose(spot.At(0, piece.Require<BoxCollider>().Size.Y / 2, 0), spot.Rotation);
}
