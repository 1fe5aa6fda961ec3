/*
 * Runs the menu's buttons, two popups and the departure to another scene. Popups and departures
 * share one lock, GameManager.Instance.ForUI: opening or leaving takes it and does nothing if it
 * is already held, and closing a popup frees it. A departure plays its sound, waits in a routine,
 * and only then loads the scene it was given.
 */
namespace BranchLine.Game;

/// <summary>The main menu's buttons, and its privacy and exit popups.</summary>
public sealed class _1MainMenu : Component
{
    const float PulseSeconds = 0.8f;

    /// <summary>Long enough for the Play button's sound to be heard.</summary>
    const float PlayDelay = 0.8f;

    static readonly Key[] BackKeys = [Key.Escape, Key.PadB];

    public required Button PlayBtn;
    public required SceneObject PrivacyPopup;
    public required Button PolicyBtn, PolicyOkBtn, VisitWebBtn, RateusBtn;
    public required SceneObject ExitPopup;
    public required Button YesBtn, NoBtn;

    public required string WebsiteAddress { get; init; }
    public required string PolicyAddress { get; init; }

    static SoundManager Sound => Singleton<SoundManager>.Required;

    public void PlayBtnPress() => LeaveFor(() => Loading.LoadingScene(SceneFlow.Station));

    /// <summary>Starts the game as Play does, but by way of another scene.</summary>
    public void PlayThrough(string scene) => LeaveFor(() => World.Scenes.Load(scene));

    public void PolicyBtnPress()
    {
        Sound.ButtonSound();
        Open(PrivacyPopup);
    }

    public void PolicyOkBtnPress() => Close(PrivacyPopup);

    public void AskToExit() => Open(ExitPopup);

    public void YesBtnPress()
    {
        Sound.ButtonSound();
        World.Quit();
    }

    public void NoBtnPress() => Close(ExitPopup);

    public void RateUs()
    {
        Sound.ButtonSound();
        AdController.Instance?.RateUs();
    }

    public void VisitWebsite() => Visit(WebsiteAddress);

    public void VisitWebsitePolicy() => Visit(PolicyAddress);

    protected override void OnFirstFrame()
    {
        SceneFlow.LogScreenStart();
        // While the flag is held, neither Play nor a popup responds, so the menu starts with it
        // free.
        GameManager.Instance.ForUI = false;
        World.Platform.KeepScreenAwake();
        AdController.Instance?.ShowBanner();
        PlayBtn.OnClick.Add(PlayBtnPress);
        PolicyBtn.OnClick.Add(PolicyBtnPress);
        PolicyOkBtn.OnClick.Add(PolicyOkBtnPress);
        VisitWebBtn.OnClick.Add(VisitWebsite);
        RateusBtn.OnClick.Add(RateUs);
        YesBtn.OnClick.Add(YesBtnPress);
        NoBtn.OnClick.Add(NoBtnPress);
        PlayBtn.Owner.ScaleTo(Vector3.One, PulseSeconds).Yoyo(Tween.Forever);
        DevicePreferences.SetUpProgress();
    }

    protected override void OnFrame()
    {
        foreach (var key in BackKeys)
        {
            // With a popup open or a departure under way, the key does nothing, because Open
            // cannot take the lock.
            if (World.Input.WentUp(key))
                AskToExit();
        }
    }

    /// <summary>
    /// Tests and takes the lock in one expression: the assignment yields true, and is skipped when
    /// the lock is held. A second press of Play therefore gets false and starts no second
    /// departure.
    /// </summary>
    static bool TakeLock() => !GameManager.Instance.ForUI && (GameManager.Instance.ForUI = true);

    static void Open(SceneObject popup)
    {
        if (TakeLock())
            popup.Show();
    }

    /// <summary>
    /// Frees the lock without asking who holds it, so use it only for a popup that Open has shown.
    /// </summary>
    static void Close(SceneObject popup)
    {
        Sound.ButtonSound();
        GameManager.Instance.ForUI = false;
        popup.Hide();
    }

    void Visit(string address)
    {
        Sound.ButtonSound();
        World.Platform.OpenUrl(address);
    }

    void LeaveFor(Action load)
    {
        if (!TakeLock())
            return;
        Sound.PlayEffect(Sound.LetsPlay);
        StartRoutine(Leave(load));
    }

    /// <summary>
    /// The lock stays held through the delay. PrepareToLeave then frees it and kills the tweens,
    /// among them the Play button's endless pulse, just before the load.
    /// </summary>
    static IEnumerable<Wait> Leave(Action load)
    {
        SceneFlow.LogScreenComplete();
        yield return Wait.Seconds(PlayDelay);
        SceneFlow.PrepareToLeave();
        load();
    }
}
