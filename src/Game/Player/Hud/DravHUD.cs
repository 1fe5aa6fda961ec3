using static BranchLine.Game.DravInteractionManagerScript;

namespace BranchLine.Game;

/// <summary>
/// The reticle and all that goes with it. It never looks at the world: it draws from the interaction manager's
/// snapshot, and is told of what a snapshot cannot carry.
/// </summary>
public abstract class DravHUD : Component
{
    public bool HUDEnabled = true;

    /// <summary>Nothing usable; something usable; something that cannot be used just now.</summary>
    public Texture? inactiveReticle, activeReticle, unavailableReticle;

    /// <summary>Seconds for which a notification stays.</summary>
    public float notificationDuration = 2.5f;

    protected bool initialized;
    protected DravHUDData myHUDData = new();
    protected Image? reticle;
    protected SceneObject? journalBackground, journalCloseIndicator, journalPreviousButton, journalNextButton, journalPage;

    public static DravHUD? Instance => Singleton<DravHUD>.Instance;

    /// <summary>After the manager, so as to draw this frame's snapshot.</summary>
    protected override int Order => 1;

    static DravInteractionManagerScript? Manager => DravInteractionManagerScript.Instance;

    SceneObject?[] JournalParts =>
        [journalCloseIndicator, journalPreviousButton, journalNextButton, journalBackground, journalPage];

    /// <summary>Finds the template's elements. It runs once, whoever calls it first.</summary>
    public abstract void initialize();

    public abstract void InteractionStateChangeTo(eInteractionState updatedState);

    public abstract void ShowNotification(string message);

    public abstract void StartPlayingNewAudioDiary(string title, bool isReplay);

    public abstract void StopPlayingAudioDiary();

    public abstract void ResetAudioDiaryLabel();

    public abstract void FadeAudioDiaryLabel();

    public virtual void ShowJournalUI() => Array.ForEach(JournalParts, part => part?.Show());

    public void SetJournalPage(Texture page) => journalPage?.GetInTree<Image>()?.Texture = page;

    public void HideJournalUI() => Array.ForEach(JournalParts, part => part?.Hide());

    public void PreviousJournalPage() => Manager?.previousJournalPage();

    public void NextJournalPage() => Manager?.nextJournalPage();

    public void CloseJournal() => Manager?.closeJournal(playSound: true);

    protected abstract void updateHUD();

    protected override void OnCreated() => Singleton<DravHUD>.ClaimOrDestroy(
        this, $"DravHUD:: Duplicate instance of DravHUD, deleting second one (called '{Owner.Name}').");

    protected override void OnFirstFrame() => initialize();

    protected override void OnFrame()
    {
        if (Manager?.myHUDData is not { } snapshot)
            return;

        myHUDData = snapshot;
        updateHUD();
    }

    /// <summary>Finds what every display has: the reticle and the journal. False if any of it is missing.</summary>
    protected bool FindCommonElements()
    {
        reticle = Find<Image>("Reticle");
        journalBackground = Owner.Child("JournalBackground");
        journalCloseIndicator = journalBackground?.Child("CloseIndicator");
        journalPreviousButton = journalBackground?.Child("PreviousButton");
        journalNextButton = journalBackground?.Child("NextButton");
        journalPage = journalBackground?.Child("JournalPage");
        return reticle is not null && !JournalParts.Contains(null);
    }

    protected T? Find<T>(string name) where T : class => Owner.FindInTree(name)?.GetInTree<T>();
}
