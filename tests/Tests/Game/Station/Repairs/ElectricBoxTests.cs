/*
 * Works the electric box by looking at its switches and clicking, or by calling the main switch
 * directly, and checks when power is reported. The constructor builds the switchboard before it
 * reads the controller's static instance, and opens the board before any tap. The handler on
 * mainSwitchOn counts reports, so a doubled one shows.
 */
namespace BranchLine.Tests;

public sealed class ElectricBoxTests : IDisposable
{
    readonly Simulation game = new();
    readonly Camera camera;
    readonly Switchboard board;
    readonly ElectricBoxController box;
    int powerReports;

    public ElectricBoxTests()
    {
        SoundRig.AddTo(game.Root);
        camera = game.Add(new Camera { IsMain = true }, StationPlan.Office.ElectricBox.At(0, 0.6f, 1.4f));
        board = new Switchboard(game.Root);
        board.SetOpen(true);
        box = ElectricBoxController.instance!;
        box.mainSwitchOn.Add(() => powerReports++);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_main_switch_works_only_when_every_switch_is_on_and_the_power_follows_two_seconds_later()
    {
        // Taps the switches already on, which must stay on, and all but one of the tripped ones.
        // The list is fixed beforehand because tapping changes IsOn.
        foreach (var each in box.switches.Where(each => each.IsOn).Concat(board.TrippedSwitches.Skip(1)).ToList())
            Tap(each.Owner.Position);
        Tap(MainHandle);
        Assert.Single(box.switches, each => !each.IsOn);
        Assert.False(box.isMainSwitch);

        Tap(board.TrippedSwitches.First().Owner.Position);
        Tap(MainHandle);
        // A second tap straight after the first must not turn the main switch off again.
        Tap(MainHandle);
        game.Run(1.8f);
        Assert.Equal((true, 0), (box.isMainSwitch, powerReports));
        game.Run(0.2f);
        Assert.Equal(1, powerReports);
        Assert.InRange(box.powerNeedle.LocalEuler.Z, 27.9f, 30.1f);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void Switched_off_again_in_time_it_reports_no_power_and_the_needle_comes_to_rest(float secondsOn)
    {
        // Called directly, so the single switches play no part. Both cases switch off before the
        // two seconds are up, and the four seconds that follow would show a late report.
        box.MainSwitchActive();
        game.Run(secondsOn);
        box.MainSwitchActive();
        game.Run(4);

        Assert.Equal(0, powerReports);
        Assert.Equal(-45, Maths.WrapAngle(box.powerNeedle.LocalEuler.Z), 0.01f);
        Assert.Same(box.redOn, box.redLight.Material);
    }

    /// <summary>
    /// Worked out at each read, so a tap aims at where the handle is at that moment.
    /// </summary>
    Vector3 MainHandle => board.MainSwitch.Require<MeshRenderer>().Bounds.Centre;

    void Tap(Vector3 point)
    {
        camera.Owner.LookAt(point);
        game.Tap(Key.MouseLeft);
        game.Step(2);
    }
}
