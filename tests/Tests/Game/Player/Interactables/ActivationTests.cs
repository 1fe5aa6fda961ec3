/*
 * Tests levers and trigger zones by the order in which their events fire. Lever wires three events
 * to append a mark to the shared string told: "+" for activation, "-" for deactivation and "!" for
 * a refused use. A test then uses the lever and compares the whole string, which checks count and
 * order together. The zone test appends words instead.
 */
using static BranchLine.Game.DravGenericEvent;
using static BranchLine.Game.DravInteractableActivateScript;

namespace BranchLine.Tests;

public sealed class ActivationTests : IDisposable
{
    readonly InteractionRoom room = new();
    string told = "";

    public void Dispose() => room.Dispose();

    [Theory]
    [InlineData(eEventFireType.ONCE, "+")]
    [InlineData(eEventFireType.EVERYTIME, "+++")]
    [InlineData(eEventFireType.TOGGLE, "+-+")]
    public void Three_uses_fire_by_type(eEventFireType type, string expected)
    {
        var lever = Lever(new() { eventFireType = type });

        for (var i = 0; i < 3; i++)
            room.Use(lever);

        Assert.Equal(expected, told);
        // A lever that fires once loses its hint after use, while the other two kinds go on
        // offering it.
        Assert.Equal(type != eEventFireType.ONCE, room.Hints.Contains("Activate"));
    }

    [Fact]
    public void A_resting_lever_has_no_prompt_but_saves_the_one_it_will_get_back()
    {
        var lever = Lever(new() { eventFireType = eEventFireType.EVERYTIME, eventRepeatDelay = 2 });

        room.Use(lever);
        // This use falls within the 2 second rest, so it adds no second "+". The live prompt is
        // blank, but the record keeps "Pull", or a game saved during the rest would load with a
        // lever that has no words.
        room.Use(lever);
        Assert.Equal(("+", "", "Pull"), (told, room.Prompt, lever.getSaveGameData().InteractionString));

        room.Run(2);
        Assert.Equal("Pull", room.Prompt);
    }

    [Fact]
    public void A_restored_switch_fires_again_for_the_side_it_was_on()
    {
        var lever = Lever(new() { eventFireType = eEventFireType.TOGGLE, toggleOffInteractionString = "Switch off" });

        // Restoring a switch that was on fires the activation again, hence the "+", and the prompt
        // comes from toggleOffInteractionString and not from the saved words.
        lever.restoreSaveGameData(new("Lever", FiredOnce: false, ToggleCurrentlyOn: true, "Old words"));

        Assert.Equal(("+", "Switch off"), (told, lever.interactionString));
    }

    [Theory]
    [InlineData(eInventoryRequirementMode.IN_HAND, true, true)]
    [InlineData(eInventoryRequirementMode.IN_HAND, false, false)]
    [InlineData(eInventoryRequirementMode.IN_INVENTORY, true, false)]
    [InlineData(eInventoryRequirementMode.IN_INVENTORY, false, true)]
    [InlineData(eInventoryRequirementMode.IN_HAND_OR_INVENTORY, true, true)]
    [InlineData(eInventoryRequirementMode.IN_HAND_OR_INVENTORY, false, true)]
    public void An_item_is_taken_only_from_where_it_is_asked_for(eInventoryRequirementMode mode, bool inHand, bool opens)
    {
        var lever = Lever(new() { requireInventoryItem = true, removeOnUse = true, requiredToBeInHand = mode });
        var apple = room.Apple();
        room.Face(apple);
        // E takes the apple in hand and R stows it. With IN_HAND and a stowed apple the use fails
        // with "!" and the apple survives.
        room.Press(inHand ? Key.E : Key.R);

        room.Use(lever);

        Assert.Equal((opens ? "+" : "!", opens), (told, apple.IsDestroyed));
    }

    [Fact]
    public void A_spent_lever_takes_no_further_item()
    {
        var lever = Lever(new() { requireInventoryItem = true, removeOnUse = true });
        // Two apples, so that a second use would have one to take; exactly one must be left.
        room.Manager.putObjectIntoInventory(room.Apple(), playSound: false);
        room.Manager.putObjectIntoInventory(room.Apple(), playSound: false);

        room.Use(lever);
        room.Use(lever);

        Assert.Equal(1, room.Inventory.inventoryQuantity(eInventoryItems.APPLE));
    }

    [Fact]
    public void A_zone_fires_once_while_armed_and_arms_the_next()
    {
        var next = new DravEventTrigger { ActivationEvent = { () => told += "next" } };
        var first = new DravEventTrigger { armOnStart = true, triggersToArmOnActivation = [next] };
        first.ActivationEvent.Add(() => told += "first");
        room.Add(first, at: new(0, 1, 5));
        room.Add(next, at: new(0, 1, 10));

        // The first visit to next does nothing because it is unarmed. first then fires and arms
        // it, the second visit to next fires, and first is spent by the last visit.
        foreach (var zone in (DravEventTrigger[])[next, first, next, first])
        {
            room.Player.Owner.Position = zone.Owner.Position;
            room.Step(5);
        }

        Assert.Equal("firstnext", told);
    }

    /// <summary>
    /// The marks are wired before the lever is hung, so nothing it fires from then on is missed.
    /// </summary>
    DravInteractableActivateScript Lever(DravInteractableActivateScript lever)
    {
        lever.ActivationEvent.Add(() => told += "+");
        lever.DeactivationEvent.Add(() => told += "-");
        lever.ActivationFailureEvent.Add(() => told += "!");
        return room.Hang("Lever").Offering("Pull", lever);
    }
}
