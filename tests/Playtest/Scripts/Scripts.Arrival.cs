/*
 * Plays the contract and cash activities, each skipped if the scene shows it is done already.
 */
namespace BranchLine.Playtest;

public static partial class Scripts
{
    /// <summary>
    /// Thirty points moving right, swinging around 0.5 by 0.3 at first and 0.068 at the last.
    /// </summary>
    static IEnumerable<Vector2> Signature => Enumerable.Range(0, 30).Select(step =>
        new Vector2(0.15f + step * 0.024f + 0.05f * MathF.Sin(step), 0.5f - (0.3f - step * 0.008f) * MathF.Cos(step)));

    public static void SignContract(Pilot pilot)
    {
        if (!pilot.World.Scenes.Find<SignatureHandler>()!.isOnce)
            pilot.DockAt("ContractDesk").Drag("SignaturePad", Signature);
    }

    public static void WithdrawCash(Pilot pilot)
    {
        var machine = pilot.World.Scenes.Find<Atmcontrols>()!;
        if (!machine.CashWithdrawalPress)
            pilot.DockAt(machine).Tap("WithdrawButton");
    }
}
