using static BranchLine.Game.DravInteractableBaseScript.eInteractionType;
using static BranchLine.Game.DravInteractionManagerScript;

namespace BranchLine.Game;

/// <summary>The display without words: one icon for each kind of interaction.</summary>
public sealed class DravMinimalHUD : DravHUD
{
    public Texture? interactionIconActivate, interactionIconActivateTwoHands;
    public Texture? interactionIconPickup, interactionIconHandsFull, interactionIconPutBack;
    public Texture? interactionIconJournal, interactionIconJournalTwoHands;
    public Texture? interactionIconAudioDiary, interactionIconInventory, interactionIconStatic, interactionIconDock;

    public Vector3 audioReelRotationPerSecond = new(0, 0, -120);
    public float notificationScaleLerpFactor = 5;

    readonly Breathing notificationPulse = new();
    Image? interactionIcon;
    SceneObject? audioDiaryIcon, notificationIcon;
    float notificationCounter;

    public override void initialize()
    {
        if (initialized)
            return;

        initialized = true;
        interactionIcon = Find<Image>("InteractionIcon");
        (audioDiaryIcon, notificationIcon) = (Owner.FindInTree("AudioDiaryIcon"), Owner.FindInTree("NotificationIcon"));
        if (!FindCommonElements() || interactionIcon is null || audioDiaryIcon is null || notificationIcon is null)
        {
            Log.Error("DravInteractionManagerScript:: UI and/or Journal Components are missing. Did you change the "
                + "DravInteractionManager prefab?");
        }
        deactivateReticle();
        notificationIcon?.Hide();
        StopPlayingAudioDiary();
    }

    /// <summary>Nothing to do: with nothing targeted, a bare reticle is all that this display shows.</summary>
    public override void InteractionStateChangeTo(eInteractionState updatedState) { }

    /// <summary>Nothing to do: there is no title, and the reel turns on for the next recording.</summary>
    public override void ResetAudioDiaryLabel() { }

    public override void ShowNotification(string message)
    {
        notificationIcon?.Active = HUDEnabled;
        notificationCounter = notificationDuration;
        notificationPulse.Restart();
    }

    public override void StartPlayingNewAudioDiary(string title, bool isReplay) => audioDiaryIcon?.Active = HUDEnabled;

    public override void StopPlayingAudioDiary() => audioDiaryIcon?.Hide();

    public override void FadeAudioDiaryLabel() => audioDiaryIcon?.Hide();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (audioDiaryIcon is { Active: true })
            audioDiaryIcon.Turn(audioReelRotationPerSecond * Time.Delta);
        if (notificationIcon is { Active: true })
        {
            notificationPulse.Step(notificationIcon, notificationScaleLerpFactor * Time.Delta);
            notificationIcon.Active = (notificationCounter -= Time.Delta) > 0;
        }
    }

    protected override void updateHUD()
    {
        var d = myHUDData;
        reticle?.Enabled = HUDEnabled && !d.dockTransitionHappeningRightNow && !d.PointerIsFree;
        if (d.heldType is not (NULL_TYPE or PICKUP or INVENTORY))
        {
            Log.Error($"DravInteractionManagerScript.updateControlHints():: Player is holding object of type '{d.heldType}' "
                + "which is not implemented.");
        }
        else if (d is not { lookedAtType: DOCK, lookedAtDockOccupied: true })
        {
            if (HUDEnabled && IconFor(d) is { } icon)
                activateReticle(icon);
            else
                deactivateReticle();
        }
    }

    Texture? IconFor(DravHUDData d) => (d.lookedAtType, d.heldType) switch
    {
        (NULL_TYPE, _) or (PUT_BACK, NULL_TYPE) => null,
        (PUT_BACK, _) => interactionIconPutBack,
        (STATIC, _) => interactionIconStatic,
        (PICKUP, INVENTORY) => interactionIconHandsFull,
        (PICKUP, _) => interactionIconPickup,
        (ACTIVATE, not NULL_TYPE) when !d.lookedAtActivateAllowedWhenHoldingObject => interactionIconActivateTwoHands,
        (ACTIVATE, _) => interactionIconActivate,
        (JOURNAL, _) => interactionIconJournal,
        (AUDIODIARY, _) => interactionIconAudioDiary,
        (INVENTORY, _) => interactionIconInventory,
        (DOCK, _) => interactionIconDock,
        _ => Unknown(d),
    };

    static Texture? Unknown(DravHUDData d)
    {
        Log.Error($"DravInteractionManagerScript:: Given bad eInteractionType '{d.lookedAtType}'.");
        return null;
    }

    void activateReticle(Texture icon)
    {
        reticle?.Texture = activeReticle;
        interactionIcon?.Texture = icon;
        interactionIcon?.Enabled = true;
    }

    void deactivateReticle()
    {
        reticle?.Texture = inactiveReticle;
        interactionIcon?.Enabled = false;
    }
}
