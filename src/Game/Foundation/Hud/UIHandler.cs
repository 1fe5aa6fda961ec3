namespace BranchLine.Game;

/// <summary>The station's heads-up display. It shows things when asked, and times their hiding.</summary>
public sealed partial class UIHandler : Component
{
    const float TutorialButtonDelay = 2;
    const float NoticeSeconds = 2;
    const float ProgressionSeconds = 3;
    const float LevelCompleteSeconds = 4;

    public required SceneObject tutorialBtn;
    public required SceneObject toolBtn;
    public required ProgressIcon progressIcon;
    public required SceneObject CashUI;
    public required Label CashText;
    public required UiBurst cashInParticles;
    public required UiBurst cashOutParticles;
    public required SceneObject NotEnoughCash;
    public required SceneObject NoAdPopup;
    public required Button NoAdOkButton;
    public required Button SkipActivityButton;
    public required SceneObject FinalPopup;
    public required SceneObject ProgressionPopup;

    /// <summary>The progression popup shows one of these.</summary>
    public SceneObject[] ProgressionText = [];

    public static UIHandler? instance => Singleton<UIHandler>.Instance;

    public void toolButtonStatus(bool status) => toolBtn.Active = status;

    public void showNotEnough()
    {
        NotEnoughCash.Show();
        CallLater(NoticeSeconds, hideNotEnough);
    }

    public void ShowProgressionPopup() => StartRoutine(Progression());

    public void LevelCompleteCalled()
    {
        ShowClosingWords();
        Celebrate();
    }

    /// <summary>The closing words, quietly, for as long as the first time; again, after the ad that followed them.</summary>
    public void ShowClosingWords()
    {
        FinalPopup.Show();
        CallLater(LevelCompleteSeconds, offLevelComplete);
    }

    /// <param name="condition">Whether to silence the music first.</param>
    public void LevelCompleteSound(bool condition)
    {
        if (SoundManager.instance is not { } sound)
            return;
        if (condition)
            sound.BGSourceMain.Volume = sound.BGGameplay.Volume = 0;
        sound.PlayEffect(sound.LevelComplete);
    }

    public void PlayCashInParticles() => SafePlayParticle(cashInParticles);

    public void PlayCashOutParticles() => SafePlayParticle(cashOutParticles);

    /// <summary>Plays a burst from its start, unless it is gone or hidden.</summary>
    public static void SafePlayParticle(UiBurst? effect)
    {
        if (effect is not { Owner.IsActiveInScene: true })
            return;
        Log.Attempt(() =>
        {
            effect.Stop();
            effect.Play();
        }, "Playing the particle effect failed: ");
    }

    public static void SafeStopParticle(UiBurst? effect) =>
        Log.Attempt(() => effect?.Stop(), "Stopping the particle effect failed: ");

    protected override void OnCreated() => Singleton<UIHandler>.Claim(this);

    protected override void OnFirstFrame()
    {
        SkipActivityButton.OnClick.Add(SkipActivity);
        NoAdOkButton.OnClick.Add(() => ActivateNoAd(false));
        CallLater(TutorialButtonDelay, tutorialButton);
    }

    protected override void OnDisabled()
    {
        SafeStopParticle(cashInParticles);
        SafeStopParticle(cashOutParticles);
    }

    void tutorialButton() => tutorialBtn.Show();

    void hideNotEnough() => NotEnoughCash.Hide();

    void offLevelComplete() => FinalPopup.Hide();

    IEnumerable<Wait> Progression()
    {
        if (ProgressionText.Length > 0)
            Random.Pick(ProgressionText).Show();
        ProgressionPopup.Show();
        Celebrate();
        yield return Wait.Seconds(ProgressionSeconds);
        ProgressionPopup.Hide();
        foreach (var text in ProgressionText)
            text.Hide();
    }

    void Celebrate()
    {
        DevicePreferences.Vibrate();
        LevelCompleteSound(false);
    }
}
