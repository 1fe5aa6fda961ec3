namespace BranchLine.Playtest;

/// <summary>
/// Checks after every frame that a piece the move tool calls a fit reaches into nothing drawn, and that the pushed
/// trolley does not either: neither may stand half inside a sofa, a curtain, a fence or a tree, whatever those
/// have to collide with, and the trolley not in a passenger's body, bag or lap either.
/// </summary>
public sealed class FairFit
{
    // Touching is not overlapping: the piece may rest against a wall and stand on a rug.
    const float Touch = 0.1f;
    // What stands on the floor and may go under a piece or the trolley: a threshold, a rug, a kerb.
    const float Kerb = 0.12f;

    readonly Playthrough game;
    readonly DrawnInBox drawn;
    readonly List<Collider> found = [];

    FairFit(Playthrough game) => (this.game, drawn) = (game, new DrawnInBox(game.World));

    public static void Watch(Playthrough game) => game.Stepped += new FairFit(game).Check;

    /// <summary>What the piece in the move tool's grip, or the trolley in the player's hands, is inside, if anything.</summary>
    public string? Fault()
    {
        var player = DravPlayer.Instance?.Owner;
        if (ObjectPlacer.instance is { isMoving: true, canPlace: true, currentObject: { } piece }
            && piece.Get<BoxCollider>() is { } box)
        {
            var extents = box.Size / 2 - new Vector3(Touch);
            var inside = drawn.Inside(piece.PointToWorld(box.Centre), extents, piece.Rotation, Kerb,
                each => each.IsWithin(piece) || (player is not null && each.IsWithin(player)) || IsPassenger(each));
            if (inside is not null)
                return $"{piece.Name} fits, they say, at {piece.Position}, but it is inside {inside}";
        }

        if (TrollyController.instance is { IsPushed: true } trolley && player is not null)
        {
            var pushed = trolley.trollyCharacter;
            var bounds = pushed.Require<MeshRenderer>().Model.Bounds;
            bounds = bounds with { Min = bounds.Min with { Y = Kerb } };
            var extents = bounds.Extents - new Vector3(Touch);
            var inside = drawn.Inside(pushed.PointToWorld(bounds.Centre), extents, pushed.Rotation, 0,
                each => each.IsWithin(pushed) || each.IsWithin(player) || IsPassenger(each) || IsParcel(each) || IsLitter(each));
            if (inside is not null)
                return $"the trolley at {pushed.Position} is inside {inside}";

            // They are spared above for their swinging arms, but not their bodies, which they keep out of its way.
            var centre = pushed.PointToWorld(bounds.Centre);
            if (game.World.Physics.SolidsInBox(centre, extents, pushed.Rotation, LayerMask.Everything, found)
                    .Find(each => IsPassenger(each.Owner)) is { } person)
            {
                var who = person.Owner.GetInAncestors<NavAgent>()!.Owner;
                return $"the trolley at {pushed.Position} is inside {DrawnInBox.Named(person.Owner)} at {who.Position}"
                    + $" ({who.Get<BasicAI>()?.currentStatus})";
            }
        }

        return null;
    }

    // People step aside, and are soft to both.
    static bool IsPassenger(SceneObject thing) => thing.GetInAncestors<NavAgent>() is not null;

    // Parcels go onto the trolley and off it, through its side.
    static bool IsParcel(SceneObject thing) => thing.GetInAncestors<CargoItem>() is not null;

    // Litter lies low, and the arrow that bobs over it is a sign, not a thing.
    static bool IsLitter(SceneObject thing) => thing.GetInAncestors<TrashObject>() is not null;

    void Check()
    {
        if (Fault() is { } fault)
            throw new InvalidOperationException($"{fault}. {game.Pilot.Situation()}");
    }
}
