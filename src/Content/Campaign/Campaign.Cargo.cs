/*
 * Defines the four cargo activities, from buying the office to handing a parcel over. Most steps
 * lead to NextErrand, a single object that moves with the work, because a step is given its place
 * when the activity is built and not when the step opens. Some steps are polled, while others tick
 * on an event of the trolley or the counter, or on a report through the activity that Reporters
 * hands out. The switches in FromStart stay on afterwards, so each activity can rely on what an
 * earlier one put into service.
 */
namespace BranchLine.Content;

public sealed partial class Campaign
{
    CargoOffice Cargo => station.Cargo;

    /// <summary>Moves to wherever the cargo work goes on.</summary>
    SceneObject NextErrand => Cargo.Guide.Place;

    /// <summary>
    /// The second step brings up the shop page as it starts, since the paper is bought on the same
    /// computer as the office. The printer is off from the first frame until this activity starts,
    /// and usable from then on, which later receipts depend on.
    /// </summary>
    Activity OpenCargo() => new()
    {
        activityName = "OpenCargo",
        Title = "Open the cargo office",
        activityInstruction = "Parcels pay better than tickets! Buy the cargo office on the computer for 150$ (sell tickets if you " +
            "are short), and a paper roll for its printer while you are there.",
        Steps =
        [
            Step.BuyArea("Buy the cargo office", station, station.Computer.Areas.Cargo),
            Step.LoadPaper("Load the cargo printer", Cargo.Printer, Cargo.Counter, station.Computer)
                .OnStart(station.Computer.Screen.ShowShop),
        ],
        Reporters = { it => station.Computer.Areas.Cargo.areaUnlockActivity = it },
        FromStart = { Cargo.Printer.SetUsable },
        AfterCompleteAction = { station.Computer.Areas.Cargo.UnlockArea },
    };

    /// <summary>
    /// Nothing is polled to finish this step: it waits for a report. The chained assignment gives
    /// the counter and the passengers' controller the same activity, so both must be set before a
    /// parcel is taken in. The count shown is read from the counter each time.
    /// </summary>
    Activity ShelveParcels() => new()
    {
        activityName = "ShelveParcels",
        Title = "Take in parcels",
        activityInstruction = "Press E to take a customer's parcel, and follow the marker: scan it, label it and shelve it. " +
            "Then print the receipt to be paid.",
        showProgressionPopup = true,
        enableSkipOnAd = true,
        Steps =
        [
            Step.Reported("Scan, label and shelve", NextErrand)
                .Counting(CargoInventory.ParcelsToLearnOn, () => Cargo.Counter.counterForCargoInventory),
        ],
        Reporters = { it => Cargo.Counter.cargoActivityHandler = station.Passengers.Controller.cargoActivityHandler = it },
        FromStart = { on => Cargo.Trolley.IsInService = on },
    };

    /// <summary>
    /// WantedStop is a function, so the trolley gets the stop for the step that is open when it
    /// asks. With a round of four stops, steps 0 and 1 both give stop 0, since the index less one
    /// is kept from falling below zero; step 4 gives stop 3, and step 5, parking, is past the count
    /// and gives null. Adding a stop therefore means adding its step at the same position, between
    /// taking and parking the trolley.
    /// </summary>
    Activity RunTrolley() => new()
    {
        activityName = "RunTrolley",
        Title = "Run the trolley",
        activityInstruction = "Those parcels have a train to catch, and others have just come in. " +
            "Press E to take the trolley, and again at each stop.",
        enableSkipOnAd = true,
        Steps =
        [
            Step.Until("Take the trolley", NextErrand, () => Cargo.Trolley.Rules.IsPushed),
            Step.On("Load it at the shelf", NextErrand, Cargo.Trolley.Load.Done),
            Step.On("Unload at the delivery area", NextErrand, Cargo.Trolley.Deliver.Done),
            Step.On("Load at the pick-up area", NextErrand, Cargo.Trolley.Collect.Done),
            Step.On("Unload at the shelf", NextErrand, Cargo.Trolley.Unload.Done),
            Step.Until("Park the trolley (Q)", NextErrand, () => !Cargo.Trolley.Rules.IsPushed),
        ],
        Reporters = { it => Cargo.Trolley.WantedStop = () => StopOfOpenStep((Activity)it) },
        FromStart = { on => Cargo.Trolley.ParcelsArrive = on },
    };

    /// <summary>
    /// The detours cover what must come before a voucher can be read: pick-up parcels on the shelf,
    /// then a customer who collects. An empty counter counts as the second case too, because a null
    /// currentCargo does not match the pattern. Pick-ups are wanted from the road only while this
    /// activity is under way.
    /// </summary>
    Activity HandOverParcel() => new()
    {
        activityName = "HandOverParcel",
        Title = "Hand over a parcel",
        activityInstruction = "Some customers come to collect. Serve the queue until one brings a voucher, " +
            "then press E to take it to the reader.",
        enableSkipOnAd = true,
        Steps =
        [
            Step.Until("Read a voucher", NextErrand, () => Cargo.Counter.pickingCargo is not null)
                .Via(() => Cargo.Shelf.Rules.GetPickingBoxCount() == 0, NextErrand, "Fetch the pick-up parcels")
                .Via(() => Cargo.Counter.currentCargo is not { cargoType: CargoType.Pickup }, NextErrand,
                    "Serve the queue until someone brings a voucher"),
            Step.On("Hand its parcel over", NextErrand, Cargo.Counter.HandedOver),
        ],
        During = { on => Cargo.Road.WantsPickUps = on },
    };

    // The steps after the first are the stops of the round, in order, and the last parks the trolley.
    TrolleyStop? StopOfOpenStep(Activity round) =>
        round.OpenStep is null || round.currentChecklistIndex > Cargo.Trolley.Round.Count ? null
            : Cargo.Trolley.Round[Math.Max(round.currentChecklistIndex - 1, 0)];
}
