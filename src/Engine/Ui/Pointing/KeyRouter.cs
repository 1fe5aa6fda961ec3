/*
 * Turns one frame's key, pad and stick input into button clicks and into moves of a single
 * selection among the live widgets. Update works in a fixed order: it drops or picks a selection,
 * tries shortcuts, then moves, then submits. Keys that are acted on are consumed through Take, so
 * that one press does not serve two steps. InUse links the steps: a successful move turns it on,
 * mouse movement turns it off, and it helps decide whether a submit key goes to the selection or
 * to a shortcut.
 */
namespace BranchLine.Engine;

/// <summary>Works buttons by their shortcuts, and moves the selection with the arrows, the pad and the left stick.</summary>
sealed class KeyRouter(InputState input, LiveWidgets live)
{
    const float StickPush = 0.6f;

    /// <summary>How much a step to the side counts against a neighbour, compared with a step ahead.</summary>
    const float SidewaysCost = 2;

    static readonly Key[] SubmitKeys = [Key.Enter, Key.PadA];

    static readonly (Key[] Keys, Vector2 Direction)[] Moves =
    [
        ([Key.Up, Key.PadUp], Vector2.UnitY), ([Key.Down, Key.PadDown], -Vector2.UnitY),
        ([Key.Left, Key.PadLeft], -Vector2.UnitX), ([Key.Right, Key.PadRight], Vector2.UnitX),
    ];

    Vector2 lastStick;

    public bool InUse { get; private set; }

    public Selectable? Selected
    {
        get => field.IfAlive();
        set
        {
            var before = Selected;
            if (before == value)
                return;
            // Stored before the two calls below, so whatever they run already reads the new
            // selection.
            field = value;
            before?.SetSelected(false);
            value?.SetSelected(true);
        }
    }

    /// <summary>
    /// A selection that is not interactable, or not in the live list, stays in Selected but counts
    /// as none here, so the next move starts from First.
    /// </summary>
    Selectable? Usable => Selected is { Interactable: true } selected && live.Widgets.Contains(selected) ? selected : null;

    public void Update()
    {
        InUse &= input.MouseMovement == Vector2.Zero;
        if (Selected is { IsRunning: false })
            Selected = null;
        // This leaves InUse as it was, so a submit key does not click the preferred widget until a
        // move is made, unless the input is modal.
        if (input.PointerIsFree && Usable is null && First(preferredOnly: true) is { } preferred)
            Selected = preferred;

        // A selection that the player can see outranks a button whose shortcut is Enter; an unseen one does not.
        var submitting = InUse && input.PointerIsFree && Usable is not null && input.AnyWentDown(SubmitKeys);
        if ((!submitting && PressShortcut()) || !input.PointerIsFree)
            return;

        // A slow frame can hold an arrow and the Enter that followed it, so the move comes first.
        FollowArrows();
        if ((InUse || input.IsModal) && Usable is { } selected && Take(SubmitKeys))
            selected.Click();
    }

    void FollowArrows()
    {
        var stick = input.CanSteer ? default : new Vector2(input.Axis(GamepadAxis.LeftX), input.Axis(GamepadAxis.LeftY));
        foreach (var (keys, direction) in Moves)
        {
            // Only crossing the threshold counts: from 0.5 to 0.7 moves once, and staying at 0.7
            // does nothing until the stick drops to 0.6 or less.
            var pushed = Vector2.Dot(stick, direction) > StickPush && Vector2.Dot(lastStick, direction) <= StickPush;
            if ((pushed || input.AnyWentDown(keys)) && Move(direction))
                Take(keys);
        }

        lastStick = stick;
    }

    bool Take(ReadOnlySpan<Key> keys)
    {
        // Asked before the loop, because consuming the keys would change the answer.
        var any = input.AnyWentDown(keys);
        foreach (var key in keys)
        {
            if (input.WentDown(key))
                input.Consume(key);
        }

        return any;
    }

    bool PressShortcut()
    {
        // Runs from the end, so of two buttons with the same shortcut the later in the list wins.
        for (var i = live.Widgets.Count - 1; i >= 0; i--)
        {
            if (live.Widgets[i] is Button { Interactable: true, IsRunning: true } button && Take(button.Shortcuts))
            {
                button.Click();
                return true;
            }
        }

        return false;
    }

    bool Move(Vector2 direction)
    {
        if (Usable is not { } from)
            Selected = First(preferredOnly: false);
        else
            Selected = Neighbour(from, direction) ?? from;

        InUse = Selected is not null;
        Selected?.Owner.Parent?.GetInAncestors<ScrollView>()?.Reveal(Selected.Rect);
        return InUse;
    }

    Selectable? First(bool preferredOnly)
    {
        foreach (var widget in live.Widgets)
        {
            if (widget is Selectable { Interactable: true, Navigable: true } first && (first.SelectedAtFirst || !preferredOnly))
                return first;
        }

        return null;
    }

    Selectable? Neighbour(Selectable from, Vector2 direction)
    {
        var origin = from.Rect.ScreenPoint;
        // A candidate's centre must lie beyond this edge, which also rules out the starting
        // widget, at 0 ahead.
        var edge = Vector2.Dot(from.Rect.ScreenPointAt(Anchor.Centre + direction / 2) - origin, direction);
        var (best, lowest) = ((Selectable?)null, float.MaxValue);
        foreach (var candidate in live.Widgets.OfType<Selectable>().Where(each => each.Interactable && each.Navigable))
        {
            var offset = candidate.Rect.ScreenPoint - origin;
            var ahead = Vector2.Dot(offset, direction);
            // A widget 100 pixels ahead with a 30 pixel gap to the side costs 160, so one straight
            // ahead at 150 wins.
            var cost = ahead + SidewaysCost * Gap(from.Rect, candidate.Rect, Vector2.One - Vector2.Abs(direction));
            if (ahead > edge && cost < lowest)
                (best, lowest) = (candidate, cost);
        }

        return best;
    }

    /// <summary>The pixels between two rectangles along an axis: none if they overlap there.</summary>
    static float Gap(UiRect a, UiRect b, Vector2 axis) => Math.Max(0, Math.Max(
        Vector2.Dot(a.ScreenPointAt(Anchor.BottomLeft) - b.ScreenPointAt(Anchor.TopRight), axis),
        Vector2.Dot(b.ScreenPointAt(Anchor.BottomLeft) - a.ScreenPointAt(Anchor.TopRight), axis)));
}
