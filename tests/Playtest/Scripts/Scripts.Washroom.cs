namespace BranchLine.Playtest;

public static partial class Scripts
{
    public static void OpenWashroom(Pilot pilot) => pilot.BuyArea("WashroomLock").Unclog(pilot.AwaitBlockedToilet());

    public static FlushCleaning AwaitBlockedToilet(this Pilot pilot)
    {
        FlushCleaning? Blocked() => pilot.World.Scenes.FindAll<FlushCleaning>().FirstOrDefault(toilet => toilet.washroomDirty);
        pilot.Until(() => Blocked() is not null, seconds: 90);
        return Blocked()!;
    }

    public static Pilot Unclog(this Pilot pilot, FlushCleaning toilet)
    {
        // A click on a panel is no plunge, and the pointer is wherever it was last left.
        pilot.DockAt(toilet).MovePointer(pilot.World.ScreenSize / 2);
        while (toilet.startCleaning)
            pilot.Plunge(toilet);
        return pilot.Until(() => !pilot.IsDocked);
    }

    /// <summary>Waits until the handle is well inside the red zone, and clicks.</summary>
    public static Pilot Plunge(this Pilot pilot, FlushCleaning toilet) => pilot.Until(() => !toilet.stopEffect
            && MathF.Abs(toilet.handleNorm - toilet.redZoneNormMin - toilet.redZoneNormSize / 2) < toilet.redZoneNormSize / 4)
        .Press(Key.MouseLeft);
}
