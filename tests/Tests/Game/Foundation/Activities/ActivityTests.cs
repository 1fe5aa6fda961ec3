/*
 * Exercises how a story of activities starts, is read, completes, is skipped and resumes, together
 * with the marker and screen pointer that lead the player. `Tell` builds a station around the
 * activities given, `ReadInstruction` gets past the typed instruction, and the callbacks that
 * `Job` installs write to `events`, which `Happened` joins and empties. A test that calls `Tell`
 * twice on one `game` plays a restart, because saved data outlasts the station. The pointer tests
 * need no station: they pass camera-space positions and pixels straight to `ScreenPointer`.
 */
namespace BranchLine.Tests;

public sealed class ActivityTests : IDisposable
{
    readonly Simulation game = new();
    readonly List<string> events = [];
    /// <summary>
    /// Null until `Tell` runs, so a test must call that before it touches `station`, `Marker` or
    /// `Rows`.
    /// </summary>
    BareStation station = null!;

    static LocationMarker Marker => LocationMarker.instance!;
    static IEnumerable<string> Rows => ChecklistManager.instance!.UIListUI.Select(row => row.taskDescriptionText.Text);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Work_done_early_ticks_itself_and_the_result_alone_replays_after_a_restart()
    {
        // A local function and not a variable, because the restart needs a newly built activity
        // whose steps bear no ticks from the first run.
        Activity Early() => Job("Early", Step.Until("One", null, () => true), Step.Until("Two", null, () => true));
        Tell(Early(), Waiting("Next"));
        ReadInstruction();
        game.Until(() => events.Contains("Next starts"));
        Assert.Equal("Early starts, Early is read, Early pays, Early result, Next starts", Happened());

        // The second telling finds Early stored as done, so only its result callback runs again;
        // paying again would reward the player twice.
        Tell(Early(), Waiting("Next"));
        Assert.Equal("Early result, Next starts", Happened());
    }

    [Fact]
    public void An_activity_that_the_scene_marks_as_done_is_passed_over_until_its_flag_is_stored()
    {
        var done = Waiting("Done");
        // Set on the object alone, as a scene would, with nothing in the save to back it.
        done.activityCompleted = true;
        Tell(done, Waiting("Next"));

        Assert.Equal("Next starts", Happened());
        Assert.True(done.activityCompleted);
        // The fallback is true, so false can come only from a flag that was really stored as
        // false.
        Assert.False(GameDataController.Required.GetData("Done", true));
    }

    [Fact]
    public void An_instruction_is_typed_by_the_clock_however_few_the_frames()
    {
        var job = Waiting("Job");
        // At 0.002 s a letter, 499 letters take 0.998 s: unfinished after 0.9 s, finished after
        // 1.1 s. Typing one letter a frame would need 499 frames and miss the second check.
        job.activityInstruction = new string('x', 499);
        Tell(job);
        var popup = InstructionHandler.instance!;
        popup.letterDelay = 0.002f;
        game.Until(() => popup.mainPanel.Active);

        game.Run(0.9f);
        Assert.False(popup.okButton.Owner.Active);
        game.Run(0.2f);
        Assert.Equal((true, 499), (popup.okButton.Owner.Active, popup.textComponent.VisibleLetters));
    }

    [Fact]
    public void An_unnamed_report_ticks_only_a_step_that_earned_it_even_during_the_start_delay()
    {
        var earned = false;
        var job = Job("Job",
            Step.Reported("Any", null), Step.Reported("Earned", null, () => earned), Step.Until("No", null, () => false));
        Tell(job);
        // These reports arrive before the instruction is read. The first ticks "Any"; the second
        // meets "Earned", whose condition is still false, and is dropped; the numbered one ticks
        // nothing either.
        job.subActivityComplete();
        job.subActivityComplete();
        job.subActivityComplete(2);
        ReadInstruction();
        Assert.Equal([true, false, false],
            ChecklistManager.instance!.UIListUI.Select(row => row.taskDescriptionText.Strikethrough));

        earned = true;
        // The first report now ticks "Earned". The second finds only "No", which waits on its own
        // condition and cannot be reported done.
        job.subActivityComplete();
        job.subActivityComplete();
        Assert.Equal([true, true, false], job.Steps.Select(step => step.isCompleted));
    }

    [Fact]
    public void A_counted_step_leads_to_what_is_left_and_a_borrowed_marker_comes_back_to_it()
    {
        // `far` is listed first below, so a reading of 5 M shows that the nearest thing is chosen
        // and not the first.
        var (near, far) = (Thing(new(0, 1, 5)), Thing(new(0, 1, 12.7f)));
        // `done` is false throughout, so a thing counts as swept only by being destroyed.
        Tell(Job("Job", Step.Count("Sweep", [far, near], done: _ => false)));
        ReadInstruction();
        Assert.Equal(("Sweep (0/2)", "5 M"), (Rows.Single(), Marker.Meter.Text));

        var found = Marker.returnTarget()!;
        // Borrows the marker for another place; the count must go on while the marker points
        // elsewhere.
        Marker.SetTarget(station.Root.AddChild("Bucket", new(0, 0, 3)));
        near.Owner.Destroy();
        game.Step(3);
        Assert.Equal(("Sweep (1/2)", "3 M"), (Rows.Single(), Marker.Meter.Text));

        // `found` was destroyed with `near`, so handing it back makes the step choose again among
        // what is left. The thing at 12.7 reads 12 M because the fraction is dropped.
        Marker.SetTarget(found);
        game.Step(3);
        Assert.Equal("12 M", Marker.Meter.Text);
    }

    [Fact]
    public void A_skip_is_offered_only_while_it_is_safe_and_frees_the_player_before_the_result()
    {
        var (job, armed) = (Waiting("Job"), false);
        job.enableSkipOnAd = job.showProgressionPopup = true;
        // Records the on and off calls that the activity makes as it gets under way and ends.
        job.During.Add(on => armed = on);
        Tell(job, Waiting("Next"));
        ReadInstruction();
        // While the progress icon is on, the skip key must do nothing; the step before the tap
        // lets a frame pass with the icon in its new state.
        station.Hud.Display.progressIcon.ToggleIcon(true);
        game.Step();
        game.Tap(Key.K);
        Assert.True(armed && job.IsUnderWay);

        station.Hud.Display.progressIcon.ToggleIcon(false);
        game.Step();
        game.Tap(Key.K);
        game.Run(5.8f);
        // "Job pays" is absent: a skipped activity gives its result without running the callbacks
        // that come before completion.
        Assert.Equal("Job starts, Job is read, player freed, Job result", Happened());
        Assert.True(station.Hud.Display.ProgressionPopup.Active);
        // At 5.8 s the popup is still up and the flag not yet stored; by 6.2 s the flag is stored
        // and the next activity has started.
        Assert.False(armed || GameDataController.Required.GetData("Job", false));

        game.Run(0.4f);
        Assert.True(GameDataController.Required.GetData("Job", false));
        Assert.Equal("Next starts", Happened());
    }

    [Fact]
    public void A_marker_whose_target_is_destroyed_lets_go()
    {
        Tell(Waiting("Job"));
        // With the guide off, the target set by the test stays the one in force.
        station.Guide.Enabled = false;
        var target = station.Root.AddChild("Stain", new(0, 0, 9));
        Marker.SetTarget(target);

        target.Destroy();
        game.Step(2);

        Assert.False(Marker.isWorking || Marker.img.Owner.Active);
    }

    [Theory]
    [InlineData(0, 9, null)]
    [InlineData(9, 1, 1)]
    [InlineData(-9, 1, -1)]
    [InlineData(2, -9, 1)]
    [InlineData(-2, -9, -1)]
    public void A_marker_out_of_view_shows_which_way_to_turn(float right, float ahead, int? side)
    {
        Tell(Waiting("Job"));
        station.Guide.Enabled = false;
        var eye = Marker.cameraTarget!;
        // Placed along the eye's own axes, so the cases hold whichever way the player faces at the
        // start.
        Marker.SetTarget(station.Root.AddChild("Stain", eye.Position + eye.Right * right + eye.Forward * ahead));
        game.Step(2);

        // The arrow is turned to face its side, so the X of its right axis is 1 or -1; a hidden
        // arrow gives null. A place at (2, -9) is mostly behind, yet still gives 1.
        Assert.Equal(side, Marker.Arrow!.Active ? (int)MathF.Round(Marker.Arrow.Right.X) : null);
    }

    // A 100 x 60 pointer on a 1080 x 1920 screen keeps its middle within [125, 955] x [30, 1865].
    [Theory]
    [InlineData(0, 0, 1, 500, 900, 500, 900)]
    [InlineData(-1, 0, 1, -40, 960, 125, 960)]
    [InlineData(0, 1, 1, 540, 3000, 540, 1865)]
    [InlineData(-1, 0, -0.001f, 2000, 960, 125, 960)]
    [InlineData(1, 0, -0.001f, -2000, 960, 955, 960)]
    [InlineData(0, 0, -1, 540, 960, 540, 30)]
    public void A_pointer_stays_on_the_screen_on_the_side_of_its_place(
        float right, float up, float ahead, float x, float y, float shownX, float shownY)
    {
        // Half the pointer is 50 x 30, so that range leaves 75 pixels free at each side, 25 at the
        // top and none at the bottom. Just behind the eye the projection is mirrored: a place on
        // the left comes in at x = 2000 and must still show at 125.
        var (pixel, _) = ScreenPointer.Aim(new(right, up, ahead), new(x, y), ScreenPointer.Room(new(100, 60), new(1080, 1920)));
        Assert.InRange(Vector2.Distance(new(shownX, shownY), pixel), 0, 15);
    }

    // Level at a sign, or looking down at the floor at a place on the floor far behind, or near.
    [Theory]
    [InlineData(0, 1.5f, 10)]
    [InlineData(-70, -1.6f, 10)]
    [InlineData(-40, -1.6f, 3)]
    [InlineData(30, -1.6f, 6)]
    public void A_pointer_goes_round_the_edge_as_the_view_turns_and_never_leaps_across(float pitch, float up, float away)
    {
        var room = ScreenPointer.Room(new(72, 68), new(1280, 720));
        var camera = Thing(default);
        var place = new Vector3(0, up, away);
        Vector2? before = null;
        for (var yaw = 0f; yaw <= 360; yaw += 0.5f)
        {
            camera.Owner.LocalEuler = new(-pitch, yaw, 0);
            // The conjugate of a unit rotation is its inverse, so this turns a world direction
            // into the camera's own axes.
            var local = Quaternion.Conjugate(camera.Owner.Rotation).Rotate(place);
            var skyward = Quaternion.Conjugate(camera.Owner.Rotation).Rotate(Vector3.UnitY);
            // A pinhole view with a focal length of 600 pixels about the centre: level and
            // unturned, (0, 1.5, 10) lands at y = 360 + 1.5 * 600 / 10 = 450. Behind the eye the
            // pixel is the same for every place, so only `local` and `skyward` can tell the side.
            var projected = local.Z > 0 ? new Vector2(640, 360) + local.AsVector2() * 600 / local.Z : new Vector2(-1, -1);
            var (pixel, _) = ScreenPointer.Aim(local, projected, room, skyward);
            // Half a degree may move the pointer by less than 100 pixels, while opposite edges lie
            // several hundred apart.
            Assert.True(before is null || Vector2.Distance(pixel, before.Value) < 100, $"It leapt at {yaw}°.");
            before = pixel;
        }
    }

    // Jumping, with the eye looking at the floor (or level), and the place on the floor just aside of straight behind.
    [Theory]
    [InlineData(-70, 10)]
    [InlineData(-70, 4)]
    [InlineData(-30, 3)]
    [InlineData(0, 6)]
    public void A_pointer_holds_its_edge_while_the_eye_rises_over_a_place_behind(float pitch, float away)
    {
        var room = ScreenPointer.Room(new(72, 68), new(1280, 720));
        var camera = Thing(default);
        camera.Owner.LocalEuler = new(-pitch, 0, 0);
        var toCamera = Quaternion.Conjugate(camera.Owner.Rotation);
        var skyward = toCamera.Rotate(Vector3.UnitY);
        Vector2? before = null;
        for (var rise = 0.5f; rise <= 3; rise += 0.01f)
        {
            // The place sinks instead of the eye rising, which is the same to the camera. In the
            // case (-70, 4) it crosses the eye's plane at a rise of about 1.46 m, 4 / tan 70°, so
            // both branches below are used.
            var local = toCamera.Rotate(new Vector3(0.06f, -rise, -away));
            var projected = local.Z > 0 ? new Vector2(640, 360) + local.AsVector2() * 600 / local.Z : new Vector2(-1, -1);
            var (pixel, _) = ScreenPointer.Aim(local, projected, room, skyward);
            Assert.True(before is null || Vector2.Distance(pixel, before.Value) < 100, $"It leapt with the eye {rise:0.00} m up.");
            before = pixel;
        }
    }

    [Theory]
    [InlineData(111, 600, 111, 441.5f, "under the checklist, along the edge")]
    [InlineData(700, 400, 700, 400, "where it was, clear of both")]
    [InlineData(200, 60, 208.5f, 60, "just beside the buttons")]
    public void A_pointer_keeps_off_the_panels(float x, float y, float shownX, float shownY, string where)
    {
        Area[] panels = [new(new(20, 500), new(360, 700)), new(new(20, 20), new(160, 60))];
        // Reaches 46 up but 34 down, so it is not centred on the pixel. Under the checklist its
        // top is at 441.5 + 46 = 487.5, and beside the buttons its left is at 208.5 - 36 = 172.5:
        // a gap of 12.5 to the panel in both cases.
        var shape = new Area(new(-36, -34), new(36, 46));
        var room = ScreenPointer.Room(new(72, 68), new(1280, 720));
        var pixel = ScreenPointer.GetClear(new(x, y), shape, room, panels);
        Assert.False(Array.Exists(panels, panel => ScreenPointer.Meet(shape.Moved(pixel), panel)), where);
        Assert.InRange(Vector2.Distance(new(shownX, shownY), pixel), 0, 0.5f);
    }

    /// <summary>
    /// A camera serves here as a component to aim at or turn; its `Owner` is the object that tests
    /// rotate or destroy.
    /// </summary>
    static Camera Thing(Vector3 at) => new SceneObject("Thing") { LocalPosition = at }.Add(new Camera());

    /// <summary>
    /// Its one step never comes true, so the activity stays under way until it is skipped or marked
    /// as done.
    /// </summary>
    Activity Waiting(string name) => Job(name, Step.Until("Wait", null, () => false));

    /// <summary>
    /// The name is also the key of the stored flag, so two activities in one story need different
    /// names.
    /// </summary>
    Activity Job(string name, params Step[] steps) => new()
    {
        activityName = name,
        Title = name,
        activityInstruction = "Get on with it.",
        Steps = steps,
        BeforeStartAction = { () => events.Add($"{name} starts") },
        AfterStartAction = { () => events.Add($"{name} is read") },
        BeforeCompleteAction = { () => events.Add($"{name} pays") },
        AfterCompleteAction = { () => events.Add($"{name} result") },
    };

    /// <summary>
    /// The callback works on `it` because `station` is assigned only once the constructor has
    /// returned.
    /// </summary>
    void Tell(params Activity[] activities) =>
        station = new BareStation(game,
            it => Story.Tell(it.Root, it.Hud, it.Guide, () => events.Add("player freed"), activities));

    void ReadInstruction()
    {
        // The button runs only when the whole text is typed, so an earlier Enter would not confirm
        // it.
        game.Until(() => InstructionHandler.instance!.okButton.IsRunning);
        game.Tap(Key.Enter);
        game.Step(3);
    }

    /// <summary>
    /// Empties the list as it reads, so each assertion covers only what happened since the last
    /// call.
    /// </summary>
    string Happened()
    {
        var happened = string.Join(", ", events);
        events.Clear();
        return happened;
    }
}
