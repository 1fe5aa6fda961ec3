/*
 * Tests that rooms stay shut until they are bought and that doors do not trap the player.
 * Reachability is settled by a path query. The walking tests place the player in a door's own
 * coordinates, where negative Z is its back, and WalksThrough reports whether they reach the
 * front.
 */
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

        // Unlocks the area directly, so no money is needed. Single fails unless exactly one area
        // has that lock.
        game.World.Scenes.FindAll<AreaUnlockHandler>().Single(area => area.LockNameString == key).UnlockArea();
        game.Run(2);
        Assert.True(IsReachable());

        game.QuitAndReturn();
        Assert.True(IsReachable());
        // A door bought earlier must load open, not swing open again at the start.
        Assert.DoesNotContain(game.World.Scenes.FindAll<HingedDoor>(), door => door.currentDoorState == OPENING);
    }

    [Fact]
    public void A_locked_entrance_says_why_and_offers_no_key_for_it()
    {
        using var game = Playthrough.From(Saves.NewGame);
        // More than one door may be locked, so this takes the one nearest to the player.
        var handle = game.World.Scenes.FindAll<DravDoor>().Where(door => door.externallyLocked)
            .MinBy(door => Vector3.Distance(door.Owner.Position, game.Pilot.Position))!.doorHandles[0];

        game.Pilot.AimAt(handle).Wait(0.2f);

        // The handle must still be the current target, or there would be nothing to give a reason
        // for, while CanInteract stays false.
        Assert.Equal(handle, Singleton<DravInteractionManagerScript>.Required.currentInteractableObject);
        Assert.False(Singleton<DravInteractionManagerScript>.Required.CanInteract);
    }

    [Fact]
    public void A_door_that_is_shut_on_the_player_nudges_them_aside_and_is_still_a_way_through()
    {
        using var game = Playthrough.From(Saves.Finished);
        var door = game.Find("CargoDoor").Require<StationDoor>().Leaves[0];

        // Stands the player 0.3 behind the door line, in the way of the closing leaf.
        game.Pilot.WalkTo(Doorways.Cargo.At(0.1f, 0, -0.3f)).LookAt(door.doorHandles[0]).Press(Key.E).Wait(1);

        Assert.Equal(CLOSED, door.currentDoorState);
        game.Pilot.WalkTo(Doorways.Cargo.At(0, 0, -2)).WalkTo(Doorways.Cargo.At(0, 0, 2));
        Assert.Equal(OPEN, door.currentDoorState);
    }

    /// <summary>
    /// The number is the sideways offset from the door's origin. EntranceDoor and LoungeDoor are
    /// tried on both sides of it.
    /// </summary>
    public static TheoryData<string, float> PlacesBehindHingedDoors => new()
    {
        { "EntranceDoor", -0.4f }, { "EntranceDoor", 0.4f }, { "OfficeDoor", 0 }, { "TicketOfficeDoor", -0.3f },
        { "CargoDoor", -0.3f }, { "LoungeDoor", -0.4f }, { "LoungeDoor", 0.4f },
    };

    [Theory]
    [MemberData(nameof(PlacesBehindHingedDoors))]
    public void A_door_that_swings_open_at_the_player_leaves_them_in_front_of_it(string name, float right)
    {
        using var game = Playthrough.From(Saves.Finished);
        var door = Shut(game, name);

        // Sets the player down half a unit behind the shut door, since walking up to it might open
        // it.
        game.Pilot.Player.Owner.Position = door.Owner.PointToWorld(new(right, PlayerRig.CentreHeight, -0.5f));
        game.Pilot.LookAt(door.Owner.PointToWorld(new(right, 1.1f, 0.1f))).Press(Key.E).Wait(1);

        Assert.True(WalksThrough(game, door, from: right, seconds: 1.5f), $"The door pinned the player at {Where(game, door)}.");
    }

    [Theory]
    [InlineData("EntranceDoor")]
    [InlineData("OfficeDoor")]
    [InlineData("CargoDoor")]
    [InlineData("LoungeDoor")]
    public void Walking_end_on_into_an_open_leaf_turns_the_player_into_the_doorway(string name)
    {
        using var game = Playthrough.From(Saves.Finished);
        var door = game.Find(name).Require<StationDoor>();
        var line = door.Owner.PointToLocal(door.Leaves[0].doorHandles[0].Position).X;

        // Barely off the line of the leaf, on the side of the opening.
        var right = line - MathF.Sign(line) * 0.01f;
        // With the handle at X 0.8 the player starts at 0.79, and with it at -0.8 at -0.79, so
        // they meet the leaf's edge a hundredth towards the opening.
        game.Pilot.Player.Owner.Position = door.Owner.PointToWorld(new(right, PlayerRig.CentreHeight, -2.5f));

        Assert.True(WalksThrough(game, door, from: right, seconds: 1.5f), $"The leaf's edge held the player at {Where(game, door)}.");
    }

    static StationDoor Shut(Playthrough game, string name)
    {
        var door = game.Find(name).Require<StationDoor>();
        foreach (var leaf in door.Leaves)
            leaf.closeTheDoor();
        game.Run(1);
        Assert.All(door.Leaves, leaf => Assert.Equal(CLOSED, leaf.currentDoorState));
        return door;
    }

    /// <summary>Walks straight ahead from the door's back to its front, looking that way.</summary>
    static bool WalksThrough(Playthrough game, StationDoor door, float from, float seconds)
    {
        // W is still down on return, so nothing that needs a standing player may follow.
        game.Pilot.LookAt(door.Owner.PointToWorld(new(from, 1.6f, 3))).SetKey(Key.W, down: true);
        // Counts simulated time. From Z -2.5 to 0.8 in 1.5 s takes 2.2 units a second, so a player
        // who is held up for long fails.
        for (var end = game.World.Time.Now + seconds; game.World.Time.Now < end; game.Step())
        {
            if (door.Owner.PointToLocal(game.Pilot.Position).Z > 0.8f)
                return true;
        }

        return false;
    }

    static Vector3 Where(Playthrough game, StationDoor door) => door.Owner.PointToLocal(game.Pilot.Position);

    [Fact]
    public void No_passenger_walks_into_the_platform_doors()
    {
        using var game = Playthrough.From(Saves.Finished);
        var leaf = game.Find("PlatformDoor").Require<StationDoor>().Leaves[0];
        var passengers = game.World.Scenes.FindAll<BasicAI>().ToArray();
        var doorway = Doorways.Platform.Bounds.Grown(0.1f);

        // Waits for a closed leaf first, as a door that was open from the start would prove
        // nothing.
        game.Until(() => leaf.currentDoorState == CLOSED);
        game.Until(() => passengers.Any(each => doorway.Contains(each.Owner.Position)), seconds: 120);

        Assert.Equal(OPEN, leaf.currentDoorState);
    }
}
