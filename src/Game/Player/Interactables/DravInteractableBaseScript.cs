namespace BranchLine.Game;

/// <summary>Something that the player can look at and use. Its collider must be on the same object.</summary>
public abstract class DravInteractableBaseScript : Component
{
    public enum eInteractionType { NULL_TYPE, PUT_BACK, STATIC, PICKUP, ACTIVATE, JOURNAL, AUDIODIARY, INVENTORY, DOCK, Tools }

    public enum eInteractSoundPlaybackType { PLAY_ONCE, PLAY_EVERY_TIME }

    public bool highlightOnMouseOver = true;
    public Color highlightColor = new(0.57f, 0.57f, 1);

    /// <summary>The look ray must hit closer than this.</summary>
    public float interactionDistance = 2;

    public string interactionString = "<DEFAULT INTERACTION STRING>";

    /// <summary>What the key hint calls using it, where the word of its kind would not say what happens.</summary>
    public string KeyHint = "";

    /// <summary>
    /// Whether it says no just now. Its prompt then gives the reason, and the key is not offered, since using it would
    /// do nothing.
    /// </summary>
    public Func<bool>? RefusesWhen;

    public virtual bool Refuses => RefusesWhen?.Invoke() == true;

    public bool playSecondarySoundOnInteract;
    public AudioClip? soundToPlayOnInteract;
    public eInteractSoundPlaybackType soundPlaybackBehaviour;

    /// <summary>Plays the secondary sound as an audio log, under the title <see cref="audioLogText"/>.</summary>
    public bool showWithText;
    public string audioLogText = "<DEFAULT PICKUP SOUND AUDIO LOG TEXT>";

    protected eInteractionType interactionType = eInteractionType.STATIC;
    protected bool hasBeenDiscovered;

    readonly HighlightMaterials highlight = new();
    bool highlightMaterialSet;
    bool hasPlayedOnce;

    protected static DravInteractionManagerScript? interactionManager => DravInteractionManagerScript.Instance;

    public eInteractionType getInteractionType() => interactionType;

    public float getInteractionDistance() => interactionDistance;

    public void setInteractionString(string prompt) => interactionString = prompt;

    /// <summary>Whether the player may use this while carrying something else.</summary>
    public abstract bool interactionsAllowedWhenHoldingObject();

    /// <summary>Plays the secondary sound. Every kind of interaction calls this first.</summary>
    public virtual void interact()
    {
        if (!playSecondarySoundOnInteract)
            return;

        if (soundToPlayOnInteract is null)
        {
            Log.Warning($"DravInteractableBaseScript:: Interactable '{Owner.Name}' has 'Play Secondary Sound On Interact' "
                + "checked, but there is no 'Sound To Play On Interact' Audio Clip specified.");
        }
        else if (!hasPlayedOnce || soundPlaybackBehaviour == eInteractSoundPlaybackType.PLAY_EVERY_TIME)
        {
            var title = showWithText ? audioLogText : "";
            interactionManager?.playSecondaryInteractionAudio(soundToPlayOnInteract, showWithText, title);
            hasPlayedOnce = true;
        }
    }

    /// <summary>Called the first time that the object lights up.</summary>
    public virtual void discoverObject() => hasBeenDiscovered = true;

    public void highlightObject()
    {
        if (!hasBeenDiscovered)
            discoverObject();
        if (highlightMaterialSet || !highlightOnMouseOver)
            return;

        if (Owner.Get<ISelfHighlighting>() is { } surface)
        {
            surface.ToggleHighlight(true);
            return;
        }
        highlight.Apply(Owner, highlightColor);
        highlightMaterialSet = true;
    }

    public void unHighlightObject()
    {
        Owner.Get<ISelfHighlighting>()?.ToggleHighlight(false);
        highlight.Remove();
        highlightMaterialSet = false;
    }

    /// <summary>Makes a highlight that is showing follow a change to the object's materials at once.</summary>
    public void forceHighlightMaterialUpdate()
    {
        if (highlightMaterialSet)
            highlight.Apply(Owner, highlightColor);
    }

    protected override void OnFirstFrame()
    {
        if (interactionManager is null)
        {
            Log.Error("DravInteractableBaseScript:: Cannot find Drav Interaction Manager! Is there an DravCore prefab in "
                + "your scene?");
        }
    }
}
