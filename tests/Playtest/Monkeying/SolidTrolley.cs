namespace BranchLine.Playtest;

/// <summary>
/// Checks after every frame that the trolley in the player's hands stands on the station's own ground, with every wheel,
/// and reaches into nothing hard: no wall, shelf, counter, door or barrier. People are soft: that they keep out of it is
/// <see cref="FairFit"/>'s to check.
/// </summary>
public sealed class SolidTrolley
{
    // Its body is measured from a little above the floor, so that a threshold or a kerb under it does not count.
    const float Clearance = 0.12f;
    const float DeepestStep = 0.35f;

    static readonly LayerMask Hard = new(~LayerMask.Of(Layers.Player, Layers.ObjectExamination, Layers.Ignore).Bits);

    readonly Playthrough game;
    readonly List<Collider> found = [];

    SolidTrolley(Playthrough game) => this.game = game;

    public static void Watch(Playthrough game) => game.Stepped += new SolidTrolley(game).Check;

    /// <summary>What is wrong with where the pushed trolley stands, if anything is.</summary>
    public static string? Fault(World world, List<Collider> found)
    {
        if (TrollyController.instance is not { IsPushed: true } trolley || DravPlayer.Instance?.Owner is not { } player)
            return null;

        var pushed = trolley.trollyCharacter;
        var box = pushed.Require<MeshRenderer>().Model.Bounds;
        box = box with { Min = box.Min with { Y = Clearance } };
        world.Physics.SolidsInBox(pushed.PointToWorld(box.Centre), box.Extents, pushed.Rotation, Hard, found);
        foreach (var each in found)
        {
            if (!each.Owner.IsWithin(player) && !each.IsSoft && each.Body is not { IsKinematic: false })
                return $"reaches into {each.Owner.Name} at {each.Bounds.Centre}";
        }

        for (var corner = 0; corner < 4; corner++)
        {
            var foot = pushed.PointToWorld(new(corner % 2 == 0 ? box.Min.X : box.Max.X, 0, corner < 2 ? box.Min.Z : box.Max.Z));
            var down = new Ray(foot + Vector3.UnitY * DeepestStep, -Vector3.UnitY);
            var onGround = Watchdog.Grounds.Contains(foot with { Y = 1 }) && foot.Z <= Railway.PlatformEdge
                && world.Physics.CastRay(down, 2 * DeepestStep, hitTriggers: false) is not null;
            if (!onGround)
                return $"has a wheel off the ground, at {foot}";
        }

        return null;
    }

    void Check()
    {
        if (Fault(game.World, found) is { } fault)
            throw new InvalidOperationException($"The trolley {fault}. {game.Pilot.Situation()}");
    }
}
