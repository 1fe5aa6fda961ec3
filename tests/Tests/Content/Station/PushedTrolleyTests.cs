using static BranchLine.Content.StationPlan;

namespace BranchLine.Tests;

/// <summary>The trolley is pushed, by input alone, at what it must stop against, while it and the view are watched.</summary>
[Trait("Category", "Long")]
public sealed class PushedTrolleyTests
{
    [Fact]
    public void Pushed_into_the_shelf_it_stops_there_and_the_player_can_back_away_and_turn()
    {
        using var game = Pushing();
        game.Pilot.WalkTo(Cargo.Shelf.Approach(3.4f)).LookAt(Cargo.Shelf.At(0, 0.6f, 0)).Hold(Key.W, 2);
        var face = Cargo.Shelf.At(0, 0, Cargo.Shelf.Size.Z / 2);
        Assert.InRange(Vector3.Distance(game.Pilot.Position.Flat(), face.Flat()), 2, 3);

        var stopped = game.Pilot.Position;
        game.Pilot.LookAt(Cargo.Shelf.At(0, 1.4f, 8)).Hold(Key.W, 1);
        Assert.True(Vector3.Distance(game.Pilot.Position, stopped) > 0.5f, "The trolley held the player at the shelf.");
    }

    [Theory]
    [InlineData(8)]
    [InlineData(3)]
    public void Pushed_at_the_platform_edge_it_stops_at_the_painted_line_out_of_the_trains_way(float x)
    {
        using var game = Pushing();
        // Far enough from the painted line to face it at a slant.
        game.Pilot.WalkTo(new Vector3(x, 0, 16.5f));
        game.Pilot.LookAt(new Vector3(x + 2, 0.5f, Railway.PlatformEdge + 3)).Hold(Key.W, 3);
        var line = Railway.PlatformEdge - Railway.Coping;
        Assert.InRange(FarthestReach(), line - 0.25f, line);

        // A turn that would swing it into a post beside it is refused, but backing off a little leaves room to go along
        // (a little: behind it are the benches, and whoever sits or stands there).
        var stopped = game.Pilot.Position;
        game.Pilot.Hold(Key.S, 0.1f).LookAt(new Vector3(x - 6, 1.4f, 17)).Hold(Key.W, 1);
        Assert.True(Vector3.Distance(game.Pilot.Position, stopped) > 1, "The trolley held the player at the edge.");
    }

    [Fact]
    public void Someone_who_stepped_into_its_corner_is_not_pushed_through()
    {
        using var game = Pushing();
        game.Pilot.WalkTo(new Vector3(3, 0, 16.5f)).LookAt(new Vector3(3, 0.5f, 25));
        var pushed = TrollyController.instance!.trollyCharacter;
        var box = pushed.Require<MeshRenderer>().Model.Bounds;

        // Just inside its front corner, as far as the check on every frame lets anyone be.
        var corner = pushed.PointToWorld(box.Max with { Y = 0 });
        var look = Cast.Travellers[0].Look;
        var spot = new Spot(corner + pushed.Rotation.Rotate(new Vector3(0.18f, 0, 0.18f)), 180);
        game.Find("Passengers").AddChild(StationPassengers.Passenger(look, spot, new TicketingAI()));
        game.Pilot.Wait(0.5f).Hold(Key.W, 1.5f);
    }

    static float FarthestReach()
    {
        var pushed = TrollyController.instance!.trollyCharacter;
        var box = pushed.Require<MeshRenderer>().Model.Bounds;
        return Enumerable.Range(0, 4)
            .Max(corner => pushed.PointToWorld(new(corner % 2 == 0 ? box.Min.X : box.Max.X, 0, corner < 2 ? box.Min.Z : box.Max.Z)).Z);
    }

    static Playthrough Pushing()
    {
        var game = Playthrough.From(Saves.Before("RunTrolley"));
        Watchdog.Watch(game);
        game.Pilot.Begin("RunTrolley").Use("Trolley");
        Assert.True(TrollyController.instance!.IsPushed);
        return game;
    }
}
