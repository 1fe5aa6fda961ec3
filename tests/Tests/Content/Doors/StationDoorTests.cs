using static BranchLine.Content.StationPlan;
using static BranchLine.Game.DravDoor.eDoorState;

namespace BranchLine.Tests;

public sealed class StationDoorTests
{
    [Theory]
    [InlineData("WashroomLock", 16, 3)]
    [InlineData("CargoLock", 17, 10)]
    [InlineData("LoungeLock", -19, 11)]
    public void A_room_cannot_be_reached_until_it_is_bought_and_is_open_from_the_start_after_that(string key, float x, float z)
    {
        using var game = Playthrough.From(Saves.Before("OpenWashroom"));
        bool IsReachable() => game.World.Navigation.FindPath(new(0, 0, 3), new(x, 0, z), new NavPath());
        Assert.False(IsReachable());

        game.World.Scenes.FindAll<AreaUnlockHandler>().Single(area => area.LockNameString == key).UnlockArea();
        game.Run(2);
        Assert.True(IsReachable());

        game.QuitAndReturn();
        Assert.True(IsReachable());
        Assert.DoesNotContain(game.World.Scenes.FindAll<HingedDoor>(), door => door.currentDoorState == OPENING);
    }

    [Fact]
    public void A_door_that_is_shut_on_the_player_nudges_them_aside_and_is_still_a_way_through()
    {
        using var game = Playthrough.From(Saves.Finished);
        var door = game.Find("CargoDoor").Require<StationDoor>().Leaves[0];

        game.Pilot.WalkTo(Doorways.Cargo.At(0.1f, 0, -0.3f)).LookAt(door.doorHandles[0]).Press(Key.E).Wait(1);

        Assert.Equal(CLOSED, door.currentDoorState);
        game.Pilot.WalkTo(Doorways.Cargo.At(0, 0, -2)).WalkTo(Doorways.Cargo.At(0, 0, 2));
        Assert.Equal(OPEN, door.currentDoorState);
    }

    [Fact]
    public void No_passenger_walks_into_the_platform_doors()
    {
        using var game = Playthrough.From(Saves.Finished);
        var leaf = game.Find("PlatformDoor").Require<StationDoor>().Leaves[0];
        var passengers = game.World.Scenes.FindAll<BasicAI>().ToArray();
        var doorway = Doorways.Platform.Bounds.Grown(0.1f);

        game.Until(() => leaf.currentDoorState == CLOSED);
        game.Until(() => passengers.Any(each => doorway.Contains(each.Owner.Position)), seconds: 120);

        Assert.Equal(OPEN, leaf.currentDoorState);
    }
}
