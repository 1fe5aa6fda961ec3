/*
 * Checks how items move between the world, the hand and the inventory. Items go in through the
 * take key or putObjectIntoInventory, and come out by being dropped, held, consumed or destroyed,
 * addressed by instance ID or by type. Refused requests are expected to leave the counts alone,
 * and some also log an error that the cases read from room.Errors.
 */
namespace BranchLine.Tests;

public sealed class KitInventoryTests : IDisposable
{
    readonly InteractionRoom room = new();

    /// <summary>
    /// Asks the inventory at each read, so it shows the count at the moment of the assertion.
    /// </summary>
    int Apples => room.Inventory.inventoryQuantity(eInventoryItems.APPLE);

    public void Dispose() => room.Dispose();

    [Fact]
    public void A_stack_keeps_one_object_and_gives_out_as_many_as_went_in()
    {
        var apples = new[] { room.Apple(), room.Apple(), room.Apple() };
        foreach (var apple in apples)
        {
            room.Face(apple);
            Assert.Equal("Pick Up | Take Apple | Zoom In", room.Hints);
            room.Press(Key.R);
        }

        var stack = Assert.Single(room.Inventory.getInventoryData());
        // The first apple stays as the object behind the stack, while the two added later are
        // destroyed and live on only in the quantity.
        Assert.Equal((3, true, true), (stack.Quantity, apples[1].IsDestroyed, apples[2].IsDestroyed));

        // Four drops meet a stack of three. Three apples come back into the scene, and the fourth
        // call finds no entry and logs the single error.
        for (var i = 0; i < 4; i++)
            room.Inventory.dropItemFromInventory(stack.GameObjectInstanceID);

        Assert.Equal((0, 3), (Apples, room.World.Scenes.ActiveObjects().Count(each => each.Name == "Apple")));
        Assert.Contains("could not find inventory item", Assert.Single(room.Errors));
    }

    [Fact]
    public void A_held_item_can_be_stored_and_held_again()
    {
        var apple = room.Apple();
        room.Use(apple);
        room.FaceNothing();
        Assert.Equal("Store Apple In Inventory | Examine", room.Hints);
        room.Press(Key.R);
        Assert.Equal((1, null), (Apples, room.Manager.currentHeldObject));

        // The apple's own ID still works, because storing a lone item keeps its object.
        room.Inventory.holdItemFromInventory(apple.InstanceID);

        Assert.Equal((0, apple.Owner, true), (Apples, room.Manager.currentHeldObject, apple.Owner.IsActiveInScene));
    }

    [Fact]
    public void An_item_stays_in_the_inventory_while_a_plain_pick_up_fills_the_hand()
    {
        var (apple, cup) = (room.Apple(), room.Pickup("Cup"));
        room.Manager.putObjectIntoInventory(apple, playSound: false);
        room.Use(cup);

        // The hand is taken by the cup, so the request must change neither the hand nor the count.
        room.Inventory.holdItemFromInventory(apple.InstanceID);

        Assert.Equal((1, cup.Owner), (Apples, room.Manager.currentHeldObject));
    }

    [Fact]
    public void An_item_dropped_at_a_wall_lands_on_this_side_of_it()
    {
        var apple = room.Apple();
        room.Manager.putObjectIntoInventory(apple, playSound: false);
        // The wall is 0.2 thick around z = 0.5, so its near face lies at 0.4, the bound checked
        // below.
        room.Block(new(0, 0, 0.5f), new(9, 9, 0.2f));

        room.Inventory.dropItemFromInventory(apple.InstanceID);
        room.Run(2);

        Assert.True(apple.Owner.Position.Z < 0.4f);
    }

    [Fact]
    public void A_consumed_item_lasts_until_its_consumer_has_finished_and_one_without_any_is_destroyed()
    {
        var apple = room.Apple();
        // Only the apple gets a consumer. It leaves the inventory at once but exists until
        // finishConsumption, while the card is destroyed straight away with an error.
        var consumer = apple.Owner.Add(new DravInventoryConsumer());
        var card = room.Pickup("Card", new DravInteractableInventoryItemScript());
        foreach (var item in new[] { apple, card })
        {
            room.Manager.putObjectIntoInventory(item, playSound: false);
            room.Inventory.consumeItemFromInventory(item.InstanceID);
        }
        room.Step(2);
        Assert.Equal((0, true, false, true), (Apples, consumer.consumptionStarted, apple.IsDestroyed, card.IsDestroyed));
        Assert.Contains("'Card' but this item has no DravInventoryConsumer", Assert.Single(room.Errors));

        consumer.finishConsumption();
        room.Step(2);
        Assert.True(apple.IsDestroyed);
    }

    [Fact]
    public void Destroying_more_than_there_are_destroys_none()
    {
        room.Manager.putObjectIntoInventory(room.Apple(), playSound: false);

        // Two are asked for and one is there: the request is all or nothing, so the one remains
        // and an error is logged.
        room.Inventory.destroyInventoryItemsOfType(eInventoryItems.APPLE, 2);

        Assert.Equal((1, 1), (Apples, room.Errors.Count()));
    }
}
