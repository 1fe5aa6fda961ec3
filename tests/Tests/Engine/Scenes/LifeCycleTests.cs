/*
 * Checks the order of component callbacks, scene changes, timed waits and error reports by driving
 * a Simulation one step or one stretch of time at a time. Probe components and the Note routine
 * append words to a shared list, and a test compares that list with the sequence it expects. xUnit
 * builds a new instance for each test, so the list starts empty without any clearing.
 */
namespace BranchLine.Tests;

public sealed class LifeCycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void A_component_is_created_when_its_object_first_becomes_active_and_stepped_in_order()
    {
        using var game = new Simulation();
        // The order of 5 is larger than the later probe's -5, so stepping by order and stepping by
        // age give different lists.
        var hidden = game.Root.AddChild(new SceneObject("Hidden") { Active = false, Components = [new Probe("late", calls, 5)] });
        game.Step();
        Assert.Empty(calls);

        hidden.Show();
        // Creation follows activation, so "late created" comes first. The step then goes by Order,
        // and -5 puts "early" ahead of 5.
        game.Add(new Probe("early", calls, -5));
        game.Step();
        // The disabled callback comes before the next frame's callbacks and the destroyed one
        // after them, hence "early frame" between the two.
        hidden.Destroy();
        game.Step();

        Assert.Equal(
            "late created, early created, early first, late first, early frame, late frame, late disabled, "
            + "early frame, late destroyed",
            string.Join(", ", calls));
    }

    [Fact]
    public void A_scene_change_spares_only_what_is_kept_and_frees_the_singletons()
    {
        using var game = new Simulation(new SceneDefinition(3, "Next", root => root.AddChild("Newcomer")));
        var (kept, dropped) = (game.Root.AddChild("Survivor"), game.Add(new Probe("dropped", calls)));
        kept.KeepAcrossScenes();
        Singleton<Probe>.Claim(dropped);

        game.World.Scenes.Load("Next");
        // Load only asks for the change. Until the next step the old scene and its singleton are
        // still in place.
        Assert.Same(dropped, Singleton<Probe>.Instance);
        game.Step();

        Assert.Null(Singleton<Probe>.Instance);
        Assert.Same(kept, game.World.Scenes.Find("Survivor"));
        Assert.True(game.IsShown("Newcomer"));
    }

    [Fact]
    public void Stopped_time_holds_game_time_waits_and_not_real_ones()
    {
        using var game = new Simulation();
        // This probe writes to a list of its own, so its life cycle callbacks stay out of the
        // notes compared below.
        var probe = game.Add(new Probe("", []));
        probe.StartRoutine(Note(Wait.Seconds(1), "game"));
        // The outer routine waits for a nested one that waits in real time, so it can finish while
        // game time stands still.
        probe.StartRoutine(Note(Wait.For(Note(Wait.RealSeconds(1), "real")), "outer"));
        probe.CallLater(0.5f, () => calls.Add("call"));

        game.World.Time.Scale = 0;
        game.Run(1);
        Assert.Equal(["real", "outer"], calls);

        game.World.Time.Scale = 1;
        game.Run(1);
        // The clocks of the waits resume from zero game time, so the call due at 0.5 comes before
        // the routine due at 1.
        Assert.Equal(["real", "outer", "call", "game"], calls);
    }

    [Fact]
    public void Deactivating_an_object_ends_its_routines_but_not_its_delayed_calls()
    {
        using var game = new Simulation();
        var probe = game.Add(new Probe("", []));
        probe.StartRoutine(Note(Wait.Seconds(1), "routine"));
        probe.CallLater(1, () => calls.Add("call"));

        // Showing the object again does not bring the routine back, while the call scheduled
        // before the hiding still arrives.
        probe.Owner.Hide();
        probe.Owner.Show();
        game.Run(2);

        Assert.Equal(["call"], calls);
    }

    [Fact]
    public void An_exception_costs_one_callback_and_is_reported()
    {
        using var game = new Simulation();
        var probe = game.Add(new Probe("", []));
        probe.CallLater(0, () => throw new InvalidOperationException("boom"));
        probe.CallLater(0, () => calls.Add("next"));

        // Both calls fall due in the same step. The exception leaves Step only after the second
        // has run, which is why "next" is in the list.
        Assert.Throws<InvalidOperationException>(() => game.Step());
        Assert.Equal(["next"], calls);
        Assert.Contains("boom", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_child_keeps_its_world_pose_under_a_turned_and_scaled_parent()
    {
        var parent = new SceneObject("Parent") { LocalPosition = new(1, 2, 3), LocalEuler = new(0, 90, 0), LocalScale = new(2) };
        var child = new SceneObject("Child") { LocalPosition = new(5, 2, 3), LocalEuler = new(30, 40, 50) };

        child.SetParent(parent);

        // The child lies (4, 0, 0) from the parent in the world. Undoing the quarter turn gives
        // (0, 0, 4), and dividing by the scale of 2 gives (0, 0, 2).
        Assert.True(Vector3.Distance(new(0, 0, 2), child.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(new(30, 40, 50), child.Euler) < 1e-2f);
        Assert.Equal(Vector3.One, child.Scale);
    }

    /// <summary>
    /// The note is added only when the routine is resumed after its wait, so its place in the list
    /// shows when the wait ended.
    /// </summary>
    IEnumerable<Wait> Note(Wait wait, string note)
    {
        yield return wait;
        calls.Add(note);
    }

    sealed class Probe(string name, List<string> calls, int order = 0) : Component
    {
        protected override int Order => order;

        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnFirstFrame() => calls.Add($"{name} first");

        protected override void OnFrame() => calls.Add($"{name} frame");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
