/*
 * Opens and closes the settings panel, pausing game time and holding the shared ForUI flag
 * meanwhile. Each switch works in the same two steps: its handler flips the value in
 * DevicePreferences, then an Apply method reads that value back and sets the volumes and the
 * visible button. The first frame runs the same Apply methods, so stored choices take effect at
 * the start of the scene.
 */
namespace BranchLine.Game;

/// <summary>
/// The settings panel, which stops the game while it is open. Its "Music" buttons switch the sound effects, and its
/// "Volume" buttons the music.
/// </summary>
public sealed class SettingPopup : Component
{
    const float MenuMusicVolume = 0.7f;
    const float GameplayMusicVolume = 0.6f;

    /// <summary>Long enough for the Home button's click to be heard.</summary>
    const float HomeDelay = 0.3f;

    public required SceneObject SettingPanelPopup;
    public Button? SettingOpenButton;
    public required Button SettingCloseButton, HomeButton;
    public required Button MusicButtonOn, MusicButtonOff, VolumeButtonOn, VolumeButtonOff, VibrationButtonOn, VibrationButtonOff;
    public bool inGameplay;

    /// <summary>The station's ambient loops, which follow the sound-effects switch.</summary>
    public AudioSource[] OtherBGLoops = [];

    /// <summary>The gameplay music has been silenced for this visit to the station.</summary>
    public bool BGisOFF;

    public static SettingPopup? instance => Singleton<SettingPopup>.Instance;

    static SoundManager Sound => Singleton<SoundManager>.Required;

    public void settingPanelOpen()
    {
        if (GameManager.Instance.ForUI)
            return;
        SettingPanelPopup.Show();
        Sound.ButtonSound();
        SetLoopsAudible(false);
        GameManager.Instance.ForUI = true;
        // settingPanelClose and HomeBtn set this back to 1.
        Time.Scale = 0;
    }

    public void settingPanelClose()
    {
        Sound.ButtonSound();
        // Opening silenced the loops whatever the switch said, so closing consults the switch
        // before making them audible.
        SetLoopsAudible(DevicePreferences.EffectsOn);
        GameManager.Instance.ForUI = false;
        SettingPanelPopup.Hide();
        Time.Scale = 1;
    }

    /// <summary>
    /// Both buttons of the pair call this, since only the one for the present state is visible.
    /// </summary>
    public void MusicBtn()
    {
        Sound.ButtonSound();
        DevicePreferences.EffectsOn = !DevicePreferences.EffectsOn;
        ApplyEffectsSwitch();
    }

    public void VolumeBtn()
    {
        Sound.ButtonSound();
        DevicePreferences.MusicOn = !DevicePreferences.MusicOn;
        ApplyMusicSwitch();
    }

    public void VibrationBtn()
    {
        Sound.ButtonSound();
        DevicePreferences.VibrationOn = !DevicePreferences.VibrationOn;
        // Comes after the flip, so turning vibration on gives a buzz and turning it off gives
        // none.
        DevicePreferences.Vibrate();
        ApplyVibrationSwitch();
    }

    public void HomeBtn()
    {
        Sound.ButtonSound();
        // Restored before the delay begins: a wait in game time would never end at scale 0.
        Time.Scale = 1;
        GameManager.Instance.ForUI = false;
        CallLater(HomeDelay, waitingforSound);
    }

    public void waitingforSound()
    {
        SceneFlow.PrepareToLeave();
        Loading.LoadingScene(SceneFlow.MainMenu);
    }

    /// <summary>
    /// Goes straight to the menu, without HomeBtn's delay or the loading screen, so Loading does
    /// not count a visit.
    /// </summary>
    public void BackBtnPress()
    {
        Sound.ButtonSound();
        SceneFlow.PrepareToLeave();
        World.Scenes.Load(SceneFlow.MainMenu);
    }

    public void FadeBGSound()
    {
        if (!inGameplay)
            return;
        // Without this flag, the next ApplyMusicSwitch would bring the music back. It holds until
        // the first frame of the next gameplay scene.
        BGisOFF = true;
        Sound.BGGameplay.Volume = 0;
    }

    protected override void OnCreated() => Singleton<SettingPopup>.Claim(this);

    protected override void OnFirstFrame()
    {
        if (inGameplay)
            BGisOFF = false;
        Wire(MusicBtn, MusicButtonOn, MusicButtonOff);
        Wire(VolumeBtn, VolumeButtonOn, VolumeButtonOff);
        Wire(VibrationBtn, VibrationButtonOn, VibrationButtonOff);
        Wire(HomeBtn, HomeButton);
        Wire(settingPanelOpen, SettingOpenButton);
        Wire(settingPanelClose, SettingCloseButton);

        // Must precede the Apply calls: on a first run it stores all three switches as on, and
        // they read what is stored.
        DevicePreferences.SetUpSwitches();
        ApplyEffectsSwitch();
        ApplyMusicSwitch();
        ApplyVibrationSwitch();
        GameManager.Instance.ForUI = false;
    }

    static void Wire(Action action, params ReadOnlySpan<Button?> buttons)
    {
        foreach (var button in buttons)
            button?.OnClick.Add(action);
    }

    static void ShowSwitch(bool on, Button onButton, Button offButton)
    {
        var (shown, hidden) = on ? (onButton, offButton) : (offButton, onButton);
        (shown.Owner.Active, hidden.Owner.Active) = (true, false);
        // The pressed button has just been hidden, so selection moves to its twin rather than
        // staying on something out of sight.
        if (hidden.IsSelected)
            shown.Select();
    }

    void ApplyEffectsSwitch()
    {
        var on = DevicePreferences.EffectsOn;
        Sound.effectSource.Volume = on ? 1 : 0;
        SetLoopsAudible(on);
        ShowSwitch(on, MusicButtonOn, MusicButtonOff);
    }

    void ApplyMusicSwitch()
    {
        var on = DevicePreferences.MusicOn;
        // At most one track is audible. With music on, the menu plays at 0.7 and the station at
        // 0.6; after FadeBGSound both are 0.
        Sound.BGSourceMain.Volume = on && !inGameplay ? MenuMusicVolume : 0;
        Sound.BGGameplay.Volume = on && inGameplay && !BGisOFF ? GameplayMusicVolume : 0;
        ShowSwitch(on, VolumeButtonOn, VolumeButtonOff);
    }

    void ApplyVibrationSwitch() => ShowSwitch(DevicePreferences.VibrationOn, VibrationButtonOn, VibrationButtonOff);

    void SetLoopsAudible(bool audible)
    {
        Sound.loopSource.Volume = audible ? 1 : 0;
        // Outside gameplay only the shared loop source changes, and OtherBGLoops is left alone.
        foreach (var ambience in inGameplay ? OtherBGLoops : [])
            ambience.Volume = Sound.loopSource.Volume;
    }
}
