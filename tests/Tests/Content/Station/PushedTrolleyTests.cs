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
    public void Pushed_at_the_platform_edge_it_stops_short_of_the_rails(float x)
    {
        using var game = Pushing();
        game.Pilot.WalkTo(new Vector3(x, 0, 17)).LookAt(new Vector3(x + 2, 0.5f, Railway.PlatformEdge + 3)).Hold(Key.W, 3);
        Assert.True(game.Pilot.Position.Z > 17, $"The trolley never got near the edge, but stopped at {game.Pilot.Position}.");

        // A turn that would swing it into a post beside it is refused, but backing off a little leaves room to go along.
        var stopped = game.Pilot.Position;
        game.Pilot.Hold(Key.S, 0.25f).LookAt(new Vector3(x - 6, 1.4f, 17)).Hold(Key.W, 1);
        Assert.True(Vector3.Distance(game.Pilot.Position, stopped) > 1, "The trolley held the player at the edge.");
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
