/*
 * Sends clicks, keys and typed text through a Simulation to check which widget receives them.
 * Buttons made by the Button helper add their name to the shared clicks list when they are used,
 * and the tests compare that list at the end. Show puts a widget on a screen, and Press gives each
 * key a step of its own.
 */
namespace BranchLine.Tests;

public sealed class UiInputTests : IDisposable
{
    readonly Simulation game = new();
    readonly List<string> clicks = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_that_a_button_takes_is_nothing_else_and_one_let_go_elsewhere_is_no_click()
    {
        var button = Button("Buy");
        Show(button);

        game.Click("Buy");
        // The button has used up the press, so the rest of the game must not see it.
        Assert.False(game.World.Input.WentDown(Key.MouseLeft));
        // This press begins on the button and is let go at (5, 5), so it adds nothing to the list.
        // The click at (9, 9) meets no button and does reach the game.
        game.Drag(button.Rect.ScreenPoint, to: new(5, 5));
        game.ClickAt(new(9, 9));

        Assert.True(game.World.Input.WentDown(Key.MouseLeft));
        Assert.Equal(["Buy"], clicks);
    }

    [Fact]
    public void A_shortcut_works_exactly_while_its_button_is_shown_enabled_and_not_behind_a_popup()
    {
        var help = Button("Help", Key.H);
        var popup = Ui.Popup("Popup", "Popup", Button("Close", Key.Escape));
        game.Root.AddChild(Ui.Screen("Popup", CanvasOrder.Popup, popup));
        game.Root.AddChild(Ui.Screen("Hud", CanvasOrder.Hud, help, Button("Settings", Key.Escape)));

        // The popup starts hidden, so Escape belongs to Settings here. Once it is shown, the same
        // key goes to Close and H does nothing.
        Press(Key.H, Key.Escape);
        popup.Owner.Show();
        Press(Key.H, Key.Escape);
        Assert.False(game.World.Ui.Reaches(help));
        popup.Owner.Hide();
        help.Interactable = false;
        Press(Key.H);
        (help.Interactable, help.Owner.Active) = (true, false);
        Press(Key.H);

        Assert.Equal(["Help", "Settings", "Close"], clicks);
    }

    [Fact]
    public void The_arrows_pass_over_a_disabled_button_and_Enter_works_the_selection_that_is_seen()
    {
        Show(Ui.Column("Menu",
            Button("Play", Key.Enter).With(it => it.SelectedAtFirst = true),
            Button("Load").With(it => it.Interactable = false),
            Ui.Row("Row", Button("Left"), Button("Right"))));

        // Down skips the disabled Load and lands on Left. The second Enter then works Left,
        // although Enter is also the shortcut of Play.
        Press(Key.Enter, Key.Down, Key.Enter);
        // No step lies between this key and PadA, so the selection must move to Right before PadA
        // acts on it.
        game.PostKey(Key.PadRight, down: true);
        Press(Key.PadA);

        Assert.Equal(["Play", "Left", "Right"], clicks);
    }

    [Theory]
    [InlineData(90, 2, true)]
    [InlineData(270, 2, false)]
    [InlineData(90, 8, false)]
    public void A_screen_in_the_world_is_clicked_from_the_front_and_within_reach(float yaw, float metres, bool reached)
    {
        var button = Button("Print").At(Anchor.TopRight);
        game.Add(new PointerClaim());
        // The eye looks along +X towards the machine. A screen yaw of 90 shows its front, 270
        // shows its back, and 8 metres is out of reach.
        game.Root.AddChild("Eye", yaw: 90).Add(new Camera());
        game.Root.AddChild("Machine", new(metres, 0, 0), yaw).AddChild(Ui.WorldScreen("Screen", new(400, 300), 1, button));

        var pixel = button.Rect.ScreenPoint;
        game.ClickAt(pixel);

        Assert.Equal(reached, clicks.Count == 1);
        Assert.True(!reached || pixel is { X: > 640, Y: > 360 }, "The top right corner must not be mirrored.");
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_and_keeps_its_letters_from_the_shortcuts()
    {
        var field = Ui.TextField("Name", 300).With(it => it.MaxLength = 6);
        field.OnSubmitted.Add(() => clicks.Add(field.Text));
        Show(Ui.Column("Form", field, Button("Help", Key.H), Button("Ok", Key.Enter)));

        game.Click("Name");
        // The line break is dropped, leaving "Ωmxa". Left and Backspace remove the x, and the
        // three free places take "egз" before the limit of 6 drops both z's.
        game.Type("Ωmx\na");
        Press(Key.H, Key.Left, Key.Backspace);
        game.Type("egзzz");
        // Enter submits the field instead of clicking Ok, and ends the editing, so H works as a
        // shortcut again.
        Press(Key.Enter, Key.H);

        Assert.Equal(["Ωmegзa", "Help"], clicks);
    }

    Button Button(string name, params Key[] keys) => Ui.Button(name, name, null, keys).Calling(() => clicks.Add(name));

    void Show(Widget widget) => game.Root.AddChild(Ui.Screen("Screen", CanvasOrder.Hud, widget).With(new PointerClaim()));

    /// <summary>
    /// A step after each tap makes the keys arrive one after another, so a later key meets the
    /// state left by an earlier one.
    /// </summary>
    void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Tap(key);
            game.Step();
        }
    }
}
