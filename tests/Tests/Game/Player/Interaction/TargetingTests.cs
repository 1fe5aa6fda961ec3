/*
 * Checks what the player can aim at and use, and what the prompt, key hints and highlight say
 * about it. xUnit builds a new instance for each case, so each starts with its own room and
 * disposes it afterwards. A typical case hangs or places things, turns the player with Face or
 * Use, lets time pass with Step or Run, and reads the result from the HUD and the manager. Face
 * only looks at a thing, while Use also acts on it.
 */
namespace BranchLine.Tests;

public sealed class TargetingTests : IDisposable
{
    readonly InteractionRoom room = new();

    public void Dispose() => room.Dispose();

    /// <summary>
    /// The cases at 2.9 and 3.1 put the limit of reach between them. Just past it the prompt stays
    /// and gains a second line, whereas a thing behind a wall gets no prompt.
    /// </summary>
    [Theory]
    [InlineData(2.9f, false, true, "Pull")]
    [InlineData(3.1f, false, false, "Pull\n(Too far away: come closer)")]
    [InlineData(2f, true, false, "")]
    public void A_thing_is_used_only_within_its_reach_and_in_plain_sight(float distance, bool behindWall, bool usable,
        string prompt)
    {
        var uses = 0;
        var lever = room.Hang("Lever", distance).Activatable("Pull", () => uses++);
        // The block is placed in the lever's own space, one unit along its negative z, so it
        // follows the lever wherever the room hangs it.
        if (behindWall)
            room.Block(lever.Owner.PointToWorld(new(0, 0, -1)), new(0.3f));

        room.Use(lever);

        Assert.Equal((usable ? 1 : 0, prompt), (uses, room.Prompt));
        Assert.Equal(usable, room.IsShown("PickupButton"));
    }

    [Fact]
    public void Only_a_click_on_something_out_of_reach_is_told_to_come_closer_and_only_for_a_while()
    {
        var lever = room.Hang("Lever", 5).Activatable("Pull");
        room.Face(lever);
        // At distance 5 a look alone says nothing, which proves that the text below comes from the
        // click.
        Assert.Equal("", room.Prompt);

        room.Press(Key.MouseLeft);
        Assert.Equal("Pull\n(Too far away: come closer)", room.Prompt);

        room.Run(2.5f);
        Assert.Equal("", room.Prompt);
    }

    [Fact]
    public void A_thing_that_says_no_gives_its_reason_without_offering_the_key()
    {
        var locked = true;
        var door = room.Hang("Door").Activatable("Sign the contract first");
        // The delegate reads the captured variable anew, so clearing locked further down is enough
        // to bring the key back.
        door.RefusesWhen = () => locked;
        room.Face(door);
        room.Run(0.1f);
        Assert.Equal(("Sign the contract first", "Zoom In"), (room.Prompt, room.Hints));

        locked = false;
        room.Run(0.1f);
        Assert.Equal("Activate | Zoom In", room.Hints);
    }

    [Fact]
    public void A_dock_that_says_no_takes_nobody_in_and_blames_no_full_hands()
    {
        var seat = room.Seat();
        seat.RefusesWhen = () => true;

        room.Use(seat);
        room.Run(1);

        // Both are checked, because a dock under way and a finished one are held in separate
        // members.
        Assert.False(room.Manager.dockingInProgress || room.Manager.currentDock is not null);
        Assert.DoesNotContain("hands", room.Prompt);
    }

    /// <summary>
    /// The spot's own words decide the hint: without them the key says Put Back, with them Put
    /// Down.
    /// </summary>
    [Theory]
    [InlineData("", "Put Back | Examine")]
    [InlineData("Put it on the desk", "Put Down | Examine")]
    public void The_key_puts_a_thing_back_only_where_it_came_from(string words, string hints)
    {
        var box = room.Pickup("Box");
        var spot = room.Spot("Box");
        spot.Prompt = words;

        // The box has to be in the hand before the player turns to the spot, since the hints
        // describe what can be done with the held thing.
        room.Use(box);
        room.Face(spot);
        room.Run(0.1f);

        Assert.Equal(hints, room.Hints);
    }

    [Fact]
    public void A_thing_may_name_its_use_on_the_key()
    {
        var shelf = room.Hang("Shelf").Activatable("Put it on the shelf");
        shelf.KeyHint = "Put Down";
        room.Face(shelf);
        room.Run(0.1f);

        Assert.Equal("Put Down | Zoom In", room.Hints);
    }

    [Fact]
    public void A_spot_with_words_of_its_own_says_where_the_thing_goes()
    {
        var box = room.Pickup("Box");
        var spot = room.Spot("Box");
        spot.Prompt = "Put it on the desk";

        room.Use(box);
        room.Face(spot);

        Assert.StartsWith("Put it on the desk", room.Prompt);
    }

    [Fact]
    public void The_hints_name_the_buttons_of_whatever_was_touched_last()
    {
        room.Face(room.Apple());
        // A single gamepad press switches the caps, and one pixel of mouse movement switches them
        // back.
        room.Press(Key.PadLeftShoulder);
        Assert.Equal(["X", "↑", "RT"], Caps());

        room.MoveMouse(1, 0);
        Assert.Equal(["E", "R"], Caps());

        // The query runs anew at each call and takes only running labels directly under a KeyCap,
        // so caps that are switched off do not count.
        IEnumerable<string> Caps() => room.Find("Aim").AllInTree<Label>()
            .Where(label => label.IsRunning && label.Owner.Parent!.Name == "KeyCap").Select(label => label.Text);
    }

    [Fact]
    public void The_highlight_follows_the_look_and_keeps_a_change_made_under_it()
    {
        var (lamp, bell) = (room.Hang("Lamp").Activatable("Switch"), room.Hang("Bell").Activatable("Ring"));
        var (lampLook, bellLook) = (lamp.Owner.Require<MeshRenderer>(), bell.Owner.Require<MeshRenderer>());
        // The colour changes while the lamp is highlighted. The highlight must therefore multiply
        // the new red, and looking away must leave red and not the colour from before the use.
        lamp.ActivationEvent.Add(() => lampLook.Material.Color = Color.Red);

        room.Use(lamp);
        Assert.Equal(Color.Red * Usable.Highlight, lampLook.DrawnMaterials[0].Color);

        room.Face(bell);
        Assert.Equal((Color.Red, Usable.Highlight), (lampLook.DrawnMaterials[0].Color, bellLook.DrawnMaterials[0].Color));
    }

    [Fact]
    public void A_tool_works_only_on_what_its_row_names_and_the_hints_say_so()
    {
        // The row admits the mop only while fewer than two wipes are done, so the condition closes
        // through the stain's own count.
        room.Manager.ToolDispatch = new(ToolUse.On<Stain>(ToolType.Mop, when: stain => stain.Wipes < 2));
        var stain = room.Hang("Stain").Offering("Stain", new Stain { WrongToolHint = "(Take the mop)" });
        var cup = room.Pickup("Cup");

        // An empty hand and a wrong tool must be refused alike, with the stain's hint in the
        // prompt and no key offered.
        foreach (var wrong in (ToolType[])[ToolType.None, ToolType.Wall])
        {
            room.Player.Tools.ActivateTool(wrong);
            room.Use(stain);
            Assert.Equal((0, "Stain\n(Take the mop)"), (stain.Wipes, room.Prompt));
            Assert.DoesNotContain("Activate", room.Hints);
        }

        room.Player.Tools.ActivateTool(ToolType.Mop);
        room.Use(stain);
        Assert.Equal((1, "Activate"), (stain.Wipes, room.Hints));
        // The second use brings the count to 2 and the third is turned down. The cup then stays
        // where it is, because the mop is still the active tool.
        room.Use(stain);
        room.Use(stain);
        room.Use(cup);
        Assert.Equal((2, null, ""), (stain.Wipes, room.Manager.currentHeldObject, room.Hints));
    }

    [Fact]
    public void A_zoom_and_a_slowed_look_wear_off_after_a_tool_is_taken()
    {
        var input = Singleton<DravInputManager>.Required;
        // Nothing below lets this button go, so the return to 60 degrees comes from taking the
        // tool and not from a release.
        room.SetKey(Key.MouseRight, down: true);
        room.Run(1.5f);
        Assert.Equal(24, Camera.Main!.FieldOfView, 0.1f);
        Assert.Equal(1.5f, input.lookSensitivity.X);

        room.Player.Tools.ActivateTool(ToolType.Mop);
        room.Manager.slowMouseOnInteractableObjectHighlight = true;
        room.Face(room.Hang("Lever").Activatable("Pull"));
        // One frame after the switch the sensitivity is still 1.5, now because of the slowed look
        // at the lever. Once nothing is faced it must return to the full 3, not to a value already
        // halved.
        room.Step();
        Assert.Equal(1.5f, input.lookSensitivity.X);

        room.FaceNothing();
        room.Run(1.5f);
        Assert.Equal(60, Camera.Main.FieldOfView, 0.1f);
        Assert.Equal(3, input.lookSensitivity.X);
    }

    [Fact]
    public void Looking_at_one_thing_while_carrying_another_allocates_nothing()
    {
        var (apple, cup) = (room.Apple(), room.Pickup("Cup"));
        // The baseline is measured with manager and HUD off, so that what the rest of the frame
        // allocates is not charged to them.
        room.Manager.Enabled = DravHUD.Instance!.Enabled = false;
        var withoutThem = BytesInAHundredFrames();

        room.Manager.Enabled = DravHUD.Instance.Enabled = true;
        room.Use(cup);
        room.Face(apple);

        // The allowance is 1000 bytes in a hundred frames, or 10 a frame. Even one small object of
        // 24 bytes in each frame would come to 2400 and fail.
        Assert.InRange(BytesInAHundredFrames(), 0, withoutThem + 1000);

        // What other threads finish may be handed over in any frame, the later the busier the machine. A steady cost
        // shows in every stretch of frames, and such a one-off in one at most.
        long BytesInAHundredFrames()
        {
            // A second of play comes first, so that one-time work after the change of view is over
            // before counting begins.
            room.Run(1);
            return Enumerable.Range(0, 3).Min(_ =>
            {
                // This counter only grows, even when garbage is collected, so the difference is
                // what the hundred frames allocated on this thread.
                var before = GC.GetAllocatedBytesForCurrentThread();
                room.Step(100);
                return GC.GetAllocatedBytesForCurrentThread() - before;
            });
        }
    }

    sealed class Stain : ToolInteractable
    {
        /// <summary>
        /// Changed by activate alone, so it counts the uses that were let through.
        /// </summary>
        public int Wipes { get; private set; }

        public override void activate() => Wipes++;
    }
}
