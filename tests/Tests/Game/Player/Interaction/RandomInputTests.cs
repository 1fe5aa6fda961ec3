/*
 * Throws random keys, glances and tool changes at a room full of interactables and checks after
 * each round that the player can get free. A round is 30 moves followed by BackOut, and then the
 * player is set back at the start. The seed fixes the dice, so a failing case can be repeated.
 */
namespace BranchLine.Tests;

public sealed class RandomInputTests
{
    /// <summary>
    /// E is listed twice to double its weight: 2 in 8, against 1 in 8 for the others.
    /// </summary>
    static readonly Key[] Favourites = [Key.E, Key.E, Key.MouseLeft, Key.MouseRight, Key.Escape, Key.M, Key.R, Key.C];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void No_run_of_keys_leaves_the_player_stuck_or_the_pointer_lost(int seed)
    {
        using var room = new InteractionRoom();
        var (dice, keys) = (new Dice(seed), Enum.GetValues<Key>());
        DravInteractableDockScript[] docks = [room.Seat(), room.Counter().Dock];
        Component[] things =
        [
            .. docks, room.Pickup("Cup"), room.Spot("Cup"), room.Apple(), room.Spot("Apple"),
            room.Hang("Lever").Activatable("Pull"),
            room.Hang("Book").Offering("Read", new DravInteractableJournalScript { journalPages = [Icons.Get("note")] }),
        ];
        var (home, usedDock) = (room.Player.Owner.Position, false);

        for (var round = 0; round < 25; round++)
        {
            for (var move = 0; move < 30; move++)
            {
                // The player is turned only while undocked, as a dock holds the view itself.
                if (dice.Chance(0.3f) && room.Manager.currentDock is null)
                    room.Face(dice.Pick(things));
                if (dice.Chance(0.08f))
                    room.Player.Tools.ActivateTool(dice.Chance(0.6f) ? ToolType.None : ToolType.Mop);

                var key = dice.Pick(dice.Chance(0.75f) ? Favourites : keys);
                room.PostKey(key, down: true);
                room.Step(dice.Range(0, 4));
                // In 15% of moves the key is sent as down again, so it stays held into later moves
                // until BackOut lets go of it.
                room.PostKey(key, down: dice.Chance(0.15f));
                usedDock |= room.Manager.currentDock is not null;
            }

            BackOut(room, keys);

            // Among the things, a step may be blocked though the player is free.
            room.Player.Owner.Position = home;
            Assert.True(room.PlayerIsFree(), $"Stuck after round {round}.");
            Assert.Equal((1, false), (room.World.Time.Scale, docks.Any(dock => dock.Occupied)));
        }

        // Guards the test itself: a run that never reached a dock would pass without testing one.
        Assert.True(usedDock);
        Assert.Empty(room.Errors);
    }

    /// <summary>What a player would try: let go of everything, put the tool away, and press Escape a few times.</summary>
    static void BackOut(InteractionRoom room, Key[] keys)
    {
        // Covers the whole key set, because the loop may have left any of them down.
        foreach (var key in keys)
            room.PostKey(key, down: false);
        room.Step(60);
        room.Player.Tools.ActivateTool(ToolType.None);
        for (var i = 0; i < 3; i++)
            room.Press(Key.Escape);
        room.Until(() => !room.Manager.dockingInProgress, seconds: 3);
    }
}
