/*
 * Puts a dock of its own beside the player in the station and checks that Escape is spent on
 * leaving it before it can open the settings.
 */
namespace BranchLine.Tests;

public sealed class WorkDockTests
{
    [Fact]
    public void In_the_station_one_Escape_leaves_the_dock_and_only_the_next_opens_the_settings()
    {
        using var game = Playthrough.From(Saves.Before("NameStation"));
        var pilot = game.Pilot.Wait(5).DismissPopups();
        var box = game.Root.AddChild(Usable.Thing("PostBox", StreetFurniture.PostBox, pilot.Position.Flat() + Vector3.UnitX * 2));
        _ = new WorkDock(box, "Post a letter", eye: new(0, 1.4f, 1), focus: new(0, 1, 0), "Click the slot");
        pilot.ChooseTool(ToolType.Mop).DockAt(box);

        // Tab goes first, so that a single Escape must still be enough after it.
        pilot.Press(Key.Tab).Press(Key.Escape);
        game.Run(2);
        Assert.Equal((false, false), (pilot.IsDocked, game.World.Input.PointerIsFree));

        pilot.Press(Key.Escape);
        Assert.True(game.World.Input.IsModal);
    }
}
