/*
 * Plays the furnishing of the lounge: free placing, a skip with a piece in hand, and carrying
 * pieces round the room. xUnit makes a new instance for every case, so each starts from the same
 * save and Dispose ends its game. AssertFurnished is the verdict of the first two tests, while the
 * third rests on the watchdog and on exceptions from the steps it plays.
 */
using static BranchLine.Content.StationPlan;

namespace BranchLine.Tests;

[Trait("Category", "Long")]
public sealed class FurnishingTests : IDisposable
{
    readonly Playthrough game = Playthrough.From(Saves.Before("FurnishLounge"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Pieces_stay_where_the_player_put_them_and_are_back_in_the_lounge_after_a_restart()
    {
        var byTheWindow = Lounge.Floor.At(-2, 0, 2);
        game.Pilot.Begin("FurnishLounge").Place("Armchair", byTheWindow, Lounge.Floor.At(0, 0, 1.5f)).Finish("FurnishLounge");
        Assert.Equal(0, Vector3.Distance(byTheWindow, game.Find("Armchair").Position.Flat()), 0.2);

        game.QuitAndReturn();

        AssertFurnished();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_skip_with_a_piece_in_the_air_leaves_the_player_free_even_where_a_piece_belongs(int spot)
    {
        game.Pilot.Begin("FurnishLounge").ChooseTool(ToolType.Move).Use("Sofa").WalkTo(Lounge.FurniturePlaced[spot]).Skip();

        // The walk fails if the dropped piece has shut in the player, who stands right where a
        // piece belongs.
        game.Pilot.ChooseTool(ToolType.None).WalkTo(Doorways.Lounge.Approach(2));

        AssertFurnished();
    }

    [Fact]
    public void A_piece_fits_only_where_it_reaches_into_nothing_drawn_curtains_and_hangings_included()
    {
        Watchdog.Watch(game);
        game.Pilot.Begin("FurnishLounge");
        // A grid of 4 by 5 points. The query is deferred, so the nearest floor is looked up again
        // for every piece, after earlier ones were placed. A point with no floor within 0.4 gives
        // null, which OfType drops.
        var stands = from x in new[] { -21f, -19.5f, -18, -16.7f }
                     from z in new[] { 6.8f, 8.4f, 10, 11.6f, 13.2f }
                     select game.World.Navigation.Nearest(new(x, 0, z), within: 0.4f);
        foreach (var (piece, spot) in new[] { "Sofa", "Armchair", "Table" }.Zip(Lounge.FurniturePlaced))
        {
            game.Pilot.ChooseTool(ToolType.Move).Use(piece);
            foreach (var stand in stands.OfType<Vector3>())
            {
                game.Pilot.WalkTo(stand);
                for (var bearing = 0; bearing < 360; bearing += 45)
                    game.Pilot.LookAt(stand + Rotations.Yaw(bearing).Rotate(Vector3.UnitZ) * 2.2f);
            }

            game.Pilot.Place(piece, spot.Position, Lounge.Floor.At(0, 0, 1.5f), spot.Yaw);
        }
    }

    void AssertFurnished()
    {
        Assert.All(game.World.Scenes.FindAll<ObjectPlaceHandler>(), piece => Assert.True(LoungeFurniture.StandsInLounge(piece)));
        Assert.True(game.IsShown("Fire"));
    }
}
