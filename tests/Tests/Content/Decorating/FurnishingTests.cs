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

        game.Pilot.ChooseTool(ToolType.None).WalkTo(Doorways.Lounge.Approach(2));

        AssertFurnished();
    }

    void AssertFurnished()
    {
        Assert.All(game.World.Scenes.FindAll<ObjectPlaceHandler>(), piece => Assert.True(LoungeFurniture.StandsInLounge(piece)));
        Assert.True(game.IsShown("Fire"));
    }
}
