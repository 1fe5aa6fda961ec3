/*
 * Plays docked tasks and menus with gamepad events, while the pilot's shortcuts do the walking and
 * docking. SteerTo brings the pointer to a pixel with the left stick, and PadA then presses what
 * lies there. Success is read from the game's own state, mostly from whether the player is still
 * docked.
 */
namespace BranchLine.Tests;

public sealed class GamepadTests
{
    [Fact]
    public void The_stick_and_one_button_sign_the_contract()
    {
        using var game = Playthrough.From(Saves.NewGame);
        var pilot = game.Pilot.Begin("SignContract").DockAt("ContractDesk");
        var pad = game.Find<SignatureHandler>();

        // The pointer reaches the pad before the button goes down, so the stroke begins there and
        // not on the way. The points are fractions of the pad's rectangle and make a zigzag.
        SteerTo(game, pad.Rect.ScreenPointAt(new(0.1f, 0.3f)));
        pilot.SetKey(Key.PadA, down: true);
        foreach (var corner in (Vector2[])[new(0.3f, 0.8f), new(0.5f, 0.2f), new(0.7f, 0.8f), new(0.9f, 0.3f)])
            SteerTo(game, pad.Rect.ScreenPointAt(corner));
        pilot.SetKey(Key.PadA, down: false);

        Assert.True(game.IsShown("StickPointer"));
        game.Until(() => !pilot.IsDocked);
        Assert.True(pad.isOnce);
    }

    [Fact]
    public void The_cash_machine_which_cannot_be_left_can_be_finished()
    {
        using var game = Playthrough.From(Saves.Before("WithdrawCash"));
        var pilot = game.Pilot.Begin("WithdrawCash").DockAt("CashMachine").Until(() => game.IsShown("WithdrawButton"));

        SteerTo(game, pilot.PixelOf(game.Find("WithdrawButton").Position));
        game.Tap(Key.PadA);

        // Waits for the cash as well as the release, so being let go without the money fails.
        game.Until(() => !pilot.IsDocked && game.Cash == CashMachine.Grant);
    }

    [Fact]
    public void The_bucket_which_cannot_be_left_can_be_finished()
    {
        using var game = Playthrough.From(Saves.Before("MopFloor").With(CleaningHandler.DirtKey, 1f));
        var pilot = game.Pilot.Begin("MopFloor").ChooseTool(ToolType.Mop).DockAt("MopBucket");

        SteerTo(game, pilot.PixelOf(game.Find("TapHandle").Position));
        // At most 60 presses half a second apart, and none after the dock lets go, so a bucket
        // that never finishes fails below instead of hanging.
        for (var presses = 0; presses < 60 && pilot.IsDocked; presses++)
            pilot.Press(Key.PadA).Wait(0.5f);

        Assert.False(pilot.IsDocked);
    }

    [Fact]
    public void One_button_backs_out_of_every_dock_and_popup_that_can_be_left()
    {
        using var game = Playthrough.From(Saves.Finished);
        var pilot = game.Pilot.Wait(1);

        foreach (var opener in (Key[])[Key.PadStart, Key.PadBack, Key.PadY])
            BackOutOf(pilot.Press(opener));
        BackOutOf(pilot.Use("Billboard"));
        foreach (var dock in (string[])["OfficeComputer", "TicketPrinter", "TicketCounter", "CargoPrinter"])
            BackOutOf(pilot.DockAt(dock));

        void BackOutOf(Pilot inside)
        {
            game.Run(0.5f);
            // Proves that something did open; otherwise the wait after PadB would succeed at once
            // and show nothing.
            Assert.True(inside.World.Input.PointerIsFree);
            game.Tap(Key.PadB);
            // Both are needed, because a popup frees the pointer without a dock.
            game.Until(() => !inside.World.Input.PointerIsFree && !inside.IsDocked, seconds: 3);
            game.Run(0.5f);
        }
    }

    /// <summary>
    /// Steers by feedback: each check compares the pointer with the target and posts a new tilt,
    /// until they are less than 5 pixels apart or the wait runs out after 5 s.
    /// </summary>
    static void SteerTo(Simulation game, Vector2 pixel)
    {
        var input = game.World.Input;
        game.Until(() =>
        {
            var left = pixel - input.Pointer;
            // The tilt has a fixed strength of 0.6 whatever the distance: 300 right and 400 down
            // is 500 pixels away and gives (0.36, 0.48). Near the target it is zero, which is
            // posted as well, or the stick would stay tilted.
            var push = left.Length() < 5 ? Vector2.Zero : Vector2.Normalize(left) * 0.6f;
            input.Post(new GamepadAxisEvent(GamepadAxis.LeftX, push.X));
            input.Post(new GamepadAxisEvent(GamepadAxis.LeftY, push.Y));
            return push == Vector2.Zero;
        }, seconds: 5);
        // Gives the game a step with the stick at rest before the caller presses anything.
        game.Step();
    }
}
