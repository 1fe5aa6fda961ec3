/*
 * Drives the tool wheel and ToolsManager in a small test yard, and checks which tool ends up in
 * the player's hand. Most input goes through the pilot as key presses and clicks, while one test
 * calls ActivateTool directly to see the order of the callbacks. The interaction state is shared
 * through the static Instance, so each test builds its own yard and disposes of it.
 */
using static BranchLine.Game.DravInteractionManagerScript;

namespace BranchLine.Tests;

public sealed class ToolTests : IDisposable
{
    readonly Yard yard = new();

    Pilot Pilot => yard.Pilot;
    ToolsManager Tools => yard.Rig.Tools;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void Every_tool_on_the_wheel_is_held_alone_and_within_the_arms_reach()
    {
        foreach (var tool in Tools.AllTools.Where(each => each.ToolObject is not null))
        {
            Pilot.ChooseTool(tool.ToolName).Wait(0.5f);

            Assert.Same(tool, Assert.Single(Tools.AllTools, each => each.ToolObject?.Active == true));
            Assert.Equal(eInteractionState.Tool, Instance!.currentInteractionState);
            // An arm with zero weight is not steered towards a target, so only the weighted arms
            // are measured.
            Assert.All(new[] { Tools.leftHandIK, Tools.RightHandIK }.Where(arm => arm.Weight > 0),
                arm => Assert.True(Vector3.Distance(arm.Hand.Position, arm.Target.Position) < 0.005f, $"{tool.ToolName}"));
        }

        Pilot.ChooseTool(ToolType.None);
        Assert.Equal(eInteractionState.FREE, Instance!.currentInteractionState);
        Assert.False(yard.World.Input.PointerIsFree);
    }

    [Fact]
    public void Repair_only_puts_the_last_tool_away_and_an_unknown_index_does_nothing()
    {
        var events = new List<string>();
        foreach (var tool in Tools.AllTools)
        {
            tool.CallOnActive.Add(() => events.Add($"+{tool.ToolName}"));
            tool.CallOnDeactive.Add(() => events.Add($"-{tool.ToolName}"));
        }

        foreach (var index in new[] { 3, 6, 9, -1, 8 })
            Tools.ActivateTool(index);

        // Each switch reports the old tool before the new one. The closing -Mop has no tool after
        // it, and the indexes that match nothing add no event.
        Assert.Equal(["-None", "+Paint", "-Paint", "+Mop", "-Mop"], events);
        // The state stays at Tool although the last tool has been put away.
        Assert.Equal(eInteractionState.Tool, Instance!.currentInteractionState);
    }

    [Fact]
    public void The_wheel_answers_to_a_digit_a_stick_and_a_click_in_an_items_direction()
    {
        Pilot.Press(Key.Digit2);
        Assert.Equal(ToolType.Garbage, Tools.InHand);

        Pilot.Press(Key.Tab).Press(Key.Digit3);
        Assert.Equal(ToolType.Mop, Tools.InHand);

        Pilot.Press(Key.PadY);
        yard.PostAxis(GamepadAxis.RightY, -1);
        // The posted stick position needs a step to reach the wheel before PadA confirms the
        // choice.
        yard.Step();
        Pilot.Press(Key.PadA);
        Assert.Equal(ToolType.Flashlight, Tools.InHand);

        Pilot.Press(Key.Tab).ClickAt(new(30, 360));
        Assert.Equal(ToolType.Tile, Tools.InHand);

        // Escape closes the wheel without choosing, so the tile tool stays in hand and the pointer
        // is captured again.
        Pilot.Press(Key.Tab).Press(Key.Escape);
        Assert.Equal(ToolType.Tile, Tools.InHand);
        Assert.False(yard.World.Input.PointerIsFree);
    }

    [Fact]
    public void A_disabled_item_cannot_be_chosen()
    {
        DisableTheMopOnTheWheel();

        Pilot.Press(Key.Digit3).ClickAt(new(1200, 360));

        Assert.Equal(ToolType.None, Tools.InHand);
    }

    [Fact]
    public void An_item_whose_state_is_false_is_enabled_again_a_moment_after_the_wheel_opens()
    {
        var item = DisableTheMopOnTheWheel();
        item.state = false;
        // The wheel is closed and opened again because the item is enabled only a moment after an
        // opening, which the wait covers.
        Pilot.Press(Key.Escape).Press(Key.Tab).Wait(0.2f);

        Pilot.Press(Key.Digit3);

        Assert.Equal((ToolType.Mop, false), (Tools.InHand, item.disbaleMenu));
    }

    // Opens the wheel with the mop's item disabled.
    PieClickHandler DisableTheMopOnTheWheel()
    {
        Pilot.Press(Key.Tab);
        var item = yard.World.Scenes.Find(ToolWheel.ItemName(ToolType.Mop))!.Require<PieClickHandler>();
        // Going through false first makes the next assignment a real change, whatever value the
        // item began with.
        item.disbaleMenu = false;
        item.disbaleMenu = true;
        return item;
    }
}
