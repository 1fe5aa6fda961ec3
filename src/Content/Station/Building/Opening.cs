namespace BranchLine.Content;

enum OpeningKind
{
    Doorway,
    Counter,

    /// <summary>Round-headed: the spot's height includes the arch.</summary>
    Window,
}

/// <summary>A hole through a wall. Its spot lies on the wall's middle plane.</summary>
sealed record Opening(Spot Spot, OpeningKind Kind)
{
    public float Radius => Spot.Size.X / 2;
    public float Bottom => Spot.Position.Y;
    public float Top => Bottom + Spot.Size.Y;
}
