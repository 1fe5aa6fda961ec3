namespace BranchLine.Playtest;

// The spared buttons are left as the game made them, and never pressed. The interface takes a frame's input against what
// was shown at the end of the frame before, which is what the monkey sees when it posts, so it can tell which of its moves
// would reach one of them. Those moves it does not make.
public sealed partial class Monkey
{
    /// <summary>Pixels round a spared button that a click keeps clear of, for rounding and for an outline.</summary>
    const float Clearance = 3;

    static readonly Key[] SubmitKeys = [Key.Enter, Key.PadA];
    static readonly Key[] SelectionKeys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.PadUp, Key.PadDown, Key.PadLeft, Key.PadRight];

    /// <summary>What has been posted for the frame that has not yet run.</summary>
    (bool Clicked, bool Submitted, bool Steered, Vector2? Pointer) thisFrame;

    IEnumerable<Button> SparedOnShow => spares.Length == 0
        ? []
        : World.Scenes.FindAll<Button>().Where(button => button.IsRunning && spares.Contains(button.Owner.Name));

    Vector2 PointerAtFrameEnd => thisFrame.Pointer ?? World.Input.Pointer;

    /// <summary>Puts a key down, unless that could press a spared button. True if it did.</summary>
    bool Press(Key key)
    {
        var allowed = key switch
        {
            Key.MouseLeft => !IsOverSpared(PointerAtFrameEnd),
            _ when SubmitKeys.Contains(key) => !SparedOnShow.Any()
                || (!thisFrame.Steered && World.Ui.Selected is { } selected && !spares.Contains(selected.Owner.Name)),
            _ when SelectionKeys.Contains(key) => MaySteer(),
            _ => !SparedOnShow.Any(button => button.Shortcuts.Contains(key)),
        };
        if (!allowed)
            return false;

        thisFrame.Clicked |= key == Key.MouseLeft;
        thisFrame.Submitted |= SubmitKeys.Contains(key);
        Pilot.SetKey(key, down: true);
        return true;
    }

    /// <summary>A move of the selection in the frame of a submit could carry the submit to a spared button.</summary>
    bool MaySteer()
    {
        if (thisFrame.Submitted && SparedOnShow.Any())
            return false;
        thisFrame.Steered = true;
        return true;
    }

    /// <summary>The press of a click is taken where the pointer is at the end of the frame.</summary>
    bool MayPoint(Vector2 pixel)
    {
        if (thisFrame.Clicked && IsOverSpared(pixel))
            return false;
        thisFrame.Pointer = pixel;
        return true;
    }

    bool IsOverSpared(Vector2 pixel) => SparedOnShow.Any(button =>
    {
        var (low, high) = (button.Rect.ScreenPointAt(Anchor.BottomLeft), button.Rect.ScreenPointAt(Anchor.TopRight));
        var (min, max) = (Vector2.Min(low, high) - new Vector2(Clearance), Vector2.Max(low, high) + new Vector2(Clearance));
        return pixel.X >= min.X && pixel.X <= max.X && pixel.Y >= min.Y && pixel.Y <= max.Y;
    });
}
