namespace BranchLine.Content;

/// <summary>
/// A place where the player works with the pointer. Using the machine puts any tool away, glides the eye to a fixed
/// point and frees the pointer; a bar on screen says what to do, and how to leave.
/// </summary>
public sealed class WorkDock
{
    /// <param name="machine">An unscaled object with a collider.</param>
    /// <param name="eye">In the machine's own terms, like <paramref name="focus"/>, and not straight above it.</param>
    /// <param name="canLeave">False where the work must be finished, and undocks the player itself.</param>
    public WorkDock(SceneObject machine, string prompt, Vector3 eye, Vector3 focus, string howToPlay, bool canLeave = true)
    {
        LeaveAction = Leave;
        HowToPlay = Ui.Body(howToPlay).Named("HowToPlay").With(it => it.Wraps = false);
        LeaveButton = Ui.Button("Leave", "Leave", null, Key.Escape, Key.PadB).Sized(0, 40).Calling(() => LeaveAction());
        (LeaveButton.Navigable, LeaveButton.Owner.Active) = (false, canLeave);

        var bar = Ui.Panel("WorkBar", HowToPlay, LeaveButton).AsRow(gap: 18, padX: 16).Sized(0, 56);
        Screen = Ui.Screen($"{machine.Name}Work", CanvasOrder.WorkPlace, bar.At(Anchor.Bottom, 0, KitDisplay.HintsHeight))
            .With(new PointerClaim { Steerable = true }).Hidden();
        machine.AddChild(Screen);

        Dock = machine.Offering(prompt, new DravInteractableDockScript
        {
            myDockTransform = machine.AddChild("DockStand", eye - Vector3.UnitY * PlayerRig.EyeOffset),
            myFocusTransform = machine.AddChild("DockFocus", focus),
            dockedViewLimits = Vector2.Zero,
            canInteractWithWhileHoldingTool = true,
            canInteractWithWhileHoldingObject = false,
            LeftByCloseButton = false,
            dockHintText = "Use",
            unDockHintText = "",
            DockStartedEvent = { PutToolAway, Screen.Owner.Show },
            UnDockStartedEvent = { Screen.Owner.Hide },
        });
    }

    public DravInteractableDockScript Dock { get; }

    /// <summary>
    /// Shown from <see cref="Entered"/> to <see cref="Left"/>: the place for the work's own gauges and buttons.
    /// </summary>
    public Canvas Screen { get; }
    public Label HowToPlay { get; }
    public Button LeaveButton { get; }

    /// <summary>What the Leave button does. Replace it where the work has its own way out, which must then undock.</summary>
    public Action LeaveAction { get; set; }

    public SceneEvent Entered => Dock.DockStartedEvent;

    /// <summary>The glide has ended. Not raised if the player leaves before that.</summary>
    public SceneEvent Arrived => Dock.DockFinishedEvent;

    /// <summary>Raised once for every entry, however the player got out: end the work here.</summary>
    public SceneEvent Left => Dock.UnDockStartedEvent;

    static DravInteractionManagerScript Manager => Singleton<DravInteractionManagerScript>.Required;

    public void Enter() => Manager.DockPlayer(Dock);

    public void Leave()
    {
        if (Dock.Occupied)
            Manager.UnDockPlayer(Dock.SmoothDock);
    }

    static void PutToolAway()
    {
        if (ToolsManager.instance is { InHand: not ToolType.None } tools)
            tools.ActivateTool(ToolType.None);
    }
}
