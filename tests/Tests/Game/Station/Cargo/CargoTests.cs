/*
 * Plays the cargo office from end to end: the counter with its scanner and labels, the shelf, the
 * trolley and the queue of customers. Most tests start from a prepared save, let the pilot work or
 * call the rules directly, and then compare the shelf, the saved ids and the cash. Saves with a
 * shelf fill its twelve slots in order, deliveries first and pick-ups after them, and many
 * expected slot numbers rest on that. ParcelsInCubbies makes assertions of its own, so calling it
 * is a check even when the result is dropped.
 */
namespace BranchLine.Tests;

public sealed class CargoTests
{
    /// <summary>
    /// Loads the saved collection anew at each use, so it shows what has been written and not what
    /// the shelf holds in memory.
    /// </summary>
    static string[] SavedIds => [.. DeliveryBoxCollection.Load().boxes.Select(box => box.boxId)];

    [Fact]
    public void A_parcel_is_paid_for_once_and_is_back_on_the_shelf_after_a_restart()
    {
        using var game = Playthrough.From(Saves.Finished);
        var (pilot, counter) = (game.Pilot, game.Find<CargoController>());
        // With no parcel on the counter there is nothing to print a receipt for.
        counter.printRecipt();
        Assert.False(counter.HasReceipt);

        pilot.Until(() => counter.objectAtCargo is not null);
        var parcel = counter.objectAtCargo!;
        var needs = (parcel.IsFragile, parcel.NeedsCare, parcel.MustStayDry);
        // randomIndex acts as the number of labels still due. A sticker chosen before the scan
        // must leave it as it is, and the weight stays unknown.
        var labelsDue = parcel.randomIndex;
        counter.SelectSticker(0);
        Assert.Equal(("?? kg", labelsDue), (counter.weightText.Text, parcel.randomIndex));

        pilot.RunErrandsUntil(() => counter.ReceiptAwaitsTap);
        Assert.Equal($"{parcel.cargoWeight} kg", counter.weightText.Text);
        Assert.Equal(needs, (counter.fragileYes.Active, counter.handleCareYes.Active, counter.keepDryYes.Active));
        Assert.Equal(needs, LabelsOn(parcel));

        pilot.Use(counter.Hardware.reciptObject).Press(Key.E).Until(() => !counter.HasReceipt).Leave();
        // A second print for the same parcel must give no receipt, and so the cash below rises by
        // 20 only once.
        counter.printRecipt();
        Assert.False(counter.HasReceipt);
        Assert.Equal(game.StartingCash + 20, game.Cash);
        Assert.True(game.IsShown("ToolButton"));

        game.QuitAndReturn();
        var restored = Assert.Single(game.Find<CargoInventory>().cargoItems);
        Assert.Equal((parcel.boxId, needs), (restored.boxId, LabelsOn(restored)));
    }

    [Fact]
    public void The_label_screen_says_what_the_parcel_on_its_desk_needs()
    {
        using var game = Playthrough.From(Saves.Finished);
        var (mat, counter) = (game.Find("LabelMat"), game.Find<CargoController>());
        // The label is found by its opening words and then kept, because the text is about to
        // change.
        var words = game.Find("LabelScreen").AllInTree<Label>().Single(label => label.Text == "Put a scanned parcel below");

        // Waits for a parcel on the mat with no labels due and none still flying towards it, since
        // the words are settled only then.
        game.Pilot.RunErrandsUntil(() => mat.Children is [{ } parcel, ..] && parcel.Require<CargoItem>().randomIndex <= 0
            && !counter.IsLabelInFlight);
        Assert.Equal("Labelled: shelve it", words.Text);

        game.Pilot.RunErrandsUntil(() => mat.Children.Count == 0);
        Assert.Equal("Put a scanned parcel below", words.Text);
    }

    [Fact]
    public void Every_shelved_parcel_stands_inside_its_cubby_and_stays_in_its_slot_across_a_restart()
    {
        using var game = Playthrough.From(Saves.Finished.WithShelf(deliveries: 7, pickUps: 5));
        game.Pilot.Wait(1);
        var before = ParcelsInCubbies(game);
        Assert.Equal(12, before.Count);

        game.QuitAndReturn();
        game.Pilot.Wait(1);
        Assert.Equal(before, ParcelsInCubbies(game));
    }

    [Fact]
    public void Parcels_that_the_player_or_the_trolley_brings_in_stand_inside_their_cubbies()
    {
        using var game = Playthrough.From(Saves.Before("ShelveParcels"));
        game.Pilot.Finish("ShelveParcels").Wait(1);
        // Called for its checks alone.
        ParcelsInCubbies(game);
        game.Pilot.Finish("RunTrolley").Wait(1);
        Assert.Contains(game.Find<CargoInventory>().cargoItems, parcel => parcel.cargoType == CargoType.Pickup);
        ParcelsInCubbies(game);
    }

    [Fact]
    public void Parcels_keep_their_slots_across_a_restart_after_some_have_left_from_the_middle()
    {
        using var game = Playthrough.From(Saves.Finished.WithShelf(deliveries: 3, pickUps: 2));
        var shelf = game.Find<CargoInventory>();
        // The last parcel goes from slot 4 to the hand and the three deliveries leave slots 0 to
        // 2. The held parcel then returns to the first free slot, so 0 and 3 are in use with a gap
        // between them.
        shelf.RemoveCargoItem();
        shelf.RemoveDeliveryBoxes();
        shelf.AddToInventory();
        game.Pilot.Wait(1);
        var before = ParcelsInCubbies(game);
        Assert.Equal([0, 3], before.Values.Order());

        game.QuitAndReturn();
        game.Pilot.Wait(1);
        Assert.Equal(before, ParcelsInCubbies(game));
    }

    /// <summary>
    /// Each case pairs the kept slots with those expected for boxes 0, 1 and 2. In the first, boxes
    /// 0 and 2 keep 5 and 1, and box 1 gets the lowest free slot, 0. In the third, box 0 keeps 3,
    /// box 1 loses the contest and gets 0, and box 2 gets 1, because the entry of an unknown parcel
    /// reserves nothing.
    /// </summary>
    public static TheoryData<object, int[]> KeptSlots => new()
    {
        { new Dictionary<string, int> { [Box(0)] = 5, [Box(2)] = 1 }, [5, 0, 1] },
        { new Dictionary<string, int> { [Box(0)] = 12, [Box(1)] = -1, [Box(2)] = 2 }, [0, 1, 2] },
        { new Dictionary<string, int> { [Box(0)] = 3, [Box(1)] = 3, ["someone else's"] = 0 }, [3, 0, 1] },
        { "unreadable", [0, 1, 2] },
    };

    // An earlier save has no slots, and a slot that is out of range, taken twice or unreadable is as good as none.
    [Theory]
    [MemberData(nameof(KeptSlots))]
    public void A_restart_puts_each_parcel_in_its_kept_slot_and_the_rest_in_order(object kept, int[] slots)
    {
        using var game = Playthrough.From(Saves.Finished.WithShelf(deliveries: 3).With(CargoInventory.SlotsKey, kept));
        game.Pilot.Wait(1);
        Assert.Equal(slots, Enumerable.Range(0, 3).Select(i => ParcelsInCubbies(game)[Box(i)]));
    }

    /// <summary>
    /// Builds the id that a prepared shelf gives its parcel number i, with the number as twelve
    /// hexadecimal digits, so Box(10) ends in 00a.
    /// </summary>
    static string Box(int i) => $"00000000-0000-0000-0000-{i:x12}";

    /// <summary>The slot of each parcel, by its identity, once each is seen to lie inside its slot's cubby.</summary>
    static Dictionary<string, int> ParcelsInCubbies(Simulation game)
    {
        var shelf = game.Find<CargoInventory>();
        // Parcels are measured in the shelf's own space, where the cubbies are defined, so the
        // shelf's place and turn in the room do not matter.
        Matrix4x4.Invert(shelf.Owner.ToWorld, out var toShelf);
        var cubbies = ParcelShelf.Cubbies.ToList();
        var slots = new Dictionary<string, int>();
        foreach (var parcel in shelf.cargoItems)
        {
            // The slot is found by the parcel's parent. A parcel under no spawn point gives -1,
            // and the cubby look-up then throws and fails the test.
            var slot = shelf.cargoItemSpawns.FindIndex(each => parcel.Owner.Parent == each.spawnPoint);
            var (inShelf, cubby) = (OutlineOf(parcel.Owner).Transformed(toShelf), cubbies[slot]);
            Assert.True(cubby.Contains(inShelf.Min) && cubby.Contains(inShelf.Max), $"A parcel at {inShelf} leaves its cubby {cubby}.");
            // A parcel drawn on top would look right from the front even while it stood inside the
            // wood, so none may be left that way once at rest.
            Assert.False(game.World.Rendering.OnTop.Any(over => over.Enabled && parcel.Owner.IsWithin(over.Owner)),
                $"A parcel in slot {slot} is drawn over the shelf.");
            // Add throws on an id that is already there, so two parcels with the same identity
            // fail here.
            slots.Add(parcel.boxId, slot);
        }

        return slots;
    }

    // Standing before one end of the shelf, beside it, or close up, shelving into a cubby far from the hand.
    [Theory]
    [InlineData(1.1f, 0.8f, 3)]
    [InlineData(-1.1f, 0.8f, 4)]
    [InlineData(1.9f, 0.1f, 11)]
    [InlineData(-1.85f, 0.2f, 7)]
    [InlineData(0, 0.65f, 8)]
    public void A_parcel_slides_into_its_cubby_without_passing_through_the_shelf(float x, float z, int slot)
    {
        // One parcel more than the slot's number fills slots 0 to that slot. Taking the last one
        // off again leaves exactly that slot as the first free one for the parcel in hand.
        using var game = Playthrough.From(Saves.Finished.WithShelf(deliveries: slot + 1));
        var shelf = game.Find<CargoInventory>();
        var cubby = ParcelShelf.Cubbies.ElementAt(slot);
        shelf.RemoveCargoItem();
        var parcel = game.Pilot.Held!;
        game.Pilot.WalkTo(shelf.Owner.PointToWorld(new(x, 0, z))).LookAt(shelf.cargoItemSpawns[slot].spawnPoint).Wait(0.5f);

        shelf.AddToInventory();
        Matrix4x4.Invert(shelf.Owner.ToWorld, out var toShelf);
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            var inShelf = OutlineOf(parcel).Transformed(toShelf);
            // A frame is clear if the parcel is drawn over everything, if it does not touch the
            // shelf's outline, or if it is within the cubby's width and height. Depth is left open
            // in the last case, because the parcel is then sliding in from the front.
            var clear = game.World.Rendering.OnTop.Any(over => over.Enabled && parcel.IsWithin(over.Owner))
                || !inShelf.Overlaps(ParcelShelf.Outline)
                || (cubby.Min.X <= inShelf.Min.X && inShelf.Max.X <= cubby.Max.X && cubby.Min.Y <= inShelf.Min.Y && inShelf.Max.Y <= cubby.Max.Y);
            Assert.True(clear, $"Frame {frame}: a parcel at {inShelf} passes through the shelf on its way into {cubby}.");
        }

        // The slide must also have ended within the forty frames, with the parcel resting exactly
        // on its spawn point.
        Assert.Equal((shelf.cargoItemSpawns[slot].spawnPoint, Vector3.Zero), (parcel.Parent, parcel.LocalPosition));
    }

    /// <summary>
    /// Joins the bounds of the visible mesh renderers in the whole tree. Inactive parts are left
    /// out, so a label the parcel does not show cannot enlarge it.
    /// </summary>
    static Bounds OutlineOf(SceneObject thing) => thing.SelfAndDescendants().SelectMany(part => part.Components)
        .OfType<MeshRenderer>().Where(look => look.Owner.IsActiveInScene).Aggregate(Bounds.Empty, (all, look) => all.Including(look.Bounds));

    [Fact]
    public void A_receipt_that_found_the_roll_empty_prints_when_it_is_refilled()
    {
        using var game = Playthrough.From(Saves.Finished.With("CargoprintRollValue", -0.3f).With("PaperRoll", 1));
        var counter = game.Find<CargoController>();
        game.Until(() => counter.objectAtCargo is not null, 60);

        // The saved roll value is below zero, and it must read as 0 here. The receipt is refused
        // with a notice, but the request is remembered, and refilling prints it without another
        // call.
        counter.printRecipt();
        Assert.Equal((0, true, false), (counter.printRollValue, game.IsShown("PrintOutText"), counter.HasReceipt));
        counter.AddToPrinter();
        game.Until(() => counter.ReceiptAwaitsTap, 5);
    }

    /// <summary>
    /// With effects on, the loop plays at 0.2 during a scan and its source returns to 1 afterwards.
    /// With effects off, it stays at 0 throughout.
    /// </summary>
    [Theory]
    [InlineData(true, 0.2f, 1)]
    [InlineData(false, 0, 0)]
    public void The_scanner_obeys_the_sound_switch(bool effectsOn, float scanning, float afterwards)
    {
        using var game = Playthrough.From(Saves.Finished);
        var (scanner, loop) = (game.Pilot.CargoOffice().Scanner.Arch, game.Find<SoundManager>().loopSource);
        DevicePreferences.EffectsOn = effectsOn;

        game.Pilot.RunErrandsUntil(() => scanner.IsScanning);
        Assert.Equal(scanning, loop.Volume);
        game.Until(() => !scanner.IsScanning);
        Assert.Equal(afterwards, loop.Volume);
    }

    [Fact]
    public void A_hand_over_frees_the_shelf_and_the_next_collector_sends_a_parcel_instead()
    {
        using var game = Playthrough.From(Saves.Finished.WithShelf(deliveries: 1, pickUps: 1));
        var (counter, shelf, queue) = (game.Find<CargoController>(), game.Find<CargoInventory>(), game.Find<CargoQueManager>());
        game.Until(() => queue.aiQueue.Count > 0, 60);
        // The customer's kind is set by hand so that the test does not depend on which one happens
        // to arrive.
        queue.FrontCharacter()!.cargoType = CargoType.Pickup;

        game.Pilot.ServeCargoCustomer();
        // The only pick-up has just been handed over, so this collector finds nothing to collect
        // and must bring a delivery to the counter instead.
        queue.FrontCharacter()!.cargoType = CargoType.Pickup;
        counter.ClearPassengerAfterPicking();

        Assert.Equal(game.StartingCash + 10, game.Cash);
        Assert.Equal([Assert.Single(shelf.cargoItems).boxId], SavedIds);
        // An occupied slot left behind by the parcel that went would make this count two.
        Assert.Single(shelf.cargoItemSpawns, slot => slot.isOccupied);
        Assert.True(game.IsShown("ToolButton"));
        game.Until(() => counter.objectAtCargo is not null);
        Assert.Equal(CargoType.Delivery, counter.objectAtCargo!.cargoType);
    }

    [Fact]
    public void What_a_full_trolley_refuses_keeps_its_slot_and_its_record()
    {
        using var game = Playthrough.From(Saves.Finished.WithShelf(deliveries: 10, pickUps: 2));
        var (shelf, trolley) = (game.Find<CargoInventory>(), game.Find<TrollyController>());
        // With a single layer the trolley takes eight of the ten deliveries, from slot 9 down to
        // 2. The two refused keep slots 0 and 1, and the pick-ups in 10 and 11 are not loaded.
        trolley.maxLayers = 1;

        shelf.RemoveDeliveryBoxes();

        Assert.Equal(8, trolley.GetCurrentBoxCount());
        Assert.Equal([0, 1, 10, 11],
            shelf.cargoItemSpawns.Index().Where(each => each.Item.isOccupied).Select(each => each.Index));
        Assert.Equal(shelf.cargoItems.Select(parcel => parcel.boxId), SavedIds);
    }

    [Fact]
    public void What_a_full_shelf_refuses_stays_on_the_trolley_until_there_is_room()
    {
        using var game = Playthrough.From(Saves.Finished.WithShelf(deliveries: 11));
        var office = game.Pilot.CargoOffice();
        var (shelf, trolley) = (office.Shelf.Rules, office.Trolley.Rules);
        game.Step();
        // Three pick-ups are now on the trolley, while eleven deliveries leave one slot free.
        office.Trolley.PickUpArea.RemovePickupBoxes();

        // With pick-ups aboard, this call unloads them. One finds room and the other two must stay
        // on the trolley.
        shelf.RemoveDeliveryBoxes();
        Assert.Equal((1, 2), (shelf.GetPickingBoxCount(), trolley.GetCurrentBoxCount()));

        game.Pilot.Use("Trolley").RunErrandsUntil(() => !trolley.IsPushed);
        // After a full round the deliveries have gone to their area, which made room for all three
        // pick-ups.
        Assert.Equal((3, 3, 11), (shelf.GetPickingBoxCount(), SavedIds.Length, office.Trolley.DeliveryArea.boxes.Count));
    }

    [Fact]
    public void The_last_parcel_can_be_taken_off_the_shelf_and_put_back()
    {
        using var game = Playthrough.From(Saves.Finished.WithShelf(deliveries: 2));
        var shelf = game.Find<CargoInventory>();
        var (first, last) = (shelf.cargoItems[0], shelf.cargoItems[1]);
        // With empty hands this only logs a message, and the shelf stays as it was.
        shelf.AddToInventory();
        Assert.Contains("Not a cargo item", game.Infos);

        shelf.RemoveCargoItem();
        Assert.Equal((last.Owner, false), (game.Pilot.Held, shelf.cargoItemSpawns[1].isOccupied));
        Assert.Equal([first.boxId], SavedIds);

        shelf.AddToInventory();
        Assert.Equal((null, shelf.cargoItemSpawns[1].spawnPoint), (game.Pilot.Held, last.Owner.Parent));
        // The parcel returns to the end of the saved list, so the order is the same as before.
        Assert.Equal([first.boxId, last.boxId], SavedIds);
    }

    [Fact]
    public void A_customer_who_finds_the_shelf_full_waits_for_the_trolley()
    {
        using var game = Playthrough.From(Saves.Finished.WithShelf(deliveries: 12));
        var counter = game.Find<CargoController>();
        game.Until(() => game.IsShown("InventoryText"), 60);
        // The customer has come but has nowhere to leave a parcel, so nothing lies on the counter
        // and no receipt can be printed.
        counter.printRecipt();
        Assert.Equal((null, false), (counter.objectAtCargo, counter.HasReceipt));

        // Loading the trolley at the shelf frees slots, and the waiting customer's parcel must
        // appear without a new visit.
        game.Pilot.Use("Trolley").WalkTo(StationPlan.Cargo.Shelf.Approach(2)).Press(Key.MouseLeft);
        Assert.NotNull(counter.objectAtCargo);
    }

    [Fact]
    public void The_grid_fills_a_row_then_a_layer_and_the_trolley_holds_three_layers_until_it_is_reset()
    {
        using var game = new Simulation();
        var holder = game.Root.AddChild("Holder");
        var trolley = game.Add(new TrollyController { trollyMain = holder, trollyCharacter = holder, boxHolderTrolly = holder });

        // Each counted element makes one call, so this is the number of boxes accepted. Four to a
        // row, three rows to a layer and three layers make 36, and the 37th is refused.
        var accepted = Enumerable.Range(0, 37).Count(_ => trolley.AddBoxesInTrolly(game.Root.AddChild("Box")));

        Assert.Equal(36, accepted);
        // Box 1 is one column along, box 4 opens the second row, and boxes 12 and 24 open the
        // second and third layers, each 0.55 from the last.
        Assert.Equal([new(0.55f, 0, 0), new(0, 0, 0.55f), new(0, 0.55f, 0), new Vector3(0, 1.1f, 0)],
            new[] { 1, 4, 12, 24 }.Select(index => trolley.boxes[index].LocalPosition));

        trolley.ResetGrid();
        // The holder's children are counted only after a step, when the removed boxes are gone.
        game.Step();
        Assert.Equal((0, 0), (trolley.GetCurrentBoxCount(), holder.Children.Count));
    }

    [Theory]
    [InlineData("ShelveParcels", "Put the parcel in the scanner")]
    [InlineData("ShelveParcels", "Put it on the label desk")]
    [InlineData("ShelveParcels", "Stick its labels on")]
    [InlineData("RunTrolley", "Push it back to the shelf, and unload it")]
    [InlineData("HandOverParcel", "Put the voucher on the reader")]
    [InlineData("HandOverParcel", "Hand it over at the counter")]
    [Trait("Category", "Long")]
    public void A_skip_frees_the_player_and_the_work_can_go_on(string activity, string moment)
    {
        using var game = Playthrough.From(Saves.Before(activity));
        var (pilot, office) = (game.Pilot.Begin(activity), game.Pilot.CargoOffice());
        // Stops at the moment the guide to the next errand shows these words, so the skip falls in
        // the middle of handling a parcel or the trolley.
        pilot.RunErrandsUntil(() => office.Road.Next.Words == moment);

        Pilot.CurrentActivity!.activitySkipAction();
        game.Step(2);

        Assert.Equal((null, false, false), (pilot.Held, pilot.IsDocked, office.Trolley.Rules.IsPushed));
        Assert.True(game.IsShown("ToolButton"));
        // Finishing all three activities and serving a customer shows that the skip left no
        // parcel, slot or trolley in a state that blocks later work.
        pilot.Finish("ShelveParcels").Finish("RunTrolley").Finish("HandOverParcel").ServeCargoCustomer();
    }

    /// <summary>
    /// The cases are the awkward shelves: one free slot, no deliveries to load, only pick-ups and
    /// deliveries together filling it, and a full shelf with no pick-up to hand over.
    /// </summary>
    [Theory]
    [InlineData("ShelveParcels", 11, 0)]
    [InlineData("RunTrolley", 0, 3)]
    [InlineData("RunTrolley", 9, 3)]
    [InlineData("HandOverParcel", 12, 0)]
    [Trait("Category", "Long")]
    public void An_activity_can_be_finished_whatever_a_restart_left_on_the_shelf(string activity, int deliveries, int pickUps)
    {
        // The printer's roll is nearly used up as well, so an activity that prints may have to
        // deal with the paper on its way.
        var lastOfThePaper = Saves.Before(activity).With("CargoprintRollValue", 0.05f);
        using var game = Playthrough.From(lastOfThePaper.WithShelf(deliveries, pickUps));

        game.Pilot.Finish(activity);

        Assert.True(game.Saved(activity, false));
    }

    [Fact]
    public void A_player_who_parks_while_standing_in_the_bay_is_not_trapped_there()
    {
        using var game = Playthrough.From(Saves.Finished);

        game.Pilot.Use("Trolley").WalkTo(StationPlan.Cargo.Trolley).Press(Key.Q).Wait(1);
        Assert.True(game.IsShown("Trolley"));
        // The height shows that the parked trolley has neither lifted the player nor pushed him
        // through the floor. The walk that follows checks that there is a way out.
        Assert.InRange(game.Pilot.Position.Y, 0.8f, 1);

        game.Pilot.WalkTo(StationPlan.Cargo.Counter.Clerk);
    }

    [Fact]
    public void A_stop_offers_its_load_only_while_there_is_something_to_load()
    {
        using var game = Playthrough.From(Saves.Before("RunTrolley"));
        var trolley = game.Pilot.CargoOffice().Trolley;
        var offered = new HashSet<string>();
        // Each step adds the stops whose button is visible, together with the trolley's load. The
        // set keeps every pair once, so even an offer made for a single step with the wrong load
        // would appear in the final list.
        game.Stepped += () => offered.UnionWith(trolley.Round.Where(stop => stop.Button.Owner.IsActiveInScene)
            .Select(stop => $"{stop.Button.Owner.Name} with {trolley.Rules.GetCurrentBoxCount()}"));

        game.Pilot.Begin("RunTrolley").Use(trolley.Rules.trollyMain).WalkTo(trolley.Load.Place.Position)
            .Click("LoadAtShelf").Wait(1);
        game.Pilot.RunErrandsUntil(() => Pilot.CurrentActivity!.activityCompleted);

        // Loading is offered only to an empty trolley. The two unloading stops see the four
        // deliveries and then the three pick-ups.
        Assert.Equal(["LoadAtPickUp with 0", "LoadAtShelf with 0", "UnloadAtDelivery with 4", "UnloadAtShelf with 3"],
            offered.Order());
    }

    /// <summary>
    /// The activity is the same in the last two cases, so it is the cash that decides: the hint
    /// shows at 20 and not at 300.
    /// </summary>
    [Theory]
    [InlineData("PaintWalls", 300, false)]
    [InlineData("OpenLounge", 20, true)]
    [InlineData("OpenLounge", 300, false)]
    public void The_cargo_hint_calls_a_passer_by_only_while_the_story_has_time_for_it(string activity, int cash, bool shown)
    {
        using var game = Playthrough.From(Saves.Before(activity).With("Cash", cash));

        game.Pilot.Begin(activity).WalkTo(StationPlan.Cargo.Counter.Clerk).Wait(0.5f);

        Assert.Equal(shown, game.IsShown("CargoHint"));
    }

    [Fact]
    public void The_round_ends_only_once_the_trolley_is_parked_by_its_key()
    {
        using var game = Playthrough.From(Saves.Before("RunTrolley"));
        var pilot = game.Pilot.Begin("RunTrolley");
        var trolley = pilot.CargoOffice().Trolley;

        // Waits until only the parking is left to do, then three seconds more, to show that the
        // round does not end on its own.
        pilot.RunErrandsUntil(() => Pilot.CurrentActivity!.currentChecklistIndex == 5).Wait(3);
        Assert.True(trolley.Rules.IsPushed);
        Assert.Equal(("RunTrolley", false), (Pilot.CurrentActivity!.activityName, Pilot.CurrentActivity.activityCompleted));

        pilot.Press(Key.Q).Until(() => game.Saved("RunTrolley", false));
        Assert.False(trolley.Rules.IsPushed);
    }

    [Fact]
    public void A_voucher_does_not_lead_away_a_player_who_is_busy_elsewhere()
    {
        using var game = Playthrough.From(Saves.Before("NameStation").WithShelf(deliveries: 0, pickUps: 1));
        var queue = game.Find<CargoQueManager>();
        game.Pilot.Begin("NameStation").Until(() => queue.aiQueue.Count > 0);
        // A collector is forced to the front, since a voucher comes only with a pick-up.
        queue.FrontCharacter()!.cargoType = CargoType.Pickup;

        game.Pilot.Until(() => game.IsShown("Voucher")).Wait(0.1f);

        var guide = game.Find<Guide>();
        // The voucher is in view, yet the guide must still point to where the current activity
        // leads.
        Assert.Equal(guide.Activity!.Destination, guide.Destination);
    }

    /// <summary>
    /// The order is fragile, care, dry, the same as in the tuples of needs it is compared with.
    /// </summary>
    static (bool, bool, bool) LabelsOn(CargoItem parcel) =>
        (parcel.fragileIcon!.Active, parcel.handleWithCareIcon!.Active, parcel.keepDryIcon!.Active);
}
