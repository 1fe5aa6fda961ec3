/*
 * Plays a recording once and keeps the prompt in step with it. The automaticPlayback flag chooses
 * the trigger, discoverObject or interact, and both lead to playDiary, which hasBeenPlayed lets
 * through a single time. The object is then handed to the interaction manager, which reports the
 * end through stopAudioDiary. Saving and restoring carry hasBeenPlayed, so a recording that was
 * heard stays silent after a load.
 */
namespace BranchLine.Game;

/// <summary>A recorder that plays once: at the first look, or when it is used.</summary>
public sealed class DravInteractableAudioDiaryScript : DravInteractableBaseScript, IAudioDiary
{
    public bool canInteractWithWhileHoldingObject = true;
    public string audioDiaryTitle = "DEFAULT DIARY TITLE";
    public AudioClip? audioDiaryClip;
    public string duringPlaybackInteractionString = "Playing...";
    public string postPlaybackInteractionString = "";
    public bool automaticPlayback = true;
    public bool addEntryToInventory = true;
    public bool showDiaryTitle = true;

    /// <summary>
    /// Raised at each stop, after the prompt has changed, so listeners already see the final
    /// prompt.
    /// </summary>
    public readonly DravGenericEvent myStopEvent = [];

    public bool hasBeenPlayed { get; private set; }

    public override bool interactionsAllowedWhenHoldingObject() => canInteractWithWhileHoldingObject;

    public override void discoverObject()
    {
        base.discoverObject();
        if (automaticPlayback)
            playDiary();
    }

    public override void interact()
    {
        // The base interaction runs in both modes; the flag decides only whether the use also
        // starts the clip.
        base.interact();
        if (!automaticPlayback)
            playDiary();
    }

    /// <summary>The manager calls this when the clip ends, is skipped or gives way to another.</summary>
    public void stopAudioDiary()
    {
        PromptWith(postPlaybackInteractionString);
        myStopEvent.Invoke();
    }

    public DravAudioDiaryPlayedStateSaveData getSaveGameData() => new(Owner.Name, hasBeenPlayed);

    public void restoreSaveGameData(DravAudioDiaryPlayedStateSaveData data)
    {
        // Set directly and not through playDiary, so a load starts no sound. If the saved value is
        // false, the current prompt is left alone.
        hasBeenPlayed = data.played;
        if (hasBeenPlayed)
            PromptWith(postPlaybackInteractionString);
    }

    protected override void OnCreated()
    {
        interactionType = eInteractionType.AUDIODIARY;
        // This only warns: the other component stays on the object.
        if (Owner.Get<DravPassiveAudioDiary>() is not null)
        {
            Log.Warning($"DravInteractableAudioDiaryScript:: Object '{Owner.Name}' is of type AUDIODIARY, but also has an "
                + "DravPassiveAudioDiary component attached. The DravPassiveAudioDiary component is redundant and will not "
                + "be used.");
        }
    }

    void playDiary()
    {
        if (hasBeenPlayed)
            return;

        // Set before the manager is called, so a second look or use during playback already
        // returns above.
        hasBeenPlayed = true;
        PromptWith(duringPlaybackInteractionString);
        interactionManager?.playNewAudioDiary(Owner);
    }

    void PromptWith(string prompt)
    {
        if (prompt != "")
            interactionString = prompt;
    }
}
