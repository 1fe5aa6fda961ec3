/*
 * Lists, for each activity, the states of play in which a skip is most awkward, and detects when
 * the player is in one. Of gives the candidates, of which the skipping journey draws one. It then
 * runs the Sideline, or the activity's own work, while the function from Watch is asked each
 * frame, and skips once the state has held for a random part of Lasts.
 */
using static BranchLine.Playtest.Predicament;

namespace BranchLine.Playtest;

/// <summary>
/// AfterTimedAction has no arm of its own in Watch but falls to the default, so a new state without
/// an arm would be taken for it.
/// </summary>
enum Predicament { Docking, Docked, Carrying, MovingFurniture, Pushing, AfterTimedAction, InTheDark, WhereTheSofaGoes }

/// <summary>A bad time to skip an activity.</summary>
/// <param name="Lasts">Seconds that the work is sure to spend in that state, all told.</param>
/// <param name="Sideline">The work that leads there, if it is not the activity's own.</param>
sealed record AwkwardMoment(Predicament State, float Lasts, Action<Pilot>? Sideline = null)
{
    /// <summary>For so many frames, a timed action has only just ended.</summary>
    const int JustAfter = 3;

    /// <summary>
    /// Lasts is the upper bound of the random delay, so it must not exceed what the sideline really
    /// spends in the state, or the moment may never come.
    /// </summary>
    static readonly AwkwardMoment[] AtTicketCounter = [new(Docking, 0.2f, SellTickets), new(Docked, 3, SellTickets)];
    static readonly AwkwardMoment[] AtToilet = [new(Docking, 0.2f, Unclog), new(Docked, 2, Unclog)];
    static readonly AwkwardMoment[] WithParcel = [new(Carrying, 1, ServeCargo)];
    static readonly AwkwardMoment[] WithTrolley = [new(Pushing, 2, PushTrolley)];
    static readonly AwkwardMoment[] AtOtherWork = [.. AtTicketCounter, .. AtToilet, .. WithParcel, .. WithTrolley];

    static Vector3 SofaSpot => StationPlan.Lounge.FurniturePlaced[0].Position;

    /// <summary>
    /// A state may be listed twice with different bounds: RunTrolley has Pushing with a delay of up
    /// to 5 s and of up to 1 s.
    /// </summary>
    public static AwkwardMoment[] Of(string activity) => activity switch
    {
        "CollectLitter" => [new(Carrying, 0.1f)],
        "MopFloor" => [new(Docking, 0.2f), new(Docked, 2), new(AfterTimedAction, 0.2f)],
        "ScrubWalls" => [new(AfterTimedAction, 0.12f)],
        "PickLock" => [new(Docking, 0.2f), new(Docked, 0.15f)],
        "RestorePower" => [new(InTheDark, 1)],
        "SellTickets" => [new(Docking, 0.2f), new(Docked, 8)],
        "ShelveParcels" => [new(Docking, 1), new(Docked, 1), new(Carrying, 6), .. WithTrolley, .. AtTicketCounter],
        "RunTrolley" => [new(Pushing, 5), new(Pushing, 1), .. AtToilet],
        "HandOverParcel" => [new(Carrying, 1), .. WithTrolley],
        "PaintWalls" => [new(Docking, 0.2f), new(Docked, 0.2f), new(AfterTimedAction, 0.2f), .. AtOtherWork],
        "LayTiles" => [new(AfterTimedAction, 0.3f), new(AfterTimedAction, 0.1f), .. WithParcel, .. WithTrolley],
        "FurnishLounge" => [new(MovingFurniture, 5), new(WhereTheSofaGoes, 0.5f, StandInTheWay), .. WithParcel],
        _ => throw new ArgumentException($"No awkward moment is known for '{activity}'."),
    };

    /// <summary>Tells whether the player is in that state. To be asked once a frame.</summary>
    public Func<bool> Watch(Pilot pilot)
    {
        // The counter starts at 3, so a first look with nothing at work makes it 4, which is
        // false. An action at work resets it to 0, and the next three looks are true.
        var hands = Singleton<DravInteractionManagerScript>.Required;
        var framesSinceAction = JustAfter;
        return State switch
        {
            Docking => () => hands.dockingInProgress,
            Docked => () => pilot.IsDocked && !hands.dockingInProgress,
            Carrying => () => pilot.Held is not null,
            MovingFurniture => () => ObjectPlacer.instance!.isMoving,
            Pushing => () => TrollyController.instance!.IsPushed,
            InTheDark => () => pilot.Player.Tools.InHand == ToolType.Flashlight,
            WhereTheSofaGoes => () => Vector3.Distance(pilot.Position.Flat(), SofaSpot) < 0.3f,
            _ => () => (framesSinceAction = SurfaceAction.IsAnyAtWork ? 0 : framesSinceAction + 1) is > 0 and <= JustAfter,
        };
    }

    static void SellTickets(Pilot pilot) => pilot.SellTicket().SellTicket();

    static void Unclog(Pilot pilot) => pilot.Unclog(pilot.AwaitBlockedToilet());

    /// <summary>
    /// Time in the state adds up over both customers.
    /// </summary>
    static void ServeCargo(Pilot pilot) => pilot.ServeCargoCustomer().ServeCargoCustomer();

    static void PushTrolley(Pilot pilot) => pilot.ChooseTool(ToolType.None).Use(TrollyController.instance!.trollyMain)
        .Wait(1).WalkTo(pilot.CargoOffice().Trolley.Deliver.Place.Position).Wait(1);

    /// <summary>
    /// The wait of 1 s outlasts the 0.5 s that WhereTheSofaGoes may ask for.
    /// </summary>
    static void StandInTheWay(Pilot pilot) => pilot.WalkTo(SofaSpot).Wait(1);
}
