/*
 * Searches breadth first from where the player starts. Landings tries moves from one place, CellOf
 * decides whether the spot where a move ends is new, and each Place remembers the places that lead
 * into it. Once the queue is empty, those links are followed backwards from the start, and
 * whatever they don't reach is a trap. One capsule makes all the moves, so its position is set
 * again before each.
 */
namespace BranchLine.Tests;

/// <summary>
/// Pushes the player's capsule to every place that walking and jumping lead to, the tops of the furniture included, and
/// looks from each.
/// </summary>
[Trait("Category", "Long")]
public sealed class ClimbingTests
{
    const float Cell = 0.1f, Storey = 0.2f, Stride = 0.14f, Fall = 0.3f;
    const int Bearings = 8;

    [Fact]
    public void No_climb_leads_out_of_the_grounds_into_a_gap_without_a_way_back_or_too_near_anything_for_the_view()
    {
        using var game = Playthrough.From(Saves.Finished);
        game.Run(1);
        game.Root.AllInTree<BasicAI>().ToList().ForEach(passenger => passenger.Owner.Hide());
        var capsule = game.Pilot.Player.Owner.Require<CharacterCapsule>();
        var controller = game.Pilot.Player.Controller;
        // Height of a jump from its take-off speed, v² / 2g. Gravity's Y is negative, hence the
        // minus. A speed of 6 under an effective gravity of 18 would give 36 / 36 = 1 m.
        var jump = MathF.Pow(controller.m_JumpSpeed, 2) / (2 * -PhysicsScene.Gravity.Y * controller.m_GravityMultiplier);

        var start = new Place(game.Pilot.Position);
        var view = ClearView.Of(game.World);
        var seenInside = new List<string>();
        var places = new Dictionary<(int, int, int), Place> { [CellOf(start.At)] = start };
        var unexplored = new Queue<Place>([start]);
        while (unexplored.TryDequeue(out var from))
        {
            Assert.True(Watchdog.Grounds.Contains(from.At), $"The player can get to {from.At}.");
            capsule.Owner.Position = from.At;
            // Names are compared up to their " (", so that one kind of thing is reported once,
            // from the first place it was seen. A name without that mark would make the range
            // throw.
            if (view.Intruder() is { } intruder && !seenInside.Exists(seen => seen.StartsWith(intruder.Name[..intruder.Name.IndexOf(" (")])))
                seenInside.Add($"{intruder.Name} from {from.At}");
            foreach (var landing in Landings(capsule, from.At, jump))
            {
                if (!places.TryGetValue(CellOf(landing), out var to))
                    unexplored.Enqueue(places[CellOf(landing)] = to = new Place(landing));
                // Recorded for places already known too, because the only way back may be found
                // after the place itself.
                to.WaysIn.Add(from);
            }
        }

        var traps = places.Values.ToHashSet();
        // Remove is true only the first time, so a place is pushed once at most and the loop ends
        // even where the links form rings.
        for (var safe = new Stack<Place>([start]); safe.TryPop(out var place);)
            place.WaysIn.Where(traps.Remove).ToList().ForEach(safe.Push);
        Assert.Empty(traps.Select(trap => trap.At).DistinctBy(Vector3.Round));
        Assert.True(seenInside.Count == 0, string.Join("\n", seenInside));
        // Shows that the search really climbs: if it had stayed on the floor, the checks above
        // would pass without proving much.
        Assert.Contains(places.Values, place => StationPlan.Office.Bounds.Contains(place.At) && place.At.Y > 1.5f);
    }

    /// <summary>
    /// Landings that share a cell count as one place, and the first to arrive gives its exact
    /// position. Height is measured from a standing player's centre, so the floor is level 0 and a
    /// top 0.45 m up is 0.45 / 0.2 = 2.25, level 2.
    /// </summary>
    static (int, int, int) CellOf(Vector3 at) =>
        ((int)MathF.Round(at.X / Cell), (int)MathF.Round((at.Y - PlayerRig.CentreHeight) / Storey),
            (int)MathF.Round(at.Z / Cell));

    static IEnumerable<Vector3> Landings(CharacterCapsule capsule, Vector3 from, float jump)
    {
        for (var bearing = 0; bearing < Bearings; bearing++)
        {
            var way = Rotations.Yaw(360f * bearing / Bearings).Rotate(Vector3.UnitZ);
            var step = Hop(0, way * Stride);
            yield return step;
            // A step that ends over 1 cm from its aim was blocked or changed height, so a jump
            // that way is worth trying. On open floor it would only cost time.
            if (Vector3.Distance(step, from + way * Stride) > Cell / 10)
                yield return Hop(jump, way * 2 * Stride);
            if (from.Y < PlayerRig.CentreHeight + Storey)
                continue;
            yield return Hop(jump, way * 0.7f);
            yield return Hop(jump, way * 1.5f);
            yield return Hop(jump / 3, way * 2.5f);
        }

        // Goes up, along, then down in 0.3 m moves until grounded. The height test ends the fall
        // where there is no ground to land on.
        Vector3 Hop(float up, Vector3 along)
        {
            capsule.Owner.Position = from;
            capsule.Move(Vector3.UnitY * up);
            capsule.Move(along);
            do
                capsule.Move(-Vector3.UnitY * Fall);
            while (!capsule.IsGrounded && capsule.Owner.Position.Y > 0);
            return capsule.Owner.Position;
        }
    }

    sealed class Place(Vector3 at)
    {
        public Vector3 At => at;
        public List<Place> WaysIn { get; } = [];
    }
}
