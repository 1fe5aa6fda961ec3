/*
 * Drives two development aids in a simulated room: a debugger that writes what the player faces
 * and holds into a text element, and a component that logs an error when the current scene's index
 * differs from the one it expects.
 */
namespace BranchLine.Tests;

public sealed class DevelopmentHelperTests : IDisposable
{
    readonly InteractionRoom room = new();

    public void Dispose() => room.Dispose();

    [Fact]
    public void The_debugger_names_what_is_in_view_and_sweeps_up_every_item()
    {
        var readout = Ui.Text("", Theme.BodySize, Theme.Text);
        room.Root.AddChild(Ui.Screen("Debugger", CanvasOrder.Menu, readout)).Add(new DravInteractableDebugger());
        room.Apple();
        room.Face(room.Apple());
        room.Step();
        Assert.Equal("LookingAt: [Apple, type=INVENTORY]\nHolding: [Nothing, type=]", readout.Text);

        room.SetKey(Key.Shift, down: true);
        room.Press(Key.I);

        Assert.Equal(2, room.Inventory.inventoryQuantity(eInventoryItems.APPLE));
    }

    [Fact]
    public void Only_a_scene_at_the_wrong_index_is_complained_of()
    {
        room.Add(new DravBuildIndexTester { buildIndexToCheck = room.World.Scenes.Current.Index });
        room.Add(new DravBuildIndexTester { buildIndexToCheck = 42 });
        room.Step();

        Assert.Contains("not the required index of '42'", Assert.Single(room.Errors));
    }
}
