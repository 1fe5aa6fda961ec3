using static BranchLine.Content.StationPlan;

namespace BranchLine.Tests;

/// <summary>The player goes where the view was seen to enter things, by input alone, while the view is watched.</summary>
public sealed class ClearViewTests
{
    [Theory]
    [MemberData(nameof(StationDoorTests.PlacesBehindHingedDoors), MemberType = typeof(StationDoorTests))]
    public void A_door_opened_into_the_player_stays_out_of_the_view(string name, float right)
    {
        using var game = Watched(Saves.Finished);
        var door = game.Find(name).Require<StationDoor>();
        foreach (var leaf in door.Leaves)
            leaf.closeTheDoor();
        game.Run(1);

        game.Pilot.Player.Owner.Position = door.Owner.PointToWorld(new(right, PlayerRig.CentreHeight, -0.5f));
        game.Pilot.LookAt(door.Owner.PointToWorld(new(right, 1.1f, 0.1f))).Press(Key.E).Wait(1);
        WalkAcross(game, door.Owner, -right, seconds: 2);
    }

    [Theory]
    [InlineData("EntranceDoor", 0.75f)]
    [InlineData("EntranceDoor", -0.75f)]
    [InlineData("OfficeDoor", 0.35f)]
    [InlineData("OfficeDoor", -0.35f)]
    [InlineData("TicketOfficeDoor", 0.35f)]
    [InlineData("TicketOfficeDoor", -0.35f)]
    [InlineData("CargoDoor", 0.35f)]
    [InlineData("LoungeDoor", 0.45f)]
    [InlineData("PlatformDoor", 0.8f)]
    public void Walking_through_a_doorway_off_its_middle_keeps_the_view_out_of_the_frame_and_the_leaves(string name, float right)
    {
        using var game = Watched(Saves.Finished);
        var door = game.Find(name).Require<StationDoor>();
        foreach (var leaf in door.Leaves)
            leaf.openTheDoor(makeSound: false);
        game.Run(1);

        // Out and back again, aiming a little across the doorway each time, as someone leaving in a hurry does.
        game.Pilot.Player.Owner.Position = door.Owner.PointToWorld(new(right, PlayerRig.CentreHeight, 2.5f));
        WalkAcross(game, door.Owner, -right / 2, seconds: 2.5f, forwards: false);
        WalkAcross(game, door.Owner, right, seconds: 2.5f);
    }

    [Theory]
    [InlineData(-0.7f)]
    [InlineData(0)]
    [InlineData(0.7f)]
    public void Jumping_onto_the_forecourt_stall_keeps_the_view_out_of_its_posts_and_awning(float right)
    {
        using var game = Watched(Saves.Before("SignContract"));
        var stall = Forecourt.ContractDesk;
        game.Pilot.Player.Owner.Position = stall.At(right, PlayerRig.CentreHeight, 1);
        game.Pilot.LookAt(stall.At(right, 1, -0.5f)).SetKey(Key.W, down: true).Wait(0.15f).Press(Key.Space).Wait(0.8f);
        for (var turn = 0; turn < 6; turn++)
        {
            game.PostMouse(new(60, 0));
            game.Pilot.Press(Key.Space).Wait(0.4f);
        }

        game.Pilot.SetKey(Key.W, down: false);
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(-0.9f)]
    public void Crouching_past_a_passenger_at_the_counter_keeps_the_view_out_of_what_they_carry(float along)
    {
        using var game = Watched(Saves.Before("LoadPaper"));
        var front = TicketOffice.Counter.Queue[0];
        // Someone with a briefcase on their right, who stays at the front of the queue until they are served.
        var briefcase = Cast.Travellers.First(each => each.Look.Bag.Kind == Bag.Briefcase).Look;
        game.Find("Passengers").AddChild(StationPassengers.Passenger(briefcase, front, new TicketingAI()));

        // Along the counter's front, crouched below its top, squeezing through the gap that the passenger leaves.
        game.Pilot.Wait(2).DismissPopups();
        game.Pilot.Player.Owner.Position = front.At(along, PlayerRig.CentreHeight, 0.15f);
        game.Pilot.Press(Key.C).Wait(0.5f);
        Assert.True(game.Pilot.Player.Controller.isCrouching, game.Pilot.Situation());
        game.Pilot.LookAt(front.At(-along, 0.8f, 0.15f)).SetKey(Key.W, down: true);
        for (var turn = 0; turn < 8; turn++)
        {
            game.PostMouse(new(turn % 2 == 0 ? 40 : -40, 0));
            game.Run(0.4f);
        }

        game.Pilot.SetKey(Key.W, down: false);
    }

    static Playthrough Watched(Saves save)
    {
        var game = Playthrough.From(save);
        ClearView.Watch(game);
        return game;
    }

    /// <summary>Walks through a doorway towards a place across it, given in the doorway's own x.</summary>
    static void WalkAcross(Playthrough game, SceneObject doorway, float to, float seconds, bool forwards = true)
    {
        var ahead = forwards ? 3 : -3;
        game.Pilot.LookAt(doorway.PointToWorld(new(to, 1.6f, ahead))).SetKey(Key.W, down: true);
        game.Run(seconds);
        game.Pilot.SetKey(Key.W, down: false);
    }
}
