/*
 * Tests docking, where the player is moved to a seat or work place and back, and opening the menu
 * with a tool in hand. A move takes time, so tests call Settle after starting one and before
 * reading the result. Listened records the four dock events in the shared list told, which shows
 * that each comes once and in order. Every test ends by checking that the player is free or that
 * the dock was left as expected.
 */
using static BranchLine.Game.DravInteractionManagerScript;

namespace BranchLine.Tests;

public sealed class DockingTests : IDisposable
{
    readonly InteractionRoom room = new();
    readonly List<string> told = [];

    public void Dispose() => room.Dispose();

    [Fact]
    public void A_seat_takes_the_player_in_and_lets_them_out_and_refuses_a_second_dock()
    {
        var (seat, other, start) = (Listened(room.Seat()), room.Seat(), room.Player.Owner.Position);

        room.Use(seat);
        // Read before Settle: while the player is being moved, no hints are shown.
        Assert.Equal((true, ""), (room.Manager.dockingInProgress, room.Hints));
        Settle();
        // Asked for directly, as the player is already seated; the request must neither move them
        // nor mark the second seat as occupied.
        room.Manager.DockPlayer(other);
        Assert.Equal((seat.DockTransform!.Position, false), (room.Player.Owner.Position, other.Occupied));
        Assert.Contains("Get up", room.Hints);

        room.Press(Key.Escape);
        // The second Escape arrives while the player is already leaving and must not start another
        // departure, so "left" and "back" appear once each.
        room.Press(Key.Escape);
        Settle();
        Assert.Equal(["entered", "arrived", "left", "back"], told);
        Assert.InRange(Vector3.Distance(start, room.Player.Owner.Position), 0, 0.05f);
        Assert.True(room.PlayerIsFree());
    }

    [Fact]
    public void A_tool_bars_a_seat_but_a_work_place_puts_it_away_and_holds_the_view()
    {
        var (seat, counter) = (room.Seat(), room.Counter());
        room.Player.Tools.ActivateTool(ToolType.Mop);
        room.Use(seat);
        // With the mop in hand the use is refused outright: no dock and no hint.
        Assert.Equal((null, ""), (room.Manager.currentDock, room.Hints));

        room.Use(counter.Dock);
        Settle();
        var eye = Camera.Main!.Owner;
        // Dragging with the button held would show any turning of the view; the eye must stay at
        // its place and keep looking at the dock.
        room.SetKey(Key.MouseLeft, down: true);
        room.MoveMouse(200, 100);
        Assert.Equal((ToolType.None, true, false),
            (room.Player.Tools.InHand, room.World.Input.PointerIsFree, room.IsShown("InteractHint")));
        Assert.InRange(Vector3.Distance(counter.Dock.Owner.PointToWorld(new(0, 0.2f, -1)), eye.Position), 0, 0.01f);
        Assert.InRange(Vector3.Distance((counter.Dock.Owner.Position - eye.Position).Unit(), eye.Forward), 0, 0.01f);

        room.SetKey(Key.MouseLeft, down: false);
        room.Click("Leave");
        Settle();
        Assert.True(room.PlayerIsFree());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Escape_leaves_only_work_that_can_be_left(bool canLeave)
    {
        room.Use(room.Counter(canLeave).Dock);
        Settle();
        Assert.Equal(canLeave, room.IsShown("Leave"));

        room.Press(Key.Escape);
        Settle();

        Assert.Equal(canLeave, room.Manager.currentDock is null);
    }

    /// <summary>
    /// The rows skip right at the start, after arrival, and while already leaving. The counter
    /// cannot be left by the player, so the skip has to work regardless.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void A_skip_frees_the_player_from_any_point_of_the_move(float secondsIn, bool alreadyLeaving)
    {
        var counter = room.Counter(canLeave: false);
        room.Use(Listened(counter.Dock));
        room.Run(secondsIn);
        if (alreadyLeaving)
            counter.Leave();

        room.Manager.LeaveDockAtOnce();

        Assert.Equal((null, false), (room.Manager.currentDock, counter.Dock.Occupied));
        // "arrived" is filtered out because it depends on how far the move had got; the other
        // three must come exactly once in every case.
        Assert.Equal(["entered", "left", "back"], told.Where(each => each != "arrived"));
        Assert.True(room.PlayerIsFree());
    }

    [Fact]
    public void With_a_tool_in_hand_only_a_button_opens_the_menu_and_the_tool_is_in_hand_again_when_it_closes()
    {
        room.Player.Tools.ActivateTool(ToolType.Mop);
        room.Press(Key.M);
        Assert.Equal(eInteractionState.Tool, room.Manager.currentInteractionState);

        // The first round opens the menu while the player is frozen; closing it must restore both
        // the time scale and the Tool state.
        room.Manager.FreezePlayer();
        room.Manager.OpenMenuFromAnyHands();
        room.Step();
        Assert.Equal((0, true), (room.World.Time.Scale, room.IsShown("MenuCanvas")));
        room.Press(Key.M);
        Assert.Equal((1, eInteractionState.Tool), (room.World.Time.Scale, room.Manager.currentInteractionState));

        room.Manager.UnfreezePlayer();
        room.Manager.OpenMenuFromAnyHands();
        room.Step();
        // The open menu takes the mop out of the hand, and closing it has to give the same tool
        // back.
        Assert.Equal(ToolType.None, room.Player.Tools.InHand);
        room.Press(Key.Escape);
        Assert.Equal((ToolType.Mop, eInteractionState.Tool), (room.Player.Tools.InHand, room.Manager.currentInteractionState));
        Assert.True(room.PlayerIsFree());
    }

    DravInteractableDockScript Listened(DravInteractableDockScript dock)
    {
        dock.DockStartedEvent.Add(() => told.Add("entered"));
        dock.DockFinishedEvent.Add(() => told.Add("arrived"));
        dock.UnDockStartedEvent.Add(() => told.Add("left"));
        dock.UnDockFinishedEvent.Add(() => told.Add("back"));
        return dock;
    }

    /// <summary>
    /// Serves both directions, since dockingInProgress is set on the way in and on the way out.
    /// </summary>
    void Settle() => room.Until(() => !room.Manager.dockingInProgress, seconds: 3);
}
