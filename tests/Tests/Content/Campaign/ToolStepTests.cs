/*
 * Checks that putting a tool away neither loses nor advances the step, and that the screen then
 * asks for that tool by its exact prompt. Each row plays from the save just before its activity.
 */
namespace BranchLine.Tests;

public sealed class ToolStepTests
{
    [Theory]
    [InlineData("CollectLitter", ToolType.Garbage, "Take the garbage tool again (Tab)")]
    [InlineData("MopFloor", ToolType.Mop, "Take the mop again (Tab)")]
    [InlineData("ScrubWalls", ToolType.Wall, "Take the sponge again (Tab)")]
    [InlineData("PaintWalls", ToolType.Paint, "Take the brush again (Tab)")]
    [InlineData("LayTiles", ToolType.Tile, "Take the tile tool again (Tab)")]
    [InlineData("FurnishLounge", ToolType.Move, "Take the move tool again (Tab)")]
    public void Work_that_needs_a_tool_is_led_to_and_asks_for_it_again_once_it_is_put_away(string activity, ToolType tool, string again)
    {
        using var game = Playthrough.From(Saves.Before(activity));
        var pilot = game.Pilot.Begin(activity);
        Assert.NotNull(game.Find<Guide>().Destination);
        if (tool == ToolType.Paint)
            pilot.FillBrush();
        // Taking the tool moves the step above 0. That number is the baseline for the comparison
        // once the tool is put away.
        var taken = pilot.ChooseTool(tool).Until(() => pilot.Step > 0).Wait(0.5f).Step;

        pilot.ChooseTool(ToolType.None).Wait(0.5f);

        Assert.Equal((ToolType.None, taken), (pilot.Player.Tools.InHand, pilot.Step));
        Assert.Contains(game.World.Scenes.FindAll<Label>(), label => label.Text == again);
        Assert.Equal(tool, ((Activity)Pilot.CurrentActivity!).OpenStep!.Tool);
    }
}
