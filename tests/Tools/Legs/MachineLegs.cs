/*
 * Plays the contract, the cash machine, the padlock and the electric box, with shots before,
 * during and after the work. Arrival and Power each carry one game through two tasks in a row, so
 * the second begins in the state the first left behind. Where a step ends with an effect or a
 * button, the pilot waits for it to be shown instead of counting time.
 */
namespace BranchLine.Tools;

/// <summary>The contract, the cash machine, the padlock and the electric box.</summary>
static class MachineLegs
{
    [Leg]
    public static void Arrival(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.NewGame));
        var pilot = game.Pilot.Begin("SignContract");
        tour.Shot("arrival-first-view");
        pilot.WalkTo(StationPlan.Forecourt.ContractDesk.Approach(2.8f)).LookAt("ContractDesk");
        tour.Shot("arrival-contract-stall");
        pilot.DockAt("ContractDesk");
        tour.Shot("arrival-contract");
        Scripts.SignContract(pilot);
        pilot.Until(() => game.IsShown("Sparkles")).Wait(0.3f);
        tour.Shot("arrival-contract-signed");

        pilot.Begin("WithdrawCash").WalkTo(StationPlan.Hall.CashMachine.At(0.8f, 0, 2.2f)).LookAt("CashMachine");
        tour.Shot("arrival-cash-machine");
        // The button must be on show before it is tapped below, so the wait cannot be dropped.
        pilot.DockAt("CashMachine").Until(() => game.IsShown("WithdrawButton")).Wait(0.2f);
        tour.Shot("arrival-cash-machine-button");
        pilot.Tap("WithdrawButton").Wait(1.9f);
        tour.Shot("arrival-cash-machine-notes");
    }

    [Leg]
    public static void Power(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Before("PickLock")));
        var pilot = game.Pilot.Begin("PickLock");
        pilot.WalkTo(StationPlan.Doorways.Office.Approach(2.2f)).LookAt("Padlock");
        tour.Shot("power-padlock");
        // The angle is read from the game's own lock, so the leg works whatever the angle is. It
        // is read only after docking, because the chain runs left to right.
        pilot.DockAt("Padlock").TurnPickTo(game.Find<LockpickRotator>().sweetSpotAngle).Wait(0.5f);
        tour.Shot("power-lock-pick");
        pilot.Until(() => game.IsShown("Sparkles")).Wait(0.3f);
        tour.Shot("power-lock-open");

        pilot.Begin("RestorePower").ChooseTool(ToolType.Flashlight)
            .WalkTo(StationPlan.Office.ElectricBox.Approach(1.6f)).LookAt(game.Find<ElectricBoxController>().switches[3]);
        tour.Shot("power-electric-box");
        // Run after the electric box has been shot, so that picture shows the switches as the save
        // left them.
        Scripts.RestorePower(pilot);
        pilot.LookAt("ElectricBox").Until(() => game.IsShown("Sparkles")).Wait(0.3f);
        tour.Shot("power-on");
        pilot.Finish("RestorePower").WalkTo(new Vector3(-13.2f, 0, 2)).LookAt(new Vector3(-18, 1.3f, 4));
        tour.Shot("power-office-lit");
        pilot.AimAt("Wireless").Wait(0.4f);
        tour.Shot("power-office-wireless");
    }
}
