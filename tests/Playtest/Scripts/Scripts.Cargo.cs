namespace BranchLine.Playtest;

// The cargo office tells the player what comes next, and these scripts do just as they are told.
public static partial class Scripts
{
    const int MostErrands = 400;

    public static void OpenCargo(Pilot pilot) =>
        pilot.BuyArea("CargoLock").LoadPrinter("CargoPrinter", pilot.CargoOffice().Counter);

    public static void ShelveParcels(Pilot pilot) => pilot.RunErrandsOf(nameof(ShelveParcels));

    public static void RunTrolley(Pilot pilot) => pilot.RunErrandsOf(nameof(RunTrolley)).ParkTrolley();

    public static void HandOverParcel(Pilot pilot) => pilot.RunErrandsOf(nameof(HandOverParcel));

    public static CargoOffice CargoOffice(this Pilot pilot) => pilot.World.Scenes.Find<CargoGuide>()!.Office;

    /// <summary>Serves one customer at the cargo counter, from wherever the player and the parcel stand.</summary>
    public static Pilot ServeCargoCustomer(this Pilot pilot)
    {
        var counter = pilot.CargoOffice().Counter;
        pilot.RunErrandsUntil(() => counter.currentCargo is not null);
        var customer = counter.currentCargo;
        return pilot.RunErrandsUntil(() => counter.currentCargo != customer);
    }

    public static Pilot RunErrandsUntil(this Pilot pilot, Func<bool> done)
    {
        var office = pilot.CargoOffice();
        for (var errands = 0; !done(); errands++)
        {
            if (errands == MostErrands)
                throw new TimeoutException($"The cargo work is going round in circles, at '{office.Road.Next.Words}'.");
            pilot.Run(office.Road.Next, office, done);
        }

        return pilot;
    }

    /// <summary>
    /// The trolley is there once its stop offers the work, which may be short of the stop itself. At the zone's very edge
    /// the offer may come and go, and then it goes on a little further in.
    /// </summary>
    static Pilot Push(this Pilot pilot, TrolleyStop stop)
    {
        var place = stop.Place.Position;
        pilot.WalkTo(place, IsOffered).Wait(0.2f);
        if (!IsOffered())
        {
            var before = Vector3.Distance(pilot.Position.Flat(), place.Flat());
            pilot.WalkTo(place, () => IsOffered() && Vector3.Distance(pilot.Position.Flat(), place.Flat()) < before - 0.5f);
        }

        return pilot.Click(stop.Button.Owner.Name);

        bool IsOffered() => stop.Button.Owner.IsActiveInScene;
    }

    public static Pilot ParkTrolley(this Pilot pilot) => TrollyController.instance!.IsPushed ? pilot.Click("ParkTrolley") : pilot;

    static Pilot RunErrandsOf(this Pilot pilot, string activity) => pilot.RunErrandsUntil(() =>
        Pilot.CurrentActivity is not Activity { OpenStep: not null } open || open.activityName != activity);

    static Pilot Run(this Pilot pilot, Errand errand, CargoOffice office, Func<bool> done) => errand.Kind switch
    {
        ErrandKind.PickUp => pilot.Carry(errand.Place),
        ErrandKind.PutDown => pilot.PutDownAt(errand.Place),
        ErrandKind.Use => pilot.Use(errand.Place),
        ErrandKind.StickLabels => pilot.DockAt(errand.Place)
            .Click(office.Labels.Buttons.First(button => button.Interactable).Owner.Name),
        ErrandKind.LoadPaper => pilot.LoadPrinter("CargoPrinter", office.Counter),
        ErrandKind.Push => pilot.Push(office.Trolley.Round.First(stop => stop.Place == errand.Place)),
        ErrandKind.Park => pilot.ParkTrolley(),
        _ => pilot.Until(() => office.Road.Next != errand || done(), seconds: 90, what: $"the wait ends: {errand.Words}"),
    };
}
