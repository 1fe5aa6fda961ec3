/*
 * Checks walking, jumping, crouching, looking and docking in an open yard. The pilot presses keys
 * and waits, the yard advances frames and moves the mouse, and the results are read from the eye,
 * the body and the controller. Each case gets a yard of its own, which is disposed at the end.
 */
namespace BranchLine.Tests;

public sealed class ControllerTests : IDisposable
{
    /// <summary>
    /// The view turns 0.12 degrees for each pixel, so 20 degrees take about 167 pixels.
    /// </summary>
    const float PixelsPerDegree = 1 / 0.12f;

    readonly Yard yard = new();

    Pilot Pilot => yard.Pilot;

    public void Dispose() => yard.Dispose();

    /// <summary>
    /// W alone and W with D share one speed, so a diagonal is no faster. In the last case the
    /// crouch wins over Shift.
    /// </summary>
    [Theory]
    [InlineData(3.8f, Key.W)]
    [InlineData(3.8f, Key.W, Key.D)]
    [InlineData(6.5f, Key.S, Key.Shift)]
    [InlineData(2f, Key.A, Key.Shift, Key.C)]
    public void The_view_travels_at_the_gaits_speed_and_equally_far_in_every_frame(float speed, params Key[] keys)
    {
        // The bob would move the eye on top of the walking and spoil the distance measured for
        // each frame.
        yard.Controller.setCameraBob(false);
        foreach (var key in keys)
            Pilot.SetKey(key, down: true);
        yard.Run(0.5f);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = yard.Eye.Position;
            yard.Step();
            Assert.Equal(speed, (yard.Eye.Position - before).Flat().Length() / Simulation.FrameTime, 0.05f);
        }
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void Footsteps_sound_only_while_effects_are_on(bool effectsOn, int steps)
    {
        // The preference is static and outlives a case, so both cases set it.
        DevicePreferences.EffectsOn = effectsOn;
        var heard = 0;
        yard.World.Audio.Started += clip => heard += Sounds.Footsteps.Contains(clip) ? 1 : 0;

        Pilot.Hold(Key.W, 1.2f);

        Assert.Equal(steps, heard);
    }

    [Fact]
    public void A_jump_lands_again_and_none_starts_from_a_crouch()
    {
        Pilot.Press(Key.Space).Wait(0.2f);
        Assert.InRange(Pilot.Position.Y - PlayerRig.CentreHeight, 0.4f, 0.7f);
        Pilot.Wait(0.5f);
        Assert.Equal(PlayerRig.CentreHeight, Pilot.Position.Y, 0.01f);

        // The body must be below its standing height after Space, which rules out both a jump and
        // standing up.
        Pilot.Press(Key.C).Press(Key.Space).Wait(0.2f);
        Assert.True(Pilot.Position.Y < PlayerRig.CentreHeight);
    }

    [Fact]
    public void Under_a_low_ceiling_the_player_stays_crouched()
    {
        // The slab's underside is at 1.55 and it reaches from z = 1 to 3. The first walk ends
        // beneath it, where C is refused, and the second leads out.
        yard.Block(new(0, 1.65f, 2), new(2, 0.2f, 2));

        Pilot.Press(Key.C).Wait(1).Hold(Key.W, 1).Press(Key.C);
        Assert.True(yard.Controller.isCrouching);

        Pilot.Hold(Key.W, 1).Press(Key.C);
        Assert.False(yard.Controller.isCrouching);
    }

    /// <summary>
    /// Looking up gives a negative pitch, and the limit is 80 degrees either way.
    /// </summary>
    [Theory]
    [InlineData(20, -20)]
    [InlineData(300, -80)]
    [InlineData(-300, 80)]
    public void The_view_tilts_with_the_mouse_and_no_flick_takes_it_past_its_limit(float degreesUp, float pitch)
    {
        yard.MoveMouse(0, degreesUp * PixelsPerDegree);

        Assert.Equal(pitch, yard.Eye.Euler.X, 0.1f);
    }

    [Fact]
    public void A_dock_limits_the_look_from_its_own_eye_point_and_gives_the_old_pose_back()
    {
        var (stand, focus) = (yard.Root.AddChild("Stand", new(3, 0.9f, 0)), new Vector3(3, 0.9f + PlayerRig.EyeOffset, 5));
        // A crouch and a turned view make a pose that differs from the docked one, so that its
        // return can be told.
        Pilot.LookAt(new Vector3(-5, 1, 0)).Press(Key.C).Wait(2);
        var (position, view) = (Pilot.Position, yard.Eye.Forward);

        yard.Controller.dockThePlayer(stand, new(30, 10), focus, smoothDock: true);
        Pilot.Until(() => !yard.Controller.dockInProgress()).Hold(Key.W, 0.3f);
        // 1000 pixels are 120 degrees, far past the limits of 30 and 10. The view must stop at
        // both, with the eye still above the stand in spite of the held key.
        yard.MoveMouse(1000, 1000);
        Assert.True(Vector3.Distance(focus with { Z = 0 }, yard.Eye.Position) < 0.01f);
        Assert.True(Vector3.Distance(new(-10, 30, 0), yard.Eye.Euler) < 0.1f);

        yard.Controller.unDockThePlayer(smoothUndock: true);
        Pilot.Until(() => !yard.Controller.playerDocked);
        Assert.True(Vector3.Distance(position, Pilot.Position) < 0.01f && Vector3.Distance(view, yard.Eye.Forward) < 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Undocking_at_once_in_mid_move_leaves_the_player_free(bool wasLeaving)
    {
        yard.Controller.dockThePlayer(yard.Root.AddChild("Stand", new(3, 0.9f, 0)), default, Vector3.UnitX * 9, smoothDock: true);
        // 0.2 seconds falls within the smooth move, so the sudden undocking interrupts it, or the
        // way back if that has begun.
        yard.Run(0.2f);
        if (wasLeaving)
            yard.Controller.unDockThePlayer(smoothUndock: true);

        yard.Controller.unDockThePlayer(smoothUndock: false);

        Assert.False(yard.Controller.dockInProgress());
        // Walking off proves that the controls respond again, beyond what the flag says.
        Pilot.WalkTo(new Vector3(-3, 0, -3));
    }
}
