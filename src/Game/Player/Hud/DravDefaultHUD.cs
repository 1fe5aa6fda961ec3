/*
 * Finds the elements of the worded display, puts them at rest and applies what updateHUD decides.
 * initialize must run before anything can be drawn, since the element fields are null until then
 * and calls on them do nothing. On each frame the base class takes the snapshot and calls
 * updateHUD, which sets texts and target scales; OnFrame then moves the scales and the two passing
 * lines. Content and visibility are kept apart, so hiding loses no text.
 */
using static BranchLine.Game.DravInteractionManagerScript;

namespace BranchLine.Game;

/// <summary>The display that speaks: a prompt under the reticle, key hints, notifications and the title of a recording.</summary>
public sealed partial class DravDefaultHUD : DravHUD
{
    public bool reticleEnabled = true;
    public bool interactionTextEnabled = true;
    public bool controlHintUIEnabled = true;
    public bool audioDiaryUIEnabled = true;
    public bool notificationUIEnabled = true;
    public Texture? journalCursor;

    /// <summary>A rate, a second.</summary>
    public float interactionLabelScaleChangeFactor = 24;

    readonly Vector3 interactionLabelLargestScale = Vector3.One, interactionLabelSmallestScale = Vector3.Zero;
    readonly Phrase promptLines = new("\n");
    SceneObject? interactionLabel, audioDiarySkipHintLabel;
    Label? interactionText;
    DravUIHint? zoomExamineHint, interactHint, inventoryHint, unDockHint;
    Vector3 interactionLabelTargetScale;
    /// <summary>
    /// Keeps the display hidden across frames: updateHUD would otherwise show it again on its next
    /// call.
    /// </summary>
    bool manuallyHidingInterface;

    public override void initialize()
    {
        // A second run would have PrepareLines read the label colours again, perhaps in the middle
        // of a fade, and take them for the defaults.
        if (initialized)
            return;

        // Set before the search, so a failed search is reported once and not retried.
        initialized = true;
        var anySectionEnabled =
            reticleEnabled || interactionTextEnabled || controlHintUIEnabled || audioDiaryUIEnabled || notificationUIEnabled;
        if (!HUDEnabled && anySectionEnabled)
        {
            Log.Warning("DravDefaultHUD:: HUD is disabled, but one or more other UI sections is enabled. HUD setting will "
                + "disable all HUD elements regardless of individual setting.");
        }
        if (!FindHints())
            Log.Error("DravDefaultHUD:: UI Hints are missing. Did you change the DravInteractionManager prefab?");
        // The single & runs both searches even if the first fails; with && a missing journal part
        // would leave the labels unset. Setup goes on after the error, with the missing elements
        // left null.
        if (!(FindCommonElements() & FindLabels()))
        {
            Log.Error("DravDefaultHUD:: UI and/or Journal Components are missing. Did you change the DravInteractionManager "
                + "prefab?");
        }

        // These calls have to follow the searches, because on null fields they would do nothing.
        setMouseHints("", "", "");
        setDockHint("");
        deactivateReticle();
        PrepareLines();
        audioDiarySkipHintLabel?.Hide();
    }

    public override void InteractionStateChangeTo(eInteractionState updatedState)
    {
        manuallyHidingInterface = updatedState == eInteractionState.SUSPENDED;
        // Hides at once instead of waiting for the next frame. Leaving SUSPENDED only clears the
        // flag, and the next updateHUD brings the display back.
        if (manuallyHidingInterface)
            hideAllUI();
    }

    public override void ShowJournalUI()
    {
        base.ShowJournalUI();
        // Comes after the base call, which shows the button that is selected here.
        World.Ui.Selected = journalNextButton?.Get<Button>();
    }

    protected override void OnFrame()
    {
        // Goes first, so that the steps below use targets and flags from this frame's snapshot.
        // Without a manager it returns early and the animations still run.
        base.OnFrame();
        // At 60 frames a second the share is 24 / 60 = 0.4, so a prompt growing from zero reaches
        // 0.4, 0.64 and 0.78 in three frames.
        interactionLabel?.LocalScale =
            Maths.Blend(interactionLabel.LocalScale, interactionLabelTargetScale, interactionLabelScaleChangeFactor * Time.Delta);
        AnimateDiaryTitle();
        AnimateNotification();
    }

    /// <summary>
    /// With &amp; each assignment runs, so one missing hint does not leave those after it unset.
    /// </summary>
    bool FindHints() =>
        (zoomExamineHint = Find<DravUIHint>("ZoomExamineHint")) is not null
        & (interactHint = Find<DravUIHint>("InteractHint")) is not null
        & (inventoryHint = Find<DravUIHint>("InventoryHint")) is not null
        & (unDockHint = Find<DravUIHint>("UndockHint")) is not null;

    /// <summary>
    /// The label must be found before its text, which is looked up beneath it; &amp; keeps that
    /// left-to-right order and still runs the rest after a failure.
    /// </summary>
    bool FindLabels() =>
        (interactionLabel = Owner.FindInTree("InteractionTextLabel")) is not null
        & (interactionText = interactionLabel?.GetInTree<Label>()) is not null
        & (audioDiaryLabel = PassingLine.On(Owner.FindInTree("AudioDiaryTitleLabel"))) is not null
        & (audioDiarySkipHintLabel = Owner.FindInTree("AudioDiarySkipHintLabel")) is not null
        & (notificationLabel = PassingLine.On(Owner.FindInTree("NotificationLabel"))) is not null;

    void activateReticle(string interactionString, string additionalHint)
    {
        reticle?.Texture = additionalHint == "" ? activeReticle : unavailableReticle;
        interactionText?.Text = promptLines.Of(interactionString, additionalHint);
        interactionLabelTargetScale = interactionLabelLargestScale;
    }

    /// <summary>
    /// Clearing the text makes showReticleAndInteractionLabel switch the label off at once. The
    /// scale goes on shrinking unseen, so the next prompt grows from wherever it had got to.
    /// </summary>
    void deactivateReticle()
    {
        reticle?.Texture = inactiveReticle;
        interactionText?.Text = "";
        interactionLabelTargetScale = interactionLabelSmallestScale;
    }

    void setMouseHints(string zoomExamineHintText, string interactHintText, string inventoryHintText)
    {
        // An empty text hides a hint, so the setting needs no other switch.
        zoomExamineHint?.setHint(controlHintUIEnabled ? zoomExamineHintText : "");
        interactHint?.setHint(controlHintUIEnabled ? interactHintText : "");
        inventoryHint?.setHint(controlHintUIEnabled ? inventoryHintText : "");
    }

    void setDockHint(string dockHintText) => unDockHint?.setHint(controlHintUIEnabled ? dockHintText : "");

    void hideReticleAndInteractionLabel()
    {
        reticle?.Enabled = false;
        interactionLabel?.Hide();
    }

    void showReticleAndInteractionLabel()
    {
        // Examining removes the reticle but not the label, which depends on its own setting and on
        // having text.
        reticle?.Enabled = reticleEnabled && !myHUDData.examiningObject;
        interactionLabel?.Active = interactionTextEnabled && interactionText is { Text: not "" };
    }

    void hideAllUI()
    {
        SetHintsVisible(false);
        hideReticleAndInteractionLabel();
    }

    void unhideAllUI()
    {
        // Only permits showing: a hint with empty text stays hidden. Each hint remembers the
        // permission, so a later setHint cannot reveal one that was hidden here.
        SetHintsVisible(true);
        showReticleAndInteractionLabel();
    }

    void SetHintsVisible(bool visible)
    {
        foreach (var hint in (ReadOnlySpan<DravUIHint?>)[zoomExamineHint, interactHint, inventoryHint, unDockHint])
            hint?.setHintVisibility(visible);
    }
}
