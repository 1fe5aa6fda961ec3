/*
 * Boils the state of the counter, shelf, trolley and hands down to one Errand through a chain of
 * ordered tests. Next picks the broad case and passes it to Pushing, Carrying or Serving, and
 * Serving goes on to Preparing until the customer's parcel is shelved, and to Billing after that.
 * The first arm that matches wins, so a later arm may rely on the earlier ones having failed, and
 * moving one changes the advice.
 */
using static BranchLine.Content.ErrandKind;

namespace BranchLine.Content;

/// <summary>
/// Works out what comes next in the cargo office. It keeps no state of its own, so it is right whatever the player has
/// done, in whatever order. It is asked in every frame, and allocates nothing.
/// </summary>
public sealed class CargoRoad(CargoOffice office, OfficeComputer computer)
{
    /// <summary>While set, the trolley comes first whenever the shelf has nothing for a pick-up customer.</summary>
    public bool WantsPickUps { get; set; }

    /// <summary>
    /// What the player is already doing comes before new work: with a parcel in hand and a trolley
    /// stop wanted, the advice is still to put the parcel down first.
    /// </summary>
    public Errand Next =>
        office.Trolley.Rules.IsPushed ? Pushing()
        : CargoOffice.Held is { } held ? Carrying(held)
        : office.Trolley.WantedStop() is not null ? TakeTrolley("Take the trolley")
        : WantsPickUps && Shelf.GetPickingBoxCount() == 0 ? TakeTrolley("Fetch pick-up parcels with the trolley")
        : Serving();

    CargoController Counter => office.Counter;
    CargoInventory Shelf => office.Shelf.Rules;
    Errand MakeRoom => TakeTrolley("The shelf is full: take the trolley");

    Errand TakeTrolley(string words) => new(Use, words, office.Trolley.Rules.trollyMain);

    /// <summary>
    /// A wanted stop wins only if it fits. Otherwise the trolley's own NextStop is used, and when
    /// that is null too the round is over.
    /// </summary>
    Errand Pushing() => (office.Trolley.WantedStop() is { Fits: true } wanted ? wanted : office.Trolley.NextStop) is { } stop
        ? new(Push, stop.Directions, stop.Place)
        : new(Park, "All done: park the trolley", Counter.CargoGenerationPoint);

    /// <summary>
    /// The parcel being collected is caught first, or the later tests could send it back to a
    /// machine or the shelf. A parcel being sent goes through the rest in turn: unscanned to the
    /// scanner, scanned with randomIndex 2 to the label desk, and with randomIndex 0 to the shelf
    /// if there is room.
    /// </summary>
    Errand Carrying(CargoItem held) => held switch
    {
        _ when held == Counter.pickingCargo => new(PutDown, "Hand it over at the counter", office.Hatch.Owner),
        { cargoType: CargoType.Pickup } => new(PutDown, "Put the voucher on the reader", office.Scanner.Reader.Owner),
        { isScanned: false } => new(PutDown, "Put the parcel in the scanner", office.Scanner.Arch.Owner),
        { randomIndex: > 0 } => new(PutDown, "Put it on the label desk", office.Labels.Mat.Owner),
        _ when Shelf.InventoryFull() => new(PutDown, "The shelf is full: leave it on the label desk", office.Labels.Mat.Owner),
        _ => new(Use, "Put it on the shelf", office.Shelf.DropZone),
    };

    /// <summary>
    /// Past the null arm there is something on the counter. The two scanning arms stand before the
    /// fetching ones, so that the player is not told to take a thing that a machine is still
    /// reading.
    /// </summary>
    Errand Serving() => Counter switch
    {
        { isBoxGenerated: true } => MakeRoom,
        { objectAtCargo: null } => new(StandBy, "Wait for the next customer", Counter.CargoGenerationPoint),
        _ when office.Scanner.Arch.IsScanning => new(StandBy, "Scanning the parcel…", office.Scanner.Arch.Owner),
        _ when office.Scanner.Reader.IsScanning => new(StandBy, "Reading the voucher…", office.Scanner.Reader.Owner),
        { pickingCargo: { } parcel } => new(PickUp, "Fetch the customer's parcel", parcel.Owner),
        { objectAtCargo: { cargoType: CargoType.Pickup } voucher } => new(PickUp, "Take the customer's voucher", voucher.Owner),
        { objectAtCargo: { WasShelved: false } parcel } => Preparing(parcel),
        _ => Billing(),
    };

    /// <summary>
    /// A parcel that wants labels gives two answers: stick them on if it lies on the label mat, or
    /// carry it there if it lies anywhere else.
    /// </summary>
    Errand Preparing(CargoItem parcel) => parcel switch
    {
        { isScanned: false } => new(PickUp, "Take the customer's parcel", parcel.Owner),
        _ when Counter.IsLabelInFlight => new(StandBy, "Stick its labels on", office.Labels.Dock.Dock.Owner),
        { randomIndex: > 0 } when parcel == office.Labels.Parcel =>
            new(StickLabels, "Stick its labels on", office.Labels.Dock.Dock.Owner),
        { randomIndex: > 0 } => new(PickUp, "Take the parcel to the label desk", parcel.Owner),
        _ when Shelf.InventoryFull() => MakeRoom,
        _ => new(PickUp, "Take the parcel to the shelf", parcel.Owner),
    };

    /// <summary>
    /// A receipt that can be tapped is tested before HasReceipt, which would otherwise report a
    /// busy printer for it too. Paper matters only when no receipt is under way, and a roll in
    /// stock decides between loading and buying.
    /// </summary>
    Errand Billing() => Counter switch
    {
        { ReceiptAwaitsTap: true } => new(Use, "Give the customer the receipt", Counter.Hardware.reciptObject),
        { HasReceipt: true } or { isAddingPaper: true } => new(StandBy, "The printer is busy…", office.Printer.Place),
        { HasPaper: true } => new(Use, "Print the receipt at the counter", office.PrintButton.Object),
        _ when ReceiptPrinter.RollsInStock > 0 => new(LoadPaper, "Out of paper: load the printer", office.Printer.Place),
        _ => new(LoadPaper, "Out of paper: buy a roll at the computer", computer.Place),
    };
}
