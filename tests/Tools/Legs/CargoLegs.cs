/*
 * Plays the cargo office's work with the pilot and takes pictures on the way. Each leg opens its
 * own save, and the pilot's orders run in the order they are chained. A Shot records whatever
 * state they leave, so the waits and conditions decide what a picture shows. RunErrandsUntil does
 * the routine work between pictures and stops as soon as its condition holds. A Shot without
 * positions uses the player's view.
 */
namespace BranchLine.Tools;

/// <summary>A parcel's way through the cargo office, the trolley's round, and a collection.</summary>
static class CargoLegs
{
    [Leg]
    public static void Parcel(Tour tour)
    {
        var pilot = tour.Watch(Playthrough.From(Saves.Before("ShelveParcels"))).Pilot;
        var office = pilot.Begin("ShelveParcels").CargoOffice();
        var counter = office.Counter;
        // The parcel has to be on the counter before anything else can happen; the later uses of
        // objectAtCargo rely on this wait.
        pilot.WalkTo(StationPlan.Cargo.Counter.Clerk.Approach(-0.6f)).Until(() => counter.objectAtCargo is not null)
            .LookAt(StationPlan.Cargo.Counter.Window.At(0, 0.3f, 0));
        tour.Shot("cargo-counter");
        pilot.Carry("Parcel").LookAt(StationPlan.Cargo.Scanner.At(0, 1.2f, 0)).Wait(0.3f);
        tour.Shot("cargo-carrying");
        pilot.PutDownAt("Scanner").WalkTo(StationPlan.Cargo.Scanner.Approach(2.1f))
            .LookAt(StationPlan.Cargo.Scanner.At(0.1f, 1.4f, 0)).Wait(1);
        tour.Shot("cargo-scanning");
        // The picture before this one was taken with the scan still under way; this one waits for
        // isScanned itself, not for a fixed time.
        pilot.Until(() => counter.objectAtCargo!.isScanned).Wait(0.1f);
        tour.Shot("cargo-scanned");
        // Stops when sticking labels is the next errand, not when it is done, so the machine is
        // shown with the labels still to stick.
        pilot.RunErrandsUntil(() => office.Road.Next.Kind == ErrandKind.StickLabels).DockAt("LabelMachine");
        tour.Shot("cargo-labels");
        pilot.RunErrandsUntil(() => counter.IsLabelInFlight).Wait(0.3f);
        tour.Shot("cargo-label-landing");
        // Stops while the shelf is only the next place to go, so the drop zone is pictured before
        // the parcel is put there.
        pilot.RunErrandsUntil(() => office.Road.Next.Place == office.Shelf.DropZone)
            .WalkTo(StationPlan.Cargo.Shelf.Approach(2.8f)).LookAt("ShelfDropZone").Wait(0.3f);
        tour.Shot("cargo-shelving");
        pilot.RunErrandsUntil(() => counter.HasReceipt).Wait(0.8f);
        tour.Shot("cargo-receipt");
    }

    /// <summary>
    /// The label screen close up: at rest, with a parcel's labels to stick, with one on its way as the player sees it, and
    /// the parcel with all its labels on.
    /// </summary>
    [Leg]
    public static void LabelScreen(Tour tour)
    {
        var pilot = tour.Watch(Playthrough.From(Saves.Before("ShelveParcels"))).Pilot;
        var office = pilot.Begin("ShelveParcels").CargoOffice();
        var (desk, counter) = (StationPlan.Cargo.LabelDesk, office.Counter);
        // Fixes the camera relative to the desk, so the pictures taken through it differ only in
        // what the screen shows.
        void Shot(string name) => tour.Shot(name, desk.At(0.15f, 1.75f, 0.75f), desk.At(0, 1.45f, -0.27f));

        Shot("label-screen-1-resting");
        pilot.RunErrandsUntil(() => office.Road.Next.Kind == ErrandKind.StickLabels).DockAt("LabelMachine");
        Shot("label-screen-2-labels");
        pilot.RunErrandsUntil(() => counter.IsLabelInFlight).Wait(0.3f);
        tour.Shot("label-screen-3-label-turning");
        // Kept in a local, so that the condition below follows this parcel whatever the counter
        // holds by then.
        var parcel = counter.objectAtCargo!;
        // Both halves are needed: randomIndex can reach 0 while the last label is still in the
        // air.
        pilot.RunErrandsUntil(() => parcel.randomIndex <= 0 && !counter.IsLabelInFlight).Wait(0.5f);
        tour.Shot("label-screen-4-labelled", desk.At(0.1f, 1.7f, 1.2f), desk.At(0, 1.2f, 0.05f));
    }

    /// <summary>
    /// A parcel on its way from the hand into a cubby at the far end, then the shelf after the deliveries have gone from
    /// the middle of it, before and after a restart, which must look the same.
    /// </summary>
    [Leg]
    public static void ShelfAfterRestart(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Finished.WithShelf(deliveries: 3, pickUps: 5)));
        var (plan, shelf) = (StationPlan.Cargo.Shelf, game.Find<CargoInventory>());
        // One camera for both sides of the restart, so that any difference between the pictures
        // comes from the shelf.
        void Shot(string name) => tour.Shot(name, plan.At(0.4f, 1.5f, 2.6f), plan.At(0, 1, 0));

        // Takes one item out first; AddToInventory then puts one in while the pilot stands
        // watching.
        shelf.RemoveCargoItem();
        game.Pilot.WalkTo(plan.At(1.1f, 0, 0.85f)).LookAt(plan.At(-0.6f, 1, 0)).Wait(0.3f);
        shelf.AddToInventory();
        // The two pictures catch the slide 0.2 and 0.42 seconds after it began, so a change to its
        // speed means new waits here.
        game.Pilot.Wait(0.2f);
        tour.Shot("shelf-slide-1-to-the-mouth", plan.At(0.2f, 1.7f, 2.4f), plan.At(-0.5f, 1.4f, 0));
        game.Pilot.Wait(0.22f);
        tour.Shot("shelf-slide-2-in", plan.At(0.2f, 1.7f, 2.4f), plan.At(-0.5f, 1.4f, 0));

        shelf.RemoveDeliveryBoxes();
        game.Pilot.Wait(0.5f);
        Shot("shelf-restart-1-before");
        game.Restart();
        // As long as the wait before the first picture, so both shelves have had half a second to
        // settle.
        game.Run(0.5f);
        Shot("shelf-restart-2-after");
    }

    [Leg]
    public static void TrolleyRound(Tour tour)
    {
        var pilot = tour.Watch(Playthrough.From(Saves.Before("RunTrolley").WithShelf(deliveries: 10))).Pilot;
        var office = pilot.Begin("RunTrolley").CargoOffice();
        tour.Shot("cargo-machines", new(20.8f, 1.7f, 13.2f), new(16, 1, 8));
        pilot.Use("Trolley").WalkTo(StationPlan.Cargo.Shelf.Approach(2.9f)).LookAt(StationPlan.Cargo.Shelf.Centre);
        tour.Shot("trolley-at-shelf");
        pilot.Click("LoadAtShelf").WalkTo(new Vector3(19.4f, 0, 18)).LookAt(new Vector3(15, 0.6f, 16.4f));
        tour.Shot("trolley-loaded");
        // Ends with the first box in the delivery area, then parks the trolley and moves the
        // player off before the picture of the areas.
        pilot.RunErrandsUntil(() => office.Trolley.DeliveryArea.boxes.Count > 0).ParkTrolley().WalkTo(new Vector3(19, 0, 19));
        tour.Shot("trolley-areas", new(15.4f, 1.7f, 19.6f), new(14.8f, 1, 15));
    }

    [Leg]
    public static void Collection(Tour tour)
    {
        var pilot = tour.Watch(Playthrough.From(Saves.Finished.WithShelf(deliveries: 2, pickUps: 3))).Pilot;
        var office = pilot.CargoOffice();
        // Stops once the voucher is in hand and before it is used. Held is null while the hands
        // are empty, hence the question mark.
        pilot.RunErrandsUntil(() => pilot.Held?.Name == "Voucher").AimAt("VoucherReader").Wait(0.3f);
        tour.Shot("cargo-voucher");
        pilot.PutDownAt("VoucherReader").Wait(1);
        tour.Shot("cargo-voucher-read");
        // The parcel is chosen some time after the voucher is read; Carry below needs pickingCargo
        // to be set.
        pilot.Until(() => office.Counter.pickingCargo is not null)
            .WalkTo(StationPlan.Cargo.Shelf.Approach(3)).LookAt(StationPlan.Cargo.Shelf.Centre);
        tour.Shot("cargo-chosen-parcel");
        pilot.Carry(office.Counter.pickingCargo!).AimAt("HandOverHatch");
        tour.Shot("cargo-hand-over");
    }
}
