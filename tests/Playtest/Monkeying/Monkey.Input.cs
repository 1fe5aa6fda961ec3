/*
 * Feeds the game random input in bursts, moves drawn by lot and separated by a random number of
 * frames, sometimes none. Burst is the way in: it picks each move by whether the pointer is free
 * at that moment, and at the end lets go of what the moves left held. Nearly all moves come down
 * to Tap, PointAt or a direct SetKey, and Pass alone steps the game. Moves with no frame between
 * them share thisFrame, which Pass clears after each step.
 */
namespace BranchLine.Playtest;

// Senseless input, at any speed down to several events in one frame.
public sealed partial class Monkey
{
    /// <summary>A skip ends the activity that is being tested, so most tries at it are dropped.</summary>
    const float SkipShare = 0.1f;

    const int FramesToDealOutInput = 8;

    static readonly Key[] AllKeys = [.. Enum.GetValues<Key>().Where(key => key != Key.PadRightTrigger)];

    /// <summary>
    /// Repeats are weights: the left button fills 3 of the 14 places, so it is drawn about three
    /// times as often as Tab.
    /// </summary>
    static readonly Key[] BusyKeys =
    [
        Key.MouseLeft, Key.MouseLeft, Key.MouseLeft, Key.E, Key.E, Key.MouseRight, Key.Escape, Key.Enter, Key.Tab,
        Key.Space, Key.C, Key.Q, Key.R, Key.M,
    ];

    static readonly Key[] WalkingKeys = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D];
    static readonly string[] Texts = ["a", " ", "Halt", "é漢🚂", "\"\\{0}<b>", "\t\n", new('W', 80)];

    /// <summary>
    /// Reaches 2% past each edge: on a screen 1000 wide, x runs from -20 to 1020.
    /// </summary>
    Vector2 AnyPixel => new Vector2(dice.Range(-0.02f, 1.02f), dice.Range(-0.02f, 1.02f)) * World.ScreenSize;

    void Burst(int moves)
    {
        Action[] anywhere = [TapBusyKey, TapBusyKey, TapAnyKey, Hammer, Chord, Rarity];
        Action[] looking = [.. anywhere, Look, Look, Walk, Walk, Leap];
        Action[] pointing = [.. anywhere, ClickButton, ClickButton, ClickButton, ClickButton, ClickThing, ClickThing, Drag];
        for (var move = 0; move < moves; move++)
        {
            // Asked anew for each move, since the move before may have freed or captured the
            // pointer.
            dice.Pick(World.Input.PointerIsFree ? pointing : looking)();
            Pass(dice.Chance(0.5f) ? dice.Range(0, 4) : dice.Range(4, 30));
        }

        // Chord, Walk, Leap and Drag can leave keys down, and Rarity an axis off centre; without
        // this they would carry on after the burst.
        foreach (var key in AllKeys)
            Pilot.SetKey(key, down: false);
        foreach (var axis in Enum.GetValues<GamepadAxis>())
            game.PostAxis(axis, 0);
        Pass(FramesToDealOutInput);
    }

    /// <summary>
    /// With zero frames nothing is stepped and thisFrame stays as it is, so the next move falls
    /// into the same frame.
    /// </summary>
    void Pass(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            thisFrame = default;
        }
    }

    void Tap(Key key)
    {
        if (key is Key.K or Key.PadRight && !dice.Chance(SkipShare))
            return;
        // A refused press costs no frames and sends no release.
        if (!Press(key))
            return;
        // Zero frames here puts press and release into one frame.
        Pass(dice.Range(0, 4));
        Pilot.SetKey(key, down: false);
    }

    void TapBusyKey() => Tap(dice.Pick(BusyKeys));

    void TapAnyKey() => Tap(dice.Pick(AllKeys));

    void Hammer()
    {
        var key = dice.Pick(BusyKeys);
        for (var taps = dice.Range(2, 7); taps > 0; taps--)
        {
            Tap(key);
            Pass(dice.Range(1, 8));
        }
    }

    /// <summary>Two keys that go down in the same frame. The first stays down.</summary>
    void Chord()
    {
        Press(dice.Pick(BusyKeys));
        TapBusyKey();
    }

    void Look() => game.PostMouse(new Vector2(dice.Range(-1f, 1f), dice.Range(-0.4f, 0.4f)) * dice.Pick([40, 300, 1500]));

    void Walk() => Pilot.SetKey(dice.Pick(WalkingKeys), dice.Chance(0.6f)).SetKey(Key.Shift, dice.Chance(0.5f));

    /// <summary>Runs and jumps at whatever is ahead, which is how players get on top of things and out of bounds.</summary>
    void Leap()
    {
        Pilot.SetKey(Key.W, down: true).SetKey(Key.Shift, down: true);
        for (var jumps = dice.Range(1, 4); jumps > 0; jumps--)
        {
            Tap(Key.Space);
            Pass(dice.Range(10, 45));
        }
    }

    /// <summary>
    /// When MayPoint refuses, the pointer stays put, and a click that follows lands where it
    /// already was.
    /// </summary>
    void PointAt(Vector2 pixel)
    {
        if (MayPoint(pixel))
            World.Input.Post(new MouseMoveEvent(pixel, pixel - World.Input.Pointer));
    }

    void ClickAt(Vector2 pixel)
    {
        PointAt(pixel);
        for (var clicks = dice.Chance(0.25f) ? 2 : 1; clicks > 0; clicks--)
            Tap(Key.MouseLeft);
    }

    void ClickButton()
    {
        // The skip button is drawn for on each call, so it is a candidate in about one call in
        // ten.
        var targets = World.Scenes.FindAll<PointerTarget>().Where(each => each.IsRunning && World.Ui.Reaches(each))
            .Where(each => each.Owner.Name != "SkipButton" || dice.Chance(SkipShare)).ToList();
        ClickAt(targets.Count == 0 ? AnyPixel : dice.Pick(targets).Rect.ScreenPoint);
    }

    /// <summary>Clicks on a part of the machine that the player is docked at.</summary>
    void ClickThing()
    {
        var parts = DravInteractionManagerScript.Instance?.currentDock?.AllInTree<Collider>().ToList();
        ClickAt(parts is { Count: > 0 } && dice.Chance(0.7f) ? Pilot.PixelOf(dice.Pick(parts).Bounds.Centre) : AnyPixel);
    }

    /// <summary>Now and then the button stays down, for whatever comes next.</summary>
    void Drag()
    {
        var (from, to, frames) = (AnyPixel, AnyPixel, dice.Range(1, 20));
        PointAt(from);
        Press(Key.MouseLeft);
        for (var frame = 1; frame <= frames; frame++)
        {
            // The step comes before the move, so the press gets a frame of its own, while the last
            // move, at exactly the end point, shares its frame with the release.
            Pass(1);
            PointAt(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Pilot.SetKey(Key.MouseLeft, down: dice.Chance(0.2f));
    }

    void Rarity()
    {
        InputEvent rarity = dice.Range(0, 4) switch
        {
            0 => new MouseWheelEvent(dice.Range(-5, 6)),
            1 => new GamepadAxisEvent(dice.Pick(Enum.GetValues<GamepadAxis>()), dice.Chance(0.5f) ? 0 : dice.Range(-1f, 1f)),
            _ => new TextEvent(dice.Pick(Texts)),
        };
        // Only a left stick pushed off centre needs MaySteer; a zero goes through regardless, so
        // the stick can be let go at any time.
        if (rarity is not GamepadAxisEvent { Axis: GamepadAxis.LeftX or GamepadAxis.LeftY, Value: not 0 } || MaySteer())
            World.Input.Post(rarity);
    }
}
