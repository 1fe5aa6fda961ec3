namespace BranchLine.Playtest;

public static partial class Scripts
{
    public static void SignContract(Pilot pilot) => pilot.DockAt("ContractDesk").Drag("SignaturePad",
        new(0.1f, 0.3f), new(0.2f, 0.85f), new(0.28f, 0.3f), new(0.4f, 0.6f), new(0.45f, 0.35f), new(0.6f, 0.7f), new(0.62f, 0.3f), new(0.9f, 0.5f));

    public static void WithdrawCash(Pilot pilot)
    {
        var machine = pilot.World.Scenes.Find<Atmcontrols>()!;
        if (!machine.CashWithdrawalPress)
            pilot.DockAt(machine).Tap("WithdrawButton");
    }
}
