namespace BranchLine.Tests;

public sealed class ActivityTests : IDisposable
{
    readonly Simulation game = new();
    readonly List<string> events = [];
    BareStation station = null!;

    static LocationMarker Marker => LocationMarker.instance!;
    static IEnumerable<string> Rows => ChecklistManager.instance!.UIListUI.Select(row => row.taskDescriptionText.Text);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Work_done_early_ticks_itself_and_the_result_alone_replays_after_a_restart()
    {
        Activity Early() => Job("Early", Step.Until("One", null, () => true), Step.Until("Two", null, () => true));
        Tell(Early(), Waiting("Next"));
        ReadInstruction();
        game.Until(() => events.Contains("Next starts"));
        Assert.Equal("Early starts, Early is read, Early pays, Early result, Next starts", Happened());

        Tell(Early(), Waiting("Next"));
        Assert.Equal("Early result, Next starts", Happened());
    }

    [Fact]
    public void An_activity_that_the_scene_marks_as_done_is_passed_over_until_its_flag_is_stored()
    {
        var done = Waiting("Done");
        done.activityCompleted = true;
        Tell(done, Waiting("Next"));

        Assert.Equal("Next starts", Happened());
        Assert.True(done.activityCompleted);
        Assert.False(GameDataController.Required.GetData("Done", true));
    }

    [Fact]
    public void An_instruction_is_typed_by_the_clock_however_few_the_frames()
    {
        var job = Waiting("Job");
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
        job.subActivityComplete();
        job.subActivityComplete();
        job.subActivityComplete(2);
        ReadInstruction();
        Assert.Equal([true, false, false],
            ChecklistManager.instance!.UIListUI.Select(row => row.taskDescriptionText.Strikethrough));

        earned = true;
        job.subActivityComplete();
        job.subActivityComplete();
        Assert.Equal([true, true, false], job.Steps.Select(step => step.isCompleted));
    }

    [Fact]
    public void A_counted_step_leads_to_what_is_left_and_a_borrowed_marker_comes_back_to_it()
    {
        var (near, far) = (Thing(new(0, 1, 5)), Thing(new(0, 1, 12.7f)));
        Tell(Job("Job", Step.Count("Sweep", [far, near], done: _ => false)));
        ReadInstruction();
        Assert.Equal(("Sweep (0/2)", "5 M"), (Rows.Single(), Marker.Meter.Text));

        var found = Marker.returnTarget()!;
        Marker.SetTarget(station.Root.AddChild("Bucket", new(0, 0, 3)));
        near.Owner.Destroy();
        game.Step(3);
        Assert.Equal(("Sweep (1/2)", "3 M"), (Rows.Single(), Marker.Meter.Text));

        Marker.SetTarget(found);
        game.Step(3);
        Assert.Equal("12 M", Marker.Meter.Text);
    }

    [Fact]
    public void A_skip_is_offered_only_while_it_is_safe_and_frees_the_player_before_the_result()
    {
        var (job, armed) = (Waiting("Job"), false);
        job.enableSkipOnAd = job.showProgressionPopup = true;
        job.During.Add(on => armed = on);
        Tell(job, Waiting("Next"));
        ReadInstruction();
        station.Hud.Display.progressIcon.ToggleIcon(true);
        game.Step();
        game.Tap(Key.K);
        Assert.True(armed && job.IsUnderWay);

        station.Hud.Display.progressIcon.ToggleIcon(false);
        game.Step();
        game.Tap(Key.K);
        game.Run(5.8f);
        Assert.Equal("Job starts, Job is read, player freed, Job result", Happened());
        Assert.True(station.Hud.Display.ProgressionPopup.Active);
        Assert.False(armed || GameDataController.Required.GetData("Job", false));

        game.Run(0.4f);
        Assert.True(GameDataController.Required.GetData("Job", false));
        Assert.Equal("Next starts", Happened());
    }

    [Fact]
    public void A_marker_whose_target_is_destroyed_lets_go()
    {
        Tell(Waiting("Job"));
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
        Marker.SetTarget(station.Root.AddChild("Stain", eye.Position + eye.Right * right + eye.Forward * ahead));
        game.Step(2);

        Assert.Equal(side, Marker.Arrow!.Active ? (int)MathF.Round(Marker.Arrow.Right.X) : null);
    }

    [Theory]
    [InlineData(500, 900, false, 500, 900)]
    [InlineData(-40, -40, false, 125, 30)]
    [InlineData(2000, 3000, false, 955, 1865)]
    [InlineData(539, 900, true, 955, 900)]
    [InlineData(540, 900, true, 125, 900)]
    public void A_pointer_stays_on_the_screen(float x, float y, bool behind, float shownX, float shownY) =>
        Assert.Equal(new(shownX, shownY), ScreenPointer.KeepOnScreen(new(x, y), behind, new(100, 60), new(1080, 1920)));

    static Camera Thing(Vector3 at) => new SceneObject("Thing") { LocalPosition = at }.Add(new Camera());

    Activity Waiting(string name) => Job(name, Step.Until("Wait", null, () => false));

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

    void Tell(params Activity[] activities) =>
        station = new BareStation(game,
            it => Story.Tell(it.Root, it.Hud, it.Guide, () => events.Add("player freed"), activities));

    void ReadInstruction()
    {
        game.Until(() => InstructionHandler.instance!.okButton.IsRunning);
        game.Tap(Key.Enter);
        game.Step(3);
    }

    string Happened()
    {
        var happened = string.Join(", ", events);
        events.Clear();
        return happened;
    }
}
