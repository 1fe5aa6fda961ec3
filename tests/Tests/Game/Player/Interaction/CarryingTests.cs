/*
 * Tests picking up, placing, examining and dropping things in a simulated room. Most tests make a
 * pickup and perhaps a matching spot, act through room.Use or key presses, and then compare the
 * held object, the prompts or the order of events. Use turns the player to its target, so what is
 * in view depends on the last call.
 */
using static BranchLine.Game.DravInteractablePickupScript;

namespace BranchLine.Tests;

public sealed class CarryingTests : IDisposable
{
    readonly InteractionRoom room = new();

    public void Dispose() => room.Dispose();

    [Fact]
    public void A_thing_goes_only_on_its_own_spot_and_tells_of_every_move()
    {
        // The number in "Cup (2)" does not keep it off the spot for "Cup", but the spot for "cup"
        // refuses it, so case matters.
        var (cup, saucer, hook) = (room.Pickup("Cup (2)"), room.Spot("Cup"), room.Spot("cup"));
        var told = new List<string>();
        cup.OnPickupEvent.Add(() => told.Add("up"));
        cup.OnPutBackEvent.Add(() => told.Add("down"));
        saucer.CallActionOnPlace.Add(() => told.Add("placed"));
        saucer.CallActionOnPick.Add(() => told.Add("lifted"));

        room.Use(cup);
        room.Use(hook);
        // The wrong spot leaves the cup in hand and offers no "Put Back" hint.
        Assert.Equal((cup.Owner, "Examine"), (room.Manager.currentHeldObject, room.Hints));

        room.Use(saucer);
        // Once placed, the cup is a child of the spot and on the pickup layer, so that it can be
        // taken up again.
        Assert.Equal((null, saucer.Owner, Layers.PickupObjects),
            (room.Manager.currentHeldObject, cup.Owner.Parent, cup.Owner.Layer));

        room.Use(cup);
        // The thing reports before the spot when set down, and the spot before the thing when
        // lifted.
        Assert.Equal(["up", "down", "placed", "lifted", "up"], told);
    }

    [Fact]
    public void A_spot_counts_only_while_it_is_looked_at_and_then_before_what_stands_behind_it()
    {
        var pulls = 0;
        var (cup, saucer, lever) = (room.Pickup("Cup"), room.Spot("Cup"), room.Hang("Lever").Activatable("Pull", () => pulls++));
        // The poster hangs one unit behind the spot, so the prompt shows which of the two wins.
        room.Hang("Poster").Activatable("Read").Owner.Position = saucer.Owner.PointToWorld(Vector3.UnitZ);
        room.Use(cup);

        room.Face(saucer);
        Assert.Equal(("Set Cup down", "Put Back | Examine"), (room.Prompt, room.Hints));

        // Turning to the lever takes the spot out of view, so the use pulls the lever and the cup
        // stays in hand.
        room.Use(lever);
        Assert.Equal((1, cup.Owner), (pulls, room.Manager.currentHeldObject));
    }

    [Fact]
    public void A_generated_spot_takes_the_thing_back_to_where_it_stood()
    {
        var cup = room.Pickup("Cup", new DravInteractablePickupScript { autoGeneratePutBackObject = true });
        var home = cup.Owner.Position;

        room.Use(cup);
        Assert.NotNull(room.Manager.currentHeldObject);
        // The player has not been turned since the pickup, so the generated spot is still in view
        // for the click.
        room.Press(Key.MouseLeft);

        Assert.Null(room.Manager.currentHeldObject);
        Assert.InRange(Vector3.Distance(home, cup.Owner.Position), 0, 0.05f);
    }

    [Fact]
    public void What_a_task_hands_over_is_never_taken_for_a_pick_up()
    {
        var (parcel, shelf, told) = (room.Pickup("Parcel"), room.Spot("Parcel"), "");
        parcel.OnPickupEvent.Add(() => told += "up");
        parcel.OnPutBackEvent.Add(() => told += "down");
        SceneObject? taken = null;

        // Putting a thing into the hand or taking it out by code raises neither event; only
        // setting it on the shelf tells "down".
        room.Manager.moveObjectToPlayersHand(parcel.Owner);
        room.Manager.RemoveObjectFromHand(ref taken);
        room.Manager.moveObjectToPlayersHand(taken!);
        room.Use(shelf);

        Assert.Equal("down", told);
    }

    [Theory]
    [InlineData(eRotationType.FREE, true, true)]
    [InlineData(eRotationType.HORIZONTAL, true, false)]
    [InlineData(eRotationType.VERTICAL, false, true)]
    [InlineData(eRotationType.NONE, false, false)]
    public void Examining_turns_the_thing_and_not_the_view(eRotationType rotationLock, bool sideways, bool upwards)
    {
        var cup = room.Pickup("Cup", new DravInteractablePickupScript { rotationLockType = rotationLock });
        room.Use(cup);
        room.SetKey(Key.MouseRight, down: true);
        var view = Camera.Main!.Owner.Rotation;

        // The two mouse moves run in turn, each measured from the rotation just before it, so the
        // first does not count towards the second.
        Assert.Equal((sideways, upwards), (Turns(40, 0), Turns(0, 40)));
        Assert.Equal(view, Camera.Main.Owner.Rotation);

        room.SetKey(Key.MouseRight, down: false);
        Assert.True(room.PlayerIsFree());

        bool Turns(float x, float y)
        {
            var before = cup.Owner.Rotation;
            room.MoveMouse(x, y);
            return Rotations.AngleBetween(before, cup.Owner.Rotation) > 5;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_examination_that_is_cut_short_frees_the_player(bool byTool)
    {
        room.Use(room.Pickup("Cup"));
        room.SetKey(Key.MouseRight, down: true);

        if (byTool)
            room.Player.Tools.ActivateTool(ToolType.Mop);
        else
            room.Manager.currentHeldObject!.Destroy();
        // The tool or the destruction only ends the hold; the step gives the manager a turn to
        // notice and release the player.
        room.Step();

        Assert.True(room.PlayerIsFree());
    }

    [Fact]
    public void A_fall_is_heard_but_not_the_settling_at_the_start()
    {
        var cup = room.Pickup("Cup");
        var body = cup.Owner.Require<RigidBody>();
        var heard = new List<AudioClip>();
        room.World.Audio.Started += heard.Add;

        body.IsKinematic = false;
        // Long enough for the cup to come to rest; this first landing must be silent, while the
        // one after the toss must be heard.
        room.Run(1.5f);
        Assert.DoesNotContain(Sounds.Impact, heard);

        room.Manager.tossObject(cup);
        room.Run(1.5f);
        Assert.Contains(Sounds.Impact, heard);
    }
}
