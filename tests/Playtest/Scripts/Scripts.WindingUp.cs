namespace BranchLine.Playtest;

// Getting out of the states that no script would get into.
public static partial class Scripts
{
    const int BearingsToTry = 48;
    const float TurnBetweenTries = 97;

    /// <summary>A piece of furniture that is further than this from both of its places is in somebody's way.</summary>
    const float Astray = 0.4f;

    /// <summary>Ends whatever the player is in the middle of, as a player would, so that any script can start.</summary>
    public static Pilot WindUp(this Pilot pilot)
    {
        pilot.Wait(1).DismissPopups().FinishDockWork().ParkTrolley().SetPieceDown().ClimbDown();
        if (pilot.Held?.Get<CargoItem>() is not null)
            pilot.RunErrandsUntil(() => pilot.Held is null);
        else if (pilot.Held is not null)
            pilot.Use("BinDropPoint").Until(() => pilot.Held is null);
        return pilot.ClearStrayFurniture();
    }

    static Pilot FinishDockWork(this Pilot pilot)
    {
        var hands = Singleton<DravInteractionManagerScript>.Required;
        var dock = pilot.Until(() => !hands.dockingInProgress).IsDocked ? hands.currentDock : null;
        if (dock?.Get<MopCleaningHandler>() is { CleaningStarted: true })
            pilot.WashMop();
        else if (dock?.Get<FlushCleaning>() is { startCleaning: true } toilet)
            pilot.Unclog(toilet);
        else if (dock?.Get<Atmcontrols>() is not null)
            WithdrawCash(pilot);
        else if (dock == TicketDesk.Hardware.printer && !TicketDesk.ExitPrinterButton.Interactable)
            pilot.Click("AddPaper");
        return pilot.Leave();
    }

    /// <summary>Stands up, and jumps about until the player is on the open floor.</summary>
    static Pilot ClimbDown(this Pilot pilot)
    {
        if (pilot.DismissPopups().Player.Controller.isCrouching)
            pilot.Press(Key.C).Wait(1);
        return pilot.TryAllRound("get back to the floor", IsOnOpenFloor, bearing => pilot
            .LookAt(pilot.Position + 5 * bearing).SetKey(Key.W, down: true).Press(Key.Space).Hold(Key.W, 0.4f).Wait(0.6f));

        bool IsOnOpenFloor() => pilot.Position.Y < PlayerRig.CentreHeight + 0.1f
            && pilot.World.Navigation.Nearest(pilot.Position.Flat(), within: 0.3f) is not null;
    }

    static Pilot SetPieceDown(this Pilot pilot) => pilot.TryAllRound("set the piece down", () => !ObjectPlacer.instance!.isMoving,
        bearing => pilot.LookAt(pilot.Position.Flat() + 2.2f * bearing).Press(Key.MouseLeft));

    /// <summary>Takes what stands in odd places back to where it was delivered.</summary>
    static Pilot ClearStrayFurniture(this Pilot pilot)
    {
        var strays = FurniturePieces.Select(name => pilot.World.Scenes.Find(name)!)
            .Zip(StationPlan.Lounge.FurnitureDelivered, StationPlan.Lounge.FurniturePlaced)
            .Where(each => IsOff(each.First, each.Second) && IsOff(each.First, each.Third))
            .OrderBy(each => Vector3.Distance(each.First.Position, pilot.Position));
        foreach (var (piece, delivered, _) in strays.ToList())
        {
            pilot.ChooseTool(ToolType.Move).Use(piece).WalkTo(delivered.Position + 2.3f * Vector3.UnitZ)
                .LookAt(delivered).Press(Key.MouseLeft).SetPieceDown();
        }

        return pilot;

        static bool IsOff(SceneObject piece, Spot spot) => Vector3.Distance(piece.Position.Flat(), spot.Position) > Astray;
    }

    static Pilot TryAllRound(this Pilot pilot, string goal, Func<bool> done, Action<Vector3> attempt)
    {
        for (var tried = 0; !done(); tried++)
        {
            if (tried == BearingsToTry)
                throw new TimeoutException($"The pilot failed to {goal}. {pilot.Situation()}");
            attempt(Rotations.Yaw(tried * TurnBetweenTries).Rotate(Vector3.UnitZ));
        }

        return pilot;
    }
}
