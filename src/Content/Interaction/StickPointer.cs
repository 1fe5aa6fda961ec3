/*
 * Create puts a hidden arrow on a screen of its own, and the component then shows, hides and moves
 * it late in each frame, from the state of the input.
 */
namespace BranchLine.Content;

/// <summary>Draws the pointer while the gamepad steers it. The system draws the mouse's own.</summary>
sealed class StickPointer(Image arrow) : Component
{
    public static Canvas Create()
    {
        var cap = Ui.KeyCap(Key.PadA).With(it => (it.BorderWidth, it.BorderColor) = (1.5f, Theme.Ink));
        var arrow = Ui.Icon("pointer", 32).Named("StickPointer").Holding(cap.At(Anchor.TopLeft, 24, -24))
            .At(Anchor.Centre).With(it => it.Rect.Pivot = Anchor.TopLeft).Hidden();
        return Ui.Screen("StickPointerScreen", CanvasOrder.Pointer, arrow).With(new StickPointer(arrow));
    }

    protected override void OnLateFrame()
    {
        var input = World.Input;
        arrow.Owner.Active = input.GamepadInUse && input.CanSteer && !World.Ui.ShowsSelection;
        // The pivot is the top left, so that corner lands on the pointer. Without a converted
        // position the offset falls back to zero.
        arrow.Rect.Offset = arrow.Rect.Canvas!.FromScreen(input.Pointer) ?? default;
    }
}
