using System.Runtime.CompilerServices;

namespace BranchLine.Playtest;

/// <summary>
/// Plays by the events that a window would send. It reads the world to decide what to do, and never writes to it.
/// Every action closes the popups that get in its way, and throws a <see cref="TimeoutException"/> that says where the
/// player stood if it cannot be done.
/// </summary>
public sealed partial class Pilot(Simulation game)
{
    /// <summary>Seconds: enough for a walk across the station, with a popup or two on the way.</summary>
    const float Patience = 45;

    /// <summary>A press is seen in the next frame, and the player's controls act on it in the one after.</summary>
    const int FramesForAPress = 3;

    /// <summary>The keys by which a popup is closed, the least committing first.</summary>
    static readonly Key[] ClosingKeys = [Key.Escape, Key.Enter];

    public World World => game.World;
    public DravPlayer Player => Singleton<DravPlayer>.Required;
    public Vector3 Position => Player.Owner.Position;
    public SceneObject? Held => Hands.currentHeldObject;
    public bool IsDocked => DravInteractionManagerScript.Instance?.currentDock is not null;

    static DravInteractionManagerScript Hands => Singleton<DravInteractionManagerScript>.Required;

    bool PopupIsUp => World.Input.IsModal || (World.Input.PointerIsFree && !IsDocked);
    bool IsInControl => !World.Input.PointerIsFree && Player.Controller is { playerFrozen: false, playerDocked: false };

    /// <summary>Waits for something, closing popups meanwhile.</summary>
    public Pilot Until(Func<bool> condition, float seconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Persist($"see that {what}", seconds, condition, Idle);

    /// <summary>Lets time pass, closing popups meanwhile.</summary>
    public Pilot Wait(float seconds)
    {
        for (var end = World.Time.RealNow + seconds; World.Time.RealNow < end;)
            Idle();
        return this;
    }

    /// <summary>Lets time pass, leaving any popup up.</summary>
    public Pilot Watch(float seconds)
    {
        game.Run(seconds);
        return this;
    }

    public Pilot DismissPopups() => Persist("close the popups", Patience, () => !PopupIsUp, Idle);

    /// <summary>Presses and releases a key, and steps until the game has acted on it.</summary>
    public Pilot Press(Key key)
    {
        game.Tap(key);
        game.Step(FramesForAPress);
        return this;
    }

    public Pilot Hold(Key key, float seconds)
    {
        SetKey(key, down: true);
        game.Run(seconds);
        SetKey(key, down: false);
        game.Step();
        return this;
    }

    /// <summary>Holds a key down, or lets it go, from the next frame on.</summary>
    public Pilot SetKey(Key key, bool down)
    {
        game.PostKey(key, down);
        return this;
    }

    /// <summary>Makes one attempt after another until it is done. Each must step the game.</summary>
    Pilot Persist(string goal, float seconds, Func<bool> done, Action attempt)
    {
        for (var end = World.Time.RealNow + seconds; !done(); attempt())
        {
            if (World.Time.RealNow > end)
                throw Failure($"{goal} within {seconds} s");
        }

        return this;
    }

    void Idle()
    {
        if (PopupIsUp && !IsEarningReward && Array.FindIndex(ClosingKeys, ClosesPopup) is var index and >= 0)
            Press(ClosingKeys[index]);
        else if (DravMenu.Instance is { menuActive: true } && !IsEarningReward)
            Press(Key.Escape);
        else
            game.Step();
    }

    bool ClosesPopup(Key key) => World.Scenes.FindAll<Button>()
        .Any(button => button.Shortcuts.Contains(key) && World.Ui.Reaches(button) && IsOnPopup(button));

    bool IsOnPopup(Button button) => World.Input.IsModal || button.Owner.GetInAncestors<PointerClaim>() is not null;

    /// <summary>Gets to where the player can walk and look: out of any dock, past any popup and any timed action.</summary>
    void TakeControl()
    {
        Until(() => DravPlayer.Instance is not null, Patience);
        Leave();
        Persist("regain control of the player", Patience, () => IsInControl, Idle);
    }

    SceneObject Locate(Target target)
    {
        SceneObject? found = null;
        Persist($"find {target}", Patience,
            () => (found = target.Find(World, DravPlayer.Instance?.Owner.Position ?? default)) is not null, Idle);
        return found!;
    }

    TimeoutException Failure(string goal) => new($"The pilot failed to {goal}. {Situation()}");

    /// <summary>How the player stands, for the report of a failure.</summary>
    public string Situation()
    {
        var popups = World.Scenes.FindAll<PointerClaim>().Where(claim => claim.IsRunning).Select(claim => claim.Owner.Name);
        var player = DravPlayer.Instance is null ? "There is no player."
            : $"The player is at {Position:0.00}, with tool {Player.Tools.InHand}, holding '{Held}', " +
                $"looking at '{Hands.currentInteractableObject}', docked at '{Hands.currentDock}', " +
                $"frozen: {Player.Controller.playerFrozen}.";
        return $"{player} The pointer is claimed by [{string.Join(", ", popups)}], and time runs at {World.Time.Scale}.";
    }
}
