namespace BranchLine.Game;

/// <summary>A seat or a work place: using it moves the player to a fixed point, with a limited view.</summary>
public sealed class DravInteractableDockScript : DravInteractableBaseScript
{
    public sealed class DockEvent : SceneEvent;

    public bool canInteractWithWhileHoldingObject = true;
    public bool canInteractWithWhileHoldingTool;

    /// <summary>Where the player stands, and what the player faces.</summary>
    public SceneObject? myDockTransform, myFocusTransform;

    /// <summary>Degrees that the view may turn each way: sideways, then up and down.</summary>
    public Vector2 dockedViewLimits = new(45, 45);
    public bool smoothDock = true;

    /// <summary>False for a work place, which says by its own rules when the player may go.</summary>
    public bool LeftByCloseButton = true;

    public string dockHintText = "Sit";
    public string unDockHintText = "Get up";

    public bool playDockSounds = true;
    public AudioClip? dockingSound, unDockingSound;

    public readonly DockEvent DockStartedEvent = [];
    public readonly DockEvent DockFinishedEvent = [];
    public readonly DockEvent UnDockStartedEvent = [];
    public readonly DockEvent UnDockFinishedEvent = [];

    AudioSource? dockAudio;
    Collider[] myColliders = [];
    bool occupied;

    public SceneObject? DockTransform => myDockTransform;
    public SceneObject? FocusTransform => myFocusTransform;
    public Vector2 DockedViewLimits => dockedViewLimits;
    public bool SmoothDock => smoothDock;
    public string DockHintText => dockHintText;
    public string UnDockHintText => unDockHintText;
    public bool Occupied => occupied;

    public override bool interactionsAllowedWhenHoldingObject() => canInteractWithWhileHoldingObject;

    public bool isOccupied() => occupied;

    public void dock()
    {
        interact();
        SetOccupied(true, dockingSound);
        DockStartedEvent.Invoke();
    }

    public void unDock()
    {
        SetOccupied(false, unDockingSound);
        UnDockStartedEvent.Invoke();
    }

    public void finishDocking() => DockFinishedEvent.Invoke();

    public void finishUnDocking() => UnDockFinishedEvent.Invoke();

    protected override void OnCreated()
    {
        interactionType = eInteractionType.DOCK;
        if (myDockTransform is null || myFocusTransform is null)
        {
            Log.Error($"DravInteractableDockScript:: Object '{Owner.Name}' does not have a dock transform or focus transform "
                + "defined. Docking here will not work!");
        }
        myColliders = [.. Owner.Components.OfType<Collider>()];
        dockAudio = Owner.Get<AudioSource>() ?? Owner.Add(new AudioSource());
    }

    void SetOccupied(bool taken, AudioClip? sound)
    {
        occupied = taken;
        foreach (var collider in myColliders)
            collider.Enabled = !taken;
        if (playDockSounds)
            dockAudio?.Play(sound);
    }
}
