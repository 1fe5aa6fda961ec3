/*
 * Draws the snapshot as one icon beside the reticle, with a turning reel for recordings and a
 * breathing icon for notifications. initialize finds the elements and puts them at rest. On each
 * frame the base class calls updateHUD, which sets the reticle's visibility and lets IconFor
 * choose a texture; OnFrame then runs the two timed icons from flags set by the recording and
 * notification methods. Titles and messages are accepted because the base class passes them, but
 * are not shown.
 */
using static BranchLine.Game.DravInteractableBaseScript.eInteractionType;
using static BranchLine.Game.DravInteractionManagerScript;

namespace BranchLine.Game;

/// <summary>The display without words: one icon for each kind of interaction.</summary>
public sealed class DravMinimalHUD : DravHUD
{
    /// <summary>
    /// A texture left null here acts like no target: IconFor returns null and the reticle rests.
    /// </summary>
    public Texture? interactionIconActivate, interactionIconActivateTwoHands;
    public Texture? interactionIconPickup, interactionIconHandsFull, interactionIconPutBack;
    public Texture? interactionIconJournal, interactionIconJournalTwoHands;
    public Texture? interactionIconAudioDiary, interactionIconInventory, interactionIconStatic, interactionIconDock;

    /// <summary>
    /// Scaled by Time.Delta, so the speed does not depend on the frame rate: at 60 frames a second,
    /// -120 comes to -2 a frame.
    /// </summary>
    public Vector3 audioReelRotationPerSecond = new(0, 0, -120);
    /// <summary>
    /// At 60 frames a second the icon covers 5 / 60, about 0.083, of the remaining way each frame.
    /// </summary>
    public float notificationScaleLerpFactor = 5;
    public Color defaultNotificationColor, notificationFadeColor;

    readonly Vector3 notificationIconLargestScale = Breathing.Largest, notificationIconSmallestScale = Breathing.Smallest;
    Image? interactionIcon;
    SceneObject? audioDiaryIcon, notificationIcon;
    Vector3 notificationIconTargetScale;
    float notificationCounter;
    bool audioDiaryIsPlaying, fadingDiaryText;
    /// <summary>
    /// True at the start, so the first OnFrame hides the icon once more and then clears the flag.
    /// </summary>
    bool fadingNotificationText = true;

    public override void initialize()
    {
        if (initialized)
            return;

        initialized = true;
        interactionIcon = Find<Image>("InteractionIcon");
        (audioDiaryIcon, notificationIcon) = (Owner.FindInTree("AudioDiaryIcon"), Owner.FindInTree("NotificationIcon"));
        // Short-circuiting does no harm here: FindCommonElements comes first and the other three
        // fields are already assigned. After the error setup continues, and null elements are
        // skipped.
        if (!FindCommonElements() || interactionIcon is null || audioDiaryIcon is null || notificationIcon is null)
        {
            Log.Error("DravInteractionManagerScript:: UI and/or Journal Components are missing. Did you change the "
                + "DravInteractionManager prefab?");
        }
        deactivateReticle();
        notificationIcon?.Hide();
        StopPlayingAudioDiary();
    }

    // Nothing to do in these: with nothing targeted a bare reticle is all that shows, and a recording has no title here.
    public override void InteractionStateChangeTo(eInteractionState updatedState) { }

    public override void ResetAudioDiaryLabel() { }

    public void hideAllUI() { }

    public void unhideAllUI() { }

    public override void ShowNotification(string message)
    {
        if (!HUDEnabled)
            return;

        // The message is ignored and only the icon appears. A notification that comes while one is
        // showing restarts the full duration.
        notificationIcon?.Show();
        (notificationCounter, notificationIconTargetScale) = (notificationDuration, notificationIconLargestScale);
    }

    public override void StartPlayingNewAudioDiary(string title, bool isReplay)
    {
        if (!HUDEnabled)
            return;

        (audioDiaryIsPlaying, fadingDiaryText) = (true, false);
        audioDiaryIcon?.Show();
    }

    /// <summary>
    /// Hides the reel at once and leaves the two flags to StartPlayingNewAudioDiary and
    /// FadeAudioDiaryLabel.
    /// </summary>
    public override void StopPlayingAudioDiary() => audioDiaryIcon?.Hide();

    /// <summary>
    /// There is no gradual fade here: the reel goes at once, and the raised flag has OnFrame hide
    /// it again each frame until a new recording starts.
    /// </summary>
    public override void FadeAudioDiaryLabel()
    {
        (audioDiaryIsPlaying, fadingDiaryText) = (false, true);
        audioDiaryIcon?.Hide();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (audioDiaryIsPlaying)
            audioDiaryIcon?.Turn(audioReelRotationPerSecond * Time.Delta);
        if (fadingDiaryText)
            audioDiaryIcon?.Hide();

        // The breathing stops with the counter. With a duration of 2.5 seconds at 60 frames a
        // second, that is about 150 frames after the notification.
        if (notificationCounter > 0 && notificationIcon is not null)
        {
            Breathing.Step(notificationIcon, ref notificationIconTargetScale,
                notificationIconSmallestScale, notificationIconLargestScale, notificationScaleLerpFactor * Time.Delta);
            // Becomes true only on the frame in which the time runs out, and the check below hides
            // the icon in that same frame.
            fadingNotificationText = (notificationCounter -= Time.Delta) <= 0;
        }
        if (fadingNotificationText)
            notificationIcon?.Hide();
        // Makes the flag last a single frame, so the icon is hidden once for each notification and
        // not on every idle frame.
        fadingNotificationText = false;
    }

    protected override void updateHUD()
    {
        var d = myHUDData;
        // Decides only whether the reticle is enabled. The choice of icon below runs in either
        // case, so it is up to date when the reticle returns.
        if (d.dockTransitionHappeningRightNow || d.PointerIsFree || !HUDEnabled)
            hideReticleAndInteractionLabel();
        else
            showReticleAndInteractionLabel();

        // Another held type is logged on each call and leaves the icon as it was. The same holds,
        // without an error, for an occupied dock and for a put-back spot while an INVENTORY object
        // is held.
        if (d.heldType is not (NULL_TYPE or PICKUP or INVENTORY))
        {
            Log.Error($"DravInteractionManagerScript.updateControlHints():: Player is holding object of type '{d.heldType}' "
                + "which is not implemented.");
        }
        else if (d is not ({ lookedAtType: DOCK, lookedAtDockOccupied: true } or { lookedAtType: PUT_BACK, heldType: INVENTORY }))
        {
            // A null icon and a disabled display both lead to the resting state, so
            // activateReticle can rely on having a texture.
            if (IconFor(d) is { } icon && HUDEnabled)
                activateReticle(d.lookedAtInteractionString, icon);
            else
                deactivateReticle();
        }
    }

    /// <summary>
    /// Rows are tried in order, the special case before the general one. With an INVENTORY object
    /// in hand, a PICKUP target gives the hands-full icon, while with a PICKUP object in hand it
    /// gives the ordinary one. An ACTIVATE target gives the two-hands icon only if something is
    /// held and the target does not allow that; otherwise the next row applies.
    /// </summary>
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

    /// <summary>
    /// The null result makes updateHUD rest the reticle, so an unknown type shows no icon.
    /// </summary>
    static Texture? Unknown(DravHUDData d)
    {
        Log.Error($"DravInteractionManagerScript:: Given bad eInteractionType '{d.lookedAtType}'.");
        return null;
    }

    /// <summary>
    /// Touches the reticle alone; the icon is switched by activateReticle and deactivateReticle.
    /// </summary>
    void hideReticleAndInteractionLabel() => reticle?.Enabled = false;

    void showReticleAndInteractionLabel() => reticle?.Enabled = HUDEnabled;

    /// <param name="interactionString">Never shown: this display has no words.</param>
    void activateReticle(string interactionString, Texture icon)
    {
        reticle?.Texture = activeReticle;
        // The texture is set before the icon is enabled, so it does not appear with the picture of
        // an earlier target.
        interactionIcon?.Texture = icon;
        interactionIcon?.Enabled = true;
    }

    void deactivateReticle()
    {
        reticle?.Texture = inactiveReticle;
        // The old texture stays on the disabled icon until activateReticle replaces it.
        interactionIcon?.Enabled = false;
    }
}
