/*
 * Posts raw mouse and key events to the simulation's input and checks what the game is told of
 * them. Posted events wait for the steps that follow. An enabled PointerClaim frees the pointer
 * from the view, and a modal one also keeps clicks from the world.
 */
namespace BranchLine.Tests;

public sealed class InputTests : IDisposable
{
    readonly Simulation game = new();

    InputState Input => game.World.Input;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_click_of_one_slow_frame_arrives_where_it_was_made()
    {
        game.Add(new PointerClaim());
        Vector2[] points = [new(10, 10), new(20, 20), new(30, 30)];
        foreach (var point in points)
        {
            Input.Post(new MouseMoveEvent(point, default));
            game.PostKey(Key.MouseLeft, down: true);
            game.PostKey(Key.MouseLeft, down: false);
        }

        var touches = new List<Vector2?>();
        // One step reports one touch at most, so three clicks need three steps; steps without a
        // touch add a null, which OfType drops.
        game.Stepped += () => touches.Add(Input.TouchBegan);
        game.Step(10);

        Assert.Equal(points, touches.OfType<Vector2>());
    }

    /// <summary>
    /// The rows are a captured pointer, a free one, and a free one under a popup.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, true)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    public void A_click_interacts_while_captured_and_touches_unless_a_popup_is_up(
        bool free, bool modal, bool interacts, bool touches)
    {
        game.Add(new PointerClaim { Enabled = free, Modal = modal });

        game.Tap(Key.MouseLeft);

        Assert.Equal(interacts, Input.Controls.WentDown("Interact"));
        Assert.Equal(touches, Input.TouchBegan is not null);
    }

    [Fact]
    public void A_popup_releases_a_held_control_and_closing_it_is_no_new_press()
    {
        game.PostKey(Key.MouseRight, down: true);
        game.Step();
        var popup = game.Add(new PointerClaim { Modal = true });
        game.Step();
        Assert.True(Input.Controls.WentUp("Examine"));

        // No release has been posted, so the button is still down when the popup goes, yet it must
        // count as neither pressed nor held.
        popup.Enabled = false;
        game.Step();
        Assert.False(Input.Controls.WentDown("Examine") || Input.Controls.IsHeld("Examine"));
    }

    [Fact]
    public void A_free_pointer_feeds_the_look_axes_only_while_it_drags()
    {
        game.Add(new PointerClaim());
        Input.Post(new MouseMoveEvent(new(100, 100), new(50, 0)));
        game.Step();
        Assert.Equal(0, Input.Controls.Axis("Mouse X"));

        // The press is posted ahead of the move, so that the move is a drag. Its 50 units come out
        // as 2 on the axis, 0.04 each.
        game.PostKey(Key.MouseLeft, down: true);
        Input.Post(new MouseMoveEvent(new(150, 100), new(50, 0)));
        game.Step(2);
        Assert.Equal(2, Input.Controls.Axis("Mouse X"), 0.001f);
    }

    [Fact]
    public void The_way_the_mouse_went_as_it_closed_a_popup_does_not_turn_the_view()
    {
        SceneObject? popup = null;
        var close = Ui.Button("Close", "Close", null).Calling(() => popup!.Hide());
        popup = game.Root.AddChild(Ui.Screen("Popup", CanvasOrder.Popup, close).With(new PointerClaim { Modal = true }));
        game.Step();

        var looked = Vector2.Zero;
        // Summed over the steps, since a turn in one step would be gone from the axis by the next.
        game.Stepped += () => looked += new Vector2(Input.Controls.Axis("Mouse X"), Input.Controls.Axis("Mouse Y"));
        var target = close.Rect.ScreenPoint;
        Input.Post(new MouseMoveEvent(target, target - Input.Pointer));
        game.PostKey(Key.MouseLeft, down: true);
        game.Step();
        Input.Post(new MouseMoveEvent(target + new Vector2(3, 2), new(3, 2)));
        game.PostKey(Key.MouseLeft, down: false);
        game.Step(3);
        Assert.False(Input.PointerIsFree);
        Assert.Equal(Vector2.Zero, looked);

        // Shows that the view does listen to the mouse, so the zero above means something.
        game.PostMouse(new(40, 0));
        game.Step();
        Assert.True(looked.X > 0);
    }

    [Fact]
    public void While_typing_letters_are_only_letters()
    {
        Input.IsTyping = true;
        // Proves something only while M is bound to Menu.
        game.Tap(Key.M);
        Assert.False(Input.Controls.WentDown("Menu"));
    }
}
