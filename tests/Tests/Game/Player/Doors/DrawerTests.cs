/*
 * Tests drawers in a simulated room: both locks, carrying loose contents, stopping at an obstacle,
 * saving and restoring, and releasing the player. Fit builds a chest around a configured drawer,
 * and Pull works its handle and runs one second, so state and prompt are read after the motion.
 */
using static BranchLine.Game.DravDrawer.eDrawerState;

namespace BranchLine.Tests;

public sealed class DrawerTests : IDisposable
{
    static readonly Spot Place = new(new(0, 0, 1.2f), 180);

    readonly InteractionRoom room = new();

    public void Dispose() => room.Dispose();

    [Fact]
    public void An_unlocked_drawer_backs_the_player_off_and_brings_its_contents_out()
    {
        var drawer = Fit(new() { startExternallyLocked = true, startInternallyLocked = true });
        // The marble is a free body and no child of the drawer, so ending about 0.45 further
        // forward proves that the drawer carried it along.
        var marble = room.Add(new SphereCollider { Radius = 0.04f }, Place.At(0, 0.24f, 0)).Owner.Add(new RigidBody()).Owner;

        Assert.Equal("I have to find the secret button to open this.", Pull(drawer));
        drawer.ExternallyUnlockDrawer();
        Assert.Equal("It's locked.", Pull(drawer));
        room.Inventory.addInventoryItem(
            room.Pickup("Key", new DravInteractableInventoryItemScript { inventoryItemType = eInventoryItems.SIMPLEKEY }));
        Assert.Equal("It's unlocked now.", Pull(drawer));
        Assert.Equal(("Close", OPEN), (Pull(drawer), drawer.currentDrawerState));

        Assert.InRange(Vector3.Distance(marble.Position, Place.At(0, 0.23f, 0.45f)), 0, 0.03f);
        // The player started at z 0 and must have backed off, though no further than the safe
        // zone.
        Assert.InRange(room.Player.Owner.Position.Z, drawer.safeZone!.Position.Z, -0.05f);
        Assert.True(room.PlayerIsFree());
        Assert.DoesNotContain(room.Lines, line => line.Message.StartsWith("DravDrawer", StringComparison.Ordinal));
    }

    [Fact]
    public void A_drawer_that_is_stopped_while_opening_is_saved_where_it_stands_and_closes_next()
    {
        var drawer = Fit(new() { stopIfDrawerHitsSomething = true });
        room.Block(Place.At(0, 0.3f, 0.65f), new(0.1f)).Owner.Add(new RigidBody { IsKinematic = true });

        // Unlike a door, a drawer stopped while opening reports BLOCKED_PARTLY_CLOSED; its prompt
        // is then "Close".
        Assert.Equal(("Close", BLOCKED_PARTLY_CLOSED), (Pull(drawer), drawer.currentDrawerState));
        Assert.True(room.PlayerIsFree());
        var record = drawer.getSaveGameData();
        Assert.InRange(record.customDrawerVector.Z, 0.15f, 0.3f);
        Assert.Equal(("Open", CLOSED), (Pull(drawer), drawer.currentDrawerState));

        // The drawer is fully closed by now, so an equal record means that the restore put it back
        // to the partly open position.
        drawer.restoreSaveGameData(record);
        Assert.Equal(record, drawer.getSaveGameData());
    }

    [Fact]
    public void A_drawer_that_the_scene_shuts_while_it_opens_lets_the_player_go()
    {
        var drawer = Fit(new());
        drawer.openTheDrawer();
        room.Step(5);

        // The closing call interrupts the opening five steps in, and the player must be free at
        // once, without waiting for the drawer to shut.
        drawer.closeTheDrawer();

        Assert.True(room.PlayerIsFree());
    }

    DravDrawer Fit(DravDrawer drawer)
    {
        room.Root.AddChild(DrawerKit.Chest("Chest", Place, drawer));
        return drawer;
    }

    string Pull(DravDrawer drawer)
    {
        var pull = drawer.drawerPulls[0].Require<DravInteractableActivateScript>();
        pull.activate();
        room.Run(1);
        return pull.interactionString;
    }
}
