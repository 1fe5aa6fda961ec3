/*
 * Tests the pilot in a small yard built from walls, boxes and docks instead of in the station.
 * xUnit creates the class anew for each test, so no test sees another's yard, and Dispose clears
 * it away afterwards. Props must be in the yard before the pilot is given its orders, which run in
 * the order they are chained.
 */
namespace BranchLine.Tests;

public sealed class PilotTests : IDisposable
{
    static readonly Model Box = new ModelBuilder().Box(new(0.4f), new(0, 0.2f, 0), Palette.Oak).Build();

    readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void It_carries_a_thing_round_a_wall_and_past_a_popup_and_a_bystander()
    {
        // The wall spans x from -4 to 4 and hides the parcel half a unit behind it, so the pilot
        // has to go round an end.
        yard.Block(new(0, 1.5f, 3), new(8, 3, 0.3f));
        yard.Root.AddChild("Bystander", new(-3, 0.9f, 5)).Add(new CapsuleCollider())
            .Owner.Add(new RigidBody { IsKinematic = true });
        var parcel = yard.Root.AddChild(Usable.Thing("Parcel", Box, new(0, 0, 3.5f)));
        parcel.Carriable("Take", "Put down");
        var spot = yard.Root.AddChild(Usable.PutBackSpot("Shelf", "Parcel", new(-9, 1, 7), new(0.5f)).Owner);
        var ok = Ui.MainButton("Ok", "OK", null, Key.Enter);
        var popup = Ui.Popup("News", "News", ok);
        yard.Root.AddChild(Ui.Screen("Popups", CanvasOrder.Popup, popup));
        // OK hides the popup, and a timer of 1.5 seconds shows it again, so it can get in the way
        // more than once.
        ok.Calling(popup.Owner.Hide).CallLater(1.5f, popup.Owner.Show);

        yard.Pilot.ChooseTool(ToolType.Mop).Carry("Parcel").PutDownAt("Shelf");

        Assert.Same(spot, parcel.Parent);
    }

    [Fact]
    public void It_goes_from_one_dock_to_another_and_taps_what_stands_there()
    {
        var (first, second) = (Machine("First", -4), Machine("Second", 4));
        var knob = second.AddChild("Knob", new(0.5f, 0.2f, 0));
        knob.Add(new SphereCollider { Radius = 0.05f });
        SceneObject? touched = null;
        // Casts a ray through the pixel where a touch began and keeps the last result on steps
        // without one.
        yard.Stepped += () => touched = yard.World.Input.TouchBegan is { } pixel
            ? yard.World.Physics.CastRay(yard.Rig.Camera.RayThrough(pixel))?.Object
            : touched;

        // No Leave stands between the docks: DockAt has to get the player out of the first by
        // itself.
        yard.Pilot.DockAt(first).DockAt("Second").Tap("Knob").Leave();

        Assert.Same(knob, touched);
        Assert.False(yard.Controller.playerDocked);
    }

    [Fact]
    public void A_place_that_cannot_be_reached_is_a_failure_that_says_where_the_player_stood()
    {
        // Forty wide instead of eight, so there is no way round.
        yard.Block(new(0, 1.5f, 3), new(40, 3, 0.3f));

        var failure = Assert.Throws<TimeoutException>(() => yard.Pilot.WalkTo(new Vector3(0, 0, 8)));

        Assert.Contains("The player is at", failure.Message);
    }

    SceneObject Machine(string name, float x)
    {
        var machine = Usable.Thing(name, Box, new(x, 1, 4));
        _ = new WorkDock(machine, "Work", eye: new(0, 0.6f, -1), focus: default, "Work here");
        return yard.Root.AddChild(machine);
    }
}
