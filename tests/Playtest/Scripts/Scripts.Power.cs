/*
 * Plays the padlock and the electric box, acting only on what is still locked or switched off.
 */
namespace BranchLine.Playtest;

public static partial class Scripts
{
    public static void PickLock(Pilot pilot)
    {
        // A missing padlock gives null, which is not true, so it is skipped like a disabled one.
        if (pilot.World.Scenes.Find("Padlock")?.Require<Collider>().Enabled == true)
            pilot.DockAt("Padlock").TurnPickTo(pilot.World.Scenes.Find<LockpickRotator>()!.sweetSpotAngle);
    }

    public static void RestorePower(Pilot pilot)
    {
        var box = ElectricBoxController.instance!;
        pilot.ChooseTool(ToolType.Flashlight).WalkTo(StationPlan.Office.ElectricBox.Approach(1.4f));
        foreach (var tripped in box.switches.Where(each => !each.IsOn))
            pilot.Tap(tripped);
        if (!box.isMainSwitch)
            pilot.Tap(box.mainSwitch);
    }

    /// <summary>One drag, at the padlock.</summary>
    public static Pilot TurnPickTo(this Pilot pilot, float angle)
    {
        var pick = pilot.World.Scenes.Find<LockpickRotator>()!;
        // Divides the angle still to turn by what one pixel turns in one frame.
        var pixels = (angle - pick.currentAngle) / (pick.rotateSpeed * KeyBindings.LookPerPixel * Simulation.FrameTime);
        // Centres the drag on the screen: 200 pixels run from 100 left of the middle to 100 right.
        var start = pilot.World.ScreenSize / 2 - new Vector2(pixels / 2, 0);
        return pilot.Drag([start, start + new Vector2(pixels, 0)]);
    }
}
