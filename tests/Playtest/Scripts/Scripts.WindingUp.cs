namespace BranchLine.Playtest;

public static partial class Scripts
{
    /// <summary>Ends whatever the player is in the middle of, as a player would, so that any script can start.</summary>
    public static Pilot WindUp(this Pilot pilot)
    {
        var hands = Singleton<DravInteractionManagerScript>.Required;
        pilot.Wait(1).DismissPopups().Until(() => !hands.dockingInProgress);
        if (hands.currentDock?.Get<MopCleaningHandler>() is { CleaningStarted: true })
            pilot.WashMop();
        if (hands.currentDock?.Get<FlushCleaning>() is { startCleaning: true } toilet)
            pilot.Unclog(toilet);
        if (hands.currentDock?.Get<Atmcontrols>() is not null)
            WithdrawCash(pilot);
        pilot.Leave().ParkTrolley();
        pilot.SetPieceDown();

        if (pilot.Held?.Get<CargoItem>() is not null)
            pilot.RunErrandsUntil(() => pilot.Held is null);
        else if (pilot.Held is not null)
            pilot.Use("BinDropPoint").Until(() => pilot.Held is null);
        return pilot;
    }

    /// <summary>Looks round for a bit of floor on which the piece that is being moved fits.</summary>
    static void SetPieceDown(this Pilot pilot)
    {
        const int Tries = 48;
        for (var tried = 0; ObjectPlacer.instance!.isMoving; tried++)
        {
            if (tried == Tries)
                throw new TimeoutException($"There is nowhere to set the piece down. {pilot.Situation()}");
            var offset = Rotations.Yaw(tried * 50).Rotate(Vector3.UnitZ) * (1.5f + tried % 4);
            pilot.LookAt(pilot.Position.Flat() + offset).Press(Key.MouseLeft);
        }
    }
}
