/*
 * Tests the station's layout by walking it, once to show that rooms can be entered and once to
 * show that its limits hold. Both start from the finished save and steer through the pilot, so
 * collisions decide where the player ends up.
 */
using static BranchLine.Content.StationPlan;

namespace BranchLine.Tests;

public sealed class WalkaboutTests
{
    [Fact]
    public void Every_room_can_be_walked_into()
    {
        using var game = Playthrough.From(Saves.Finished);
        (Bounds Room, Spot Place)[] round =
        [
            (Hall.Bounds, Hall.CashMachine.Approach(1.2f)),
            (Office.Bounds, Office.ElectricBox.Approach(1.2f)),
            (TicketOffice.Bounds, TicketOffice.Counter.Clerk),
            (Washroom.Bounds, Washroom.Toilets[0].Approach(1.2f)),
            (Cargo.Bounds, Cargo.Counter.Clerk),
            (Platform.Bounds, Platform.PickUpArea.Approach(1.8f)),
            (Lounge.Bounds, Lounge.TileSelectors[1].Approach(1.2f)),
        ];

        // Each walk starts where the last one ended, so the order of the list also decides which
        // routes between rooms are tried.
        foreach (var (room, place) in round)
        {
            Assert.True(room.Contains(game.Pilot.WalkTo(place).Position),
                $"The walk to {place.Position} ended outside its room.");
        }
    }

    [Theory]
    [InlineData("a hall window", -3.4f, -1.5f, -3.4f, 1)]
    [InlineData("the ticket window", -13.6f, 10.8f, -10, 10.8f)]
    [InlineData("an office wall", -14.5f, 3, -14.5f, 7)]
    [InlineData("the gate", 0, -13, 0, -18)]
    [InlineData("the west side of the house", -21, -1, -23.5f, 7)]
    [InlineData("the east side of the house", 21, -1, 23.5f, 7)]
    [InlineData("the platform's edge", 0, 17, 0, 21)]
    [InlineData("the platform's end", 20, 18, 24, 18)]
    public void Running_and_jumping_does_not_get_the_player_past(string obstacle, float x, float z, float beyondX, float beyondZ)
    {
        using var game = Playthrough.From(Saves.Finished);
        var (start, beyond) = (new Vector3(x, 0, z), new Vector3(beyondX, 0, beyondZ));

        game.Pilot.WalkTo(start).LookAt(beyond with { Y = 1.6f }).SetKey(Key.W, down: true).SetKey(Key.Shift, down: true);
        // Forward and run stay held through all six jumps, about 4.2 s of pushing at the obstacle.
        for (var jump = 0; jump < 6; jump++)
            game.Pilot.Press(Key.Space).Wait(0.7f);

        var end = game.Pilot.Position;
        // The dot product turns positive once the end lies past the far point. At the gate, beyond
        // - start is -5 along z: ending at z = -15 gives 3 * -5 = -15 and passes, while z = -19
        // gives 5 and fails. Height plays no part in it, so a fall out of the world is caught by
        // the test on Y.
        Assert.True(end.Y > 0 && Vector3.Dot(end - beyond, beyond - start) < 0, $"The player got past {obstacle}, to {end}.");
    }
}
